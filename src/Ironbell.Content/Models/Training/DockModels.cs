/*
 * Builds the boats and quay equipment of the dock from a level that adds pieces and changes
 * colours. Both boats lie in a basin of one size and share a hull builder and a wake, and differ
 * in the measures they pass in. Moving pieces are named parts that the clips turn by name; several
 * parts may carry one name and then move together, as the oars do. The lighthouse's tower and its
 * beam are built separately and meet only because both use the same height formula.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The boats and the equipment of the navy's dock.</summary>
public static class DockModels
{
    /// <summary>
    /// Basin size for both boats; the hulls run from z = -6.2 to 5.3, so the length of 14 leaves
    /// water at either end.
    /// </summary>
    private static readonly Vector2 Berth = new(7, 14);
    private static readonly Grades Planking = new(Pine, Walnut, Teal, Navy, Linen);

    public static ItemLook RowingBoat { get; } = new(level => Basin(Berth, Posts.At(level))
        .Add(Boat(halfBeam: 1.7f, sides: 1.3f, Planking.At(level), level == 5 ? Gold : level == 1 ? Walnut : Linen))
        .Row(3, new(0, 0, 3), new(0, 1.35f, -0.1f), (thwart, _) => thwart.Box(new(3, 0.25f, 1.1f), default, level < 4 ? Pine.Lighter() : Red))
        .From(level, 2, boat => boat.Profile([new(5.4f, 0.1f), new(5.4f, 2), new(5.8f, 2), new(6.4f, 0.1f)], 0.2f, default, Walnut))
        .From(level, 3, boat => boat.Pennant(new(0, 1.2f, 5), 3, Red))
        .From(level, 4, boat => boat.Group(new(0, 1.8f, -4.7f), buoy => buoy.Add(Props.Lifebuoy(), scale: 0.75f), pitch: 90))
        .From(level, 5, boat => boat.Star(new(0, 1.9f, -6.1f))))
    {
        // Three places on two sides give six oars under just two names, so one Turn moves three of
        // them. Sine sweeps and cosine dips a quarter cycle apart, which makes the blades circle
        // instead of rocking on a line. The sweep is negated for Starboard because those oars are
        // yawed by 180 and would otherwise row the opposite way.
        Parts = level => [.. from z in (float[])[-2.2f, 0.8f, 3.8f] from isPort in (bool[])[true, false] select Oar(level, z, isPort)],
        Clips = AtWork(1.6f, pose => pose
            .Turn("Port", y: 24 * pose.Sin(), z: 8 * pose.Cos()).Turn("Starboard", y: -24 * pose.Sin(), z: 8 * pose.Cos())),
        Effects = _ => [Wake(1.5f)],
    };

    /// <summary>
    /// Later levels build on earlier ones: the lamp of level 4 sits at 4.55, on top of the arch
    /// that level 3 puts at 4.3 with a thickness of 0.25. The mat at 2.17 clears the foredeck's
    /// top, 1.8 + 0.35 = 2.15.
    /// </summary>
    public static ItemLook Speedboat { get; } = new(level => Basin(Berth, Posts.At(level))
        .Add(Boat(halfBeam: 2.4f, sides: 1.6f, level == 1 ? Iron : level == 2 ? Orange : level == 4 ? Red : NavyPaint.At(level),
            level == 5 ? Gold : White))
        .Prism([new(-2.35f, -1), new(-1.9f, -3.8f), new(0, -6.2f), new(1.9f, -3.8f), new(2.35f, -1)], 0.35f, new(0, 1.8f, 0),
            level == 1 ? Steel : Linen)
        .Pair(side => side.Add(Seat(Padding.At(level)), new(1.1f, 0.6f, 1), yaw: 180))
        .Box(new(4, 1.3f, 0.7f), new(0, 1.3f, -0.8f), Iron)
        .Row(level < 4 ? 1 : 2, new(1.7f, 0, 0), new(0, 1.3f, 5.5f), (motor, _) => motor
            .Slab(new(1.2f, 1.5f, 1.5f), default, level == 5 ? Gold : Rubber, bevel: 0.3f)
            .Box(new(0.4f, 1.3f, 0.6f), new(0, -1.3f, 0.3f), Steel))
        .From(level, 2, boat => boat.Profile([new(-2.4f, 2.15f), new(-1.3f, 3.3f), new(-1.15f, 2.15f)], 3.9f, default, Glass))
        .From(level, 3, boat => boat
            .Pair(side => side.Beam(new(2.3f, 2, 3.2f), new(1.7f, 4.4f, 4), new(0.25f, 0.7f), Linen))
            .Box(new(3.7f, 0.25f, 0.8f), new(0, 4.3f, 4), Linen)
            .Patch(new Vector2(0.8f, 3), new(0, 2.17f, -4), Padding.At(level)))
        .From(level, 4, boat => boat.Glowing(light => light.Box(new(1.4f, 0.4f, 0.5f), new(0, 4.55f, 4), Sky)))
        .From(level, 5, boat => boat.Pennant(new(1.6f, 4.4f, 4), 2.2f, Navy)))
    {
        Effects = _ => [Wake(3)],
    };

    /// <summary>
    /// Level 1 gets a wooden post and later levels a lattice, both 4.5 tall on the 0.7 slab, so the
    /// jib's pivot at 5.2 fits either.
    /// </summary>
    public static ItemLook Crane { get; } = new(level => new Model()
        .Slab(new(4.4f, 0.7f, 4.4f), new(0, 0, -0.6f), Concrete, bevel: 0.25f)
        .UpTo(level, 1, quay => quay.Cylinder(0.6f, 4.5f, new(0, 0.7f, -0.6f), Walnut))
        .From(level, 2, quay => quay.Add(Lattice(3, 1.8f, 4.5f, 2, CranePaint(level), Iron), new(0, 0.7f, -0.6f)))
        .Add(ControlDesk(2.2f, Iron), new(0, 0, 2.45f))
        .From(level, 4, quay => quay.Add(Props.Drum(Navy), new(2.2f, 0, 2.2f)).Add(Props.Drum(Red), new(-2.2f, 0, 2.2f))))
    {
        // The load is nested in the jib and so travels with it through the half turn and back. Its
        // pivot is at the top of the rope, which lets it sway like a pendulum; the crate, 1.6
        // high, hangs at -3.6 - 1.6 = -5.2 so that its top meets the rope's end.
        Parts = level =>
        [
            new("Jib", new(0, 5.2f, -0.6f), Jib(level))
            {
                Yaw = 90,
                Parts = [new("Load", new(0, 4.4f, 3), new Model().Box(new(0.1f, 3.6f, 0.1f), new(0, -3.6f, 0), Rubber)
                    .Add(Props.Crate(level < 3 ? Pine : Padding.At(level), 1.6f), new(0, -5.2f, 0)))],
            },
        ],
        Clips = AtWork(7, pose => pose.Turn("Jib", y: 180 * pose.Pulse(0, 1)).Turn("Load", z: 5 * pose.Sin(3))),
    };

    /// <summary>
    /// Each band ends at the radius the next one starts with, TowerRadius(i + 1), so the wall
    /// tapers without steps. Level 1 stacks 3 bands and level 5 stacks 7.
    /// </summary>
    public static ItemLook Lighthouse { get; } = new(level => new Model()
        .Cylinder(2.9f, 0.9f, default, Concrete, topRadius: 2.6f)
        .Repeat(2 + level, (tower, i) => tower
            .Cylinder(TowerRadius(i), 1.9f, new(0, 0.9f + 1.9f * i, 0), i % 2 == 0 ? Linen : level == 1 ? Steel : level == 3 ? Navy : Red,
                topRadius: TowerRadius(i + 1)))
        .Box(new(1.1f, 1.7f, 0.4f), new(0, 0.9f, 1.8f), Walnut)
        .Group(new(0, GalleryHeight(level), 0), top => top
            .Cylinder(2, 0.3f, default, Iron)
            .Glowing(lantern => lantern.Cylinder(1, 1.7f, new(0, 0.3f, 0), Lamplight, sides: 6))
            .Cone(1.5f, 1.3f, new(0, 2, 0), level == 4 ? Gold : Red)
            .From(level, 2, rail => rail.Hoop(1.9f, 0.16f, new(0, 1.1f, 0), level == 4 ? Gold : White))
            .From(level, 4, vane => vane.Star(new(0, 3.2f, 0), 0.6f)))
        .From(level, 3, tower => tower.Add(Plants.Rock(1), new(-2, 0.4f, 1.4f), scale: 0.7f)))
    {
        // The rays start 1.2 above the gallery, about the middle of the lantern, which spans 0.3
        // to 2.
        Parts = level =>
        [
            new("Beam", new(0, GalleryHeight(level) + 1.2f, 0), new Model().Glowing(light => light
                .FrontAndBack(ray => ray.Rod(new(0, 0, 0.9f), new(0, 0, 2.6f), 0.15f, Lamplight, sides: 4, endRadius: 0.55f)))),
        ],
        Clips = Always(6, pose => pose.Turn("Beam", y: 360 * pose.T)),
    };

    private static float TowerRadius(int band) => 2.1f - 0.14f * band;

    /// <summary>
    /// Top of the tower: the 0.9 base plus 2 + level bands of 1.9, so 6.6 at level 1 and 14.2 at
    /// level 5. Base, band height and count are repeated in Lighthouse and must change with it.
    /// </summary>
    private static float GalleryHeight(int level) => 0.9f + 1.9f * (2 + level);

    private static Rgba CranePaint(int level) => level switch { 1 => Pine, 2 => Steel, 3 => Gold, 4 => Red, _ => Linen };

    /// <summary>
    /// The two beams lean together towards (0, 4.6, 3), where the load hangs just below. From level
    /// 3 the cab is 2 high instead of 0.7 to take the window, which is 0.06 wider than the cab so
    /// that it shows on both sides.
    /// </summary>
    private static Model Jib(int level) => new Model()
        .Slab(new(2.2f, level < 3 ? 0.7f : 2, 2.6f), new(0, 0, -0.3f), CranePaint(level), bevel: 0.25f)
        .Pair(side => side.Beam(new(0.6f, 0.4f, 0.6f), new(0.1f, 4.6f, 3), new(0.3f, 0.45f), CranePaint(level)))
        .Beam(new(0, 0.6f, -1.4f), new(0, 4.6f, 3), new(0.1f), Rubber)
        .From(level, 2, jib => jib.Box(new(1.8f, 1.2f, 0.9f), new(0, 0.1f, -2), Iron))
        .From(level, 3, jib => jib.Glowing(cab => cab.Box(new(2.26f, 0.7f, 1.2f), new(0, 0.9f, 0.2f), Glass)))
        .From(level, 5, jib => jib.Star(new(0, 4.7f, 3)));

    /// <summary>An open hull 11.6 long, bow towards -z.</summary>
    private static Model Boat(float halfBeam, float sides, Rgba paint, Rgba gunwale)
    {
        // Half the outline, from bow to stern on the +x side.
        Vector2[] starboard = [new(0, -6.2f), new(0.8f * halfBeam, -3.8f), new(halfBeam, -1), new(halfBeam, 2.6f), new(0.8f * halfBeam, 5.3f)];
        // Closes the outline in one direction: down one side, across the middle of the stern, and
        // back up with x negated. The mirrored half skips the bow point, which would otherwise
        // occur twice, so 5 + 1 + 4 makes 10 points.
        Vector2[] hull = [.. starboard, new(0, 5.3f), .. starboard[1..].Reverse().Select(point => point with { X = -point.X })];
        return new Model().Tub(hull, sides + 0.5f, 0.3f, new(0, 0.12f, 0), paint, gunwale, Pine.Darker(0.15f));
    }

    private static MovingPart Oar(int level, float z, bool isPort)
    {
        var blade = level == 1 ? Pine : level == 5 ? Gold : Red;
        var oar = new Model()
            .Rod(new(-1.1f, 0.6f, 0), new(1.1f, -1.1f, 0), 0.09f, Pine.Lighter(), sides: 3)
            .Sheet(new(0.9f, -0.95f, 0.3f), new(1.7f, -1.6f, 0.3f), new(1.7f, -1.6f, -0.3f), new(0.9f, -0.95f, -0.3f), blade);
        // Both sides use the same oar, with its blade towards local +x; Port stands at +x, and
        // Starboard is turned round to reach out over -x. The height of 1.9 matches the rowing
        // boat's rim, 0.12 + 1.3 + 0.5 = 1.92.
        return isPort ? new("Port", new(1.6f, 1.9f, z), oar) : new("Starboard", new(-1.6f, 1.9f, z), oar) { Yaw = 180 };
    }

    /// <summary>
    /// The rate rises with the speed, 9 for 1.5 and 18 for 3, so a faster wake stays as dense as a
    /// slow one. It streams to +z, away from the bow.
    /// </summary>
    private static Node Wake(float speed) => TrainingEffects
        .Stream("FX", White.WithAlpha(0.8f), new(2.8f, 0, 0.8f), new(0, 0.4f, speed), 0.6f, rate: 6 * speed).At(new(0, 0.2f, 4));
}
