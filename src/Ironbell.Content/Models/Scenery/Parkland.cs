/*
 * Composes the lawn pieces from simple shapes, using Around, Row and Pair to repeat parts and the
 * index they pass to vary size, height or colour. Flat layers are separated by a few hundredths in
 * height so that the upper one shows without flickering. The Pond borrows its stones from Plants
 * and its ducks from Duck, and the Allotment takes its soil from Floors and its fencing from
 * Edges. The sizes in the summaries are footprints, to be kept in step with the geometry.
 */
using Ironbell.Content.Models.Architecture;

namespace Ironbell.Content.Models.Scenery;

/// <summary>The larger ornaments of the school's lawns.</summary>
public static class Parkland
{
    /// <summary>28 by 19.</summary>
    public static Model Pond() => new Model()
        .Place(
            new Model()
                .Patch(Noise.Blot(10, 3, 12), new(0, -0.08f, 0), Palette.Sand)
                .Patch(Noise.Blot(9, 3, 12), new(0, -0.05f, 0), Palette.Water.Lighter(0.3f))
                .Patch(Noise.Blot(7.6f, 3, 12), new(0, -0.02f, 0), Palette.Water),
            Matrix4x4.CreateScale(1.45f, 1, 1))
        .Around(5, new(-3, 0.02f, 0), (pad, i) => pad
            .Patch(Outline.Circle(0.8f, 6), new(0, 0, 1.5f + 0.6f * i), Palette.Leaf)
            .When(i % 2 == 0, lily => lily.Cone(0.35f, 0.4f, new(0, 0, 1.5f + 0.6f * i), Palette.Pink, sides: 5)))
        .Row(2, new(2.6f, 0, 1.6f), new(4, 0, 0), (duck, i) => duck.Add(Duck(), yaw: 70 + 40 * i))
        .Row(6, new(0.5f, 0, 0.3f), new(9, 0, -4.5f), (reed, i) => reed
            .Cone(0.2f, 2.2f + 0.5f * (i % 3), new(0, 0, 0.6f * (i % 2)), Palette.Olive, sides: 3))
        .Add(Plants.Rock(1), new(-11, 0, 3))
        .Add(Plants.Rock(2), new(4, 0, 7.4f), yaw: 120);

    /// <summary>34 by 21.</summary>
    public static Model BallCourt() => new Model()
        .Patch(new Vector2(34, 21), new(0, -0.03f, 0), Palette.Teal.Darker(0.12f))
        .Patch(new Vector2(30, 17), default, Rgba.Hex(0x5E93CF))
        .Border(new(30, 17), 0.3f, Floors.Paint, Palette.White)
        .Circle(2.8f, 0.3f, Floors.Paint, Palette.White)
        .Patch(new Vector2(0.3f, 17), Floors.Paint, Palette.White)
        .Ball(0.55f, new(5, 0.55f, 3), Palette.Orange)
        .Pair(end => end
            .Patch(new Vector2(6.7f, 5.5f), new(11.35f, 0.01f, 0), Palette.Orange)
            .Circle(2.75f, 0.3f, new(8, 0.025f, 0), Palette.White)
            .Box(new(0.45f, 7, 0.45f), new(15.8f, 0, 0), Palette.Iron)
            .Box(new(0.25f, 2.6f, 3.8f), new(15.4f, 6, 0), Palette.White)
            .Hoop(0.8f, 0.2f, new(14.5f, 6.5f, 0), Palette.Red));

    /// <summary>The kitchen's vegetable rows, 20 by 13.</summary>
    public static Model Allotment() => Floors.Bands(new(19, 12), Palette.Walnut.Lighter(0.1f), Palette.Walnut.Lighter(0.22f), 1.5f)
        .FrontAndBack(side => side.Add(Edges.Paddock(19), new(0, 0, 6)))
        .Row(6, new(2.9f, 0, 0), default, (bed, crop) => bed.Row(4, new(0, 0, 2.5f), default, (plant, _) => plant
            .Lathe([new(0.5f, 0), new(0.85f, 0.5f), new(0, 1.1f)], default,
                crop % 3 == 1 ? Palette.Orange : Palette.Leaf.Lighter(0.25f * (crop % 3) / 2), sides: 5)));

    /// <summary>The founder in bronze, saluting; 5 by 5.</summary>
    public static Model Statue()
    {
        // The figure is stacked by hand with small overlaps: the plinth ends at 3, where the legs
        // start, the legs reach 4.5 inside a torso that starts at 4.4, and the head begins at 6.1.
        // Moving one part means moving those above it. The arms are separate beams because Pair
        // would mirror the salute.
        var bronze = Rgba.Hex(0x6FA393);
        return new Model()
            .Slab(new(5, 0.7f, 5), new(0, -0.1f, 0), Palette.Concrete.Lighter(), bevel: 0.25f)
            .Taper(new(3.2f, 2.4f, 3.2f), new(2.6f), new(0, 0.6f, 0), Palette.Linen)
            .Panel(new(1.6f, 0.9f), new(0, 1.7f, 1.54f), Palette.Gold)
            .Pair(leg => leg.Box(new(0.7f, 1.5f, 0.8f), new(0.42f, 3, 0), bronze.Darker(0.1f)))
            .Soft(new(1.8f, 1.7f, 1.1f), new(0, 4.4f, 0), bronze)
            .Soft(new(1.5f, 1.4f, 1.4f), new(0, 6.1f, 0), bronze.Lighter(0.1f), bevel: 0.3f)
            .Cylinder(0.85f, 0.55f, new(0, 7.3f, 0.1f), bronze, topRadius: 1.1f)
            .Beam(new(-1.1f, 5.9f, 0), new(-1.15f, 4.4f, 0), new(0.5f), bronze)
            .Beam(new(0.8f, 5.8f, 0), new(1.8f, 6.3f, 0.2f), new(0.5f), bronze)
            .Beam(new(1.8f, 6.2f, 0.2f), new(0.8f, 7.1f, 0.6f), new(0.45f), bronze);
    }

    /// <summary>8 by 8.</summary>
    public static Model WaterTower() => new Model()
        .Around(4, default, (leg, _) => leg
            .Beam(new(3, 0, 3), new(2, 9, 2), new(0.4f), Palette.Steel)
            .Beam(new(2.9f, 1, 2.9f), new(-2.1f, 8, 2.1f), new(0.2f), Palette.Steel))
        .Cylinder(3.5f, 4.5f, new(0, 9, 0), Palette.Linen, sides: 10)
        .Cylinder(3.56f, 1.2f, new(0, 10.6f, 0), Palette.Red, sides: 10)
        .Cone(4, 1.8f, new(0, 13.5f, 0), Palette.Olive, sides: 10);

    /// <summary>
    /// Head and beak lie towards +z, so that is the way it faces before the Pond turns its two
    /// ducks by 70 and 110 degrees.
    /// </summary>
    private static Model Duck() => new Model()
        .Ball(new Vector3(0.55f, 0.45f, 0.8f), new(0, 0.2f, 0), Palette.White, sides: 5)
        .Ball(0.33f, new(0, 0.8f, 0.55f), Palette.White, sides: 4)
        .Box(new(0.25f, 0.12f, 0.35f), new(0, 0.7f, 0.9f), Palette.Orange);
}
