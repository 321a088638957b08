namespace Ironbell.Engine.Geometry;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including"/>.</summary>
    public static readonly Box3 Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Box3 Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Box3 Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size.AsVector3());
    }

    public Box3 Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
