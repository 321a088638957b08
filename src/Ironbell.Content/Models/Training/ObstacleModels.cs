/*
 * Builds the stations of an obstacle course as fixed models that grow with their level, two of
 * them with dust effects. The long stations run along z and are mostly made with Row, which
 * spreads copies evenly about the centre; the index it passes on picks colours or singles out one
 * copy. Positions given as plain numbers elsewhere in a chain, such as signs, wires and dust, rely
 * on where those copies land, so changing a count or spacing means checking them too.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The stations of the army's obstacle course.</summary>
public static class ObstacleModels
{
    /// <summary>
    /// The boards, coping, pennants and star follow this height. The braces, ropes and spread of
    /// the holds have their own numbers and must be adjusted by hand.
    /// </summary>
    private const float WallHeight = 10;

    /// <summary>The top of the crossbars, where the wire is strung.</summary>
    private const float WireHeight = 2.3f;

    /// <summary>
    /// Mud, used for the wire crawl and for the ditch under the log before it is filled with water.
    /// </summary>
    private static readonly Rgba Mire = Rgba.Hex(0x73533A);

    /// <summary>
    /// Two trestles 8 apart stand at z = -4 and 4; from level 2 three of them, 4.5 apart, stand at
    /// -4.5, 0 and 4.5. Each leg leans past the middle to x = -0.5, so the mirrored pair crosses
    /// and cradles the log. The painted bands have a radius of 0.58, between the log's 0.55 and the
    /// trestle irons' 0.6, so they show on the log but not through the irons.
    /// </summary>
    public static ItemLook BalanceLog { get; } = new(level => new Model()
        .From(level, 3, ditch => ditch.Pad(new(3, 12), level == 3 ? Mire : Water, Posts.At(level)))
        .Rod(new(0, 1, -5.6f), new(0, 1, 5.6f), 0.55f, level == 5 ? Linen : Pine.Darker(0.06f * level), sides: 6)
        .Row(level == 1 ? 2 : 3, new(0, 0, level == 1 ? 8 : 4.5f), default, (trestle, _) => trestle
            .Pair(side => side.Beam(new(1.2f, 0, 0), new(-0.5f, 1.3f, 0), new(0.35f), level == 1 ? Walnut : Posts.At(level)))
            .Rod(new(0, 1, -0.25f), new(0, 1, 0.25f), 0.6f, Iron))
        .From(level, 2, log => log.FrontAndBack(end => end
            .Cylinder(0.7f, 0.8f, new(0, 0, 6.3f), Walnut, sides: 6).Patch(Outline.Circle(0.55f, 6), new(0, 0.82f, 6.3f), Sand)))
        .From(level, 4, log => log
            .Row(5, new(0, 0, 2.2f), new(0, 1, 0), (band, _) => band.Rod(new(0, 0, -0.3f), new(0, 0, 0.3f), 0.58f, level == 4 ? Red : Gold)))
        .From(level, 5, log => log.Pair(side => side.Pennant(new(1.35f, 0, -6), 4.5f, Red))));

    /// <summary>
    /// The boards are shifted back by half their depth, which puts the climbing face at z = 0,
    /// where the holds begin. Every other board is 0.4 shorter until level 3, when the coping needs
    /// an even top. The holds cycle through six columns while rising steadily: level 1 has 15, and
    /// the last is at 1.2 + 14 * 8.2 / 15 = 8.85, so more holds make the climb denser, not higher.
    /// The pitch of 90 makes the cones point out of the wall.
    /// </summary>
    public static ItemLook ClimbingWall { get; } = new(level => new Model()
        .Row(5, new(1.96f, 0, 0), new(0, 0, -0.25f), (board, i) => board
            .Box(new(1.96f, WallHeight - (level < 3 ? 0.4f * (i % 2) : 0), 0.5f),
                default, (level == 4 ? Sky : Posts.At(level)).Darker(0.08f * (i % 2))))
        .Pair(side => side.Profile([new(-0.5f, 0), new(-0.5f, 8), new(-1.5f, 0)], 0.4f, new(4.4f, 0, 0), Walnut))
        .Repeat(12 + 3 * level, (wall, i) => wall
            .Group(new(i % 6 * 1.6f - 4.3f + 0.7f * Noise.At(i), 1.2f + i * 8.2f / (12 + 3 * level), 0), hold => hold
            .Cone(0.4f, 0.4f, default, level == 1 ? Walnut : i % 3 == 0 ? Red : i % 3 == 1 ? Gold : Teal, sides: 4), pitch: 90))
        .From(level, 2, wall => wall.Slab(new(9.8f, 0.4f, 1.5f), new(0, 0, 0.75f), Padding.At(level)))
        .From(level, 3, wall => wall
            .Box(new(10, 0.4f, 1.4f), new(0, WallHeight, -0.2f), Fittings.At(level))
            .Pair(side => side.Box(new(0.14f, 8, 0.14f), new(1.6f, 2, 0.4f), Sand)))
        .From(level, 4, wall => wall.Pair(side => side.Pennant(new(4.7f, WallHeight, -0.2f), 2.4f, Red)))
        .From(level, 5, wall => wall.Star(new(0, WallHeight + 0.4f, -0.2f), 1.1f)));

    /// <summary>
    /// The frames stand at z = -6, -2, 2 and 6. Each wire runs 4 forward to the next frame, so the
    /// last frame, i = 3, strings none; the second diagonal from level 2 completes the cross. At
    /// level 5 only the frame with i = 0 gets posts 5 high, because the sign hangs there at z = -6
    /// between 4 and 5. The coils draw each ring twice, at pitches 80 and -100, half a turn apart,
    /// so that it has a face on both sides.
    /// </summary>
    public static ItemLook WireCrawl { get; } = new(level => new Model()
        .Pad(new(5.6f, 13.6f), Mire, level < 3 ? Mire.Lighter(0.1f) : Posts.At(level))
        .Row(3, new(0.8f, 0, 4), new(0, 0.08f, 0), (puddle, i) => puddle.Patch(Noise.Blot(1.2f, i), default, Mire.Mix(Sky, 0.4f)))
        .Row(4, new(0, 0, 4), default, (frame, i) => frame
            .Pair(side => side.Box(new(0.35f, level == 5 && i == 0 ? 5 : 2.5f, 0.35f), new(2.7f, 0, 0), Posts.At(level)))
            .Beam(new(-2.7f, 2.2f, 0), new(2.7f, 2.2f, 0), new(0.12f), Fittings.At(level + 1))
            .When(i < 3, wire => wire.Stripe(new(-2.7f, WireHeight, 0), new(2.7f, WireHeight, 4), 0.1f, Chrome))
            .When(i < 3 && level > 1, wire => wire.Stripe(new(2.7f, WireHeight, 0), new(-2.7f, WireHeight, 4), 0.1f, Chrome)))
        .From(level, 3, crawl => crawl.Add(Sandbags(5.4f, 2), new(0, 0, -6.4f)))
        .From(level, 4, crawl => crawl
            .Pair(side => side.Stripe(new(2.7f, WireHeight, -6), new(2.7f, WireHeight, 6), 0.12f, Chrome).Row(3, new(0, 0, 4), new(2.6f, 2.6f, 0), (coil, _) => coil
            .Group(default, ring => ring.Circle(0.56f, 0.12f, default, Chrome, sides: 5), pitch: 80)
            .Group(default, ring => ring.Circle(0.56f, 0.12f, default, Chrome, sides: 5), pitch: -100))))
        .From(level, 5, crawl => crawl
            .Box(new(5.8f, 1, 0.2f), new(0, 4, -6), Red)
            .Star(new(0, 4.4f, -5.9f))))
    {
        // Dust rises at two spots on opposite sides of the lane, the same at all levels.
        Effects = _ => [TrainingEffects.Dust("FX_0").At(new(-1.4f, 0, 4.5f)), TrainingEffects.Dust("FX_1").At(new(1.4f, 0, -0.5f))],
    };

    /// <summary>
    /// The step between the two tyres of a pair includes 0.5 along z, so left and right are
    /// staggered like footsteps. From level 2 the tyres with an even row + side are painted, which
    /// gives a chequered pattern: the first in row 0, the second in row 1.
    /// </summary>
    public static ItemLook TyreRun { get; } = new(level => new Model()
        .From(level, 3, lane => lane.Pad(new(5, 14), Sand, Posts.At(level)))
        .Row(4, new(0, 0, 2.8f), default, (pair, row) => pair.Row(2, new(2.1f, 0, 0.5f), default, (tyre, side) => tyre
            .Hoop(0.85f, 0.6f, new(0, 0.15f, 0),
                level > 1 && (row + side) % 2 == 0 ? (level == 2 ? Linen : level == 5 ? Gold : Padding.At(level)) : Rubber, sides: 6, resting: true)))
        .From(level, 4, lane => lane.Pair(side => side.Add(Props.Cone(), new(1.9f, 0, 6.4f), scale: 0.8f)))
        .From(level, 5, lane => lane
            .Pair(side => side.Box(new(0.3f, 5.6f, 0.3f), new(2.3f, 0, -6.7f), Linen))
            .Screen(new(4, 0.9f), new(0, 5.6f, -6.7f), Gold, Phosphor)))
    {
        // The rows lie at z = -4.2, -1.4, 1.4 and 4.2, so both puffs come up between an outer row
        // and an inner one.
        Effects = _ => [TrainingEffects.Dust("FX_0").At(new(0, 0, -3)), TrainingEffects.Dust("FX_1").At(new(0, 0, 3))],
    };
}
