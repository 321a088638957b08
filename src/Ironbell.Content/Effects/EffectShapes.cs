/*
 * Builds the particle meshes once and shares them among the effects in WorldEffects. Puff, spark,
 * paper and ring are plain white, and all but the puff get their colour there from the emitter's
 * tint; the others carry their own colours and fly untinted.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Shapes;

namespace Ironbell.Content.Effects;

/// <summary>
/// The meshes of the particles in the world, each about 2 across and centred on the origin. Particles are translucent, so a later
/// part always covers an earlier one.
/// </summary>
internal static class EffectShapes
{
    public static Mesh Puff { get; } = new Model().Ball(1, default, Palette.White, sides: 8).ToMesh();

    public static Mesh Spark { get; } = new Model().Glowing(spark => spark.Cutout(Outline.Star(1), 0.25f, default, Palette.White)).ToMesh();

    public static Mesh Paper { get; } = new Model().Glowing(paper => paper.Box(new(0.7f, 0.05f, 0.45f), default, Palette.White)).ToMesh();

    /// <summary>
    /// With a radius of 1, an emitter's size is the ring's radius in the world.
    /// </summary>
    public static Mesh Ring { get; } = new Model().Glowing(ring => ring.Hoop(1, 0.12f, default, Palette.White, sides: 20)).ToMesh();

    public static Mesh Coin { get; } = new Model().Glowing(coin => coin.Add(Rim(1.16f)).Add(Props.Coin())).ToMesh();

    /// <summary>
    /// Ribbon, rim, disc and star are added from back to front. The rim's 0.94 leaves a border of
    /// 0.14 around the disc, and the star at 0.17 clears half the disc's depth of 0.3.
    /// </summary>
    public static Mesh Medal { get; } = new Model().Glowing(medal => medal
        .Pair(half => half.Cutout([new(0, 0.3f), new(0.35f, 0.2f), new(0.8f, 1.3f), new(0.3f, 1.3f)], 0.12f, default, Palette.Red))
        .Add(Rim(0.94f), new(0, -0.3f, 0))
        .Cutout(Outline.Circle(0.8f, 10), 0.3f, new(0, -0.3f, 0), Palette.Gold)
        .FrontAndBack(face => face.Decal(Outline.Star(0.6f), new(0, -0.3f, 0.17f), Palette.Red))).ToMesh();

    public static Mesh Gem { get; } = new Model().Glowing(gem => gem
        .Cutout([new(-0.55f, 0.9f), new(0.55f, 0.9f), new(1.05f, 0.3f), new(0, -1.1f), new(-1.05f, 0.3f)], 0.3f, default, Rgba.Hex(0x1493CF))
        .FrontAndBack(face => face
            .Decal([new(-0.5f, 0.8f), new(0.5f, 0.8f), new(0.9f, 0.3f), new(-0.9f, 0.3f)], new(0, 0, 0.17f), Rgba.Hex(0xAEF1FF))
            .Decal([new(-0.42f, 0.3f), new(0.42f, 0.3f), new(0, -0.95f)], new(0, 0, 0.17f), Rgba.Hex(0x5AD5F7)))).ToMesh();

    /// <summary>
    /// Above and below the navy band, gold and linen alternate by quarter: x and z of equal sign
    /// give gold.
    /// </summary>
    public static Mesh Volleyball { get; } = Ball(spot => Math.Abs(spot.Y) < 0.3f ? Palette.Navy : spot.X * spot.Z > 0 ? Palette.Gold : Palette.Linen);

    public static Mesh Basketball { get; } = Ball(spot => Math.Abs(spot.Y) < 0.1f || Math.Abs(spot.X) < 0.1f ? Palette.Walnut.Darker(0.4f) : Palette.Orange);

    /// <summary>A darker edge, which sets gold off against the light paths and floors.</summary>
    private static Model Rim(float radius) => new Model().Cutout(Outline.Circle(radius, 10), 0.24f, default, Rgba.Hex(0xC97D12));

    /// <summary>
    /// Colours whole triangles by their middle, so 16 sides keep the edges of the pattern fairly
    /// fine.
    /// </summary>
    private static Mesh Ball(Func<Vector3, Rgba> colourAt)
    {
        var faces = new Model().Ball(1, default, Palette.White, sides: 16).ToMesh().Triangles.ToArray();
        return new(Array.ConvertAll(faces, face => face with { Colour = colourAt((face.A + face.B + face.C) / 3) }));
    }
}
