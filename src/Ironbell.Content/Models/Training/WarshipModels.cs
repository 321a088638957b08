/*
 * Builds a gun turret, torpedo tubes, a bridge and a funnel as ItemLook values whose models grow
 * with the level. Guns, tubes and radar are named parts so that clips can move them, while the
 * bridge is one fixed model. The turret borrows its barrels and their recoil from ArtilleryModels,
 * Tube makes a single torpedo tube, and FunnelTop ties the funnel's cap, band and smoke to one
 * height.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>What stands on the deck of the navy's training ship.</summary>
public static class WarshipModels
{
    /// <summary>
    /// Shared by the recoil clip and the blast, so that gun and smoke keep the same period.
    /// </summary>
    private const float Salvo = 3.2f;
    /// <summary>
    /// Top of the bridge's lower block. The portholes, mast, bunting and white ball use plain
    /// heights that fit a deck at 4 (the mast starts at 7.4 = 4 + 3.4, the cabin's roof), so a
    /// change here means moving them by hand.
    /// </summary>
    private const float BridgeDeck = 4;

    public static ItemLook Turret { get; } = new(level => new Model()
        .Cylinder(3.9f, 0.7f, new(0, 0, 1), Iron, sides: 10)
        .Profile([new(4.4f, 0.7f), new(4.2f, 3.6f), new(0.2f, 3.8f), new(-1.8f, 2), new(-1.8f, 0.7f)], 4 + 0.35f * level,
            default, NavyPaint.At(level))
        .Cutout(Outline.Chamfered(new(1.6f, 2), 0.35f), 0.4f, new(-1, 2, 4.25f), Fittings.At(level))
        .Cylinder(0.75f, 0.4f, new(1, 3.65f, 2.8f), Fittings.At(level), sides: 6)
        .From(level, 2, turret => turret.Shell(new(3.3f, 0, 4.3f)).Shell(new(-3.3f, 0, 4.3f)))
        .From(level, 3, turret => turret.Rod(new(-3.5f, 3.2f, 3.2f), new(3.5f, 3.2f, 3.2f), 0.38f, Fittings.At(level), sides: 5))
        .From(level, 4, turret => turret.Cylinder(0.15f, 0.8f, new(-1.3f, 3.6f, 2), Iron, sides: 4).Add(Props.Dish(0.9f, sides: 6), new(-1.3f, 4.3f, 2)))
        .From(level, 5, turret => turret.Patch(Outline.Star(1.1f), new(0.3f, 3.84f, 1.1f), Gold).Pennant(new(2.5f, 3.5f, 4), 3, Navy)))
    {
        // The whole-number division gives 1 gun at level 1, 2 at levels 2 and 3, and 3 at levels 4
        // and 5. The recoil is multiplied by (0, -0.37, 0.93), the unit vector straight back along
        // a barrel raised 22 degrees, so a new pitch needs a new vector. The blast lies on the
        // same line: 1.9 up and 4.6 forward of the guns' origin is again about 22 degrees.
        Parts = level =>
        [
            new("Guns", new(0, 2.7f, -0.6f), new Model().Row((level + 2) / 2, new(1.5f, 0, 0), default, (gun, _) => gun
                .Add(ArtilleryModels.Barrel(4.2f, level, NavyPaint.At(level).Darker(0.2f), housed: true), pitch: 22))),
        ],
        Clips = AtWork(Salvo, pose => pose.Move("Guns", ArtilleryModels.Recoil(pose) * new Vector3(0, -0.37f, 0.93f))),
        Effects = _ => [TrainingEffects.Blast(Salvo, new(0, 2.5f, -7), 1.3f).At(new(0, 4.6f, -5.2f))],
    };

    public static ItemLook TorpedoTubes { get; } = new(level => new Model()
        .Cylinder(2, 1, new(0, 0, -0.6f), Iron)
        .Add(ControlDesk(4.2f, NavyPaint.At(level)), new(0, 0, 3.95f))
        .From(level, 3, mount => mount.Pad(new(5, 9), Iron.Lighter(0.15f), Gold))
        .From(level, 4, mount => mount.Screen(new(1.8f, 1), new(0, 3.1f, 3.5f), Iron, Phosphor))
        .From(level, 5, mount => mount.Pennant(new(2.3f, 0, 3.2f), 5.5f, Navy)))
    {
        // At 1.7 the tubes, of radius 0.68, rest just above the mount's top at 1. The upper pair
        // has the same spacing as the three below, so each tube lies over a gap between two of
        // them. The stream's half width of 1.5 covers the outer tubes at 1.45.
        Parts = level =>
        [
            new("Tubes", new(0, 1.7f, -0.6f), new Model()
                .Row(level == 1 ? 2 : 3, new(1.45f, 0, 0), default, (tube, _) => tube.Add(Tube(level)))
                .From(level, 4, upper => upper
                    .Row(2, new(1.45f, 0, 0), new(0, 1.2f, -0.3f), (tube, _) => tube.Add(Tube(level), scale: 0.85f)))),
        ],
        Clips = AtWork(4, pose => pose.Turn("Tubes", y: 9 * pose.Sin())),
        Effects = _ => [TrainingEffects.Stream("FX", White.WithAlpha(0.7f), new(1.5f, 0, 0), new(0, 1, -2), 0.6f).At(new(0, 1.8f, -4))],
    };

    /// <summary>
    /// The rim is 0.05 wider than the block, so their walls do not share a plane; it starts 0.23
    /// below the deck and ends 1 above it. Portholes and door are set 0.02 outside the walls for
    /// the same reason. The glass band is a straight box round a cabin that narrows upward, sized
    /// to stand out just beyond the walls at its height. The wheel belongs to the fixed model and
    /// does not turn.
    /// </summary>
    public static ItemLook Bridge { get; } = new(level => new Model()
        .Prism(Outline.Chamfered(new(10.6f, 8.4f), 1.4f), BridgeDeck, default, NavyPaint.At(level))
        .Tub(Outline.Chamfered(new(10.65f, 8.45f), 1.4f), 1.23f, 0.25f, new(0, BridgeDeck - 0.23f, 0), level == 5 ? Gold : Linen,
            level == 5 ? Gold : Linen, Pine)
        .Pair(side => side
            .Glowing(ports => ports
                .Row(2, new(1.4f, 0, 0), new(2.4f, 2.6f, 4.22f), (port, _) => port.Decal(Outline.Circle(0.45f, 5), default, Glass))
                .Group(new(5.32f, 2.6f, 0), wall => wall
                    .Row(3, new(1.7f, 0, 0), default, (port, _) => port.Decal(Outline.Circle(0.45f, 5), default, Glass)), yaw: 90)))
        .Decal(Outline.Chamfered(new(1.7f, 3), 0.4f), new(0, 1.7f, 4.22f), Iron)
        .Box(new(0.6f, 2.6f, 0.5f), new(0, BridgeDeck, 3), Walnut)
        .Group(new(0, BridgeDeck + 2.6f, 2.6f), wheel => wheel.Hoop(0.75f, 0.24f, default, Gold, sides: 5), pitch: 90)
        .Taper(new(6, 3.4f, 3), new(5.4f, 2.6f), new(0, BridgeDeck, -2.3f), NavyPaint.At(level))
        .Glowing(band => band.Box(new(5.75f, 0.9f, 2.9f), new(0, BridgeDeck + 1.9f, -2.3f), Glass))
        .From(level, 2, bridge => bridge.Add(Props.Lifebuoy(), new(3, BridgeDeck + 0.3f, 4.3f), scale: 0.6f))
        .From(level, 3, bridge => bridge
            .Cylinder(0.22f, 4.4f, new(0, 7.4f, -2.4f), Linen, sides: 3)
            .Pair(side => side.Bunting(new(0, 11.6f, -2.4f), new(5, 5.4f, -2.7f), 5)))
        .From(level, 4, bridge => bridge.Ball(0.85f, new(1.8f, 8.1f, -2.3f), White))
        .From(level, 5, bridge => bridge.Star(new(0, 11.8f, -2.4f), 0.9f)));

    /// <summary>
    /// The pipe ends at 5.8 + 0.5 * level, and the cap runs from 0.3 below that to 0.4 above it.
    /// The pipe's height and FunnelTop both grow by 0.5 a level and must keep doing so, or the cap
    /// will come loose.
    /// </summary>
    public static ItemLook Funnel { get; } = new(level => new Model()
        .Prism(Outline.Chamfered(new(6.8f, 6), 1), 1.8f, default, NavyPaint.At(level + 1))
        .Cylinder(1.9f, 4 + 0.5f * level, new(1.2f, 1.8f, 0.5f), level == 4 ? Linen : NavyPaint.At(level), topRadius: 1.6f)
        .Cylinder(1.7f, 0.7f, new(1.2f, FunnelTop(level) - 0.7f, 0.5f), Rubber)
        .From(level, 2, deck => deck.Cylinder(1.82f, 1, new(1.2f, FunnelTop(level) - 2.4f, 0.5f), level == 4 ? Gold : Red, topRadius: 1.76f))
        .Add(Lattice(2, 0.7f, 5 + level, 3, Linen, Steel), new(-2, 1.8f, -1.4f))
        .From(level, 3, deck => deck.Add(Props.Lifebuoy(), new(-1.4f, 1, 3.1f), scale: 0.7f).Ball(0.9f, new(-2, 2.5f, 1.5f), White))
        .From(level, 4, deck => deck.Bunting(new(-2, 10, -1.4f), new(3.2f, 8, -2.6f), 5)))
    {
        // The lattice starts at 1.8 and is 5 + level high, so 6.8 + level puts the radar on its
        // top: 7.8 at level 1. The smoke needs the level as well, to start at the funnel's mouth.
        Parts = level =>
        [
            new("Radar", new(-2, 6.8f + level, -1.4f), new Model()
                .Cylinder(0.15f, 0.6f, default, Iron, sides: 4)
                .Box(new(1.8f + 0.3f * level, 0.7f, 0.25f), new(0, 0.5f, 0), level == 4 ? Gold : White)),
        ],
        Clips = Always(4, pose => pose.Turn("Radar", y: 360 * pose.T)),
        Effects = level => [TrainingEffects.Stream("FX2", Chrome.WithAlpha(0.7f), new(0.5f, 0, 0.5f), new(1, 4, 0),
            1.5f).At(new(1.2f, FunnelTop(level), 0.5f))],
    };

    /// <summary>
    /// 6.7 at level 1 and 8.7 at level 5, measured to the top of the cap.
    /// </summary>
    private static float FunnelTop(int level) => 6.2f + 0.5f * level;

    /// <summary>
    /// The mouth points to -z, and the red nose narrows from 0.55 to 0.15 beyond it. The ring's
    /// radius of 0.75 exceeds the tube's 0.68, so it shows as a raised band.
    /// </summary>
    private static Model Tube(int level) => new Model()
        .Rod(new(0, 0, 3.2f), new(0, 0, -2.6f), 0.68f, NavyPaint.At(level), sides: 7)
        .Rod(new(0, 0, -2.6f), new(0, 0, -3.7f), 0.55f, Red, sides: 5, endRadius: 0.15f)
        .From(level, 2, tube => tube.Rod(new(0, 0, 0.6f), new(0, 0, 1.1f), 0.75f, level == 5 ? Gold : Orange, sides: 7));
}
