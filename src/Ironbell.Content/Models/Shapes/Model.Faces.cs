namespace Ironbell.Content.Models.Shapes;

public sealed partial class Model
{
    /// <summary>One triangle, seen from the side on which its corners run clockwise.</summary>
    public Model Face(Vector3 a, Vector3 b, Vector3 c, Rgba colour)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
        {
            _faces.Add(new Triangle(a, b, c, colour));
        }

        return this;
    }

    /// <summary>Four corners, seen from the side on which they run clockwise.</summary>
    public Model Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rgba colour) => Face(a, b, c, colour).Face(a, c, d, colour);

    /// <summary>Four corners seen from both sides, like a flag.</summary>
    public Model Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rgba colour) => Quad(a, b, c, d, colour).Quad(d, c, b, a, colour);

    /// <summary>A flat rectangle (width, depth) that faces up: 2 triangles.</summary>
    public Model Patch(Vector2 size, Vector3 at, Rgba colour) => Patch(Outline.Rectangle(size), at, colour);

    /// <summary>A flat outline of (x, z) points that faces up.</summary>
    public Model Patch(Vector2[] outline, Vector3 at, Rgba colour) => Cap(Outline.Clockwise(outline), at, colour, facesUp: true);

    /// <summary>An upright rectangle (width, height) that faces +z, placed by its centre: a label, a screen, a pane.</summary>
    public Model Panel(Vector2 size, Vector3 centre, Rgba colour) => Group(centre, panel => panel.Patch(size, default, colour), pitch: 90);

    private Model Cap(Vector2[] outline, Vector3 at, Rgba colour, bool facesUp)
    {
        var ring = Ring(outline, at);
        foreach (var (a, b, c) in Outline.Triangulate(outline))
        {
            Face(ring[a], ring[facesUp ? b : c], ring[facesUp ? c : b], colour);
        }

        return this;
    }

    /// <summary>A closed solid through outlines of equally many corners, from the lowest up.</summary>
    public Model Loft(Vector3 at, Rgba colour, params ReadOnlySpan<(Vector2[] Outline, float Y)> layers) => Sleeve(at, colour, layers)
        .Cap(layers[0].Outline, at + Vector3.UnitY * layers[0].Y, colour, facesUp: false)
        .Cap(layers[^1].Outline, at + Vector3.UnitY * layers[^1].Y, colour, facesUp: true);

    /// <summary>A loft without its end caps.</summary>
    private Model Sleeve(Vector3 at, Rgba colour, ReadOnlySpan<(Vector2[] Outline, float Y)> layers)
    {
        var below = Ring(layers[0].Outline, at + Vector3.UnitY * layers[0].Y);
        foreach (var (outline, y) in layers[1..])
        {
            var above = Ring(outline, at + Vector3.UnitY * y);
            Band(below, above, colour);
            below = above;
        }

        return this;
    }

    /// <summary>An open vessel round a convex outline: walls of a thickness up to a rim of another colour, and a floor.</summary>
    public Model Tub(Vector2[] outline, float height, float wall, Vector3 at, Rgba colour, Rgba rim, Rgba floor, float rimHeight = 0.2f)
    {
        var (outer, inner) = (Outline.Clockwise(outline), Outline.Clockwise(Outline.Inset(outline, wall)));
        var (bottom, belt, top) = (Ring(outer, at), Ring(outer, at + Vector3.UnitY * (height - rimHeight)), Ring(outer, at + Vector3.UnitY * height));
        Band(bottom, belt, colour);
        Band(belt, top, rim);
        Band(top, Ring(inner, at + Vector3.UnitY * height), rim);
        Band(Ring(inner, at + Vector3.UnitY * height), Ring(inner, at + Vector3.UnitY * wall), colour.Darker(0.15f));
        return Cap(inner, at + Vector3.UnitY * wall, floor, facesUp: true);
    }

    private void Band(Vector3[] below, Vector3[] above, Rgba colour)
    {
        for (var i = 0; i < below.Length; i++)
        {
            var next = (i + 1) % below.Length;
            Quad(below[i], below[next], above[next], above[i], colour);
        }
    }

    private static Vector3[] Ring(Vector2[] outline, Vector3 at) => Array.ConvertAll(outline, point => at + new Vector3(point.X, 0, point.Y));
}
