/*
 * Builds flight training equipment as a fixed body plus parts that move. The body comes from the
 * main lambda, Parts hangs named pieces on pivots over it, and Clips turns or moves those pieces
 * by name, so the strings in the two must agree. A nested part inherits its parent's motion. Most
 * offsets repeat a number from the body, such as a scope centre or a roof height, and have to
 * change with it.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The equipment of the air force's flight control.</summary>
public static class FlightControlModels
{
    /// <summary>
    /// The rams are centred on z = 0.3, the cockpit's own pivot. Their tops at y = 1.5 reach past
    /// its floor at 1.6 - 0.3 = 1.3, so the joint is buried when the cockpit is level.
    /// </summary>
    public static ItemLook Simulator { get; } = new(level => new Model()
        .Slab(new(5, 0.35f, 6.4f), default, level == 1 ? Pine : Iron, bevel: 0.15f)
        .Around(4, new(0, 0.3f, 0.3f), (ram, _) => ram.Rod(new(1.7f, 0, 1.7f), new(0.6f, 1.2f, 0.8f), 0.22f, Fittings.At(level + 2), sides: 4))
        .Box(new(1.6f, 0.8f, 0.6f), new(0, 0, 3.2f), Steel)
        .From(level, 3, stand => stand.Border(new(6, 7), 0.4f, new(0, 0.06f, 0), Gold)))
    {
        // The rider's mount is nested in the cockpit so that it tilts along, and its offset and
        // half turn repeat those of the seat in Cockpit. The pitch swings at twice the rate of the
        // roll, which keeps the motion from being a plain rocking while still closing the loop.
        Parts = level => [new("Cockpit", new(0, 1.6f, 0.3f), Cockpit(level)) { Parts = [new("followTrans1", new(0, 0, 0.7f)) { Yaw = 180 }] }],
        Clips = AtWork(5, pose => pose.Turn("Cockpit", x: 9 * pose.Sin(2), z: 13 * pose.Sin())),
    };

    /// <summary>
    /// The profile is a side view in (z, y), drawn out 5.6 along x. The scope faces are layered
    /// 0.02 apart, with the dark disc at z = -0.78, the moving sweep at -0.76 and the blip at
    /// -0.74; equal depths would make them flicker through each other.
    /// </summary>
    public static ItemLook RadarConsole { get; } = new(level => new Model()
        .Profile([new(0.4f, 0), new(0.4f, 2), new(-0.9f, 2), new(-1.1f, 4.2f), new(-2.1f, 4.2f), new(-2.1f, 0)], 5.6f,
            default, AirPaint.At(level))
        .Pair(side => side
            .Cutout(Outline.Circle(1, 10), 0.3f, new(1.4f, 3.15f, -0.95f), Fittings.At(level))
            .Glowing(scope => scope
                .Decal(Outline.Circle(0.85f, 10), new(1.4f, 3.15f, -0.78f), Leaf.Darker(0.35f))
                .Panel(new(0.16f), new(1.75f, 3.45f, -0.74f), Lamplight))
            .Box(new(1.7f, 0.1f, 0.7f), new(1.4f, 2, -0.1f), Rubber)
            .Cylinder(0.3f, 0.9f, new(1.4f, 0, 1.3f), Iron, sides: 4)
            .Add(Seat(Padding.At(level), back: level == 1 ? 0.4f : 1.3f), new(1.4f, 0, 1.2f), yaw: 180))
        .From(level, 2, console => console
            .Cylinder(0.07f, 2.4f, new(2.4f, 4.2f, -1.6f), Chrome, sides: 3).Box(new(0.5f, 0.4f, 0.7f), new(0, 2, -0.3f), Red))
        .From(level, 4, console => console.Screen(new(2.4f, 1.2f), new(0.6f, 5, -1.5f), Iron, Sky))
        .From(level, 5, console => console.Star(new(0.6f, 5.75f, -1.5f), 0.55f)))
    {
        // Both beams are called Sweep, so the clip addresses them with one turn. Their first
        // corner is the pivot, set on the scope centres at x = -1.4 and 1.4, and their reach of
        // 0.82 stays inside the 0.85 disc. Below level 3 the dish has no model, but the part
        // remains for the clip to name.
        Parts = level =>
        [
            .. ((float[])[-1.4f, 1.4f]).Select(x => new MovingPart("Sweep", new(x, 3.15f, -0.76f), new Model()
                .Glowing(beam => beam.Decal([default, new(0, 0.82f), new(0.5f, 0.65f)], default, Phosphor)))),
            new("Dish", new(-1.8f, 4.2f, -1.5f), level < 3 ? null : new Model().Cylinder(0.15f, 0.6f, default, Iron, sides: 4)
                .Add(Props.Dish(1.1f), new(0, 0.5f, 0))),
        ],
        Clips = AtWork(2.4f, pose => pose.Turn("Sweep", z: 360 * pose.T).Turn("Dish", y: 360 * pose.T)),
    };

    /// <summary>
    /// The pad is centred on z = -0.5 to leave room for the desk at 2.5, and the drone's part uses
    /// the same centre.
    /// </summary>
    public static ItemLook DronePad { get; } = new(level => new Model()
        .Cylinder(2.6f, 0.25f, new(0, 0, -0.5f), level == 1 ? Concrete : Iron, sides: 8)
        .Circle(2.2f, 0.22f, new(0, 0.27f, -0.5f), level < 3 ? Linen : Gold, sides: 8)
        .Add(ControlDesk(2.2f, AirPaint.At(level)), new(0, 0, 2.5f))
        .From(level, 2, pad => pad.Cylinder(0.06f, 2, new(0.95f, 2.3f, 2.1f), Chrome, sides: 3))
        .From(level, 3, pad => pad
            .Around(4, new(0, 0, -0.3f), (corner, _) => corner.Glowing(lamp => lamp.Cone(0.3f, 0.7f, new(2.5f, 0, 2.4f), Sky, sides: 4))))
        .From(level, 5, pad => pad.Pennant(new(-2.7f, 0, -2.7f), 5, Sky)))
    {
        // The bank follows the cosine while the sideways drift follows the sine, so the drone
        // leans most when it crosses the middle fastest and is level at the ends. Its lift term
        // runs from 3.4 to 4.6. The rotors make 5760 / 360 = 16 whole turns in 4 seconds; a
        // fraction of a turn would show as a jump when the loop restarts.
        Parts = level =>
        [
            new("Drone", new(0, 0.3f, -0.5f), new Model()
                .Legs(new(1.2f, 0.7f, 1.2f), default, Rubber, thickness: 0.14f)
                .Soft(new(1.3f, 0.7f, 1.7f), new(0, 0.6f, 0), AirPaint.At(level), bevel: 0.25f)
                .Pair(side => side.Beam(new(-1.25f, 1, -1.25f), new(1.25f, 1, 1.25f), new(0.2f), Fittings.At(level)))
                .From(level, 2, drone => drone.Ball(0.3f, new(0, 0.55f, 0.85f), Rubber, sides: 4))
                .From(level, 4, drone => drone
                    .Around(4, default, (guard, _) => guard.Hoop(0.9f, 0.14f, new(1.25f, 1.15f, 1.25f), level == 5 ? Gold : Linen, sides: 6, resting: true))))
            {
                // The corners of a 2.5 square lie at 1.25 either way, which is where the arms end
                // and the guards sit. The outline's Y becomes z here.
                Parts = [.. Outline.Rectangle(new(2.5f))
                    .Select(at => new MovingPart("Rotor", new(at.X, 1.15f, at.Y), new Model().Box(new(1.6f, 0.08f, 0.28f), default, White)))],
            },
        ],
        Clips = AtWork(4, pose => pose
            .Move("Drone", pose.Sin(), 4 + 0.6f * pose.Sin(2), 0.8f * pose.Cos()).Turn("Drone", z: -10 * pose.Cos())
            .Turn("Rotor", y: 5760 * pose.T)) with
        { Fade = 0.8f },
    };

    /// <summary>
    /// The shaft gets one 1.8 segment per level, starting on the roof slab's top at 3.6 + 0.4 = 4.
    /// Colours are counted from the top: the last segment has level - i = 1 and is always Linen, so
    /// the one beneath the cab never matches the painted roof. The mullions lean from radius 2.63
    /// to 3.13, just outside the glass at 2.6 to 3.1.
    /// </summary>
    public static ItemLook ControlTower { get; } = new(level => new Model()
        .Add(Houses.Block(new(7.4f, 3.6f, 7.4f), default, Linen, storeys: 1))
        .Slab(new(8, 0.4f, 8), new(0, 3.6f, 0), TowerPaint(level), bevel: 0.15f)
        .Repeat(level, (shaft, i) => shaft.Cylinder(1.9f, 1.8f, new(0, 4 + 1.8f * i, 0), (level - i) % 2 == 0 ? TowerPaint(level) : Linen, open: true))
        .Group(new(0, CabHeight(level), 0), cab => cab
            .Cylinder(1.9f, 0.8f, default, Linen, topRadius: 3)
            .Glowing(glass => glass.Cylinder(2.6f, 1.9f, new(0, 0.8f, 0), Glass, topRadius: 3.1f, open: true))
            .Around(8, new(0, 0.8f, 0), (mullion, _) => mullion.Quad(new(0.93f, 0, 2.46f), new(1.07f, 0, 2.4f), new(1.26f, 1.9f, 2.87f), new(1.12f, 1.9f, 2.93f), Iron))
            .Cylinder(3.4f, 0.6f, new(0, 2.7f, 0), TowerPaint(level), topRadius: 2.6f)
            .From(level, 2, roof => roof.Cylinder(0.08f, 3, new(1.6f, 3.3f, -1), Chrome, sides: 3).Glowing(beacon => beacon
                .Ball(0.3f, new(1.6f, 6.4f, -1), Red, sides: 4))))
        .From(level, 3, tower => tower.Ball(1, new(2.8f, 4.8f, 2.8f), White))
        .From(level, 4, tower => tower.Add(Emblems.Wings(Gold), new(0, 8.5f, 1.8f)).Pennant(new(-3.5f, 4, 3.5f), 4, Sky)))
    {
        // Stands on the cab roof, which ends 2.7 + 0.6 = 3.3 above the cab's floor. It turns
        // whether or not the tower is in use, unlike the clips made with AtWork.
        Parts = level => [new("Dish", new(0, CabHeight(level) + 3.3f, 0), new Model().Cylinder(0.2f, 0.6f, default, Iron, sides: 4)
            .Add(Props.Dish(0.8f + 0.2f * level, sides: 6), new(0, 0.5f, 0)))],
        Clips = Always(5, pose => pose.Turn("Dish", y: 360 * pose.T)),
    };

    /// <summary>
    /// Floor of the cab, on top of the shaft: at level 3 it is 4 + 5.4 = 9.4. Both numbers repeat
    /// the shaft's start and segment height.
    /// </summary>
    private static float CabHeight(int level) => 4 + 1.8f * level;

    /// <summary>
    /// Levels from 4 up share Navy.
    /// </summary>
    private static Rgba TowerPaint(int level) => level switch { 1 => Steel, 2 => Sky, 3 => Red, _ => Navy };

    /// <summary>
    /// Drawn around the tilting pivot, so the floor is at -0.3. Moving the seat means moving the
    /// rider's mount in Simulator too.
    /// </summary>
    private static Model Cockpit(int level) => new Model()
        .Profile([new(2.1f, -0.3f), new(2.1f, 1.3f), new(-0.4f, 1), new(-0.9f, 2), new(-1.9f, 1.8f), new(-3.1f, 0.4f), new(-2.4f, -0.3f)],
            2.9f, default, AirPaint.At(level))
        .Add(Seat(Padding.At(level), back: 2), new(0, 0, 0.7f), yaw: 180)
        .Add(Horizon(2.6f + 0.15f * level), new(0, 3, -1.7f))
        .From(level, 2, pod => pod.Pair(side => side
            .Prism([new(1.4f, -1.2f), new(2.8f, 0.8f), new(2.8f, 1.5f), new(1.4f, 1.3f)], 0.2f, new(0, 0.4f, 0), level == 5 ? Gold : Linen)))
        .From(level, 3, pod => pod
            .Pair(side => side
                .Profile([new(1.2f, 1.1f), new(2.2f, 2.6f), new(2.6f, 2.6f), new(2.1f, 1.1f)], 0.18f, new(1.35f, 0, 0),
                    level == 5 ? Gold : Orange)))
        .From(level, 4, pod => pod.Pair(side => side.Add(Horizon(1.4f), new(2.25f, 3, -1.1f), yaw: -50)))
        .From(level, 5, pod => pod.Star(new(0, 4.1f, -1.7f), 0.6f));

    /// <summary>
    /// The land's upper edge drops from -0.1 to -0.5 across the width, which makes the view look
    /// banked. It lies at z = 0.19, just in front of the lit glass that Screen puts at 0.17.
    /// </summary>
    private static Model Horizon(float width) => new Model()
        .Screen(new(width, 1.9f), default, Iron, Sky)
        .Glowing(land => land
            .Decal([new(-width / 2, -0.95f), new(-width / 2, -0.1f), new(width / 2, -0.5f), new(width / 2, -0.95f)], new(0, 0, 0.19f), Grass));
}
