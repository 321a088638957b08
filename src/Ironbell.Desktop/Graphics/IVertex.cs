namespace Ironbell.Desktop.Graphics;

/// <summary>A vertex that names its fields, in the order of their shader locations.</summary>
internal interface IVertex
{
    static abstract VertexField[] Fields { get; }
}
