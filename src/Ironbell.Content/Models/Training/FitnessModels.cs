/*
 * Builds fixed gym equipment, with one look per item that turns a level into a model. Level 1 is
 * the plainest: From adds parts once a level is reached, UpTo keeps parts that a later level
 * drops, and the paint tables in Gear are indexed by the same number. Coordinates are local to the
 * item, with y = 0 as the ground. No moving parts or clips are declared here, so an item's whole
 * appearance comes from its one chain of calls.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The equipment of the army's fitness yard.</summary>
public static class FitnessModels
{
    /// <summary>
    /// Centre line of the pull-up bar; posts, caps and stars are offset from it, so they follow
    /// when it changes.
    /// </summary>
    private const float BarHeight = 6.2f;

    /// <summary>
    /// Row centres its copies, so four posts 3.2 apart stand at x = -4.8, -1.6, 1.6 and 4.8, and
    /// the rod and stars must end at 4.8 to match. The three mats use the same spacing and land at
    /// -3.2, 0 and 3.2, in the gaps.
    /// </summary>
    public static ItemLook PullUpBars { get; } = new(level => new Model()
        .Row(4, new(3.2f, 0, 0), default, (post, _) => post
            .Box(new(0.4f, BarHeight + 0.4f, 0.4f), default, Posts.At(level))
            .UpTo(level, 1, footing => footing.Slab(new(0.9f, 0.25f, 0.9f), default, Concrete, bevel: 0.08f))
            .From(level, 2, foot => foot.Taper(new(0.45f, 1.3f, 1.9f), new(0.42f), default, Posts.At(level).Darker(0.15f)))
            .From(level, 3, pad => pad.Cylinder(0.4f, 2, new(0, 1.3f, 0), Padding.At(level), sides: 6))
            .From(level, 4, cap => cap.Ball(0.36f, new(0, BarHeight + 0.6f, 0), Fittings.At(level), sides: 4)))
        .Rod(new(-4.8f, BarHeight, 0), new(4.8f, BarHeight, 0), 0.14f, Fittings.At(level))
        .UpTo(level, 1, bars => bars.Pad(new(10, 2), Sand, Sand.Darker(0.1f)))
        .From(level, 2, bars => bars.Row(3, new(3.2f, 0, 0), default, (mat, _) => mat.Slab(new(2.6f, 0.25f, 2), default, Padding.At(level))))
        .From(level, 5, bars => bars.Pair(side => side.Star(new(4.8f, BarHeight + 0.8f, 0)))));

    /// <summary>
    /// From level 3 the uprights reach 0.3 + 5.6 = 5.9, so the crossbeam at 5.6 covers their tops
    /// and the star stands on its upper face at 5.95. Spare plates number level - 1; at level 4
    /// that is three, with radii 0.72, 0.62 and 0.52, each raised by the 0.22 thickness of the one
    /// below.
    /// </summary>
    public static ItemLook LiftingPlatform { get; } = new(level => new Model()
        .Slab(new(6, 0.3f, 5), default, level == 1 ? Pine : Rubber.Lighter(0.1f))
        .From(level, 2, stage => stage.Patch(new Vector2(3, 4.7f), new(0, 0.32f, 0), level < 4 ? Pine : Padding.At(level)))
        .Pair(side => side
            .Box(new(0.35f, level < 3 ? 3.2f : 5.6f, 0.35f), new(1.6f, 0.3f, -2), Posts.At(level))
            .Rod(new(2, 3, -1.6f), new(2.5f, 3, -1.6f), 0.55f + 0.08f * level, level == 1 ? Iron : Padding.At(level), sides: 8)
            .From(level, 2, plates => plates.Repeat(level - 1, (stack, i) => stack
                .Cylinder(0.72f - 0.1f * i, 0.22f, new(2.2f, 0.3f + 0.22f * i, 1.6f), Padding.At(4 - i), sides: 7))))
        .Rod(new(-2.8f, 3, -1.6f), new(2.8f, 3, -1.6f), 0.11f, Fittings.At(level + 2), sides: 4)
        .From(level, 3, stage => stage.Box(new(3.6f, 0.35f, 0.4f), new(0, 5.6f, -2), Fittings.At(level)))
        .From(level, 4, stage => stage.Screen(new(2.4f, 1), new(0, 4.8f, -2), Iron, Phosphor))
        .From(level, 5, stage => stage.Star(new(0, 5.95f, -2))));

    /// <summary>
    /// The foot bar is at +z and the pillow and counter at -z, so a bench has a head and a foot
    /// although its legs are mirrored.
    /// </summary>
    public static ItemLook SitUpBenches { get; } = new(level => new Model()
        .From(level, 3, floor => floor.Pad(new(8, 5.4f), Iron, Fittings.At(level)))
        .Row(3, new(2.7f, 0, 0), default, (bench, _) => bench
            .FrontAndBack(end => end.Box(new(1.8f, 0.6f, 0.3f), new(0, 0, 1.8f), Posts.At(level).Darker(0.1f)))
            .Slab(new(2, 0.3f, 4.8f), new(0, 0.6f, 0), level == 1 ? Pine : Padding.At(level))
            .Box(new(0.2f, 1.7f, 0.2f), new(0, 0, 2.5f), Fittings.At(level))
            .Rod(new(-0.85f, 1.7f, 2.4f), new(0.85f, 1.7f, 2.4f), level == 1 ? 0.12f : 0.3f, level == 5 ? Gold : Rubber, sides: 5)
            .From(level, 4, pillow => pillow.Slab(new(1.6f, 0.2f, 0.9f), new(0, 0.9f, -1.8f), Linen))
            .From(level, 5, counter => counter.Screen(new(1, 0.6f), new(0, 1.5f, -2.55f), Gold, Phosphor))));

    /// <summary>
    /// Shelf heights are upper faces, so the 0.5 balls centred at 3.4 rest on the 2.9 shelf, which
    /// must therefore appear at the same level 3.
    /// </summary>
    public static ItemLook DumbbellRack { get; } = new(level => Rack(level, 1.6f + 0.5f * level, level < 3 ? [0.5f, 1.7f] : [0.5f, 1.7f, 2.9f])
        .Row(Math.Min(2 + level, 4), new(1.25f, 0, 0), new(0, 2.05f, -0.1f), (weight, i) => weight
            .Add(Dumbbell(level == 1 ? Iron : Padding.At(2 + i))))
        .From(level, 2, rack => rack.Row(3, new(1.6f, 0, 0), new(0, 0.5f, 0.15f), (bell, _) => bell
            .Ball(0.45f, new(0, 0.38f, 0), Rubber, sides: 5)
            .Box(new(0.6f, 0.35f, 0.15f), new(0, 0.65f, 0), Grades.Trim.At(level))))
        .From(level, 3, rack => rack
            .Row(3, new(1.6f, 0, 0), new(0, 3.4f, -0.2f), (ball, i) => ball.Ball(0.5f, default, i == 1 ? Orange : Teal, sides: 5))));

    /// <summary>
    /// Lies along z about its own origin, so on the rack its ends point outward; the heads start at
    /// 0.3 to overlap the 0.4 grip.
    /// </summary>
    private static Model Dumbbell(Rgba paint) => new Model()
        .Beam(new(0, 0, -0.4f), new(0, 0, 0.4f), new(0.16f), Chrome)
        .FrontAndBack(end => end.Rod(new(0, 0, 0.3f), new(0, 0, 0.7f), 0.38f, paint, sides: 5));
}
