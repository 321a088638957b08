/*
 * Assembles five ships as Machine objects, each with a hull, upperworks and a gunhouse as the
 * fixed body and the forward guns as the part that recoils. Ship derives the places of hull and
 * forward turret from the length, while the z of each item on deck is given by hand in All.
 * UnitTemplates looks ships up by level, so the order of All is the order of levels.
 */
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Battle.Field;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Training;
using Ironbell.Content.Models.Vehicles;
using static Ironbell.Content.Battle.Units.Sides;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>The five ships, from a patrol boat to a battleship; y = 0 is the water line.</summary>
internal static class Ships
{
    /// <summary>
    /// Height of the deck above the water line; the hull ends here and the fittings are stacked
    /// from it.
    /// </summary>
    private const float Deck = 2;

    public static IReadOnlyList<Machine> All { get; } =
    [
        Ship(14, Pine, barrels: 1, Bridge(-1.5f, storeys: 1).Add(Props.Lifebuoy(), new(0, Deck + 1.2f, -3.4f), scale: 0.8f).Add(Mast(-1.8f, 3.5f))),
        Ship(17, Pine, barrels: 1, Bridge(0, storeys: 1).Add(Funnel(-3.4f)).Add(Mast(-0.3f, 5)).Add(DepthCharges(-6.5f))),
        Ship(19, Steel, barrels: 2, Bridge(0.8f, storeys: 2).Add(Funnel(-2.6f)).Add(Mast(0.4f, 7)).Add(AftTurret(-6, barrels: 1))),
        Ship(21, Steel, barrels: 2, Bridge(1.6f, storeys: 2).Add(Funnel(-1.6f)).Add(Funnel(-4)).Add(Radar(1.2f, 2)).Add(AftTurret(-7.2f, barrels: 2))),
        Ship(23, Pine.Lighter(), barrels: 3,
            Bridge(2, storeys: 3).Add(Funnel(-1.4f)).Add(Radar(1.6f, 3)).Add(Missiles(-4.4f)).Add(AftTurret(-8.2f, barrels: 3))),
    ];

    /// <summary>
    /// For a length of 14 the gunhouse stands at z 3.78 and the guns pivot at (0, 2.9, 4.38).
    /// Barrel has to equal the rod length in Guns, or the flash leaves the muzzle. Machine lowers
    /// the model by Draught, so the negated sea level brings y = 0 onto the water.
    /// </summary>
    private static Machine Ship(float length, Rgba planking, int barrels, Model upperworks) =>
        new(Hull(length, planking).Add(upperworks).Add(Gunhouse(barrels), new(0, Deck, 0.27f * length)), Guns(barrels))
        {
            Scale = 1.3f,
            Clips = MachineClips.Ship,
            Ammunition = Ammunitions.NavalShell,
            Pivot = new(0, Deck + 0.9f, 0.27f * length + 0.6f),
            Elevation = 16,
            Barrel = 3.4f,
            Draught = -FieldPlan.SeaLevel,
        };

    private static Model Hull(float length, Rgba planking)
    {
        // Longer ships are also wider: 14 gives a beam of 5.58 and 23 gives 7.11. The two lofts
        // share the same outline at 0.55, which keeps the seam between iron and livery closed.
        var beam = 3.2f + 0.17f * length;
        return new Model()
            .Glowing(foam => foam.Patch(Plan(beam + 0.6f, length + 1), new(0, 0.2f, -0.3f), Water.Lighter(0.7f)))
            .Loft(default, Iron, (Plan(0.6f * beam, 0.85f * length), -1), (Plan(0.82f * beam, 0.92f * length), 0.55f))
            .Loft(default, Livery, (Plan(0.82f * beam, 0.92f * length), 0.55f), (Plan(beam, length), Deck))
            .Patch(Plan(beam - 1.1f, length - 1.8f), new(0, Deck + 0.03f, -0.2f), planking)
            .Pennant(new(0, Deck, 0.7f - length / 2), 2.8f, Livery);
    }

