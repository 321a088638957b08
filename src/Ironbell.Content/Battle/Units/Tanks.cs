/*
 * Assembles five tanks as Machine objects: hull, turret and fittings form the body, and the gun
 * alone is the part that recoils. Parts are chained with Add in All, whose order is the order of
 * levels that UnitTemplates relies on. Hull adapts to its length, but turrets, skirts, plough and
 * pods have fixed positions, so check them against the hull when a length changes.
 */
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Models.Training;
using Ironbell.Content.Models.Vehicles;
using static Ironbell.Content.Battle.Units.Sides;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>The five tanks, from an armoured car to a rolling fortress. None is wider than its place in the rank.</summary>
internal static class Tanks
{
    /// <summary>
    /// Top of the hull, on which the turrets stand.
    /// </summary>
    private const float Deck = 2.9f;

    /// <summary>
    /// The last argument is the distance from pivot to flash. It is 0.2 more than the gun's own
    /// length, 4.6 for Twin, and has to change along with it.
    /// </summary>
    public static IReadOnlyList<Machine> All { get; } =
    [
        Tank(ArmouredCar(), Barrel(2.6f, 0.22f, Iron), 2.8f),
        Tank(Hull(Khaki, length: 7).Add(RoundTurret()), Barrel(3.4f, 0.28f, Iron), 3.6f),
        Tank(Hull(Olive, length: 8).Add(Skirts(Livery)).Add(SquareTurret(3.8f)), Barrel(4.4f, 0.33f, Iron), 4.6f),
        Tank(Hull(Iron.Lighter(0.15f), length: 8.6f).Add(Skirts(Livery)).Add(Plough(Steel)).Add(SquareTurret(4.6f)), Twin(Chrome), 4.8f),
        Tank(Hull(Linen, length: 9).Add(Skirts(Livery)).Add(Plough(Gold)).Add(SquareTurret(4.2f)).Add(RocketPods()), Twin(Gold), 4.8f),
    ];

    private static Machine Tank(Model body, Model gun, float barrel) => new(body, gun)
    {
        Scale = 1.35f,
        Clips = MachineClips.Tank,
        Ammunition = Ammunitions.TankShell,
        Pivot = new(0, Deck + 0.9f, 1.2f),
        Elevation = 4,
        Barrel = barrel,
    };

    /// <summary>
    /// One wheel and mudguard are mirrored to both sides and both ends, making four. The axle
    /// height equals the wheel's radius, 1.05, so the tyres touch the ground.
    /// </summary>
    private static Model ArmouredCar() => new Model()
        .Profile([new(-3.4f, 0.9f), new(3.5f, 0.9f), new(3.7f, 2), new(1.6f, Deck), new(-2.6f, Deck), new(-3.5f, 2.1f)], 3.9f, default, Khaki)
        .Pair(side => side.FrontAndBack(end => end
            .Wheel(new(2.2f, 1.05f, 2.1f), 1.05f, 0.9f, Steel)
            .Taper(new(1.2f, 0.45f, 2.7f), new(1.2f, 1.7f), new(2.2f, 1.95f, 2.1f), Livery)))
        .Cylinder(1.6f, 1.6f, new(0, Deck, -0.2f), Livery, sides: 6, topRadius: 1.25f)
        .Add(Hatch(new(0, Deck + 1.6f, -0.2f)))
        .Add(Lamps(1.1f, 1.6f, 3.6f));

    private static Model Hull(Rgba paint, float length) => new Model()
        .Pair(side => side.Profile(
            [new(0.9f - length / 2, 0), new(length / 2 - 0.9f, 0), new(length / 2, 1), new(length / 2 - 0.3f, 1.8f), new(0.3f - length / 2, 1.8f), new(-length / 2, 1)],
            1.4f, new(2.3f, 0, 0), Rubber))
        .Repeat(4, (tracks, i) => tracks
            .Flanks(Array.ConvertAll(Outline.Circle(0.65f, 6), point => point + new Vector2((length - 2.4f) * (i / 3f - 0.5f), 0.85f)), 3.02f, Steel))
        .Box(new(3.4f, 1.2f, length - 0.8f), new(0, 0.6f, 0), paint.Darker())
        .Slab(new(6, Deck - 1.75f, length), new(0, 1.75f, 0), paint, bevel: 0.7f)
        .Row(3, new(0, 0, 0.35f), new(0, Deck + 0.02f, 1.3f - length / 2), (slot, _) => slot.Patch(new Vector2(3, 0.18f), default, Rubber))
        .Add(Lamps(1.9f, 2.2f, length / 2 - 0.2f));

