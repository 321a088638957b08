/*
 * Builds a garage, an engine stand, a gun emplacement and a sliding tank target as ItemLook values
 * whose models grow with the level. Shed makes the garage's walls and roof, and Silhouette the
 * flat tank that serves as the target's moving part. The engine's pistons and fan and the tank
 * silhouette are named parts driven by clips; the garage and the emplacement do not move.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The army's tank depot and its range. The tank itself is a vehicle.</summary>
public static class TankYardModels
{
    /// <summary>
    /// The posts have this height at each level, even at level 1 where the walls are lower, so the
    /// roof, crane beam and lamps can be placed from it.
    /// </summary>
    private const float ShedHeight = 6.4f;

    /// <summary>
    /// Levels 4 and 5 share paint grade 5; Shed still gets the real level, so the roof is red at
    /// level 4 and takes the wall paint at level 5. The star's height, ShedHeight + 1.4 at z = -5,
    /// is the roof's ridge and must follow any change to it.
    /// </summary>
    public static ItemLook Garage { get; } = new(level => Shed(level, ArmyPaint.At(level == 4 ? 5 : level))
        .Pad(new(11, 13.4f), Iron.Lighter(0.25f), Gold)
        .Add(Props.Drum(Red), new(5, 0, -5.4f))
        .From(level, 2, garage => garage.Add(Props.Crate(Pine), new(-4.9f, 0, -5.3f)).Add(Props.Drum(Navy), new(5, 0, -3.7f)))
        .From(level, 3, garage => garage
            .Box(new(12.6f, 0.6f, 0.6f), new(0, ShedHeight, -1), Gold)
            .Box(new(1.1f, 0.9f, 1), new(2, ShedHeight - 0.9f, -1), Red)
            .Pair(side => side.Glowing(lamp => lamp.Ball(0.45f, new(6.1f, ShedHeight + 0.3f, 6.4f), Orange, sides: 4))))
        .From(level, 4, garage => garage
            .Star(new(0, ShedHeight + 1.4f, -5), 1.3f).Pair(side => side.Pennant(new(6.1f, ShedHeight, -6.4f), 3.4f, Red))));

    /// <summary>
    /// The heights build on each other: legs to 1, the top to 1.25, the engine block to 2.45.
    /// Raising one means raising what stands on it, including the parts and sparks.
    /// </summary>
    public static ItemLook EngineStand { get; } = new(level => new Model()
        .Legs(new(5, 1, 2.2f), default, Iron)
        .Box(new(5.4f, 0.25f, 2.5f), new(0, 1, 0), level == 1 ? Pine : Padding.At(level))
        .Slab(new(3.6f, 1.2f, 1.6f), new(0, 1.25f, 0), level == 5 ? Linen : Steel.Darker(), bevel: 0.25f)
        .FrontAndBack(side => side.Beam(new(-1.7f, 1.8f, 0.95f), new(2.3f, 1.8f, 0.95f), new(0.28f), level == 5 ? Gold : Brick))
        .From(level, 2, stand => stand.Slab(new(0.7f, 0.6f, 1.3f), new(2.25f, 1.25f, 0), Red))
        .From(level, 3, stand => stand
            .Pair(side => side.Taper(new(0.3f, 5.4f, 2.4f), new(0.3f), new(2.85f, 0, -0.2f), level == 5 ? Linen : Gold))
            .Box(new(6, 0.4f, 0.4f), new(0, 5.3f, -0.2f), level == 5 ? Gold : Iron)
            .Box(new(0.7f, 0.7f, 0.6f), new(0, 4.6f, -0.2f), Red)
            .Box(new(0.1f, 1.4f, 0.1f), new(0, 3.2f, -0.2f), Chrome))
        .From(level, 4, stand => stand.Screen(new(1.5f, 1), new(-1.7f, 4.5f, -0.2f), Iron, Phosphor))
        .From(level, 5, stand => stand.Star(new(0, 5.7f, -0.2f))))
    {
        // The pistons start 0.15 inside the block, whose top is at 2.45, and move by 0.12 at most,
        // so their feet stay hidden even at 2.42. They form one part and rise together. The fan's
        // blades are laid out flat and the roll of 90 turns them to face along x, which is why the
        // clip spins the fan about x.
        Parts = level =>
        [
            new("Pistons", new(0, 2.3f, 0), new Model().Row(4, new(0.8f, 0, 0), default, (piston, _) => piston
                .Cylinder(0.32f, 0.7f, default, Fittings.At(level + 2), sides: 5))),
            new("Fan", new(-2, 2.1f, 0), new Model().Group(default, fan => fan
                .Around(4, default, (blade, _) => blade.Box(new(0.4f, 0.1f, 0.8f), new(0, 0, 0.42f), Chrome)), roll: 90)),
        ],
        Clips = AtWork(0.5f, pose => pose.Move("Pistons", y: 0.12f * pose.Sin(2)).Turn("Fan", x: 360 * pose.T)),
        Effects = _ => [TrainingEffects.Sparks("FX_0").At(new(-1.5f, 2.3f, 1)), TrainingEffects.Sparks("FX_1").At(new(1.5f, 2.3f, 1))],
    };

    /// <summary>
    /// The side walls are 8 long and one bag high at level 1, 11 long and two high from level 2,
    /// and the yaw of 90 lays them along z. Level 3 closes the end at -z only, which leaves the +z
    /// end open between the lights. Each arrow is half a chevron starting at x = 0, so that its
    /// mirrored half joins it there.
    /// </summary>
    public static ItemLook Emplacement { get; } = new(level => new Model()
        .Pad(new(8.6f, 13), level < 3 ? Earth.Darker(0.2f) : level == 3 ? Concrete : Iron.Lighter(0.2f), level == 5 ? Gold : Linen)
        .Row(3, new(0, 0, 3), new(0, 0.08f, 0), (arrow, _) => arrow
            .Pair(half => half.Patch([new(0, -1), new(2, 0.4f), new(2, 1.2f), new(0, -0.2f)], default, level < 3 ? Linen : Gold)))
        .Pair(side => side.Add(Sandbags(level == 1 ? 8 : 11, level < 3 ? level : 2, bagLength: 2), new(4.9f, 0, -0.5f), yaw: 90))
        .From(level, 3, post => post.Add(Sandbags(9, 1, bagLength: 2), new(0, 0, -5.95f)))
        .From(level, 4, post => post.Pair(side => side
            .Box(new(0.3f, 4, 0.3f), new(5, 0, 6), Iron)
            .Box(new(0.8f, 1.5f, 0.6f), new(5, 3.6f, 6), Rubber)
            .Glowing(lights => lights.Panel(new(0.5f), new(5, 4.7f, 6.32f), Red).Panel(new(0.5f), new(5, 4.05f, 6.32f), Phosphor))))
        .From(level, 5, post => post.Pair(side => side.Pennant(new(5.1f, 0, -6.1f), 6.5f, Red))));

    public static ItemLook TankTarget { get; } = new(level => new Model()
        .Pair(side => side.Profile([new(-0.2f, 0), new(-0.2f, 2.4f), new(-1.4f, 0)], 0.3f, new(1.8f, 0, 0), Walnut))
        .From(level, 2, stand => stand.FrontAndBack(rail => rail.Box(new(7, 0.2f, 0.2f), new(0, 0, 0.35f), Grades.Trim.At(level))))
        .From(level, 3, stand => stand.Add(Sandbags(6.4f, 1), new(0, 0, 1)))
        .From(level, 4, stand => stand.Pair(side => side.Pennant(new(3.3f, 0, -1), 5.6f, Red))))
    {
        // The silhouette reaches 3 to each side and slides 0.4, so it stays within the rails,
        // which end at 3.5. It is 0.4 thick and the rails' inner faces are 0.25 from the middle,
        // which leaves 0.05 free on both sides.
        Parts = level => [new("Target", new(0, 0.2f, 0), Silhouette(level, level == 1 ? Pine : ArmyPaint.At(level)))],
        Clips = Always(6, pose => pose.Move("Target", x: 0.4f * pose.Sin())),
    };

    /// <summary>
    /// At level 1 the back corners of the side walls drop to 1.4, so the same six points give a
    /// low, level wall instead of one that climbs to the roof between z = -1 and -4. Seven roof
    /// sheets, as wide as their spacing of 1.85, cover 12.95 and overhang the 12.6 wide shed
    /// slightly. The roof spans z = -7 to -3 only, and the rest of the yard is open to the sky.
    /// </summary>
    private static Model Shed(int level, Rgba paint) => new Model()
        .Box(new(12.6f, level == 1 ? 3 : ShedHeight, 0.4f), new(0, 0, -6.6f), paint)
        .Pair(side => side
            .Profile([new(6.4f, 0), new(6.4f, 1.4f), new(-1, 1.4f), new(-4, level == 1 ? 1.4f : ShedHeight),
                new(-6.6f, level == 1 ? 1.4f : ShedHeight), new(-6.6f, 0)], 0.35f, new(6.1f, 0, 0), paint)
            .Row(3, new(0, 0, 6.4f), new(6.1f, 0, 0), (post, _) => post.Box(new(0.55f, ShedHeight, 0.55f), default, paint.Darker(0.25f)))
            .Box(new(0.45f, 0.4f, 13.2f), new(6.1f, ShedHeight - 0.4f, 0), paint.Darker(0.25f)))
        .Row(7, new(1.85f, 0, 0), new(0, ShedHeight, -5), (sheet, i) => sheet
            .Profile([new(-2, 0), new(0, 1.4f), new(2, 0)], 1.85f, default, (level == 4 ? Red : paint).Darker(0.05f + 0.1f * (i % 2))));

    /// <summary>
    /// The layers differ in thickness so that each shows: the track's face is at 0.2 with the
    /// wheels at 0.22, and the hull's face is at 0.15 with the roundel at 0.17. The gun starts at x
    /// = 0.8, where the turret's top edge ends, and reaches 3.
    /// </summary>
    private static Model Silhouette(int level, Rgba paint) => new Model()
        .Cutout([new(-2.2f, 0), new(-3, 0.7f), new(-2.7f, 1.3f), new(2.7f, 1.3f), new(3, 0.7f), new(2.2f, 0)], 0.4f, default, Iron)
        .Row(5, new(1.05f, 0, 0), new(0, 0.65f, 0.22f), (wheel, _) => wheel.Decal(Outline.Circle(0.42f, 6), default, Steel))
        .Cutout([new(-2.8f, 1.3f), new(-2.4f, 2.3f), new(-1.5f, 2.3f), new(-1.1f, 3.6f), new(0.8f, 3.6f), new(1.2f, 2.3f), new(2, 2.3f),
            new(2.8f, 1.3f)], 0.3f, default, paint)
        .Box(new(2.2f, 0.35f, 0.25f), new(1.9f, 2.85f, 0), paint.Darker())
        .Roundel(new(-0.15f, 2.4f, 0.17f), 0.95f, level == 4 ? Gold : Red);
}
