using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Models.Items;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Training;

/// <summary>The paints and the parts that the equipment of all training grounds shares.</summary>
internal static class Gear
{
    public static readonly Grades Posts = new(Pine, Walnut, Steel, Navy, Linen);
    public static readonly Grades Padding = new(Khaki, Olive, Navy, Teal, Red);
    public static readonly Grades Fittings = new(Iron, Iron, Steel, Chrome, Gold);
    public static readonly Grades ArmyPaint = new(Rgba.Hex(0x9C9468), Olive, Rgba.Hex(0x4C7350), Rgba.Hex(0x5F6E80), Linen);
    public static readonly Grades NavyPaint = new(Rgba.Hex(0x76828F), Chrome, Rgba.Hex(0x5E8CC2), Navy, Linen);
    public static readonly Grades AirPaint = new(Steel, Olive.Lighter(0.15f), Sky, Red, Linen);
    public static readonly Rgba Phosphor = Rgba.Hex(0x58E68A);

    /// <summary>A clip that loops while the item is in use.</summary>
    public static ClipSet AtWork(float seconds, Action<Pose> motion) => ClipSet.Switched(ItemLook.Working, Clip.Loop("Work", seconds, motion));

    /// <summary>A clip that never stops.</summary>
    public static ClipSet Always(float seconds, Action<Pose> motion) => new(Clip.Loop("Idle", seconds, motion));

    /// <summary>A gold star that stands on a point: the mark of a top level.</summary>
    public static Model Star(this Model model, Vector3 at, float radius = 0.7f) =>
        model.Cutout(Outline.Star(radius), 0.3f, at + Vector3.UnitY * radius * 0.7f, Gold);

    public static Model Pennant(this Model model, Vector3 at, float height, Rgba colour) => model
        .Cylinder(0.09f, height, at, Chrome, sides: 4)
        .Cutout([new(0, 0), new(0, -1.1f), new(at.X > 0 ? -1.6f : 1.6f, -0.55f)], 0.08f, at + Vector3.UnitY * height, colour);

    /// <summary>A mat or a hardstanding (width, depth) with a border.</summary>
    public static Model Pad(this Model model, Vector2 size, Rgba colour, Rgba border, Vector3 at = default) => model
        .Patch(size - new Vector2(0.6f), at with { Y = 0.06f }, colour)
        .Border(size, 0.3f, at with { Y = 0.06f }, border);

    /// <summary>A wall of bags along x.</summary>
    public static Model Sandbags(float length, int courses, float bagLength = 1.6f) => new Model().Repeat(courses, (wall, course) => wall
        .Along(length - 0.7f * course, bagLength, (bag, span, i) => bag
            .Taper(new(span, 0.6f, 1.1f), new(span - 0.35f, 0.8f), new(0, 0.6f * course, 0),
                Khaki.Lighter(0.08f + 0.14f * ((i + course) % 2)))));

    /// <summary>A wheel on an axle along x, placed by its hub.</summary>
    public static Model Wheel(this Model model, Vector3 hub, float radius, float width, Rgba hubColour, int sides = 8) => model
        .Rod(hub - Vector3.UnitX * width / 2, hub + Vector3.UnitX * width / 2, radius, Rubber, sides)
        .Rod(hub - Vector3.UnitX * (width / 2 + 0.05f), hub + Vector3.UnitX * (width / 2 + 0.05f), radius / 2, hubColour, sides - 3);

    public static Model Shell(this Model model, Vector3 at, float scale = 1) => model.Group(at, shell => shell
        .Cylinder(0.3f, 1, default, Gold.Darker(0.12f), sides: 5)
        .Cone(0.3f, 0.7f, new(0, 1, 0), Red, sides: 5), scale: scale);

    public static Model AmmoBox(this Model model, Vector3 at, Rgba paint, float yaw = 0) => model.Group(at, box => box
        .Slab(new(2, 0.9f, 1.1f), default, paint)
        .Box(new(0.45f, 0.93f, 1.14f), default, Gold), yaw);

    /// <summary>A desk of switches, 2.3 high, worked from +z.</summary>
    public static Model ControlDesk(float width, Rgba paint) => new Model()
        .Profile([new(0.5f, 0), new(0.5f, 1.9f), new(-0.5f, 2.4f), new(-0.5f, 0)], width, default, paint)
        .Group(new(0, 2.18f, 0), top => top.Patch(new Vector2(width - 0.3f, 0.9f), default, Rubber).Glowing(lights => lights
            .Along(width - 0.5f, 0.55f, (key, _, i) => key
                .Patch(new Vector2(0.35f, 0.5f), new(0, 0.02f, 0), i % 3 == 0 ? Phosphor : i % 3 == 1 ? Gold : Red))), pitch: 26.5f);

