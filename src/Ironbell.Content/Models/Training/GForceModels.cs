/*
 * Builds spinning machines from a fixed stand and one turning part, along with a bank of monitors
 * that stays still. The turning part is drawn around its own pivot, and the rider's mount is
 * nested inside it so that the rider is carried round. The clips run while the machine is in use
 * and turn by exactly 360 degrees, so the end of a loop meets its start. Seat and mount are placed
 * separately and must be kept at the same spot and facing.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The machines of the air force's g-force centre; each carries its rider.</summary>
public static class GForceModels
{
    /// <summary>
    /// Name of the empty part that marks where the rider goes; the flight simulator's mount uses
    /// the same string.
    /// </summary>
    private const string Rider = "followTrans1";
    /// <summary>
    /// Shared by the rims and the rungs, which sit 0.2 further in.
    /// </summary>
    private const float WheelRadius = 3.1f;
    /// <summary>
    /// Height of the wheel's axle. Points inside the wheel are written as a height above ground
    /// minus this.
    /// </summary>
    private const float Hub = 3.7f;

    /// <summary>
    /// The rollers' axes are 3.54 from the hub; less their radius of 0.35, that leaves 3.19 for the
    /// 3.1 rim to rest in. A change to the wheel's radius or hub has to move the rollers as well.
    /// </summary>
    public static ItemLook GyroWheel { get; } = new(level => new Model()
        .Slab(new(5.4f, 0.35f, 3.4f), default, level == 1 ? Pine : Iron)
        .Pair(side => side.Rod(new(1.7f, 0.6f, -1.4f), new(1.7f, 0.6f, 1.4f), 0.35f, Fittings.At(level + 1)))
        .From(level, 2, stand => stand.Taper(new(2.6f, Hub + 0.3f, 0.4f), new(0.6f, 0.4f), new(0, 0, -1.6f), AirPaint.At(level).Darker()))
        .From(level, 3, stand => stand.Pad(new(7, 4), Navy, Gold))
        .From(level, 4, stand => stand.Add(ControlDesk(1.2f, Linen), new(2.8f, 0, 1.4f), scale: 0.8f))
        .From(level, 5, stand => stand.Pennant(new(3.3f, 0, -1.8f), 7.6f, Sky)))
    {
        // Hoops lie flat by default, so the pitch of 90 stands the rims upright. The rungs start
        // at 30 degrees and fall at 30, 90, 150, 210, 270 and 330, which leaves the bottom at 180
        // free for the platform. They are 1.9 long to span the rims at z = -0.95 and 0.95.
        Parts = level =>
        [
            new("Wheel", new(0, Hub, 0), new Model()
                .FrontAndBack(side => side.Group(new(0, 0, 0.95f), rim => rim
                    .Hoop(WheelRadius, 0.36f, default, level == 5 ? Gold : AirPaint.At(level), sides: 12), pitch: 90))
                .Repeat(6, (wheel, i) => wheel
                    .Group(default, rung => rung.Box(new(0.2f, 0.2f, 1.9f), new(0, WheelRadius - 0.2f, 0), Linen), roll: 30 + 60 * i))
                .Box(new(2.8f, 0.2f, 1.9f), new(0, 0.8f - Hub, 0), Padding.At(level)))
            {
                // The platform's top is 0.8 + 0.2 = 1 above ground, so the feet go at 1 - Hub.
                // Halfway through a loop the rider hangs head down at the top.
                Parts = [new(Rider, new(0, 1 - Hub, 0))],
            },
        ],
        Clips = AtWork(2.6f, pose => pose.Turn("Wheel", z: 360 * pose.T)),
    };

    /// <summary>
    /// The floor marks stop at the fourth paint because the fifth is Linen, the colour of the floor
    /// from level 3, and they would vanish. The lamp posts stand on the corners, beyond the circle
    /// that the arm's pod sweeps.
    /// </summary>
    public static ItemLook Centrifuge { get; } = new(level => new Model()
        .Patch(Outline.Circle(6.9f, 16), new(0, 0.06f, 0), level < 3 ? Concrete : Linen)
        .Circle(6.9f, 0.6f, new(0, 0.08f, 0), level == 1 ? Iron : Gold)
        .Cylinder(2, 1.3f, default, Iron, topRadius: 1.5f)
        .From(level, 2, floor => floor.Around(8, new(0, 0.08f, 0), (mark, _) => mark
            .Patch([new(-0.6f, 4.4f), new(-0.6f, 5.6f), new(0.7f, 5)], default, AirPaint.At(Math.Min(level, 4)))))
        .From(level, 3, floor => floor.Around(4, default, (post, _) => post
            .Box(new(0.7f, 1.8f, 0.7f), new(5.9f, 0, 5.9f), Iron)
            .Glowing(lamp => lamp.Ball(0.42f, new(5.9f, 2.1f, 5.9f), Orange, sides: 4)))))
    {
        // The arm is lopsided about its pivot, with the counterweight at x = -3 and the rider's
        // pod at x = 5. The pivot at 1.2 sinks the hub slightly into the pedestal, which is 1.3
        // high, so no gap shows.
        Parts = level =>
        [
            new("Arm", new(0, 1.2f, 0), new Model()
                .Cylinder(1.2f, 1.6f, default, AirPaint.At(level), topRadius: 0.9f)
                .Cutout([new(-3, 0.4f), new(-3, 1.1f), new(0, 1.3f), new(4.2f, 0.6f), new(4.2f, 0), new(0, 0.2f)], 0.9f,
                    default, AirPaint.At(level))
                .Slab(new(1.6f, 1.5f, 2), new(-3, 0, 0), Fittings.At(level), bevel: 0.3f)
                .Soft(new(2.5f, 1, 3), new(5, -0.3f, -0.1f), AirPaint.At(level).Darker(0.1f), bevel: 0.4f)
                .Add(Seat(Padding.At(level), back: 2.4f), new(5, 0, 0), yaw: 180)
                .From(level, 4, arm => arm
                    .Profile([new(-1.2f, 0.6f), new(-1.3f, 2.2f), new(-2.6f, 0.6f), new(-1.6f, -0.2f)], 2, new(5, 0, 0), Glass)
                    .Beam(new(0, 3, 0), new(3.9f, 0.7f, 0), new(0.2f), Chrome)
                    .Cone(0.7f, 1.8f, new(0, 1.6f, 0), Chrome, sides: 6))
                .From(level, 5, arm => arm.Star(new(0, 3.3f, 0), 0.9f)))
            {
                // Repeats the seat's offset and half turn, so the rider's back is to the backrest.
                Parts = [new(Rider, new(5, 0, 0)) { Yaw = 180 }],
            },
        ],
        Clips = AtWork(1.8f, pose => pose.Turn("Arm", y: 360 * pose.T)),
    };

    /// <summary>
    /// The wedges lie 0.02 above the 0.3 plinth to keep the two surfaces from flickering.
    /// </summary>
    public static ItemLook SpinningChair { get; } = new(level => new Model()
        .Cylinder(1.9f, 0.3f, default, level == 1 ? Pine : Linen, sides: 10)
        .From(level, 2, stand => stand.Around(4, new(0, 0.32f, 0), (wedge, _) => wedge
            .Patch([default, new(-0.65f, 1.65f), new(0.65f, 1.65f)], default, level == 5 ? Gold : Red)))
        .Cylinder(0.45f, 1.2f, default, Fittings.At(level), sides: 6))
    {
        // The backrest grows with the level, from 1.75 at level 1 to 2.5 at level 4.
        Parts = level =>
        [
            new("Chair", new(0, 0.6f, 0), Seat(level == 1 ? Walnut : Padding.At(level), back: 1.5f + 0.25f * level)
                .Box(new(1.4f, 0.15f, 1.6f), new(0, -0.1f, 0.7f), Iron)
                .Pair(side => side.Box(new(0.25f, 0.9f, 1.4f), new(1.05f, 1, 0), AirPaint.At(level)))
                .From(level, 3, chair => chair.Hoop(1.6f, 0.22f, new(0, 1.9f, 0), Fittings.At(level)))
                .From(level, 4, chair => chair.Box(new(0.25f, 3.6f, 0.25f), new(0, 1.4f, -1.25f), Chrome).Glowing(lamp => lamp
                    .Ball(0.35f, new(0, 5.1f, -1.25f), Orange, sides: 4)))
                .From(level, 5, chair => chair
                    .Pair(side => side.Cutout([new(0, 0), new(1, 1.3f), new(0, 1)], 0.15f, new(0.9f, 2.5f, -1), Gold))))
            {
                // The seat is not turned in this machine, so the mount needs no yaw or offset.
                Parts = [new(Rider, default)],
            },
        ],
        Clips = AtWork(1.1f, pose => pose.Turn("Chair", y: 360 * pose.T)),
    };

    /// <summary>
    /// Screens fill rows of two from below: i = 0 and 1 go to x = -1.2 and 1.2 at y = 3.3, and i =
    /// 2 and 3 above them at 5. A lone screen, at level 1 or as the third at level 3, is centred
    /// instead. The cases are 1.6 high, so the upper row ends at 5.8, where the star stands.
    /// </summary>
    public static ItemLook Monitors { get; } = new(level => new Model()
        .Add(ControlDesk(2 + 0.7f * level, AirPaint.At(level == 4 ? 5 : level)), new(0, 0, 0.4f))
        .Box(new(2.2f + 0.7f * level, 0.25f, 1.1f), new(0, 0, 0.4f), Rubber)
        .Slab(new(1.2f, level < 3 ? 3 : 4.6f, 0.4f), new(0, 0, -0.6f), Iron, bevel: 0.08f)
        .Pair(side => side.Slab(new(0.1f, 2.5f, 1.1f), new(1.05f + 0.35f * level, 0, 0.4f), Iron, bevel: 0.04f))
        .Repeat(level, (bank, i) => bank
            .Add(Trace(i), new(level == 1 || level == 3 && i == 2 ? 0 : 2.4f * (i % 2) - 1.2f, 3.3f + 1.7f * (i / 2), -0.3f)))
        .From(level, 4, bank => bank.Star(new(0, 5.8f, -0.3f), 0.55f)));

    /// <summary>
    /// Draws a pulse line on a dark screen; the index only picks the colour, Phosphor for 0 and 3
    /// and Gold for 1 and 2.
    /// </summary>
    private static Model Trace(int screen)
    {
        // Corners of the line from left to right, kept within the screen's half size of 1 by 0.65.
        Vector2[] pulse = [new(-0.9f, 0), new(-0.35f, 0), new(-0.15f, 0.45f), new(0.15f, -0.4f), new(0.35f, 0), new(0.9f, 0)];
        // Six corners give five strokes, hence Length - 1, as each stroke reads the next corner
        // too. A stroke is a parallelogram whose far edge is shifted by (0.06, 0.14); that shift
        // is the line's thickness, and it keeps neighbouring strokes joined because they share
        // both ends.
        return new Model().Screen(new(2, 1.3f), default, Linen, Rubber).Glowing(line => line.Repeat(pulse.Length - 1, (trace, i) => trace
            .Decal([pulse[i], pulse[i] + new Vector2(0.06f, 0.14f), pulse[i + 1] + new Vector2(0.06f, 0.14f), pulse[i + 1]],
                new(0, 0, 0.2f), screen % 3 == 0 ? Phosphor : Gold)));
    }
}