    /// <summary>
    /// Outline seen from above, from the bow down the +x side, across the stern and back. It has
    /// the same nine points in the same order at any size, so Loft can join two of them corner to
    /// corner. A beam of 10 and a length of 20 put the bow at z 10 and the full width between z 2
    /// and -7.
    /// </summary>
    private static Vector2[] Plan(float beam, float length) =>
    [
        new(0, 0.5f * length), new(0.36f * beam, 0.33f * length), new(0.5f * beam, 0.1f * length), new(0.5f * beam, -0.35f * length),
        new(0.34f * beam, -0.5f * length), new(-0.34f * beam, -0.5f * length), new(-0.5f * beam, -0.35f * length),
        new(-0.5f * beam, 0.1f * length), new(-0.36f * beam, 0.33f * length),
    ];

    private static Model Bridge(float z, int storeys) => new Model().Repeat(storeys, (bridge, i) =>
    {
        // Each storey is 0.6 narrower and 1.9 higher, which is the wall of 1.65 plus the roof of
        // 0.25. The window band stands out 0.04 at the sides and front, and only the top roof
        // takes the livery.
        var (side, floor) = (3.8f - 0.6f * i, Deck + 1.9f * i);
        return bridge
            .Box(new(side, 1.65f, side), new(0, floor, z), Linen)
            .Box(new(side + 0.08f, 0.55f, side - 1), new(0, floor + 0.8f, z + 0.54f), Navy.Darker())
            .Slab(new(side + 0.4f, 0.25f, side + 0.4f), new(0, floor + 1.65f, z), i == storeys - 1 ? Livery : Chrome);
    });

    private static Model Funnel(float z) => new Model()
        .Cylinder(1.05f, 3.4f, new(0, Deck, z), Chrome, topRadius: 0.9f)
        .Cylinder(1.02f, 0.8f, new(0, Deck + 2.2f, z), Livery)
        .Cylinder(0.95f, 0.4f, new(0, Deck + 3.4f, z), Rubber);

    /// <summary>
    /// The foot is 1 above the deck, so the yard at Deck + height crosses 1 below the top.
    /// </summary>
    private static Model Mast(float z, float height) => new Model()
        .Cylinder(0.15f, height, new(0, Deck + 1, z), Iron, sides: 4)
        .Rod(new(-1.2f, Deck + height, z), new(1.2f, Deck + height, z), 0.1f, Iron, sides: 3);

    /// <summary>
    /// Pass the same number of storeys as the bridge has: the dish then sits 1 above its roof, at
    /// 6.8 for two storeys.
    /// </summary>
    private static Model Radar(float z, int storeys) =>
        Mast(z, 1.9f * storeys + 1.6f).Add(Props.Dish(1), new(0, Deck + 1.9f * storeys + 1, z + 0.3f));

    private static Model DepthCharges(float z) => new Model()
        .Row(2, new(0, 0, 1.1f), new(0, Deck + 0.5f, z), (rack, _) => rack.Rod(new(-1, 0, 0), new(1, 0, 0), 0.5f, Iron));

    private static Model Missiles(float z) => new Model().Row(3, new(1.5f, 0, 0), new(0, Deck, z), (tube, _) => tube
        .Rod(new(0, 0.3f, -1), new(0, 2, 0.6f), 0.55f, Linen)
        .Rod(new(0, 2, 0.6f), new(0, 2.9f, 1.4f), 0.5f, Gold, endRadius: 0));

    private static Model Gunhouse(int barrels) => new Model().Slab(new(1.7f + 0.6f * barrels, 1.5f, 2.6f), default, barrels == 3 ? Gold : Chrome, bevel: 0.5f);

    private static Model Guns(int barrels) => new Model()
        .Row(barrels, new(0.75f, 0, 0), default, (gun, _) => gun.Rod(default, new(0, 0, 3.4f), 0.27f, Iron, sides: 5));

    /// <summary>
    /// Belongs to the body, so it does not recoil and has to repeat the forward guns' 16 degrees
    /// itself. The yaw of 180 points it astern.
    /// </summary>
    private static Model AftTurret(float z, int barrels) => new Model()
        .Group(new(0, Deck, z), turret => turret.Add(Gunhouse(barrels)).Add(Guns(barrels), new(0, 0.9f, 0), pitch: -16, scale: 0.8f), yaw: 180);
}