    /// <summary>A lit screen (width, height) in its case, facing +z and placed by its centre.</summary>
    public static Model Screen(this Model model, Vector2 size, Vector3 centre, Rgba casing, Rgba light) => model
        .Box(new(size.X + 0.3f, size.Y + 0.3f, 0.3f), centre - Vector3.UnitY * (size.Y / 2 + 0.15f), casing)
        .Glowing(glass => glass.Panel(size, centre + Vector3.UnitZ * 0.17f, light));

    /// <summary>A seat for someone whose feet are at the origin and who faces +z.</summary>
    public static Model Seat(Rgba cushion, float back = 1.7f) => new Model()
        .Slab(new(1.8f, 0.4f, 1.5f), new(0, 0.8f, -0.1f), cushion, bevel: 0.15f)
        .Slab(new(1.8f, back, 0.35f), new(0, 1, -0.9f), cushion, bevel: 0.15f);

    /// <summary>A braced tower on four legs.</summary>
    public static Model Lattice(float foot, float top, float height, int storeys, Rgba paint, Rgba bracing) => new Model()
        .Around(4, default, (side, _) => side
        .Beam(new(foot / 2, 0, foot / 2), new(top / 2, height, top / 2), new(0.3f), paint)
        .Repeat(storeys, (braces, i) =>
        {
            var (low, high) = (float.Lerp(foot, top, (float)i / storeys) / 2, float.Lerp(foot, top, (i + 1f) / storeys) / 2);
            var lean = i % 2 == 0 ? 1 : -1;
            var (from, to) = (new Vector3(lean * low, height * i / storeys, low), new Vector3(-lean * high, height * (i + 1) / storeys, high));
            return braces.Sheet(from, from + Vector3.UnitY * 0.35f, to, to - Vector3.UnitY * 0.35f, bracing);
        }));

    /// <summary>Planks or rails of a section (thickness, height) from corner to corner of an (x, z) line.</summary>
    public static Model Rail(this Model model, Vector2[] line, float y, Vector2 section, Rgba colour) =>
        model.Repeat(line.Length - 1, (rail, i) => rail
            .Beam(new(line[i].X, y, line[i].Y), new(line[i + 1].X, y, line[i + 1].Y), section, colour));

    /// <summary>Signal flags on a line between two points.</summary>
    public static Model Bunting(this Model model, Vector3 from, Vector3 to, int flags)
    {
        Rgba[] colours = [Red, Gold, Sky, White];
        var step = (to - from) / flags;
        return model.Beam(from, to, new(0.06f), Linen).Repeat(flags, (line, i) =>
        {
            var (start, end) = (from + step * (i + 0.1f), from + step * (i + 0.9f));
            var tip = (start + end) / 2 - Vector3.UnitY * 0.9f;
            return line.Face(start, end, tip, colours[i % 4]).Face(end, start, tip, colours[i % 4]);
        });
    }

    /// <summary>An open frame 5.6 wide with shelves at these heights.</summary>
    public static Model Rack(int level, float height, params float[] shelves) => new Model()
        .Pair(side => side
            .Profile([new(0.9f, 0), new(0.2f, height), new(-0.9f, height), new(-0.9f, 0)], 0.25f, new(2.8f, 0, 0),
                Posts.At(level == 4 ? 5 : level)))
        .Repeat(shelves.Length, (rack, i) => rack
            .Box(new(5.4f, 0.16f, 1.3f), new(0, shelves[i] - 0.16f, -0.2f), level == 4 ? Navy : Grades.Trim.At(level + 1)))
        .From(level, 4, rack => rack.Box(new(5.8f, 0.25f, 0.3f), new(0, height, -0.75f), Gold).Star(new(0, height + 0.25f, -0.75f), 0.6f));

    /// <summary>Water (width, depth) within a kerb.</summary>
    public static Model Basin(Vector2 size, Rgba kerb)
    {
        var corners = Outline.Rectangle(size - new Vector2(0.4f));
        return new Model().Patch(size - new Vector2(0.4f), new(0, 0.1f, 0), Water).Rail([.. corners, corners[0]], 0.2f, new(0.4f), kerb);
    }

    /// <summary>Rings of a target that faces +z, placed by its centre.</summary>
    public static Model Roundel(this Model model, Vector3 centre, float radius, Rgba colour) =>
        model.Repeat(3, (target, ring) => target
            .Decal(Outline.Circle(radius * (1 - ring / 3f), 10), centre + Vector3.UnitZ * 0.02f * ring, ring == 1 ? White : colour));
}
