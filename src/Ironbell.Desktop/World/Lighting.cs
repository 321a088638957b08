using System.Runtime.CompilerServices;

namespace Ironbell.Desktop.World;

/// <summary>The look of the light: one warm sun, a cool sky, darker near the floor, and a deep blue night with warm rooms.</summary>
internal static class Lighting
{
    /// <summary>Whatever lies below this height is ground, and casts no shadow.</summary>
    public const float GroundHeight = 0.3f;

    /// <summary>Movers' shadows and lamp light lie at this height, just clear of floors and rugs.</summary>
    public const float DecalHeight = 0.21f;

    /// <summary>Where the shadow of a point falls, for each unit of its height.</summary>
    public static readonly Vector3 ShadowStep = new(0.25f, -1, 0.58f);

    public static readonly Vector3 ToSun = Vector3.Normalize(-ShadowStep);

    private const float FloorShade = 0.84f, FloorShadeHeight = 2.2f, NightGrey = 0.42f;

    private static readonly Vector3 Sun = new(0.48f, 0.39f, 0.23f);
    private static readonly Vector3 Sky = new(0.62f, 0.68f, 0.78f);
    private static readonly Vector3 Horizon = new(0.69f, 0.69f, 0.75f);
    private static readonly Vector3 Moonlight = new(0.29f, 0.43f, 0.74f);
    private static readonly Vector3 Sunset = new(0.88f, 0.66f, 0.62f);
    private static readonly Vector3 Lamplight = new(1.18f, 1.06f, 0.82f);

    /// <summary>What a shadow leaves of the colour of sunlit ground.</summary>
    public static Vector3 GroundShadow => Sky / (Sky + Sun * ToSun.Y);

    /// <summary>Writes the corners of a face, with the colours that it has in the sun and in shade.</summary>
    public static void Shade(in Triangle face, Vector3 normal, byte tint, Span<LitVertex> corners)
    {
        if (face.Glows)
        {
            var own = face.Colour with { A = TintTable.Untinted };
            (corners[0], corners[1], corners[2]) = (new(face.A, own, own), new(face.B, own, own), new(face.C, own, own));
            return;
        }

        var colour = face.Colour.ToVector().AsVector3();
        var upness = Math.Max(normal.Y, 0);
        var shaded = colour * Vector3.Lerp(Horizon, Sky, upness);
        var sunlit = shaded + colour * Sun * Math.Max(Vector3.Dot(normal, ToSun), 0);
        corners[0] = Corner(face.A, sunlit, shaded, upness, tint);
        corners[1] = Corner(face.B, sunlit, shaded, upness, tint);
        corners[2] = Corner(face.C, sunlit, shaded, upness, tint);
    }

    /// <summary>
    /// What the hour multiplies a material's colours by, and in W how far it first drains them to grey. What stays brighter than
    /// the night around it is lit by lamps.
    /// </summary>
    public static Vector4 Tint(float materialNight, float darkness)
    {
        var outdoors = Vector3.Lerp(Vector3.Lerp(Vector3.One, Sunset, darkness), Vector3.Lerp(Sunset, Moonlight, darkness), darkness);
        var indoors = Vector3.Lerp(Vector3.One, Lamplight, darkness);
        var exposure = darkness > 0 ? Math.Min(materialNight / darkness, 1) : 0;
        return new Vector4(Vector3.Lerp(indoors, outdoors, exposure), NightGrey * materialNight * materialNight);
    }

    /// <summary>Just enough shading to show the shape of something that takes no other light.</summary>
    public static float Relief(in Triangle face, Vector3 outwards) => face.Glows ? 1 : 0.88f + 0.12f * Vector3.Dot(outwards.Direction(), ToSun);

    public static bool CastsShadow(in Triangle face, Vector3 outwards) => Vector3.Dot(outwards, ToSun) > 0 && TopOf(face) > GroundHeight;

    public static float TopOf(in Triangle face) => Math.Max(face.A.Y, Math.Max(face.B.Y, face.C.Y));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static LitVertex Corner(Vector3 position, Vector3 sunlit, Vector3 shaded, float upness, byte tint)
    {
        var openness = float.Lerp(FloorShade, 1, float.ClampNative(position.Y * (1 / FloorShadeHeight), float.MinNative(upness, 1), 1));
        var row = tint * (1f / byte.MaxValue);
        return new(position, Rgba.From(new Vector4(sunlit * openness, row)), Rgba.From((shaded * openness).AsVector4()));
    }
}
