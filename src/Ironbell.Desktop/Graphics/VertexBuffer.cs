/*
 * Pairs a buffer of vertices with a vertex array that records how to read them, as T.Fields
 * describes. The layout is set once in the constructor; Upload replaces the contents and the count
 * that Draw then uses.
 */
namespace Ironbell.Desktop.Graphics;

/// <summary>A list of triangles in the graphics card's memory.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable where T : unmanaged, IVertex
{
    private readonly uint _array, _buffer;
    private readonly uint _usage;
    private int _count;

    public VertexBuffer(bool changesEveryFrame)
    {
        uint array, buffer;
        Gl.GenVertexArrays(1, &array);
        Gl.GenBuffers(1, &buffer);
        (_array, _buffer, _usage) = (array, buffer, changesEveryFrame ? Gl.StreamDraw : Gl.StaticDraw);

        Gl.BindVertexArray(array);
        // The buffer must be bound before the loop, because each attribute pointer captures the
        // buffer bound at that moment.
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        (uint location, int offset) = (0, 0);
        foreach (var field in T.Fields)
        {
            Gl.EnableVertexAttribArray(location);
            // Offsets add up field sizes, so Fields must match the struct's memory order: 3
            // floats, 3 floats and 4 bytes start at 0, 12 and 24. The 1 scales bytes to 0 to 1 and
            // leaves floats alone.
            Gl.VertexAttribPointer(location++, field.Count, field.IsBytes ? Gl.UnsignedByte : Gl.Float, 1, sizeof(T), offset);
            offset += field.Size;
        }
    }

    public void Upload(ReadOnlySpan<T> vertices)
    {
        _count = vertices.Length;
        Gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        fixed (T* first = vertices)
        {
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), first, _usage);
        }
    }

    public void Draw(DrawStatistics statistics)
    {
        if (_count == 0)
        {
            return;
        }

        Gl.BindVertexArray(_array);
        Gl.DrawArrays(Gl.Triangles, 0, _count);
        // Vertices are not shared, so 129,000 of them count as 43,000 triangles.
        statistics.Count(_count / 3);
    }

    public void Dispose()
    {
        var (array, buffer) = (_array, _buffer);
        Gl.DeleteVertexArrays(1, &array);
        Gl.DeleteBuffers(1, &buffer);
    }
}
