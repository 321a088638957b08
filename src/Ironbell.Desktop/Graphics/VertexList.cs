namespace Ironbell.Desktop.Graphics;

/// <summary>Vertices being gathered for an upload. It keeps its memory from frame to frame.</summary>
internal class VertexList<T> where T : unmanaged
{
    private T[] _items = new T[1024];

    public int Count { get; private set; }

    public Span<T> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Makes room at the end for the caller to fill.</summary>
    public Span<T> Append(int count)
    {
        if (Count + count > _items.Length)
        {
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));
        }

        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    public void AddTriangle(in T a, in T b, in T c)
    {
        var corners = Append(3);
        corners[0] = a;
        corners[1] = b;
        corners[2] = c;
    }

    public void AddQuad(in T a, in T b, in T c, in T d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
