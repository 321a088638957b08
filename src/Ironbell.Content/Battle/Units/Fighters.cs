/*
 * Builds the aircraft as machines of two models: an airframe along +z and a drive that is modelled
 * around its own origin. The pivot sets the drive on the fuselage's axis, at the front for a
 * propeller and at the back for an afterburner. The airframes are put together from shared parts
 * for the body, wings, tail, fin and bombs, so a change to such a part shows on several planes.
 * Half the fuselage's length decides where the drive goes, and that number is repeated by hand in
 * the list.
 */
using Ironbell.Content.Battle.Effects;
using static Ironbell.Content.Battle.Units.Sides;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>The five aircraft, from a biplane to a delta jet; the origin is on the fuselage's axis.</summary>
internal static class Fighters
{
    /// <summary>
    /// The nose value follows from the fuselage, which reaches half its length either way. A length
    /// of 7.2 ends at 3.6, so the propeller sits at 3.7; the jet of 10.4 has its flame at -5.2. A
    /// new length needs a new value here.
    /// </summary>
    public static IReadOnlyList<Machine> All { get; } =
    [
        Plane(Biplane(), Propeller(), nose: 3.7f),
        Plane(Fuselage(Chrome, 9, 0.95f).Add(Wing(6, 3, 1.5f, sweep: 0.4f), new(0, -0.4f, 1.6f)).Add(Tail(-3.4f)).Add(Bombs(2.4f)), Propeller(), nose: 4.6f),
        Plane(TwinBoom(), Propeller(), nose: 4.1f),
        Plane(Jet(), Afterburner(1), nose: -5.2f),
        Plane(Delta(), Afterburner(1.4f), nose: -5.4f),
    ];

    /// <summary>
    /// A negative nose puts the drive at the tail. The remaining values are common to the list.
    /// </summary>
    private static Machine Plane(Model airframe, Model drive, float nose) => new(airframe, drive)
    {
        Scale = 1.55f,
        Clips = MachineClips.Aircraft,
        Ammunition = Ammunitions.Bomb,
        Pivot = new(0, 0, nose),
    };

    /// <summary>
    /// The struts run from y -0.5 to 1.8, so their ends are sunk in the lower wing at -0.6 and the
    /// upper one at 1.7.
    /// </summary>
    private static Model Biplane() => Fuselage(Gold, 7.2f, 0.9f)
        .Add(Wing(5.2f, 2, 1.8f, sweep: 0), new(0, 1.7f, 2.2f))
        .Add(Wing(4.6f, 1.9f, 1.7f, sweep: 0), new(0, -0.6f, 1.8f))
        .Pair(side => side
            .Rod(new(3.3f, -0.5f, 1), new(3.3f, 1.8f, 1.3f), 0.12f, Walnut, sides: 4)
            .Rod(new(0.9f, -1.5f, 1.6f), new(1.25f, -1.5f, 1.6f), 0.6f, Rubber))
        .Add(Tail(-2.6f));

    /// <summary>
    /// The booms carry the fins, and the flat box joins them behind, so the common tail is not
    /// used. The bombs hang at 4.4, outside the booms at 2.6.
    /// </summary>
    private static Model TwinBoom() => Fuselage(Olive, 8, 1)
        .Add(Wing(7.4f, 3, 1.6f, sweep: 0.3f), new(0, 0, 1.4f))
        .Pair(side => side
            .Rod(new(2.6f, 0, 2.4f), new(2.6f, 0.2f, -5.2f), 0.7f, Olive, endRadius: 0.3f)
            .Rod(new(2.6f, 0, 2.4f), new(2.6f, 0, 3.3f), 0.7f, Gold, endRadius: 0)
            .Add(Fin(), new(2.6f, 0.2f, -4.4f)))
        .Box(new(6.2f, 0.2f, 1.3f), new(0, 0.3f, -4.8f), Livery)
        .Add(Bombs(4.4f));

    /// <summary>
    /// The tail is opened to 0.7 to match the inner flame's radius. The nose cone starts at half
    /// the length with 0.6, about the 0.59 where the body ends.
    /// </summary>
    private static Model Jet() => Fuselage(Chrome, 10.4f, 0.95f, tail: 0.7f)
        .Rod(new(0, 0, 5.2f), new(0, 0, 7), 0.6f, Iron, sides: 8, endRadius: 0)
        .Add(Wing(6, 4, 1.4f, sweep: 3.6f), new(0, -0.2f, 2))
        .Pair(side => side.Rod(new(5.9f, -0.1f, -3.4f), new(5.9f, -0.1f, -0.2f), 0.35f, Linen, endRadius: 0.1f))
        .Add(Tail(-4))
        .Add(Bombs(2.4f));

