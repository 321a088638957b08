using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.Interface;

/// <summary>A corner of something on the interface, in pixels. <paramref name="Effect"/> holds grey, silhouette and dissolve.</summary>
internal readonly record struct QuadVertex(Vector2 Position, Vector2 InAtlas, Rgba Tint, Rgba Effect = default) : IVertex
{
    public static VertexField[] Fields => [VertexField.Floats(2), VertexField.Floats(2), VertexField.Bytes, VertexField.Bytes];
}
