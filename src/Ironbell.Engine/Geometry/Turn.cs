namespace Ironbell.Engine.Geometry;

/// <summary>Makes and reads rotations, in degrees. Positive yaw turns +z towards +x; positive pitch turns +z downwards.</summary>
public static class Turn
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Degrees(float yaw = 0, float pitch = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The upright rotation whose +z lies along the direction; <paramref name="otherwise"/> for a zero direction.</summary>
    public static Quaternion Along(Vector3 direction, Quaternion? otherwise = null) => direction.LengthSquared() < 1e-10f
        ? otherwise ?? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static float YawOf(Quaternion rotation) => YawOf(Vector3.Transform(Vector3.UnitZ, rotation));
}