    /// <summary>
    /// The sweep of 6.2 and the tip of 1.2 add up to the root of 7.4, which makes the trailing edge
    /// straight across, at z -4.8. Change one of the three and the delta shape is lost.
    /// </summary>
    private static Model Delta() => Fuselage(Linen, 10.8f, 1.05f, tail: 0.95f)
        .Rod(new(0, 0, 5.4f), new(0, 0, 7.8f), 0.66f, Gold, sides: 8, endRadius: 0)
        .Add(Wing(6.6f, 7.4f, 1.2f, sweep: 6.2f), new(0, -0.2f, 2.6f))
        .Pair(side => side
            .Prism([new(0, 4.8f), new(2.4f, 3), new(2.4f, 2.5f), new(0, 3)], 0.18f, default, Gold)
            .Box(new(1.1f, 0.9f, 5.5f), new(1.3f, -0.3f, -2), Linen)
            .Add(Fin(), new(1.4f, 0.4f, -3.8f), roll: -20)
            .Rod(new(6.5f, 0, -5), new(6.5f, 0, -1.4f), 0.3f, Gold, endRadius: 0.05f));

    /// <summary>
    /// The outline is turned around y and pitched by 90 to lie along z. It is widest from the
    /// middle to 0.32 of the length and narrows to 0.62 of the girth at the front. The glass is
    /// added outside the pitched group, so its place is given in the plane's own axes.
    /// </summary>
    private static Model Fuselage(Rgba paint, float length, float girth, float tail = 0.25f) => new Model()
        .Group(default, body => body.Lathe([new(tail, -0.5f * length), new(girth, 0), new(girth, 0.32f * length), new(0.62f * girth, 0.5f * length)], default, paint), pitch: 90)
        .Ball(new Vector3(0.62f, 0.7f, 1.4f), new(0, 0.8f * girth, 0.1f * length), Glass);

    /// <summary>Both wings, with the leading edge's root at the origin.</summary>
    private static Model Wing(float span, float root, float tip, float sweep) => new Model().Pair(side => side
        .Prism([new(0, 0), new(span - 0.4f, -sweep), new(span, -sweep - tip / 2), new(span - 0.4f, -sweep - tip), new(0, -root)], 0.28f, default, Livery)
        .Patch(Outline.Star(0.8f), new(0.68f * span, 0.3f, -0.68f * (sweep + tip / 2) - 0.16f * root), White));

    private static Model Tail(float z) => new Model()
        .Pair(side => side.Prism([new(0, 0.7f), new(2.3f, -0.4f), new(2.3f, -1.1f), new(0, -0.9f)], 0.18f, new(0, 0.1f, z), Livery))
        .Add(Fin(), new(0, 0.2f, z));

    /// <summary>
    /// The outline is in (z, y): the front edge goes from 1 back to -0.4 as it rises, which sweeps
    /// the fin backwards.
    /// </summary>
    private static Model Fin() => new Model().Profile([new(1, 0), new(-0.4f, 2.2f), new(-1.2f, 2.2f), new(-1, 0)], 0.22f, default, Livery);

    private static Model Bombs(float x) => new Model().Pair(side => side.Ball(new Vector3(0.42f, 0.42f, 1.2f), new(x, -0.8f, 0.8f), Rubber));

    /// <summary>
    /// One upright blade is rolled by 0, 120 and 240 around the hub. The hub must stay on the
    /// origin, which is the point that the pivot places.
    /// </summary>
    private static Model Propeller() => new Model()
        .Rod(default, new(0, 0, 0.8f), 0.45f, Gold, endRadius: 0)
        .Repeat(3, (hub, i) => hub.Group(default, blade => blade.Taper(new(0.25f, 2, 0.1f), new(0.5f, 0.1f), default, Rubber), roll: 120 * i));

    /// <summary>
    /// The inner flame is wider at the root but shorter, so the orange one shows beyond it. With a
    /// size of 1.4 they are 1.82 and 4.2 long.
    /// </summary>
    private static Model Afterburner(float size) => new Model().Glowing(flame => flame
        .Rod(default, new(0, 0, -3 * size), 0.6f * size, Orange, sides: 5, endRadius: 0)
        .Rod(default, new(0, 0, -1.3f * size), 0.7f * size, Lamplight, sides: 5, endRadius: 0.2f));
}
