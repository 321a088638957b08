using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>A corner of a solid face, lit in advance. The alpha of <paramref name="Sunlit"/> is its row of a <see cref="TintTable"/>.</summary>
internal readonly record struct LitVertex(Vector3 Position, Rgba Sunlit, Rgba Shaded) : IVertex
{
    public static VertexField[] Fields => [VertexField.Floats(3), VertexField.Bytes, VertexField.Bytes];
}
