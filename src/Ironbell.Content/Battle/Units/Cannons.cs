/*
 * Builds the guns as machines of two models: a carriage that stands on the ground at y 0, and a
 * tube modelled around its own pivot and pointing along +z. The private methods make the parts,
 * and the larger guns share one platform under different mounts. The common values are set in one
 * place, which also puts the pivot at the height given for the gun. That height and the barrel's
 * reach are typed by hand beside the models, so they must be changed together with them.
 */
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Models.Training;
using static Ironbell.Content.Battle.Units.Sides;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>The five guns, from a field piece on cart wheels to a rocket battery.</summary>
internal static class Cannons
{
    /// <summary>
    /// The barrel value is the reach from the pivot to about the muzzle: a tube of 5 gets 5.2 and
    /// one of 6.6 gets 6.8. The twin tubes are 6 long but sit 0.6 forward, which again gives 6.8.
    /// </summary>
    public static IReadOnlyList<Machine> All { get; } =
    [
        Gun(FieldCarriage(), FieldBarrel(), height: 2.6f, barrel: 3.8f),
        Gun(SplitTrail(), Tube(5, 0.42f, Iron), height: 2.4f, barrel: 5.2f),
        Gun(Platform(Iron).Add(Cheeks()), Tube(6.6f, 0.52f, Steel).Rod(new(0, 0.8f, -1), new(0, 0.8f, 2.6f), 0.32f, Livery), height: 3, barrel: 6.8f),
        Gun(Platform(Steel).Add(Cupola()), new Model().Pair(side => side.Add(Tube(6, 0.4f, Chrome), new(0.85f, 0, 0.6f))), height: 3, barrel: 6.8f),
        Gun(Platform(Gold).Add(Cheeks()), RocketRack(), height: 3.8f, barrel: 4, Ammunitions.Rocket),
    ];

    /// <summary>
    /// Without an ammunition the gun fires howitzer shells; the rocket battery passes its own. The
    /// scale, clips and elevation here hold for the whole list.
    /// </summary>
    private static Machine Gun(Model carriage, Model tube, float height, float barrel, Ammunition? ammunition = null) => new(carriage, tube)
    {
        Scale = 1.45f,
        Clips = MachineClips.Cannon,
        Ammunition = ammunition ?? Ammunitions.Howitzer,
        Pivot = new(0, height, 0),
        Elevation = 24,
        Barrel = barrel,
    };

    /// <summary>
    /// The wheel is built lying flat and rolled by 90 to stand on its axle. Three bars run right
    /// through the hub, which makes six spokes. The wheels and cheeks are mirrored, while the box
    /// and the pile of balls stand once.
    /// </summary>
    private static Model FieldCarriage() => new Model()
        .Pair(side => side
            .Group(new(1.8f, 1.9f, 0.2f), wheel => wheel
                .Hoop(1.7f, 0.5f, default, Walnut, sides: 10)
                .Around(3, default, (spoke, _) => spoke.Box(new(0.25f, 0.2f, 3.2f), new(0, -0.1f, 0), Pine))
                .Cylinder(0.45f, 0.7f, new(0, -0.35f, 0), Gold, sides: 6), roll: 90)
            .Profile([new(-4, 0), new(-3.2f, 0), new(1, 1.6f), new(1, 2.7f), new(-0.8f, 2.7f), new(-4, 0.7f)], 0.7f, new(0.9f, 0, 0), Livery))
        .Box(new(1.6f, 0.5f, 1.2f), new(0, 0.2f, -3.2f), Walnut)
        .Around(3, new(2.7f, 0.45f, -2.6f), (pile, _) => pile.Ball(0.45f, new(0, 0, 0.5f), Rubber, sides: 5));

    /// <summary>
    /// The outline gives (radius, height) and is pitched by 90, so the breech lies at z -2 and the
    /// mouth at 3.7. The dark disc at 3.72 stands just before the mouth and passes for the bore.
    /// </summary>
    private static Model FieldBarrel() => new Model().Group(default, tube => tube
        .Lathe([new(0.2f, -2), new(0.85f, -1.4f), new(0.85f, 0), new(0.58f, 3.1f), new(0.78f, 3.3f), new(0.78f, 3.7f)], default, Gold.Darker(0.25f))
        .Patch(Outline.Circle(0.5f, 8), new(0, 3.72f, 0), Rubber), pitch: 90);