    /// <summary>
    /// The plates reach from x 2.9 to 3.3 and so cover the wheel discs at 3.02. They set the width
    /// of the tank, 6.6 before scaling.
    /// </summary>
    private static Model Skirts(Rgba paint) => new Model()
        .Pair(side => side.Row(3, new(0, 0, 2.5f), new(3.1f, 1.2f, 0), (plate, _) => plate.Box(new(0.4f, 1.2f, 2.3f), default, paint)));

    /// <summary>
    /// Each tooth is 1.5 high at the back and runs out to an edge 1.2 ahead. The fixed z of 4.3
    /// suits the hulls of 8.6 and 9, whose noses are at 4.3 and 4.5.
    /// </summary>
    private static Model Plough(Rgba metal) => new Model()
        .Row(4, new(1.5f, 0, 0), new(0, 0.2f, 4.3f), (tooth, _) => tooth.Profile([new(0, 0), new(1.2f, 0), new(0, 1.5f)], 1.2f, default, metal));

    /// <summary>
    /// The two drums hang at z -3.7, behind a hull of length 7 that ends at -3.5; a longer hull
    /// would swallow them.
    /// </summary>
    private static Model RoundTurret() => new Model()
        .Lathe([new(2.1f, 0), new(2, 1), new(1.3f, 1.8f)], new(0, Deck, -0.2f), Livery)
        .Add(Hatch(new(0, Deck + 1.8f, -0.2f)))
        .Pair(side => side.Rod(new(0.3f, 2.7f, -3.7f), new(2.2f, 2.7f, -3.7f), 0.55f, Brick));

    private static Model SquareTurret(float width) => new Model()
        .Soft(new(width, 1.9f, 4.4f), new(0, Deck, -0.4f), Livery, bevel: 0.55f)
        .Add(Hatch(new(-0.4f, Deck + 1.9f, -0.7f)))
        .Rod(new(0.9f, 5.1f, -0.2f), new(0.9f, 5.2f, 1.6f), 0.14f, Rubber, sides: 4)
        .Pennant(new(1, Deck + 1.7f, -1.9f), 2.6f, Linen);

    /// <summary>
    /// The pods start at x 2, slightly inside the side of a turret 4.2 wide, which ends at 2.1. The
    /// rocket tips begin at the pod's front face, z 0.5.
    /// </summary>
    private static Model RocketPods() => new Model().Pair(side => side
        .Slab(new(1.2f, 1.3f, 2.6f), new(2.6f, Deck + 1.1f, -0.8f), Iron)
        .Rod(new(2.6f, Deck + 1.75f, 0.5f), new(2.6f, Deck + 1.75f, 1.5f), 0.48f, Gold, endRadius: 0));

    /// <summary>
    /// Takes the base of the lid; the star floats 0.02 above its top so that the two do not
    /// coincide.
    /// </summary>
    private static Model Hatch(Vector3 at) => new Model().Cylinder(0.8f, 0.3f, at, Iron, sides: 6).Patch(Outline.Star(0.7f), at + new Vector3(0, 0.32f, 0), White);

    private static Model Lamps(float x, float y, float z) =>
        new Model().Glowing(lamps => lamps.Pair(side => side.Box(new(0.6f, 0.45f, 0.4f), new(x, y, z), Lamplight)));

    private static Model Twin(Rgba muzzle) => new Model().Pair(side => side.Add(Barrel(4.6f, 0.3f, muzzle), new(0.7f, 0, 0)));

    /// <summary>
    /// Bore is a radius. The block at the root is lowered by half its height to centre on the
    /// barrel, and the thicker muzzle fills the last 0.6 of the length.
    /// </summary>
    private static Model Barrel(float length, float bore, Rgba muzzle) => new Model()
        .Box(new(4 * bore, 3.4f * bore, 1.2f), new(0, -1.7f * bore, 0.4f), Iron)
        .Rod(default, new(0, 0, length), bore, Steel)
        .Rod(new(0, 0, length - 0.6f), new(0, 0, length), 1.5f * bore, muzzle);
}
