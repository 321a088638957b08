/*
 * Describes the airfield's jet, helicopter, tanker and hangar as looks whose functions take an
 * item's level. The main function builds the still body, choosing paints and sizes by level and
 * adding equipment with From, so whatever one level gains that way the higher ones keep. Pieces
 * that move are separate Parts with their own pivot, and Clips turn them by name, so the two names
 * must match exactly. Airframe, Lorry, Rotor and the arch helpers hold the larger shapes.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The aircraft and the equipment of the air force's airfield; noses point towards +z.</summary>
public static class AirfieldModels
{
    /// <summary>
    /// Height of the jet's centre line above y = 0. The fuselage, wings, fins and exhaust follow
    /// it, but the seats, windscreen and undercarriage in Jet have heights of their own and must be
    /// moved by hand.
    /// </summary>
    private const float Axis = 2.3f;

    /// <summary>
    /// Row centres the two seats on z = 2.4, a step of 2.4 apart, so they stand at z = 1.2 and 3.6,
    /// behind the windscreen. The main struts reach y = 2, just into the wings, whose underside is
    /// at Axis - 0.35 = 1.95.
    /// </summary>
    public static ItemLook Jet { get; } = new(level => Airframe(level, AirPaint.At(level), level == 5 ? Gold : level == 4 ? Linen : Orange)
        .Row(2, new(0, 0, 2.4f), new(0, 2, 2.4f), (place, _) => place.Add(EjectionSeat(Rubber.Lighter(0.15f)), scale: 0.95f))
        .Profile([new(4.5f, 3.2f), new(4.6f, 4.5f), new(6, 3)], 1.5f, default, Glass)
        .Wheel(new(0, 0.5f, 5), 0.52f, 0.4f, Chrome, sides: 6)
        .Box(new(0.2f, 1.2f, 0.2f), new(0, 0.5f, 5), Steel)
        .Pair(side => side.Wheel(new(2, 0.6f, -1.6f), 0.62f, 0.5f, Chrome, sides: 6).Box(new(0.2f, 1.4f, 0.2f), new(2, 0.6f, -1.6f), Steel)))
    {
        // The effect is the same at each level. It starts at z = -7, just inside the nozzle that
        // Airframe builds from -7.1 to -6.4, and must move with it.
        Effects = _ => [TrainingEffects.Stream("FX", Orange.WithAlpha(0.85f), new(0.2f), new(0, 0, -2.5f), 1, rate: 16).At(new(0, Axis, -7))],
    };

    /// <summary>
    /// The side view dips to y = 2 to 2.5 between z = 2.4 and 5.4, which leaves the cockpit open
    /// above the seats. The body is 4.2 wide, so its sides are at 2.1 and the door panes lie at
    /// 2.12; yaw turns them from +z to the side, and Pair mirrors them.
    /// </summary>
    public static ItemLook Helicopter { get; } = new(level => new Model()
        .Profile([new(6.6f, 1.5f), new(5.4f, 2.5f), new(2.4f, 2), new(2.3f, 5), new(-1, 5), new(-2.6f, 3.6f), new(-1.2f, 0.9f),
            new(5.4f, 0.9f)], 4.2f, default, AirPaint.At(level))
        .Profile([new(5.2f, 2.4f), new(5, 4), new(5.5f, 3.7f), new(6.4f, 1.7f)], 3.8f, default, Glass)
        .Rod(new(0, 3.9f, -1.8f), new(0, 4.3f, -7.2f), 0.9f, AirPaint.At(level), endRadius: 0.3f)
        .Profile([new(-6.4f, 4.2f), new(-7.4f, 6.2f), new(-7.9f, 6.2f), new(-7.5f, 3.4f)], 0.22f, default, level == 5 ? Gold : Orange)
        .Cylinder(0.3f, 1.7f, new(0, 5, 1), Iron, sides: 5)
        .Pair(side => side
            .Add(Seat(Padding.At(level)), new(1, 1, 3.6f))
            .Rail([new(2.2f, -1.4f), new(2.2f, 5.6f)], 0.15f, new(0.3f), Fittings.At(level))
            .Row(2, new(0, 0, 4), new(0, 0, 2), (strut, _) => strut.Rod(new(2.2f, 0.2f, 0), new(1.6f, 1, 0), 0.13f, Fittings.At(level), sides: 3))
            .Group(new(2.12f, 3.5f, 0.7f), door => door.Panel(new(2, 1.3f), default, Glass), yaw: 90)
            .From(level, 2, tail => tail
                .Box(new(1.6f, 0.15f, 0.9f), new(0.9f, 4.1f, -5.4f), Linen)
                .Box(new(0.1f, 0.5f, 6.4f), new(2.1f, 1.3f, 2.1f), level == 5 ? Gold : Linen))
            .From(level, 3, engine => engine.Rod(new(1.1f, 5.3f, 1.9f), new(1.1f, 5.3f, -1.4f), 0.6f, Fittings.At(level), sides: 5))
            .From(level, 4, stub => stub
                .Box(new(1.8f, 0.2f, 1.3f), new(3, 2.4f, 0.4f), AirPaint.At(level))
                .Rod(new(3.5f, 1.9f, 1.6f), new(3.5f, 1.9f, -0.6f), 0.5f, Iron)))
        .From(level, 5, pad => pad.Circle(5.9f, 0.45f, new(0, 0.06f, 1), Gold, sides: 12)))
    {
        // The rotor's pivot is the top of the mast, 5 + 1.7 = 6.7. Levels 1 to 5 get 2, 3, 4, 5
        // and 5 blades. The tail rotor's box is lowered by half its height, so that it turns about
        // its middle. At T = 1 the clip has turned them by 360 and 720 degrees, whole turns, so
        // they look as they did at T = 0.
        Parts = level =>
        [
            new("Rotor", new(0, 6.7f, 1), Rotor(blades: Math.Min(level + 1, 5))) { Yaw = 50 },
            new("TailRotor", new(0.35f, 5.2f, -7.2f), new Model().Box(new(0.1f, 2.2f, 0.35f), new(0, -1.1f, 0), Linen)),
        ],
        Clips = AtWork(0.45f, pose => pose.Turn("Rotor", y: 360 * pose.T).Turn("TailRotor", x: 720 * pose.T)),
    };

    /// <summary>
    /// Only the lorry is turned, from +z to +x; the cones and the reel are placed in the unturned
    /// space, on the side that faces +z.
    /// </summary>
    public static ItemLook Tanker { get; } = new(level => new Model()
        .Add(Lorry(level, level == 1 ? Khaki : level == 3 ? Gold : AirPaint.At(level)), yaw: 90)
        .From(level, 4, bay => bay.Add(Props.Cone(), new(4.8f, 0, 2), scale: 0.8f).Add(Props.Cone(), new(-4.9f, 0, 2), scale: 0.8f)))
    {
        // The disc's front is at 0.25, so the bars lie at 0.27. Their cross is what makes the
        // turning of a round disc visible.
        Parts = level =>
        [
            new("Reel", new(-2.5f, 2.2f, 2), new Model()
                .Cutout(Outline.Circle(0.9f, 8), 0.5f, default, Rubber)
                .Panel(new(1.5f, 0.3f), new(0, 0, 0.27f), level == 5 ? Gold : Red)
                .Panel(new(0.3f, 1.5f), new(0, 0, 0.27f), level == 5 ? Gold : Red)),
        ],
        Clips = AtWork(1.5f, pose => pose.Turn("Reel", z: 360 * pose.T)),
    };

    /// <summary>
    /// The shell's depth and centre change together to keep its back at z = -5.85: -2.7 - 6.3 / 2
    /// at level 1 and -0.6 - 10.5 / 2 above it. The hangar thus grows only towards its open front,
    /// from 0.45 to 4.65, and the rear wall fits each level. The front arch, the sign and the wings
    /// are placed for the longer shell, so they must not appear at level 1.
    /// </summary>
    public static ItemLook Hangar { get; } = new(level => new Model()
        .Pad(new(16.6f, 11.6f), Concrete, Gold)
        .Cutout(Arch(8.6f, 8.2f), level == 1 ? 6.3f : 10.5f, new(0, 0, level == 1 ? -2.7f : -0.6f), HangarPaint(level))
        .Row(level == 1 ? 1 : 2, new(0, 0, 4.2f), new(0, 0, level == 1 ? -2.7f : -0.6f), (band, _) => band
            .Cutout(Arch(8.65f, 8.15f), 2.1f, default, HangarPaint(level).Darker(0.1f)))
        .Cutout(Vault(8.3f), 0.3f, new(0, 0, -5.7f), HangarPaint(level).Darker(0.35f))
        .Add(level < 3 ? Props.Crates() : Props.Crate(Pine), new(5.6f, 0, 3.6f))
        .From(level, 2, hangar => hangar.Cutout(Arch(8.9f, 7.7f), 0.6f, new(0, 0, 4.9f), level == 4 ? Gold : Linen))
        .From(level, 3, hangar => hangar
            .Add(Props.Drum(Red), new(-5.6f, 0, 4.2f))
            .Glowing(roof => roof
                .Row(3, new(0, 0, 3), new(0, 6.6f, -0.6f), (light, _) => light.Taper(new(3, 0.6f, 1.8f), new(1.6f, 1.2f), default, Glass))))
        .From(level, 4, hangar => hangar
            .Box(new(4.6f, 2.2f, 0.4f), new(0, 6.2f, 5.2f), Navy)
            .Add(Emblems.Wings(Gold), new(0, 7.3f, 5.42f), scale: 1.3f)));

    /// <summary>Blades as thin as paper, as they look from above.</summary>
    private static Model Rotor(int blades) => new Model().Cone(0.6f, 0.5f, default, Red, sides: 6).Around(blades, default, (blade, _) => blade
        .Patch(new Vector2(0.6f, 5), new(0, 0.1f, 2.6f), Iron)
        .Patch(new Vector2(0.6f, 0.8f), new(0, 0.1f, 5.5f), Gold));

    private static Rgba HangarPaint(int level) => level switch { 1 => Khaki, 2 => Olive, 3 => Steel.Lighter(), _ => Sky };

    /// <summary>
    /// Seven points run from (radius, 0) over the top to (-radius, 0), half an ellipse 0.8 times as
    /// high as its radius: 8.6 gives a peak of 6.88. The outline closes along the ground.
    /// </summary>
    private static Vector2[] Vault(float radius) => [.. Enumerable.Range(0, 7)
        .Select(i => radius * new Vector2(float.CosPi(i / 6f), 0.8f * float.SinPi(i / 6f)))];

    /// <summary>
    /// The inner curve is reversed so that the outline goes over the outside and comes back along
    /// the inside without crossing itself. The 14 corners are concave, which the ear clipping in
    /// Triangulate allows.
    /// </summary>
    private static Vector2[] Arch(float outer, float inner) => [.. Vault(outer), .. Enumerable.Reverse(Vault(inner))];

    /// <summary>
    /// The fuselage is lathed along y and pitched by 90 degrees, so its y values become z: the nose
    /// ends at 6.2 + 1.7 = 7.9. The lathe and the nose are open because neighbours with the same
    /// radius, 0.8, cover their ends. Level 1 has nearly straight wings and later levels swept
    /// ones, so the roundel moves back too. Below level 4 both halves of the fin coincide at x = 0;
    /// from there on they stand apart at 0.8 and lean by 16 degrees.
    /// </summary>
    private static Model Airframe(int level, Rgba paint, Rgba flash) => new Model()
        .Group(new(0, Axis, 0), body => body
            .Lathe([new(0.8f, -6.4f), new(1.25f, -3), new(1.25f, 4), new(0.8f, 6.2f)], default, paint, open: true)
            .Cylinder(0.8f, 1.7f, new(0, 6.2f, 0), flash, topRadius: 0, open: true)
            .Cylinder(0.62f, 0.7f, new(0, -7.1f, 0), Iron, topRadius: 0.8f), pitch: 90)
        .Pair(side => side
            .Prism([new(1, level == 1 ? 0.6f : 2.2f), new(6.4f, level == 1 ? 0 : -2.2f), new(6.4f, level == 1 ? -2 : -3.5f),
                new(1, -3.2f)], 0.28f, new(0, Axis - 0.35f, 0), paint)
            .Prism([new(0.7f, -4.2f), new(3.2f, -6), new(3.2f, -6.9f), new(0.7f, -6.3f)], 0.2f, new(0, Axis, 0), paint)
            .Group(new(level < 4 ? 0 : 0.8f, Axis + 0.7f, 0), fin => fin
                .Profile([new(-3, 0), new(-5.7f, 3), new(-6.7f, 3), new(-6, 0)], 0.24f, default, flash), roll: level < 4 ? 0 : -16)
            .Group(new(4.2f, Axis - 0.05f, level == 1 ? -1.1f : -1.9f), mark => mark.Roundel(default, 0.85f, Navy), pitch: -90)
            .From(level, 2, intake => intake
                .Taper(new(0.8f, 1.2f, 3.6f), new(0.5f, 3.3f), new(1.4f, Axis - 0.6f, 0), paint.Darker(0.12f))
                .Panel(new(0.6f, 0.8f), new(1.45f, Axis - 0.1f, 1.82f), Rubber))
            .From(level, 3, tip => tip
                .Rod(new(6.6f, Axis - 0.2f, -3.8f), new(6.6f, Axis - 0.2f, -1), 0.25f, White, sides: 4)
                .Rod(new(6.6f, Axis - 0.2f, -1), new(6.6f, Axis - 0.2f, -0.2f), 0.25f, Red, sides: 4, endRadius: 0))
            .From(level, 5, canard => canard
                .Prism([new(1, 5), new(2.9f, 3.4f), new(2.9f, 2.8f), new(1, 3.1f)], 0.18f, new(0, Axis, 0), flash)));

    /// <summary>The back of a cockpit's seat for someone whose feet are at the origin and who faces +z; the cushion is down in the fuselage.</summary>
    private static Model EjectionSeat(Rgba cushion) => new Model().Box(new(1.8f, 1.5f, 0.35f), new(0, 1, -0.9f), cushion);

    /// <summary>A tank lorry that faces +z.</summary>
    private static Model Lorry(int level, Rgba paint) => new Model()
        .Box(new(2.8f, 0.6f, 10), new(0, 0.8f, 0), Iron)
        .Profile([new(5.3f, 1), new(5.3f, 2.7f), new(4.6f, 4.4f), new(2.4f, 4.4f), new(2.4f, 1)], 3.5f, default, paint)
        .Profile([new(5.3f, 2.85f), new(4.75f, 4.15f), new(3.2f, 4.15f), new(3.2f, 2.85f)], 3.56f, default, Glass)
        .Rod(new(0, 2.9f, 2.1f), new(0, 2.9f, -5), 1.5f + 0.06f * level, level < 3 ? paint.Lighter(0.15f) : Chrome, sides: 8)
        .Pair(side => side
            .Wheel(new(1.55f, 0.9f, 3.6f), 0.95f, 0.7f, Fittings.At(level + 2), sides: 7)
            .Wheel(new(1.55f, 0.9f, -3.8f), 0.95f, 0.7f, Fittings.At(level + 2), sides: 7)
            .Glowing(lamp => lamp.Panel(new(0.6f, 0.45f), new(1.2f, 1.9f, 5.32f), Lamplight)))
        .From(level, 2, lorry => lorry.Row(2, new(0, 0, 4.4f), new(0, 2.9f, -1.4f), (band, _) => band
            .Rod(new(0, 0, -0.35f), new(0, 0, 0.35f), 1.56f + 0.06f * level, level == 5 ? Gold : Red, sides: 8)))
        .From(level, 3, lorry => lorry.Cylinder(0.7f, 0.5f, new(0, 4.4f, -1.4f), Iron, sides: 6).Glowing(beacon => beacon
            .Box(new(1.6f, 0.4f, 0.5f), new(0, 4.4f, 3.5f), Orange)))
        .From(level, 5, lorry => lorry.Pennant(new(0, 4.4f, -4.6f), 2.4f, Sky));
}
