using System.Runtime.CompilerServices;

namespace Ironbell.Engine.Rendering;

/// <summary>One flat-shaded face; (B - A) × (C - A) points outwards.</summary>
/// <param name="Bone">In a skinned view, the index of the bone in whose space the corners lie.</param>
/// <param name="Glows">Keeps its own colour in shade and at night, like a lamp or a screen.</param>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Rgba Colour, byte Bone = 0, bool Glows = false)
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Direction();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Triangle Transformed(in Matrix4x4 matrix) =>
        this with { A = Vector3.Transform(A, matrix), B = Vector3.Transform(B, matrix), C = Vector3.Transform(C, matrix) };

    public Triangle Flipped() => this with { B = C, C = B };
}
