using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>A corner of something that takes no light: a shadow, a ghost, a particle or a lamp's pool.</summary>
internal readonly record struct PlainVertex(Vector3 Position, Rgba Colour = default) : IVertex
{
    public static VertexField[] Fields => [VertexField.Floats(3), VertexField.Bytes];
}
