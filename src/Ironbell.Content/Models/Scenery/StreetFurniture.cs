/*
 * Describes street and park furniture as chains of Model calls that share no state; each call
 * builds a new Model. Larger pieces reuse smaller ones through Add: the bus stop contains a bench,
 * and the picnic table carries a canopy. Pair and FrontAndBack describe one half and mirror it
 * across x = 0 or z = 0 of the model they are called on, so such parts must be drawn around that
 * origin.
 */
namespace Ironbell.Content.Models.Scenery;

/// <summary>What stands beside paths and pavements; fronts face +z.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Parts overlap by 0.1 where they meet: the foot ends at 0.9, the post runs from 0.8 to 6.8
    /// and the lantern starts at 6.7. Changing one height means moving everything above it.
    /// </summary>
    public static Model Lamp() => new Model()
        .Taper(new(0.8f, 1, 0.8f), new(0.35f), new(0, -0.1f, 0), Palette.Iron)
        .Box(new(0.26f, 6, 0.26f), new(0, 0.8f, 0), Palette.Iron)
        .Glowing(lantern => lantern.Taper(new(0.6f, 1.2f, 0.6f), new(1.15f), new(0, 6.7f, 0), Palette.Lamplight))
        .Taper(new(1.1f, 0.45f, 1.1f), new(0.2f), new(0, 7.9f, 0), Palette.Iron);

    /// <summary>A tall lamp that leans over the road on its +z.</summary>
    public static Model RoadLamp() => new Model()
        .Taper(new(0.55f, 10, 0.55f), new(0.26f), new(0, -0.1f, 0), Palette.Steel)
        .Beam(new(0, 9.7f, 0), new(0, 10.6f, 2.6f), new(0.22f), Palette.Steel)
        .Glowing(lantern => lantern.Box(new(1, 0.4f, 1.7f), new(0, 10.2f, 3), Palette.Lamplight))
        .Taper(new(0.8f, 0.25f, 1.5f), new(0.4f, 1.1f), new(0, 10.6f, 3), Palette.Steel);

    /// <summary>
    /// The end is a (z, y) side view with its back towards -z. It is concave where the seat meets
    /// the back, which works because Prism's caps are cut by ear clipping. Pair copies it from x =
    /// 1.8 to -1.8.
    /// </summary>
    public static Model Bench() => new Model()
        .Pair(end => end
            .Profile([new(0.6f, 0), new(0.6f, 1), new(-0.45f, 1), new(-0.6f, 2.2f), new(-0.8f, 2.2f), new(-0.7f, 0)], 0.25f,
                new(1.8f, 0, 0), Palette.Iron))
        .Box(new(4.6f, 0.2f, 1.3f), new(0, 1, 0.1f), Palette.Pine)
        .Box(new(4.6f, 0.75f, 0.18f), new(0, 1.5f, -0.45f), Palette.Pine);

    /// <summary>
    /// The lid starts at radius 0.74 over a body that widens to 0.68, so it overhangs by 0.06.
    /// </summary>
    public static Model Bin() => new Model()
        .Cylinder(0.55f, 1.6f, default, Palette.Olive, sides: 6, topRadius: 0.68f)
        .Cylinder(0.74f, 0.35f, new(0, 1.6f, 0), Palette.Iron, sides: 6, topRadius: 0.4f);

    /// <summary>
    /// Legs have no end caps, so the roof at 5.6 must cover their tops. The sign is a Group so that
    /// FrontAndBack mirrors across the disc's own middle and not across z = 0 of the shelter. The
    /// disc's faces are 0.16 from that middle, so its panels start at 0.18; a thicker disc would
    /// swallow them.
    /// </summary>
    public static Model BusStop() => new Model()
        .Legs(new(10, 5.6f, 2.6f), default, Palette.Navy)
        .Box(new(9.6f, 3.6f, 0.14f), new(0, 1.2f, -1.15f), Palette.Glass)
        .Slab(new(11, 0.5f, 3.6f), new(0, 5.6f, 0.1f), Palette.Gold, bevel: 0.25f)
        .Glowing(poster => poster
            .Panel(new(2, 3), new(-3.3f, 3, -1.05f), Palette.Linen).Add(Emblems.Star(Palette.Olive), new(-3.3f, 3.2f, -1.02f), scale: 0.7f))
        .Add(Bench(), new(1.2f, 0, -0.2f))
        .Cylinder(0.14f, 6.5f, new(7.2f, 0, 0.8f), Palette.Chrome, sides: 4)
        .Cutout(Outline.Circle(1.15f, 10), 0.32f, new(7.2f, 6.6f, 0.8f), Palette.Navy)
        .Group(new(7.2f, 6.6f, 0.8f), sign => sign.FrontAndBack(face => face
            .Panel(new(1.5f, 0.85f), new(0, 0.05f, 0.18f), Palette.Gold)
            .Panel(new(1.25f, 0.3f), new(0, 0.2f, 0.2f), Palette.Navy)
            .Pair(wheel => wheel.Decal(Outline.Circle(0.18f, 6), new(0.42f, -0.4f, 0.2f), Palette.White))));

    /// <summary>A stone basin with a jet, 9 across.</summary>
    public static Model Fountain() => new Model()
        .Lathe([new(4.5f, -0.1f), new(4.5f, 1), new(3.9f, 1), new(3.9f, 0.4f)], default, Palette.Linen, sides: 10)
        .Patch(Outline.Circle(3.95f, 10), new(0, 0.7f, 0), Palette.Water)
        .Circle(2.8f, 0.2f, new(0, 0.72f, 0), Palette.Glass, sides: 10)
        .Lathe([new(0.8f, 0.5f), new(0.45f, 2.2f), new(1.9f, 2.9f)], default, Palette.Linen)
        .Lathe([new(1.6f, 2.9f), new(0.25f, 3), new(0.2f, 4.2f), new(0.7f, 4.6f), new(0, 5.1f)], default, Palette.Glass);

    /// <summary>The iron bell that the school is named for, in its frame; 6 by 6.</summary>
    public static Model Belfry() => new Model()
        .Slab(new(6, 0.8f, 6), new(0, -0.1f, 0), Palette.Linen, bevel: 0.3f)
        .Legs(new(4.4f, 6.6f, 4.4f), new(0, 0.7f, 0), Palette.Brick, thickness: 0.55f)
        .Taper(new(5.2f, 1.8f, 5.2f), new(0.6f), new(0, 7.3f, 0), Palette.Teal.Darker(0.1f))
        .Ball(0.45f, new(0, 9.4f, 0), Palette.Gold)
        .Lathe([new(1.6f, 1.9f), new(1.15f, 2.6f), new(1, 4), new(0.6f, 4.7f), new(0.12f, 4.9f), new(0.12f, 7.3f)], default, Palette.Iron)
        .Cylinder(1.66f, 0.25f, new(0, 1.8f, 0), Palette.Gold);

    /// <summary>
    /// The Pair inside FrontAndBack turns one slanted leg into four. The pole ends at 5.4, inside
    /// the canopy, whose rim is at 5 and peak at 6.1.
    /// </summary>
    public static Model PicnicTable() => new Model()
        .Box(new(4.6f, 0.22f, 2.2f), new(0, 1.8f, 0), Palette.Pine)
        .FrontAndBack(side => side
            .Box(new(4.6f, 0.2f, 0.8f), new(0, 1, 1.9f), Palette.Pine)
            .Pair(leg => leg.Beam(new(1.6f, 0, 2), new(1.6f, 1.8f, 0.5f), new(0.3f), Palette.Walnut)))
        .Cylinder(0.1f, 5.4f, default, Palette.Linen, sides: 4)
        .Add(Canopy(Palette.Red), new(0, 5, 0));

    /// <summary>A striped sunshade, about 6 across.</summary>
    public static Model Canopy(Rgba stripe) => new Model()
        .Around(8, default, (gore, i) => gore
            .Face(new(0, 1.1f, 0), new(-1.2f, 0, 2.9f), new(1.2f, 0, 2.9f), i % 2 == 0 ? stripe : Palette.White));
}
