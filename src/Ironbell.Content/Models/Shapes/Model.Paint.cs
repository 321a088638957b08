namespace Ironbell.Content.Models.Shapes;

public sealed partial class Model
{
    /// <summary>A flat outline of (x, y) points that faces +z: an emblem on a wall.</summary>
    public Model Decal(Vector2[] frontView, Vector3 centre, Rgba colour) =>
        Group(centre, decal => decal.Patch(Array.ConvertAll(frontView, point => point with { Y = -point.Y }), default, colour), pitch: 90);

    /// <summary>A level line of paint between two points.</summary>
    public Model Stripe(Vector3 from, Vector3 to, float width, Rgba colour) =>
        Group((from + to) / 2, line => line.Patch(new Vector2(width, Vector3.Distance(from, to)), default, colour), Turn.YawOf(to - from));

    /// <summary>A broken line of paint with a dash about every <paramref name="period"/>.</summary>
    public Model Dashes(Vector3 from, Vector3 to, float width, float period, Rgba colour)
    {
        var count = Math.Max(1, (int)(Vector3.Distance(from, to) / period));
        var step = (to - from) / count;
        return Repeat(count, (line, i) => line.Stripe(from + step * (i + 0.2f), from + step * (i + 0.8f), width, colour));
    }

    /// <summary>A painted border just inside a rectangle (width, depth).</summary>
    public Model Border(Vector2 size, float width, Vector3 at, Rgba colour) =>
        Between(Outline.Rectangle(size), Outline.Rectangle(size - new Vector2(2 * width)), at, colour);

    /// <summary>A painted ring just inside a circle.</summary>
    public Model Circle(float radius, float width, Vector3 at, Rgba colour, int sides = 16) =>
        Between(Outline.Circle(radius, sides), Outline.Circle(radius - width, sides), at, colour);

    private Model Between(Vector2[] outer, Vector2[] inner, Vector3 at, Rgba colour)
    {
        Band(Ring(outer, at), Ring(inner, at), colour);
        return this;
    }
}
