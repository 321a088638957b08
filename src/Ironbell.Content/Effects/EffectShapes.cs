using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Shapes;

namespace Ironbell.Content.Effects;

/// <summary>The meshes of the particles in the world: each about 2 across and centred on the origin.</summary>
internal static class EffectShapes
{
    private const float GemGirdle = 0.35f;

    public static Mesh Puff { get; } = new Model().Ball(1, default, Palette.White, sides: 8).ToMesh();

    public static Mesh Spark { get; } = new Model().Glowing(spark => spark.Cutout(Outline.Star(1), 0.25f, default, Palette.White)).ToMesh();

    public static Mesh Paper { get; } = new Model().Glowing(paper => paper.Box(new(0.7f, 0.05f, 0.45f), default, Palette.White)).ToMesh();

    public static Mesh Ring { get; } = new Model().Glowing(ring => ring.Hoop(1, 0.12f, default, Palette.White, sides: 20)).ToMesh();

    public static Mesh Coin { get; } = new Model().Glowing(coin => coin.Add(Props.Coin())).ToMesh();

    public static Mesh Medal { get; } = new Model().Glowing(medal => medal
        .Pair(half => half.Cutout([new(0, 0.3f), new(0.35f, 0.2f), new(0.8f, 1.3f), new(0.3f, 1.3f)], 0.12f, default, Palette.Red))
        .Cutout(Outline.Circle(0.8f, 10), 0.3f, new(0, -0.3f, 0), Palette.Gold)
        .FrontAndBack(face => face.Decal(Outline.Star(0.6f), new(0, -0.3f, 0.17f), Palette.Red))).ToMesh();

    public static Mesh Gem { get; } = new Model()
        .Lathe([new(0, -1), new(1, GemGirdle)], default, Rgba.Hex(0x3CC8F2), sides: 6)
        .Cylinder(1, 0.45f, new(0, GemGirdle, 0), Rgba.Hex(0xAEF1FF), sides: 6, topRadius: 0.55f)
        .ToMesh();

    public static Mesh Volleyball { get; } = Ball(Palette.Linen, Palette.Gold, Palette.Navy, seam: 0.3f);

    public static Mesh Basketball { get; } = Ball(Palette.Orange, Palette.Rubber, Palette.Rubber, seam: 0.14f);

    private static Mesh Ball(Rgba skin, Rgba equator, Rgba meridian, float seam) => new Model()
        .Ball(1, default, skin, sides: 8)
        .Hoop(1.05f - seam / 2, seam, default, equator)
        .Group(default, band => band.Hoop(1.05f - seam / 2, seam, default, meridian), pitch: 90)
        .ToMesh();
}
