/*
 * Builds a rifle lane, a sniper lane, a grenade pit and a rifle rack as ItemLook values whose
 * models grow with the level. The first three start from Lane, which lays the ground strip, and
 * add the firing point and the target on top. The rifle and sniper targets are separate parts
 * named "Target" because their clips tip them over. Each of those clips has the same period as the
 * blast beside it, so the two must be changed together to keep step.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The lanes of the army's firing range: the shooter at +z, the target at -z.</summary>
public static class RangeModels
{
    /// <summary>
    /// The lane's ground ends at z = -10, so this leaves 1.4 behind the target for its posts and
    /// pennants.
    /// </summary>
    private const float TargetZ = -8.6f;

    public static ItemLook RifleLane { get; } = new(level => Lane(level, 4.4f)
        .Legs(new(3.6f, 1.8f, 1.3f), new(0, 0, 9), Posts.At(level).Darker(0.1f))
        .Slab(new(4, 0.25f, 1.7f), new(0, 1.8f, 9), Posts.At(level))
        .From(level, 2, lane => lane.AmmoBox(new(0, 0, 9), ArmyPaint.At(level)))
        .Pair(side => side.Box(new(0.25f, 2.4f, 0.25f), new(1.2f, 0, TargetZ - 0.2f), Posts.At(level)))
        .From(level, 3, lane => lane.Add(Sandbags(4.2f, 2), new(0, 0, TargetZ + 1.2f)))
        .From(level, 4, lane => lane
            .Box(new(0.15f, 1, 0.15f), new(1.5f, 2, 8.4f), Iron).Screen(new(1, 0.8f), new(1.5f, 3.2f, 8.4f), Iron, Phosphor))
        .From(level, 5, lane => lane.Pair(side => side.Pennant(new(2.05f, 0, TargetZ - 0.8f), 7, Red))))
    {
        // The board's origin is its bottom edge, so the clip tips it back from the foot by up to
        // 14 degrees early in each period. The roundel sits at z = 0.12, just clear of the board's
        // face at 0.1, and the blast appears near the board's middle, at 1.8 + 1.7 = 3.5.
        Parts = level =>
        [
            new("Target", new(0, 1.8f, TargetZ), new Model()
                .Box(new(3.4f, 3.4f, 0.2f), default, level == 5 ? Gold : level == 1 ? Sand.Lighter() : Linen)
                .Roundel(new(0, 1.7f, 0.12f), 1.5f, level == 1 ? Iron : level == 3 ? Navy : Red)),
        ],
        Clips = AtWork(1.3f, pose => pose.Turn("Target", x: -14 * pose.Pulse(0, 0.3f))),
        Effects = _ => [TrainingEffects.Blast(1.3f, new(0, 0, 1), 0.35f).At(new(0, 3.4f, TargetZ + 0.4f))],
    };

    public static ItemLook SniperLane { get; } = new(level => Lane(level, 4.4f)
        .Slab(new(3, 0.2f, 5.2f), new(0, 0, 7.3f), Padding.At(level))
        .Add(Sandbags(4.2f, 1), new(0, 0, 3.6f))
        .Box(new(4, 0.3f, 0.5f), new(0, 0, TargetZ), Fittings.At(level))
        .From(level, 2, lane => lane.Add(Plants.Bush(), new(-0.6f, 0, TargetZ + 2.4f), scale: 0.7f))
        .From(level, 3, lane => lane
            .Cone(0.4f, 1.2f, new(1.8f, 0, 5.4f), Iron, sides: 3)
            .Rod(new(1.8f, 1.3f, 6), new(1.8f, 1.4f, 4.6f), 0.16f, Fittings.At(level), sides: 5, endRadius: 0.3f))
        .From(level, 4, lane => lane
            .Legs(new(4.2f, 3, 2.2f), new(0, 0, 2.6f), Posts.At(level), thickness: 0.18f)
            .Row(3, new(1.4f, 0, 0), new(0, 3, 2.6f), (net, i) => net
                .Taper(new(1.5f, 0.3f, 2.6f), new(1, 1.8f), default, i == 1 ? Khaki : Olive)))
        .From(level, 5, lane => lane.Pennant(new(2, 0, -2), 5.5f, Gold).Star(new(0, 3.3f, 2.6f))))
    {
        // The head is 0.22 thick against the body's 0.2, so their overlapping faces do not share a
        // plane and flicker. In a period of 3 the target is down by 0.08 * 3 = 0.24, stays down
        // until 1.5 and is upright again at 2.1. The last key equals the first, so the clip
        // repeats without a jump. The blast is at the shooter's end and drifts towards the target.
        Parts = level =>
        [
            new("Target", new(0, 0.3f, TargetZ), new Model()
                .Cutout([new(-1.2f, 0), new(-1.2f, 2.6f), new(-0.5f, 3), new(0.5f, 3), new(1.2f, 2.6f), new(1.2f, 0)], 0.2f, default,
                    level == 5 ? Gold : Padding.At(level).Darker())
                .Cutout(Outline.Circle(0.75f, 8), 0.22f, new(0, 3.5f, 0), level == 5 ? Gold : Padding.At(level).Darker())
                .Roundel(new(0, 1.8f, 0.12f), 0.85f, Red)),
        ],
        Clips = AtWork(3, pose => pose.Turn("Target", x: pose.Keys((0, 0), (0.08f, -45), (0.5f, -45), (0.7f, 0), (1, 0)))),
        Effects = _ => [TrainingEffects.Blast(3, new(0, 0, -3), 0.35f).At(new(0, 1.1f, 3))],
    };

    /// <summary>
    /// The flat layers are stacked by height: the lane's marks at 0.075, the earth at 0.08 and the
    /// rings at 0.1. The earth reaches over the mark at z = -3, so equal heights would make them
    /// flicker. Rings, pennant and blast share the centre z = -6 and must move together.
    /// </summary>
    public static ItemLook GrenadePit { get; } = new(level => Lane(level, 7)
        .Add(Sandbags(6.8f, level == 1 ? 2 : 3), new(0, 0, 9.2f))
        .Patch(Outline.Circle(3.2f, 12), new(0, 0.08f, -6), Earth.Darker(0.15f))
        .Circle(3.2f, 0.35f, new(0, 0.1f, -6), level == 1 ? Linen : Red, sides: 12)
        .Circle(1.9f, 0.35f, new(0, 0.1f, -6), Linen, sides: 12)
        .Pennant(new(0, 0, -6), 3, level == 5 ? Gold : Red)
        .From(level, 2, pit => pit.AmmoBox(new(2, 0, 7.6f), ArmyPaint.At(level)))
        .From(level, 3, pit => pit.Pair(side => side.Add(Props.Drum(Padding.At(level)), new(2.5f, 0, -3))))
        .From(level, 4, pit => pit
            .Slab(new(6.4f, 3, 0.8f), new(0, 0, -9.5f), level == 4 ? Concrete : Linen, bevel: 0.3f)
            .Panel(new(3.6f, 0.7f), new(0, 1.9f, -9.08f), Rubber))
        .From(level, 5, pit => pit.Star(new(0, 3, -9.5f), 1)))
    {
        Effects = _ => [TrainingEffects.Blast(2.4f, new(0, 6, 0), 1.2f).At(new(0, 0.5f, -6))],
    };

    /// <summary>
    /// Count times spacing stays at 4.8, so more rifles stand closer together instead of outgrowing
    /// the 5.4 wide bar: 3 rifles at 1.6 on level 1, 7 at about 0.69 on level 5. The group leans
    /// each rifle back 10 degrees about its own foot.
    /// </summary>
    public static ItemLook RifleRack { get; } = new(level => Rack(level, 3.8f, 0.4f)
        .Box(new(5.4f, 0.3f, 0.25f), new(0, 2.8f, -0.5f), Grades.Trim.At(level))
        .From(level, 3, rack => rack.Box(new(5.4f, 1, 0.12f), new(0, 0.2f, -0.8f), level == 3 ? Olive : Red))
        .From(level, 2, rack => rack.AmmoBox(new(1.6f, 0, 0.5f), Olive))
        .Row(2 + level, new(4.8f / (2 + level), 0, 0), new(0, 0.4f, 0.2f), (slot, _) => slot.Group(default, rifle => rifle
            .Cutout([new(-0.25f, 0), new(-0.1f, 1), new(-0.12f, 2.3f), new(0.12f, 2.3f), new(0.12f, 1), new(0.25f, 0)], 0.2f, default,
                level == 3 ? Rubber : Brick)
            .Box(new(0.12f, 1.1f, 0.12f), new(0, 2.3f, 0), Iron)
            .Box(new(0.35f, 0.3f, 0.14f), new(0.25f, 1.3f, 0), Iron), pitch: -10)));

    /// <summary>
    /// The strip runs from z = -10 to 10, and callers place their pieces by those limits. The three
    /// marks take half the lane's width, 2.2 on a lane of 4.4.
    /// </summary>
    private static Model Lane(int level, float width) => new Model()
        .Pad(new(width, 20), level < 3 ? Sand.Darker(0.08f) : Grass.Darker(0.04f * level), level == 5 ? Gold : Linen)
        .Row(3, new(0, 0, 3), new(0, 0.075f, 0), (mark, _) => mark.Patch(new Vector2(width / 2, 0.2f), default, Linen));
}
