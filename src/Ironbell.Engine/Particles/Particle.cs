namespace Ironbell.Engine.Particles;

/// <summary>One particle at this moment, in the space of its emitter's node.</summary>
public readonly record struct Particle(Vector3 Position, Quaternion Rotation, float Size, Rgba Tint)
{
    /// <summary>From the particle's mesh to the emitter's node.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}
