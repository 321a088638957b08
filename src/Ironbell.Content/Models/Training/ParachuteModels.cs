/*
 * Describes a jump tower, wind tunnel, packing table and windsock as ItemLook values, each built
 * by functions of the item's level. The body comes from the constructor's lambda, where From adds
 * pieces once the level reaches a threshold. Whatever moves is kept out of the body, in Parts,
 * under a name that the clip uses to turn it, so the two names must change together. Chute and
 * Strap build the tower's canopies, and PoleHeight keeps the windsock's pole and sock together.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The equipment of the air force's parachute ground.</summary>
public static class ParachuteModels
{
    /// <summary>
    /// Chute ends its ropes at this height, so they still meet the arms when the tower is made
    /// taller.
    /// </summary>
    private const float TowerHeight = 16;
    private const float ArmReach = 4.5f;

    private static readonly Grades Silk = new(Khaki, Olive, Orange, Red, Gold);

    /// <summary>
    /// Each arm's tip is at ArmReach, TowerHeight and z = 1, just where Chute hangs its rope, so
    /// moving a tip means moving the chutes as well.
    /// </summary>
    public static ItemLook JumpTower { get; } = new(level => new Model()
        .Slab(new(5, 0.5f, 5), new(0, 0, -1.4f), Concrete, bevel: 0.2f)
        .Add(Lattice(4, 1.6f, TowerHeight, 4, level == 1 ? Walnut : AirPaint.At(level), level == 1 ? Pine : Linen), new(0, 0, -1.4f))
        .Box(new(2.8f, 0.4f, 2.8f), new(0, TowerHeight - 0.4f, -1.4f), Iron)
        .Pair(side => side
            .Beam(new(0.5f, TowerHeight, -1.2f), new(ArmReach, TowerHeight, 1), new(0.4f), Fittings.At(level))
            .Rod(new(0.9f, TowerHeight - 2.4f, -0.8f), new(3, TowerHeight, 0.2f), 0.12f, Fittings.At(level), sides: 3)
            .From(level, 2, mat => mat
                .Cylinder(2.3f, 0.4f, new(ArmReach, 0, 1.4f), Padding.At(level), sides: 6)
                .Circle(1.5f, 0.35f, new(ArmReach, 0.42f, 1.4f), Linen, sides: 6)))
        .From(level, 3, tower => tower
            .Glowing(cab => cab.Box(new(2.2f, 1.2f, 2.2f), new(0, TowerHeight, -1.4f), Glass))
            .Taper(new(3, 0.9f, 3), new(0.4f), new(0, TowerHeight + 1.2f, -1.4f), Silk.At(level)))
        .From(level, 4, tower => tower.Pennant(new(ArmReach, TowerHeight, 1), 2, Sky))
        .From(level, 5, tower => tower.Star(new(0, TowerHeight + 2, -1.4f), 1)))
    {
        Parts = level => [Chute(level, -ArmReach, feet: 5), Chute(level, ArmReach, feet: 3)],
        Clips = AtWork(2.5f, pose => pose.Turn("Chute", y: 12 * pose.Sin())),
    };

    /// <summary>
    /// A grille bar crosses the whole tub, so quarter turns alone would lay bar 2 over bar 0 and
    /// bar 3 over bar 1; the yaw of -45 * i spreads the four over different angles. The hoop sits
    /// on the tops of the posts, at 1.4 + 2 = 3.4 on level 2 and 1.4 + 6.2 = 7.6 above it, so those
    /// numbers must change together.
    /// </summary>
    public static ItemLook WindTunnel { get; } = new(level => new Model()
        .Lathe([new(3.9f, 0), new(3.7f, 1.4f), new(3.1f, 1.4f), new(3.1f, 0.3f)], default, AirPaint.At(level), sides: 10)
        .Patch(Outline.Circle(3.2f, 10), new(0, 0.35f, 0), Rubber)
        .Group(new(3.1f, 0, -3.1f), panel => panel
            .Slab(new(0.9f, 1.3f, 0.6f), default, Iron)
            .Glowing(lights => lights.Panel(new(0.6f, 0.35f), new(0, 1, 0.33f), Phosphor)), yaw: -45)
        .Around(4, new(0, 1.42f, 0), (bar, i) => bar.Group(default, wire => wire.Patch(new Vector2(0.1f, 6.3f), default, Chrome), yaw: -45 * i))
        .From(level, 2, tunnel => tunnel
            .Around(4, default, (post, _) => post.Box(new(0.3f, level == 2 ? 2 : 6.2f, 0.3f), new(2.4f, 1.4f, 2.4f), Fittings.At(level)))
            .Hoop(3.4f, 0.35f, new(0, level == 2 ? 3.4f : 7.6f, 0), level == 5 ? Gold : Orange, sides: 10))
        .From(level, 4, tunnel => tunnel.Repeat(3, (wall, i) => wall.Group(default, pane => pane
            .Box(new(2.1f, 5.6f, 0.1f), new(0, 1.6f, -3.25f), Glass), yaw: 36 * (i - 1))))
        .From(level, 5, tunnel => tunnel
            .Glowing(ring => ring.Circle(3.6f, 0.35f, new(0, 1.44f, 0), Sky, sides: 10)).Star(new(0, 7.7f, -3.3f), 0.9f)))
    {
        // The fan turns between the floor at 0.35 and the grille at 1.42, and its blades reach
        // about 2.9 of the tub's inner radius of 3.1. Its clip ends on a full turn, so it repeats
        // without a jump.
        Parts = level =>
        [
            new("Fan", new(0, 0.7f, 0), new Model()
                .Cone(0.7f, 0.6f, default, Red, sides: 6)
                .Around(5, default, (blade, _) => blade
                    .Patch([default, new(-0.3f, 2.9f), new(1.3f, 2.5f)], default, level == 5 ? Gold : Chrome))),
        ],
        Clips = AtWork(0.5f, pose => pose.Turn("Fan", y: 360 * pose.T)),
        Effects = _ => [TrainingEffects.Stream("FX", White.WithAlpha(0.6f), new(2, 0, 2), new(0, 8, 0), 0.3f, rate: 16).At(new(0, 1.4f, 0))],
    };

    /// <summary>
    /// The canopy is four strips, each 0.56 wide at a spacing of 0.55 so that no gap shows. The
    /// ends of the lines shift by 0.47 a strip, which gathers them at the pack: strip 0 lies at z =
    /// -0.825 and its line ends at -0.825 + 0.7 = -0.125. From level 3, level - 1 packs hang with
    /// their tops at 3.2 + 1.5 = 4.7, touching the rail.
    /// </summary>
    public static ItemLook PackingTable { get; } = new(level => new Model()
        .Legs(new(8.4f, 1.8f, 2.4f), default, Posts.At(level).Darker(0.15f))
        .Slab(new(8.8f, 0.25f, 2.8f), new(0, 1.75f, 0), Posts.At(level))
        .Row(4, new(0, 0, 0.55f), new(0, 2, 0), (gore, i) => gore
            .Prism([new(-4.1f, 0.42f - 0.28f * i), new(-2.8f, 0.28f), new(0, 0.28f), new(0, -0.28f), new(-2.8f, -0.28f)], 0.25f, default,
                i % 2 == 0 ? Silk.At(level) : White)
            .Stripe(new(0, 0.03f, 0), new(3, 0.03f, 0.7f - 0.47f * i), 0.08f, Rubber))
        .Slab(new(1.2f, 0.7f, 1.5f), new(3.4f, 2, 0), Olive, bevel: 0.25f)
        .From(level, 2, table => table.Box(new(8, 0.15f, 2.2f), new(0, 0.4f, 0), Fittings.At(level)))
        .From(level, 3, table => table
            .Pair(side => side.Box(new(0.2f, 2.8f, 0.2f), new(4.2f, 2, -1.3f), Fittings.At(level)))
            .Box(new(8.6f, 0.2f, 0.2f), new(0, 4.7f, -1.3f), Fittings.At(level))
            .Row(level - 1, new(1.8f, 0, 0), new(0, 3.2f, -1.1f), (pack, i) => pack
                .Slab(new(1.2f, 1.5f, 0.6f), default, Padding.At(2 + i), bevel: 0.25f)))
        .From(level, 5, table => table.Star(new(0, 4.9f, -1.3f))));

    public static ItemLook Windsock { get; } = new(level => new Model()
        .Taper(new(1.8f, 0.7f, 1.8f), new(1.1f), default, Concrete)
        .Repeat(3, (pole, i) => pole
            .Cylinder(0.18f, PoleHeight(level) / 3, new(0, PoleHeight(level) * i / 3, 0), level == 1 ? Pine : i == 1 ? Red : Linen, sides: 5))
        .From(level, 2, pole => pole.Circle(1.5f, 0.3f, new(0, 0.06f, 0), Linen, sides: 10))
        .From(level, 3, pole => pole
            .Slab(new(1.2f, 1.3f, 0.8f), new(0, 2, 0.3f), Linen).Glowing(dial => dial.Panel(new(0.8f, 0.5f), new(0, 2.7f, 0.72f), Phosphor)))
        .From(level, 4, pole => pole.Star(new(0, PoleHeight(level) + 0.2f, 0))))
    {
        // Joint i lies at (0.7i, -0.03i²), which makes the sock droop more towards its tail, and
        // each piece ends at the radius where the next begins. At level 5 the seventh piece ends
        // at 0.67 - 0.48 = 0.19; from a tenth piece on, the radius would fall below zero.
        Parts = level =>
        [
            new("Sock", new(0, PoleHeight(level) - 0.6f, 0), new Model().Repeat(2 + level, (sock, i) => sock
                .Rod(new(0.7f * i, -0.03f * i * i, 0), new(0.7f * (i + 1), -0.03f * (i + 1) * (i + 1), 0), 0.75f - 0.08f * i,
                    i % 2 == 0 ? Orange : White, endRadius: 0.67f - 0.08f * i)))
            {
                Yaw = -30,
            },
        ],
        Clips = Always(4, pose => pose.Turn("Sock", y: 18 * pose.Sin(), z: 5 * pose.Sin(3))),
    };

    private static float PoleHeight(int level) => 6 + 0.8f * level;

    /// <summary>A rigging line, as a ribbon that faces the way it runs round the canopy.</summary>
    private static Model Strap(this Model model, Vector3 from, Vector3 to, Rgba colour)
    {
        // The sum of both ends points outward from the canopy's axis, and swapping x and z with
        // one sign changed turns it a quarter round, along the hem. The ends must not cancel out
        // in x and z, as a zero vector cannot be normalised.
        var across = Vector3.Normalize(new Vector3(-from.Z - to.Z, 0, from.X + to.X)) * 0.05f;
        return model.Sheet(from - across, from + across, to + across, to - across, colour);
    }

    /// <summary>An open canopy, hung from the tower's arm, over a jumper whose feet are at that height.</summary>
    private static MovingPart Chute(int level, float x, float feet)
    {
        const float Hands = 4.2f;
        const float Skirt = 7.4f;
        // Heights here count from the feet, so a rope ending at TowerHeight - feet meets the arm
        // for either chute. The crown is at 7.4 + 1.8 = 9.2, so feet above 16 - 9.2 = 6.8 would
        // push it through the arm. Eight gores of half width 1 meet at radius 2.4, as 2.4 *
        // tan(22.5°) is 0.99, and the even count keeps the colours alternating all the way round.
        return new("Chute", new(x, feet, 1), new Model()
            .Rod(new(0, Skirt, 0), new(0, TowerHeight - feet, 0), 0.06f, Rubber, sides: 3)
            .Around(8, new(0, Skirt, 0), (gore, i) => gore
                .Quad(new(-1, 0, 2.4f), new(1, 0, 2.4f), new(0.7f, 1.2f, 1.7f), new(-0.7f, 1.2f, 1.7f), i % 2 == 0 ? Silk.At(level) : White)
                .Face(new(0, 1.8f, 0), new(-0.7f, 1.2f, 1.7f), new(0.7f, 1.2f, 1.7f), i % 2 == 0 ? Silk.At(level) : White))
            .Pair(side => side.FrontAndBack(line => line.Strap(new(0.9f, Hands, 0), new(1.7f, Skirt, 1.7f), Linen))));
    }
}
