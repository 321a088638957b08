namespace Ironbell.Content.Pictures.Vectors;

/// <summary>What a shape is filled with: a colour, a pair that blends from top to bottom, or a glow.</summary>
public readonly record struct Ink(Rgba From, Rgba To, bool IsRadial = false)
{
    public static implicit operator Ink(Rgba colour) => new(colour, colour);

    public static implicit operator Ink(int rgb) => Rgba.Hex(rgb);

    public static implicit operator Ink((Rgba Top, Rgba Bottom) pair) => new(pair.Top, pair.Bottom);

    /// <summary>The colour as if lit from above.</summary>
    public static Ink Lit(Rgba colour) => new(colour.Lighter(0.28f), colour.Darker(0.06f));

    /// <summary>Full at the shape's centre and gone at its edge.</summary>
    public static Ink Glow(Rgba colour) => new(colour, colour with { A = 0 }, IsRadial: true);
}
