/*
 * Builds the models of the close-combat ground, each from a level that decides which pieces are
 * added and which colours they get. The punchbag and the dummy split into a fixed stand and one
 * named part, which their clips turn by that same name; the ring and the pad rack are a single
 * still model. Trainees' gear faces +z, so stands and frames are kept at the back, towards -z.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The equipment of the army's close-combat ground.</summary>
public static class CombatModels
{
    /// <summary>
    /// Height of the ring's floor. Markings lie 0.02 and 0.04 above it, one layer over the other,
    /// because faces at the same height would flicker.
    /// </summary>
    private const float Canvas = 1.2f;
    /// <summary>
    /// Distance of posts and ropes from the ring's centre along x and z; it must stay under 5.5,
    /// half the platform's width, or the posts would stand off the edge.
    /// </summary>
    private const float RingHalf = 5.1f;

    public static ItemLook Punchbag { get; } = new(level => new Model()
        .Slab(new(2.6f, 0.3f, 1.2f), new(0, 0, -0.9f), Posts.At(level).Darker(0.15f))
        .Box(new(0.4f, 6.2f, 0.4f), new(0, 0, -1.2f), Posts.At(level))
        .Box(new(0.4f, 0.4f, 2.1f), new(0, 5.9f, -0.35f), Posts.At(level))
        .From(level, 2, stand => stand.Beam(new(0, 4.9f, -1.2f), new(0, 5.9f, -0.1f), new(0.25f), Fittings.At(level)))
        .From(level, 3, stand => stand.Pad(new(3, 3), Padding.At(level).Lighter(), Linen))
        .From(level, 4, stand => stand
            .Box(new(1.4f, 0.2f, 0.2f), new(0.6f, 4.9f, -1.2f), Chrome).Ball(new Vector3(0.35f, 0.5f, 0.35f), new(1.15f, 4.4f, -1.2f), Red))
        .From(level, 5, stand => stand.Star(new(0, 6.3f, -0.4f))))
    {
        // The pivot is on the underside of the arm and the bag is modelled downwards from it, so a
        // turn swings it like a pendulum. The x angle, 5 + 6 × sin, runs from -1 to 11 degrees,
        // mostly to one side of plumb.
        Parts = level =>
        [
            new("Bag", new(0, 5.9f, 0.3f), new Model()
                .Box(new(0.1f, 1, 0.1f), new(0, -1, 0), Chrome)
                .Lathe([new(0.55f, -4.5f), new(0.85f, -4.2f), new(0.85f, -1.5f), new(0.15f, -0.9f)], default, Padding.At(level))
                .From(level, 2, bag => bag.Cylinder(0.88f, 0.5f, new(0, -3, 0), level == 5 ? Gold : Linen))),
        ],
        Clips = AtWork(0.9f, pose => pose.Turn("Bag", x: 5 + 6 * pose.Sin(), z: 3 * pose.Sin(2))),
    };

    /// <summary>
    /// One corner post and the ropes of one edge are modelled, then repeated by quarter turns to
    /// close the square. Corners 0 and 2 lie opposite each other and get red and navy, the other
    /// two white. Ropes hang at 2.5, 1.7 and 0.9 above the floor; level 1 lacks the lowest. The
    /// bunting of level 5 is strung between the lamp poles that level 4 adds.
    /// </summary>
    public static ItemLook Ring { get; } = new(level => new Model()
        .Slab(new(11, Canvas, 11), default, level == 1 ? Pine : Padding.At(level), bevel: 0.15f)
        .Patch(new Vector2(10), new(0, Canvas + 0.02f, 0), level == 1 ? Sand : level == 4 ? Sky : Linen)
        .Box(new(3, 0.6f, 0.6f), new(0, 0, 5.7f), Steel)
        .Around(4, new(0, Canvas, 0), (side, corner) => side
            .Cylinder(0.22f, 3, new(RingHalf, 0, RingHalf), Fittings.At(level), sides: 4)
            .From(level, 2, pad => pad
                .Box(new(0.7f, 2.3f, 0.7f), new(RingHalf - 0.1f, 0.5f, RingHalf - 0.1f), corner == 0 ? Red : corner == 2 ? Navy : White))
            .Repeat(Math.Min(level + 1, 3), (ropes, i) => ropes
                .Beam(new(-RingHalf, 2.5f - 0.8f * i, RingHalf), new(RingHalf, 2.5f - 0.8f * i, RingHalf), new(0.14f),
                    level < 3 ? Linen : i == 1 ? White : Red)))
        .From(level, 3, ring => ring.Circle(3.2f, 0.35f, new(0, Canvas + 0.04f, 0), level == 4 ? White : Padding.At(level), sides: 12))
        .From(level, 4, ring => ring.Pair(side => side
            .Box(new(0.3f, 8, 0.3f), new(5.7f, 0, -5.7f), Fittings.At(level))
            .Glowing(lamp => lamp.Ball(0.5f, new(5.5f, 8.2f, -5.5f), Lamplight, sides: 4))))
        .From(level, 5, ring => ring
            .Patch(Outline.Star(2.4f), new(0, Canvas + 0.04f, 0), Gold)
            .Bunting(new(-5.7f, 7.6f, -5.7f), new(5.7f, 7.6f, -5.7f), 9)));

    public static ItemLook WoodenDummy { get; } = new(level => new Model()
        .Cylinder(1.3f, 0.4f, default, level == 1 ? Concrete : Padding.At(level), sides: level < 3 ? 4 : 8)
        .Cylinder(0.75f, 0.25f, new(0, 0.4f, 0), Iron, sides: 10)
        .From(level, 4, frame => frame
            .Pair(side => side.Box(new(0.3f, 5, 0.3f), new(1.3f, 0, -1.2f), level == 4 ? Red : Gold))
            .Box(new(3, 0.35f, 0.5f), new(0, 5, -1.2f), Rubber))
        .From(level, 5, frame => frame.Star(new(0, 5.35f, -1.2f))))
    {
        // The longest arms point about 28 degrees off +z, so a turn of 28 more brings them to
        // about 56, still well in front of the uprights that level 4 puts at z = -1.2.
        Parts = level => [new("Dummy", new(0, 0.4f, 0), Dummy(level, level == 3 ? Brick : Posts.At(level)))],
        Clips = AtWork(1.2f, pose => pose.Turn("Dummy", y: 28 * pose.Sin())),
    };

    /// <summary>
    /// The heights 0.5, 2 and 3.4 given to Rack return as the y of the pads, gloves and helmets;
    /// change them in pairs or the gear will float. Pads use Padding.At(2 + i), grades 2 to 4, so
    /// their colours differ from each other but not between levels.
    /// </summary>
    public static ItemLook PadRack { get; } = new(level => Rack(level, 4.2f, 0.5f, 2, 3.4f)
        .Row(Math.Min(level + 1, 3), new(1.75f, 0, 0), new(0, 2, 0), (gloves, i) => gloves.Pair(hand => hand
            .Ball(0.42f, new(0.42f, 0.4f, 0.1f), i % 2 == 0 ? Red : Navy, sides: 4)
            .Box(new(0.5f, 0.45f, 0.4f), new(0.42f, 0.1f, -0.4f), White)))
        .From(level, 2, rack => rack
            .Row(3, new(1.7f, 0, 0), new(0, 0.5f, 0.1f), (pad, i) => pad.Slab(new(1.3f, 1.1f, 0.7f), default, Padding.At(2 + i), bevel: 0.25f)))
        .From(level, 3, rack => rack.Row(3, new(1.7f, 0, 0), new(0, 3.4f, -0.1f), (helmet, i) => helmet
            .Slab(new(1, 1, 1), default, i == 1 ? Navy : Red, bevel: 0.3f)
            .Panel(new(0.6f, 0.4f), new(0, 0.4f, 0.52f), Rubber))));

    /// <summary>
    /// Limbs take a lighter shade of the wood passed in, so the caller's colour choice carries
    /// through. The leg is two rods that meet near (0, 1, 1) to form a knee.
    /// </summary>
    private static Model Dummy(int level, Rgba wood) => new Model()
        .Cylinder(0.55f, 4, default, wood, sides: 7)
        .Pair(side => side.Rod(new(0.1f, 3, 0), new(0.7f, 3.1f, 1.3f), 0.17f, wood.Lighter(), sides: 5))
        .Rod(new(0, 2.1f, 0), new(0, 2.1f, 1.3f), 0.17f, wood.Lighter(), sides: 5)
        .From(level, 2, dummy => dummy
            .Rod(new(0, 1.3f, 0), new(0, 1, 1), 0.2f, wood.Lighter(), sides: 4)
            .Rod(new(0, 1.1f, 1), new(0, 0.2f, 1.1f), 0.2f, wood.Lighter(), sides: 4)
            .Cylinder(0.62f, 0.6f, new(0, 2.3f, 0), Sand, sides: 7))
        .From(level, 3, dummy => dummy.Soft(new(1.3f, 1.1f, 1.3f), new(0, 3.5f, 0), Padding.At(level), bevel: 0.3f));
}
