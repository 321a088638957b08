/*
 * Makes loose yard and quay objects, most of them standing on y = 0 and ready to be placed as they
 * are. Piles compute the position of each piece from its index, and painted bands are slightly
 * larger shapes wrapped round the body. Round things meant to lie or tilt are modelled along y and
 * then turned by a Group. Crates is the one pile here built from another public prop, Crate.
 */
namespace Ironbell.Content.Models.Scenery;

/// <summary>Small things that lie about building sites, yards and quays.</summary>
public static class Props
{
    /// <summary>
    /// At 0.7 up, the cone's radius has shrunk to about 0.29 and at 1.05 to about 0.19, so the
    /// white band's 0.33 and 0.23 keep it just proud all the way. Both use six sides so that their
    /// flats line up.
    /// </summary>
    public static Model Cone() => new Model()
        .Box(new(1.2f, 0.15f, 1.2f), default, Palette.Orange.Darker())
        .Cone(0.5f, 1.7f, default, Palette.Orange, sides: 6)
        .Cylinder(0.33f, 0.35f, new(0, 0.7f, 0), Palette.White, sides: 6, topRadius: 0.23f);

    /// <summary>
    /// Planks 0 to 2 lie at x -0.8, 0 and 0.8 on the bearers; planks 3 and 4 lie at -0.4 and 0.4,
    /// over the gaps, at 0.3 + 0.45 = 0.75. The small z shift leaves the ends uneven.
    /// </summary>
    public static Model Timber() => new Model()
        .Row(2, new(0, 0, 3), default, (bearer, _) => bearer.Box(new(2.8f, 0.3f, 0.4f), default, Palette.Walnut))
        .Repeat(5, (pile, i) => pile
            .Box(new(0.7f, 0.45f, 5), new(i < 3 ? 0.8f * i - 0.8f : 0.8f * i - 2.8f, i < 3 ? 0.3f : 0.75f, 0.1f * i - 0.2f),
                Palette.Pine.Lighter(0.12f * (i % 2))));

    /// <summary>
    /// i % 2 chooses the column and the integer division i / 2 the layer, so five stacks fill two
    /// layers of two and leave one on top at 1.46.
    /// </summary>
    public static Model Bricks() => new Model()
        .Box(new(3, 0.3f, 2.4f), default, Palette.Pine)
        .Repeat(5, (pile, i) => pile
            .Box(new(1.25f, 0.55f, 2), new(i % 2 * 1.35f - 0.68f, 0.3f + 0.58f * (i / 2), 0), Palette.Brick.Lighter(0.07f * (i % 3))));

    public static Model SandHeap() => new Model()
        .Lathe([new(2.3f, 0), new(1.2f, 1.2f), new(0, 1.7f)], default, Palette.Sand, sides: 7)
        .Rod(new(0.7f, 1, 0), new(1.3f, 3.2f, -0.3f), 0.09f, Palette.Walnut, sides: 4);

    /// <summary>
    /// The profile runs up the outside, over the rim and back down the bore to 1, so the opening is
    /// 1.4 deep and at one end. Pitching by 90 lays the pipe along z with that end towards +z.
    /// </summary>
    public static Model Pipes() => new Model().Repeat(3, (pile, i) => pile.Group(new(0.85f * (i - 1), i == 1 ? 2.2f : 0.8f, 0), pipe => pipe
        .Lathe([new(0.85f, -2.4f), new(0.85f, 2.4f), new(0.6f, 2.4f), new(0.6f, 1)], default, Palette.Concrete.Lighter(0.3f), sides: 7),
        pitch: 90));

    /// <summary>
    /// Wall, frame and glass lie at z 1.9, 1.92 and 1.94; each layer needs its step to show over
    /// the one behind.
    /// </summary>
    public static Model SiteHut() => new Model()
        .Box(new(5.6f, 4.4f, 3.8f), default, Palette.Sky)
        .Slab(new(6, 0.4f, 4.2f), new(0, 4.4f, 0), Palette.Linen)
        .Panel(new(1.6f, 3.8f), new(1.5f, 1.9f, 1.92f), Palette.Navy)
        .Panel(new(2.2f, 1.5f), new(-1.1f, 2.8f, 1.92f), Palette.Linen)
        .Panel(new(1.8f, 1.1f), new(-1.1f, 2.8f, 1.94f), Palette.Glass);

