namespace Ironbell.Engine.Rendering;

/// <summary>An unchanging list of triangles, shared by every view that shows it.</summary>
public sealed class Mesh(Triangle[] triangles)
{
    public ReadOnlySpan<Triangle> Triangles => triangles;

    public Box3 Bounds { get; } = triangles.Aggregate(Box3.Empty, (box, face) => box.Including(face.A).Including(face.B).Including(face.C));
}
