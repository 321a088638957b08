namespace Ironbell.Engine.Geometry;

/// <summary>Small helpers for a world that is mostly a ground plane.</summary>
public static class VectorExtensions
{
    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector's x and z, as on a plan of the ground.</summary>
    public static Vector2 Ground(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(vector);
}
