namespace Ironbell.Content.Models.Shapes;

public sealed partial class Model
{
    /// <summary>A sharp box: 12 triangles.</summary>
    public Model Box(Vector3 size, Vector3 at, Rgba colour) => Taper(size, Footprint(size), at, colour);

    /// <summary>A box whose top (width, depth) differs from its base: 12 triangles.</summary>
    public Model Taper(Vector3 size, Vector2 top, Vector3 at, Rgba colour) =>
        Loft(at, colour, (Outline.Rectangle(Footprint(size)), 0), (Outline.Rectangle(top), size.Y));

    /// <summary>A box with bevelled top edges: 20 triangles.</summary>
    public Model Slab(Vector3 size, Vector3 at, Rgba colour, float bevel = 0.1f)
    {
        bevel = Fit(bevel, size);
        var full = Outline.Rectangle(Footprint(size));
        return Loft(at, colour, (full, 0), (full, size.Y - bevel), (Outline.Rectangle(Footprint(size) - new Vector2(2 * bevel)), size.Y));
    }

    /// <summary>A box with every edge bevelled, like a cushion or a head: 44 triangles.</summary>
    public Model Soft(Vector3 size, Vector3 at, Rgba colour, float bevel = 0.2f)
    {
        bevel = Fit(bevel, size);
        var waist = Outline.Chamfered(Footprint(size), bevel);
        var end = Outline.Chamfered(Footprint(size) - new Vector2(2 * bevel), 0);
        return Loft(at, colour, (end, 0), (waist, bevel), (waist, size.Y - bevel), (end, size.Y));
    }

    /// <summary>An outline of (x, z) points, raised to a height.</summary>
    public Model Prism(Vector2[] outline, float height, Vector3 at, Rgba colour)
    {
        var clockwise = Outline.Clockwise(outline);
        return Loft(at, colour, (clockwise, 0), (clockwise, height));
    }

    /// <summary>A side view of (z, y) points, given a width along x: ramps, hulls, car bodies.</summary>
    public Model Profile(Vector2[] sideView, float width, Vector3 at, Rgba colour) => Place(
        new Model().Prism(sideView, width, new(0, -width / 2, 0), colour),
        new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, at.X, at.Y, at.Z, 1));

    /// <summary>A front view of (x, y) points, given a depth along z: gables, stars, signs.</summary>
    public Model Cutout(Vector2[] frontView, float depth, Vector3 at, Rgba colour) =>
        Group(at, cutout => cutout.Prism(frontView, depth, new(0, -depth / 2, 0), colour), pitch: -90);

    /// <summary>
    /// A solid of revolution through (radius, y) points: up the outside, and on down the inside for a bowl. An open one has no end caps,
    /// for ends that are hidden inside other parts.
    /// </summary>
    public Model Lathe(Vector2[] profile, Vector3 at, Rgba colour, int sides = 8, bool open = false)
    {
        var layers = Array.ConvertAll(profile, point => (Outline.Circle(point.X, sides), point.Y));
        return open ? Sleeve(at, colour, layers) : Loft(at, colour, layers);
    }

    public Model Cylinder(float radius, float height, Vector3 at, Rgba colour, int sides = 8, float? topRadius = null, bool open = false) =>
        Lathe([new(radius, 0), new(topRadius ?? radius, height)], at, colour, sides, open);

    public Model Cone(float radius, float height, Vector3 at, Rgba colour, int sides = 8) => Cylinder(radius, height, at, colour, sides, 0);

    /// <summary>A ball, placed by its centre.</summary>
    public Model Ball(float radius, Vector3 centre, Rgba colour, int sides = 6) => Ball(new Vector3(radius), centre, colour, sides);

    /// <summary>A stretched ball, placed by its centre.</summary>
    public Model Ball(Vector3 radii, Vector3 centre, Rgba colour, int sides = 6)
    {
        var bands = sides / 2 + 1;
        var profile = Enumerable.Range(0, bands + 1).Select(i => new Vector2(float.SinPi((float)i / bands), -float.CosPi((float)i / bands)));
        return Place(new Model().Lathe([.. profile], default, colour, sides), Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre));
    }

    /// <summary>A round bar between two points: poles, pipes, ropes, barrels, wheels.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Rgba colour, int sides = 6, float? endRadius = null, bool open = false) =>
        Span(from, to, new Model().Cylinder(radius, Vector3.Distance(from, to), default, colour, sides, endRadius, open));

    /// <summary>A square bar between two points; its section is (width, thickness).</summary>
    public Model Beam(Vector3 from, Vector3 to, Vector2 section, Rgba colour) =>
        Span(from, to, new Model().Box(new(section.X, Vector3.Distance(from, to), section.Y), default, colour));

    /// <summary>
    /// A ring that lies flat, placed by its centre: tyres, hoops, lifebuoys. One that rests is half as high, on a flat underside that a
    /// mesh seen from above leaves out, and so has a quarter fewer faces.
    /// </summary>
    public Model Hoop(float radius, float thickness, Vector3 centre, Rgba colour, int sides = 8, bool resting = false)
    {
        var half = thickness / 2;
        Vector2[] section = resting
            ? [new(radius + half, -half / 2), new(radius + half / 2, half / 2), new(radius - half / 2, half / 2), new(radius - half, -half / 2)]
            : [new(radius, -half), new(radius + half, 0), new(radius, half), new(radius - half, 0)];
        var rings = Array.ConvertAll(section, point => Ring(Outline.Circle(point.X, sides), centre + Vector3.UnitY * point.Y));
        for (var i = 0; i < rings.Length; i++)
        {
            Band(rings[i], rings[(i + 1) % rings.Length], colour);
        }

        return this;
    }

    /// <summary>Four legs just inside the corners of a space of this size: 32 triangles.</summary>
    public Model Legs(Vector3 size, Vector3 at, Rgba colour, float thickness = 0.3f)
    {
        var section = Outline.Rectangle(new Vector2(thickness));
        foreach (var foot in Ring(Outline.Rectangle(Footprint(size) - new Vector2(thickness)), at))
        {
            Band(Ring(section, foot), Ring(section, foot + Vector3.UnitY * size.Y), colour);
        }

        return this;
    }

    private Model Span(Vector3 from, Vector3 to, Model upright) => Place(
        upright,
        Matrix4x4.CreateFromQuaternion(Turn.Along(to - from) * Turn.Degrees(pitch: 90)) * Matrix4x4.CreateTranslation(from));

    private static Vector2 Footprint(Vector3 size) => new(size.X, size.Z);

    private static float Fit(float bevel, Vector3 size) => Math.Min(bevel, 0.45f * Math.Min(size.Y, Math.Min(size.X, size.Z)));
}
