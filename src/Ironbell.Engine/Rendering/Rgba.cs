/*
 * Converts between byte colours and float vectors with channels from 0 to 1; every derived colour
 * goes through ToVector and back through From, which clamps and rounds.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Ironbell.Engine.Rendering;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>From channels between 0 and 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rgba From(Vector4 channels)
    {
        // All four at once: the renderer does this for every corner of everything that moves.
        var scaled = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        // Conversion truncates, so the added 0.5 rounds to nearest: a channel of 0.5 becomes
        // 127.5, then 128.
        var whole = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        // Picks bytes 0, 4, 8 and 12, the low byte of each integer, in the order R, G, B, A that
        // the cast needs.
        var lowBytes = Vector128.Shuffle(whole, Vector128.Create(0x0C080400).AsByte());
        return Unsafe.BitCast<uint, Rgba>(lowBytes.AsUInt32().ToScalar());
    }

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    public Rgba WithAlpha(float alpha) => From(ToVector() with { W = alpha });

    public Rgba Mix(Rgba other, float share) => From(Vector4.Lerp(ToVector(), other.ToVector(), share));

    /// <summary>
    /// White borrows this colour's alpha, so the blend leaves opacity alone.
    /// </summary>
    public Rgba Lighter(float share = 0.2f) => Mix(White with { A = A }, share);

    public Rgba Darker(float share = 0.2f) => Mix(Black with { A = A }, share);
}