    /// <summary>
    /// Profile points are z and y, extruded along x. The boom, stick and bucket share x = 0.9,
    /// beside the cab, and meet near (5, 3) and (1.3, 4.8) in y and z; move one and the next must
    /// follow.
    /// </summary>
    public static Model Digger() => new Model()
        .Pair(side => side
            .Profile([new(-1.8f, 0), new(-2.3f, 0.6f), new(-1.8f, 1.1f), new(1.6f, 1.1f), new(2.1f, 0.6f), new(1.6f, 0)], 0.9f,
                new(1.3f, 0, 0), Palette.Iron))
        .Slab(new(3.2f, 1.3f, 3.6f), new(0, 1.1f, -0.3f), Palette.Gold, bevel: 0.3f)
        .Box(new(1.7f, 1.5f, 1.8f), new(-0.6f, 2.4f, 0.3f), Palette.Glass)
        .Box(new(1.9f, 0.25f, 2), new(-0.6f, 3.9f, 0.3f), Palette.Gold)
        .Beam(new(0.9f, 2, 0.6f), new(0.9f, 5, 3), new(0.55f, 0.7f), Palette.Gold)
        .Beam(new(0.9f, 5.1f, 2.8f), new(0.9f, 1.3f, 4.8f), new(0.45f, 0.5f), Palette.Orange)
        .Profile([new(4.6f, 1.5f), new(5.3f, 0.9f), new(4.9f, 0), new(3.6f, 0.1f)], 1.4f, new(0.9f, 0, 0), Palette.Iron);

    /// <summary>A box with a framed lid and a band round its sides.</summary>
    public static Model Crate(Rgba wood, float side = 1.8f) => new Model()
        .Box(new(side), default, wood)
        .Border(new(side), 0.14f * side, new(0, side + 0.01f, 0), wood.Darker(0.18f))
        .Box(new(side + 0.04f, 0.2f * side, side + 0.04f), new(0, 0.4f * side, 0), wood.Darker(0.18f));

    /// <summary>
    /// The top crate stands at 1.8, the default side of the two below, and straddles the space
    /// between them. Changing that default means changing this height.
    /// </summary>
    public static Model Crates() => Crate(Palette.Pine).Add(Crate(Palette.Pine.Lighter(0.1f)), new(-2, 0, 0.2f), yaw: 10)
        .Add(Crate(Palette.Khaki, 1.5f), new(-0.9f, 1.8f, 0), yaw: 30);

    public static Model Drum(Rgba paint) => new Model()
        .Cylinder(0.75f, 2, default, paint, sides: 6)
        .Cylinder(0.8f, 0.3f, new(0, 0.85f, 0), paint.Lighter(0.45f), sides: 6);

    public static Model Bollard() =>
        new Model().Lathe([new(0.45f, 0), new(0.32f, 0.7f), new(0.58f, 0.85f), new(0.45f, 1.1f)], default, Palette.Iron, sides: 6);

    /// <summary>Upright, centred on the origin.</summary>
    public static Model Lifebuoy() => new Model().Group(default, ring => ring
        .Hoop(0.9f, 0.55f, default, Palette.Red, sides: 6)
        .Around(4, default, (band, _) => band
            .Patch(new Vector2(0.35f, 0.58f), new(0, 0.29f, 0.84f), Palette.White)
            .Group(new(0, -0.29f, 0.84f), under => under.Patch(new Vector2(0.35f, 0.58f), default, Palette.White), roll: 180)), pitch: 90);

    /// <summary>Upright, centred on the origin.</summary>
    public static Model Coin() => new Model()
        .Cutout(Outline.Circle(1, 10), 0.3f, default, Palette.Gold)
        .FrontAndBack(face => face.Decal(Outline.Star(0.65f), new(0, 0, 0.17f), Palette.Orange));

    /// <summary>An aerial dish that looks up and along +z from the origin.</summary>
    public static Model Dish(float radius, int sides = 8) => new Model().Group(default, dish => dish
        .Lathe([new(0.15f, 0), new(0.7f, 0.18f), new(1, 0.45f), new(0.65f, 0.26f), new(0, 0.14f)], default, Palette.White, sides)
        .Cylinder(0.05f, 0.9f, default, Palette.Red, sides: 4), pitch: 55, scale: radius);
}
