namespace Ironbell.Engine.UI;

/// <summary>The radii of a box's corners; a single number rounds all four alike.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>As round as the box allows: a pill or a disc.</summary>
    public static Corners Round => 10_000f;

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);

    public static Corners Top(float radius) => new(radius, radius, 0, 0);

    /// <summary>The radii cut down to what a box of this size can hold.</summary>
    public Corners Within(Vector2 size)
    {
        var limit = MathF.Min(size.X, size.Y) / 2;
        return new(MathF.Min(TopLeft, limit), MathF.Min(TopRight, limit), MathF.Min(BottomRight, limit), MathF.Min(BottomLeft, limit));
    }
}
