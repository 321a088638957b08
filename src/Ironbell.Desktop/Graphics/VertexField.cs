namespace Ironbell.Desktop.Graphics;

/// <summary>One input of a vertex shader: so many floats, or four bytes read as 0 to 1.</summary>
internal readonly record struct VertexField(int Count, bool IsBytes)
{
    public static VertexField Bytes => new(4, true);

    public int Size => IsBytes ? Count : Count * sizeof(float);

    public static VertexField Floats(int count) => new(count, false);
}
