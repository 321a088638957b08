namespace Ironbell.Engine.Geometry;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public static readonly Box2 Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Box2 Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at shares of the width and the height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 shares) => Min + Size * shares;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Box2 other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Box2 other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box2 Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>What both cover; without area when they lie apart.</summary>
    public Box2 Intersect(Box2 other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Box2 Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
