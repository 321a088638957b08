/*
 * Holds one bone's offset from its built pose and blends two such offsets.
 */
namespace Ironbell.Engine.Animation;

/// <summary>How far a bone is moved, turned and scaled.</summary>
internal record struct BoneOffset(Vector3 Shift, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// Not the same as default, whose zero scale would collapse a bone.
    /// </summary>
    public static readonly BoneOffset None = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Share 0 gives this offset, 1 the other.
    /// </summary>
    public readonly BoneOffset Mix(BoneOffset other, float share) => new(
        Vector3.Lerp(Shift, other.Shift, share),
        Quaternion.Lerp(Rotation, other.Rotation, share),
        Vector3.Lerp(Scale, other.Scale, share));
}
