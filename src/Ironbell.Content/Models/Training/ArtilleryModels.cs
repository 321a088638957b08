/*
 * Builds the models of the artillery ground as functions of a level, which adds pieces and changes
 * materials on a common base shape. The ItemLook constructor makes the fixed body; what moves goes
 * into Parts under a name, and Clips finds it again by that name, so the two strings must match.
 * Both guns take their kick from Recoil and time it with Salvo, while the ammunition stack has
 * nothing that moves.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The guns of the army's artillery ground; they aim towards -z.</summary>
public static class ArtilleryModels
{
    /// <summary>
    /// Length of one firing cycle, given to the clip and the blast of both guns so that flash and
    /// kick stay on one beat. Recoil peaks at 0.03 of it, or 0.096, and has died away at 0.35, or
    /// 1.12.
    /// </summary>
    private const float Salvo = 3.2f;
    /// <summary>
    /// Barrel pitch in degrees, built into the model and not into the pose. The Howitzer's clip
    /// therefore moves the part in level axes and must carry the angle itself: (0, -0.47, 0.88) is
    /// (0, -sin 28°, cos 28°), a slide of about one unit back along the bore. Change both together.
    /// </summary>
    private const float Elevation = 28;

    private static readonly Vector3 Trunnion = new(0, 2.6f, -0.6f);

    public static ItemLook Howitzer { get; } = new(level => new Model()
        .Box(new(4.4f, 0.6f, 0.8f), new(0, 1, -0.8f), Iron)
        .Taper(new(2, 1.5f, 2.2f), new(1.6f, 1), new(0, 1.4f, -0.6f), ArmyPaint.At(level).Darker(0.1f))
        .Pair(side => side
            .Wheel(new(2.5f, 1.4f, -0.8f), 1.5f, 0.8f, level == 5 ? Gold : ArmyPaint.At(level))
            .Beam(new(0.8f, 1.3f, -0.4f), new(2.2f, 0.3f, 5), new(0.45f, 0.55f), ArmyPaint.At(level))
            .Box(new(1.1f, 0.7f, 0.25f), new(2.2f, 0, 5.1f), Iron)
            .From(level, 2, shield => shield.Group(new(0.5f, 1.5f, -1.7f), plate => plate
                .Cutout([new(0, 0), new(0, 2.7f), new(1, 2.7f), new(1.7f, 1.8f), new(1.5f, 0)], 0.2f, default, ArmyPaint.At(level)),
                pitch: 12)))
        .From(level, 3, gun => gun.Row(2, new(0, 0, 0.7f), new(-3.4f, 0, 2.4f), (round, _) => round.Shell(default)))
        .From(level, 4, gun => gun.Add(Sandbags(7.6f, 2), new(0, 0, -3.6f)))
        .From(level, 5, gun => gun.Pennant(new(3.7f, 0, -2.6f), 6, Red)))
    {
        // The barrel grows from 4.3 at level 1 to 5.5 at level 5, but the blast keeps one
        // position, worked out for the longest: 2.6 + 5.5 × 0.47 ≈ 5.2 up and -0.6 - 5.5 × 0.88 ≈
        // -5.4 along z.
        Parts = level => [new("Barrel", Trunnion, new Model().Add(Barrel(4 + 0.3f * level, level, ArmyPaint.At(level)), pitch: Elevation))],
        Clips = AtWork(Salvo, pose => pose.Move("Barrel", Recoil(pose) * new Vector3(0, -0.47f, 0.88f))),
        Effects = _ => [TrainingEffects.Blast(Salvo, new(0, 3, -6), 1.1f).At(new(0, 5.2f, -5.4f))],
    };

    /// <summary>
    /// With three walls the yaw runs 0, 75, -75: the last one flips to the other side instead of
    /// going on to 150, which leaves the rear of the pit open for the shells.
    /// </summary>
    public static ItemLook Mortar { get; } = new(level => new Model()
        .Patch(Outline.Circle(2.4f, 8), new(0, 0.06f, 0), level < 4 ? Earth : Concrete)
        .Cylinder(0.8f, 0.25f, new(0, 0, 0.3f), Fittings.At(level), sides: 6)
        .Pair(side => side.Beam(new(0.9f, 0, -1), new(0, 1.9f, -0.5f), new(0.16f), Fittings.At(level)))
        .Repeat(level == 1 ? 1 : 3, (pit, i) => pit
            .Group(default, wall => wall.Add(Sandbags(3, level < 3 ? 1 : 2), new(0, 0, -1.95f)), yaw: i == 2 ? -75 : 75 * i))
        .From(level, 4, pit => pit.Pair(side => side.Shell(new(1.6f, 0, 1.6f), 0.8f).Shell(new(2.1f, 0, 1.9f), 0.8f)))
        .From(level, 5, pit => pit.Pennant(new(1.8f, 0, -1.8f), 4.6f, Red)))
    {
        // The tilt of -24 leans the tube towards -z inside its group, so the clip's scale squashes
        // it along the upright y axis, to 0.85 at full recoil. The dark disc at 3.22 clears the
        // collar's top at 3.2, as faces in one plane would flicker.
        Parts = level =>
        [
            new("Tube", new(0, 0.2f, 0.3f), new Model().Group(default, tube => tube
                .Cylinder(0.3f + 0.03f * level, 3.1f, default, ArmyPaint.At(level), sides: 7)
                .Cylinder(0.4f + 0.03f * level, 0.3f, new(0, 2.9f, 0), Fittings.At(level), sides: 7)
                .Patch(Outline.Circle(0.3f, 7), new(0, 3.22f, 0), Rubber.Darker()), pitch: -24)),
        ],
        Clips = AtWork(Salvo, pose => pose.Scale("Tube", new Vector3(1, 1 - 0.15f * Recoil(pose), 1))),
        Effects = _ => [TrainingEffects.Blast(Salvo, new(0, 6, -2.5f), 0.7f).At(new(0, 3.3f, -1.1f))],
    };

    public static ItemLook Telescope { get; } = new(level => new Model()
        .Around(3, default, (leg, _) => leg.Beam(new(0, 0, -1.3f), new(0, 3, 0), new(0.22f), Posts.At(level)))
        .From(level, 2, post => post.Pad(new(3, 3), Walnut.Lighter(), Fittings.At(level)))
        .From(level, 3, post => post.Add(Sandbags(3, 2), new(0, 0, -1)))
        .From(level, 4, post => post
            .Box(new(0.8f, 1.2f, 0.9f), new(1, 0, 0.6f), Olive).Cylinder(0.05f, 4, new(1.2f, 1.2f, 0.4f), Chrome, sides: 3))
        .From(level, 5, post => post.Pennant(new(-1.35f, 0, -1.3f), 6.4f, Red)))
    {
        // The pivot is at height 3, where the three legs meet, so the head sweeps 14 degrees
        // either way over a still tripod.
        Parts = level =>
        [
            new("Head", new(0, 3, 0), new Model().Slab(new(1, 0.9f, 1), default, ArmyPaint.At(level)).Pair(side => side
                .Rod(new(0.25f, 0.6f, 0.4f), new(0.25f, 0.6f, 1.2f), 0.17f, Rubber, sides: 5)
                .Rod(new(0.25f, 0.6f, 0), new(0.85f, 2.1f, 0), 0.22f, ArmyPaint.At(level), sides: 5)
                .Box(new(0.55f, 0.55f, 0.8f), new(0.85f, 2, -0.15f), Fittings.At(level))
                .Panel(new(0.35f), new(0.85f, 2.28f, 0.27f), Glass))),
        ],
        Clips = AtWork(5, pose => pose.Turn("Head", y: 14 * pose.Sin())),
    };

    /// <summary>
    /// Holds 3, 5, then 7 boxes, two to a layer: i % 2 picks the column, i / 2 (whole-number
    /// division) the layer, and odd layers shift by 0.25. Box 3 lands at x = 2.3 - 1.6 + 0.25 =
    /// 0.95 and y = 1.23. The cap at level 3 keeps the pile below the roof added at level 4.
    /// </summary>
    public static ItemLook AmmoStack { get; } = new(level => new Model()
        .Box(new(6, 0.3f, 4), default, level < 4 ? Pine : Concrete)
        .Repeat(1 + 2 * Math.Min(level, 3), (stack, i) => stack
            .AmmoBox(new(i % 2 * 2.3f - 1.6f + 0.25f * (i / 2 % 2), 0.3f + 0.93f * (i / 2), -1.1f),
                ArmyPaint.At(level).Lighter(0.08f * (i % 3))))
        .Row(1 + level, new(0.8f, 0, 0), new(-0.6f, 0.3f, 1.1f), (round, _) => round.Shell(default, 1.15f))
        .From(level, 2, stack => stack.Add(Props.Drum(Red), new(2.2f, 0.3f, 1), scale: 0.9f))
        .From(level, 4, stack => stack
            .Pair(side => side.Box(new(0.25f, 5, 0.25f), new(2.85f, 0, -1.85f), Gold))
            .Profile([new(-2, 5.2f), new(-0.2f, 4.8f), new(-0.2f, 4.6f), new(-2, 5)], 6, default, Olive)
            .Star(new(0, 5.1f, -1.7f))));

    /// <summary>A gun's barrel along -z from its trunnion; a housed one has its breech inside a turret, out of sight.</summary>
    internal static Model Barrel(float length, int level, Rgba paint, bool housed = false) => new Model()
        .When(!housed, gun => gun.Box(new(1, 1, 1.8f), new(0, -0.5f, 0.7f), Iron))
        .Rod(default, new(0, 0, -length), 0.45f, paint, sides: 7, endRadius: 0.32f, open: housed)
        .Rod(new(0, 0, 0.3f - length), new(0, 0, -length - (level < 3 ? 0.05f : 0.5f)), 0.46f, Fittings.At(level), sides: 7)
        .From(level, 2, barrel => barrel.Rod(new(0, 0.6f, 0.4f), new(0, 0.6f, -1.9f), 0.22f, Fittings.At(level), sides: 5));

    /// <summary>A sharp kick at the start of a clip and a slow return, from 0 to 1.</summary>
    internal static float Recoil(Pose pose) => pose.Keys((0, 0), (0.03f, 1), (0.35f, 0), (1, 0));
}
