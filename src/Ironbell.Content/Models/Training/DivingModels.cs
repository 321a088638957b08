/*
 * Builds the models of the diving centre from a level that adds fittings and changes colours.
 * Small helpers make the portholes and air cylinders that several of the models place at their own
 * spots and sizes. Only the submarine has moving parts: its periscope and screw are nested in the
 * hull, so they follow its dive while turning on their own. Bubbles and steam are effects set at
 * fixed points of a look, which have to be moved by hand when the shape beneath them changes.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The equipment of the navy's diving centre.</summary>
public static class DivingModels
{
    /// <summary>
    /// Height of the tank's wall and base for the water surface: the water lies 0.01 and the pale
    /// ring 0.02 above it, so that neither flickers against the other, and the bubbles rise from
    /// it.
    /// </summary>
    private const float WaterLine = 3;
    private const float TankRadius = 5.2f;

    /// <summary>
    /// One colour per level, shared by the diving tank and the pressure chamber.
    /// </summary>
    private static readonly Grades Enamel = new(Steel, Teal, Sky, Navy, Linen);

    /// <summary>
    /// The portholes repeat every 60 degrees, and the yaw of 30 shifts them so that none lands
    /// behind the ladder at +z. Their distance of 5.05 just clears the flat sides of the
    /// twelve-sided wall, which lie nearer than its corners: 5.2 × cos 15° ≈ 5.02.
    /// </summary>
    public static ItemLook DivingTank { get; } = new(level => new Model()
        .Cylinder(TankRadius, WaterLine, default, Enamel.At(level), sides: 12)
        .Hoop(TankRadius - 0.15f, 0.7f, new(0, WaterLine + 0.15f, 0), level == 5 ? Gold : Linen, sides: 12, resting: true)
        .Patch(Outline.Circle(4.8f, 12), new(0, WaterLine + 0.01f, 0), Water.Darker(0.08f))
        .Circle(3.9f, 0.2f, new(0, WaterLine + 0.02f, 0), Glass, sides: 12)
        .Pair(side => side.Box(new(0.16f, 4.4f, 0.16f), new(0.6f, 0, 5.35f), Chrome))
        .Row(4, new(0, 0.8f, 0), new(0, 2, 5.35f), (rung, _) => rung.Panel(new(1.2f, 0.16f), default, Chrome))
        .From(level, 2, tank => tank
            .Group(default, ring => ring.Around(6, default, (port, _) => port.Add(Porthole(level, 0.8f), new(0, 1.6f, 5.05f))), yaw: 30))
        .From(level, 3, tank => tank.Slab(new(3, 0.3f, 2), new(0, 3.6f, -4.4f), Pine).Add(Props.Lifebuoy(), new(0, 5, -5.1f)))
        .From(level, 4, tank => tank
            .Rail([new(-3.9f, -3.9f), new(-2.2f, -2.2f)], 7.6f, new(0.35f), Gold)
            .Box(new(0.4f, 7.8f, 0.4f), new(-3.9f, 0, -3.9f), Gold)
            .Lathe([new(1, 0), new(0.9f, 1), new(0.1f, 1.6f), new(0.06f, 2.6f)], new(-2.3f, 5, -2.3f), Orange, sides: 6))
        .From(level, 5, tank => tank.Pennant(new(3.9f, 0, -3.9f), 7.6f, Red)))
    {
        // The index gives both name and place: FX_0 at x = -2.6, FX_1 in the middle, FX_2 at 2.6.
        Effects = _ => [.. Enumerable.Range(0, 3).Select(i => WorkEffects.Bubbles($"FX_{i}", 1).At(new(2.6f * (i - 1), WaterLine, 0)))],
    };

    /// <summary>
    /// A lathe profile lists radius and height around the y axis, so the vessel is turned upright
    /// and rolled by 90 to lie along x. The bands of level 3 have radius 1.92 to stand out from its
    /// 1.8, and end at x = 2.95, just before the vessel starts to narrow at 3.
    /// </summary>
    public static ItemLook PressureChamber { get; } = new(level => new Model()
        .Pair(side => side.Taper(new(0.8f, 1.2f, 3.4f), new(0.8f, 2.4f), new(2.2f, 0, 0), Iron))
        .Group(new(0, 2.3f, 0), vessel => vessel
            .Lathe([new(0.8f, -3.9f), new(1.8f, -3), new(1.8f, 3), new(0.8f, 3.9f)], default, Enamel.At(level)), roll: 90)
        .Cutout(Outline.Chamfered(new(1.7f, 2.6f), 0.5f), 0.7f, new(0, 2.1f, 1.5f), level == 5 ? Gold : Chrome)
        .Roundel(new(0, 2.1f, 1.87f), 0.55f, Red)
        .Cylinder(0.25f, 0.8f, new(-1.8f, 3.9f, 0), Fittings.At(level), sides: 5)
        .From(level, 2, chamber => chamber.Pair(side => side.Add(Porthole(level, 0.55f), new(1.8f, 2.4f, 1.68f))))
        .From(level, 3, chamber => chamber
            .Pair(side => side.Rod(new(2.6f, 2.3f, 0), new(2.95f, 2.3f, 0), 1.92f, level == 5 ? Gold : Orange, sides: 8))
            .Cutout(Outline.Circle(0.55f, 8), 0.3f, new(1.4f, 4.5f, 0), Iron)
            .Decal(Outline.Circle(0.42f, 8), new(1.4f, 4.5f, 0.17f), White))
        .From(level, 4, chamber => chamber.Pair(side => side.Add(AirCylinder(Gold), new(3.5f, 0, 1.5f))))
        .From(level, 5, chamber => chamber.Star(new(0, 4, 0))))
    {
        // Steam leaves just above the pipe at x = -1.8, whose top is at 3.9 + 0.8 = 4.7.
        Effects = _ => [WorkEffects.Steam().At(new(-1.8f, 4.8f, 0))],
    };

    public static ItemLook Submarine { get; } = new(level => Basin(new(14, 7), level == 5 ? Gold : Linen)
        .From(level, 2, berth => berth.Box(new(1.8f, 0.2f, 1.8f), new(0, 0.5f, 2.5f), Pine))
        .From(level, 4, berth => berth.Pair(side => side.Add(Props.Bollard(), new(6.3f, 0.2f, 2.9f)))))
    {
        // Levels 2 and 3 share the gold that ends the colour choice. The clip lowers the hull by
        // up to 1.3 and brings it back, and makes whole turns, one for the periscope and 2880 /
        // 360 = 8 for the screw, so the loop closes without a jump.
        Parts = level =>
        [
            new("Hull", new(0, 1, 0), Hull(level, level == 1 ? Khaki : level == 5 ? Linen : level == 4 ? Orange : Gold))
            {
                // Positions here are relative to the hull. The periscope starts at 3.2, sunk 0.1
                // into the tower that ends at 3.3, and the screw sits at x = -5.8, just behind the
                // stern at -5.7. Its blades are set around y, then rolled by 90 so that they spin
                // about x.
                Parts =
                [
                    new("Periscope", new(0.8f, 3.2f, 0), new Model().Cylinder(0.16f, 1.6f, default, Iron, sides: 4)
                        .Rod(new(-0.2f, 1.6f, 0), new(0.7f, 1.6f, 0), 0.26f, Iron, sides: 5)),
                    new("Screw", new(-5.8f, 0.2f, 0), new Model().Group(default, screw => screw
                        .Around(3, default, (blade, _) => blade
                            .Sheet(new(-0.25f, 0, 0), new(0.25f, 0, 0), new(0.25f, 0, 1), new(-0.25f, 0, 1), Fittings.At(level + 2))), roll: 90)),
                ],
            },
        ],
        Clips = AtWork(6, pose => pose
            .Move("Hull", y: -1.3f * pose.Pulse(0, 1)).Turn("Periscope", y: 360 * pose.T).Turn("Screw", x: 2880 * pose.T)),
        Effects = _ => [WorkEffects.Bubbles("FX", 1.2f).At(new(-5.2f, 0.2f, 0))],
    };

    /// <summary>
    /// Bottles stand 0.88 apart and are 0.8 wide, which leaves a gap of 0.08. Their y of 0.3 and
    /// the fins' 3 repeat the heights given to Rack. The helmet's window asks for level 1 so that
    /// its rim stays iron at higher levels.
    /// </summary>
    public static ItemLook CylinderRack { get; } = new(level => Rack(level, 3.2f, 0.3f, 3)
        .Row(2 + level, new(0.88f, 0, 0), new(0, 0.3f, 0.3f), (bottle, i) => bottle
            .Add(AirCylinder(level == 1 ? Steel : i % 2 == 0 ? Gold : Orange)))
        .From(level, 2, rack => rack.Row(2, new(0.8f, 0, 0), new(-1.7f, 3, -0.3f), (fin, _) => fin
            .Cutout([new(-0.18f, 0), new(-0.38f, 1.5f), new(0.38f, 1.5f), new(0.18f, 0)], 0.15f, default, Teal)))
        .From(level, 3, rack => rack.Ball(0.75f, new(1.6f, 3.7f, -0.1f), Gold.Darker(0.15f)).Add(Porthole(1, 0.42f), new(1.6f, 3.75f, 0.55f))));

    /// <summary>
    /// The roll of -90 carries the profile's +y end to +x, so the bow points to +x and the thin end
    /// at -5.7 becomes the stern. The lathe is raised by 0.2, the same height as the screw's axis.
    /// </summary>
    private static Model Hull(int level, Rgba paint) => new Model()
        .Group(new(0, 0.2f, 0), hull => hull
            .Lathe([new(0.3f, -5.7f), new(1.8f, -2.5f), new(1.9f, 2.8f), new(1.4f, 4.6f), new(0.4f, 5.4f)], default, paint), roll: -90)
        .Prism(Outline.Chamfered(new(3, 1.7f), 0.55f), 1.7f, new(0.6f, 1.6f, 0), paint.Darker(0.08f))
        .Cutout([new(-5.4f, 0), new(-5.4f, 2.2f), new(-4.6f, 2.2f), new(-3.2f, 0.8f)], 0.22f, default, level == 5 ? Gold : Red)
        .From(level, 2, hull => hull
            .FrontAndBack(side => side.Row(3, new(1.8f, 0, 0), new(0.2f, 0.45f, 1.74f), (port, _) => port.Add(Porthole(level, 0.45f)))))
        .From(level, 3, hull => hull.Box(new(1.1f, 0.18f, 4), new(0.9f, 2.5f, 0), Red).Glowing(nose => nose.Ball(0.9f, new(5, 0.4f, 0), Glass, sides: 5)))
        .From(level, 4, hull => hull.FrontAndBack(side => side.Rod(new(-3.4f, -0.3f, 2.1f), new(-0.8f, -0.3f, 2.1f), 0.45f, Navy, sides: 5)))
        .From(level, 5, hull => hull.Pennant(new(-0.5f, 3.3f, 0), 2.4f, Navy));

    /// <summary>
    /// Two flat discs facing +z: the glass lies 0.03 in front of the rim and has 0.72 of its
    /// radius, so the rim shows around it. Callers must place it just outside a surface, or the
    /// wall hides it.
    /// </summary>
    private static Model Porthole(int level, float radius) => new Model()
        .Decal(Outline.Circle(radius, 6), new(0, 0, 0.04f), level < 4 ? Iron : Gold)
        .Glowing(glass => glass.Decal(Outline.Circle(0.72f * radius, 6), new(0, 0, 0.07f), Glass));

    /// <summary>
    /// Modelled upwards from its foot at y = 0, so callers pass the height of the floor or shelf it
    /// stands on.
    /// </summary>
    private static Model AirCylinder(Rgba paint) => new Model()
        .Lathe([new(0.4f, 0), new(0.4f, 1.7f), new(0.12f, 2.1f)], default, paint, sides: 6)
        .Box(new(0.35f, 0.25f, 0.2f), new(0, 2.1f, 0), Rubber);
}