    /// <summary>
    /// The shield plates start 0.5 from the middle, which leaves a slit about 1 wide for a barrel
    /// 0.84 across.
    /// </summary>
    private static Model SplitTrail() => new Model()
        .Pair(side => side
            .Wheel(new(2.3f, 1.25f, 0), 1.25f, 0.8f, Livery)
            .Beam(new(0.7f, 1.3f, 0), new(2.4f, 0.3f, -4), new(0.6f), Olive)
            .Box(new(1.2f, 0.8f, 0.3f), new(2.4f, 0, -4.1f), Iron)
            .Group(new(0.5f, 1, 1.2f), plate => plate.Cutout([new(0, 0), new(0, 3.2f), new(1.2f, 3.2f), new(2, 2.3f), new(1.4f, 0)], 0.3f, default, Livery), 14, -14))
        .Slab(new(3.6f, 1, 1.8f), new(0, 0.9f, 0), Olive)
        .Shell(new(0, 0, -3.2f));

    /// <summary>
    /// One leg along +z is repeated four times, and the yaw of 45 turns the cross so that the legs
    /// point to the diagonals and none lies under the barrel.
    /// </summary>
    private static Model Platform(Rgba feet) => new Model()
        .Group(default, cross => cross.Around(4, default, (leg, _) => leg
            .Taper(new(1.1f, 0.8f, 3), new(0.8f, 2.2f), new(0, 0.1f, 2.7f), Iron)
            .Cylinder(0.75f, 0.4f, new(0, 0, 4), feet, sides: 6)), yaw: 45)
        .Cylinder(2.5f, 1.2f, default, Steel.Darker(0.15f), sides: 10, topRadius: 2.2f);

    private static Model Cheeks() => new Model()
        .Pair(side => side
            .Profile([new(-2, 1.2f), new(2, 1.2f), new(1, 3.8f), new(-0.9f, 3.8f)], 0.8f, new(1.3f, 0, 0), Livery)
            .Rod(new(1.6f, 2.9f, 0), new(1.95f, 2.9f, 0), 0.6f, Chrome))
        .Slab(new(3.4f, 1, 1.4f), new(0, 1.2f, -2), Livery);

    /// <summary>
    /// The body rises from the platform's top at 1.2 to 4.2, where the hatch sits. It also hides
    /// the breeches of the twin tubes.
    /// </summary>
    private static Model Cupola() => new Model()
        .Soft(new(4.8f, 3, 5), new(0, 1.2f, -0.4f), Livery, bevel: 0.9f)
        .Cylinder(0.8f, 0.3f, new(-0.6f, 4.2f, -0.6f), Linen)
        .Add(Models.Scenery.Props.Dish(0.9f), new(1, 4.7f, -1.4f));

    /// <summary>
    /// The bore is a radius, and the thickness of the parts follows from it: 0.4 gives a breech 1.2
    /// square, centred on the axis. The dark ring covers the last 0.8, so the length must be
    /// greater than that.
    /// </summary>
    private static Model Tube(float length, float bore, Rgba metal) => new Model()
        .Soft(new(3 * bore, 3 * bore, 2.6f), new(0, -1.5f * bore, -0.5f), Iron)
        .Rod(default, new(0, 0, length), bore, metal, endRadius: 0.8f * bore)
        .Rod(new(0, 0, length - 0.8f), new(0, 0, length), 1.35f * bore, Rubber);

    /// <summary>
    /// The rockets, two rows of three, start at the front face at z 2.8 and stand out by 1.3.
    /// </summary>
    private static Model RocketRack() => new Model()
        .Soft(new(4.4f, 2.6f, 5.6f), new(0, -0.9f, 0), Linen, bevel: 0.3f)
        .Box(new(4.5f, 2.7f, 2.4f), new(0, -0.95f, -0.4f), Livery)
        .Patch(Outline.Star(1.1f), new(0, 1.78f, -0.4f), Gold)
        .Row(2, new(0, 1.1f, 0), new(0, 0.4f, 2.8f), (rack, _) => rack
            .Row(3, new(1.3f, 0, 0), default, (rocket, _) => rocket.Rod(default, new(0, 0, 1.3f), 0.5f, Gold, sides: 5, endRadius: 0)));
}
