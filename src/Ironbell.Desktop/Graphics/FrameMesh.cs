namespace Ironbell.Desktop.Graphics;

/// <summary>Triangles that are gathered anew every frame and drawn in one call.</summary>
internal sealed class FrameMesh<T> : VertexList<T>, IDisposable where T : unmanaged, IVertex
{
    private readonly VertexBuffer<T> _buffer = new(changesEveryFrame: true);

    public void Draw(DrawStatistics statistics)
    {
        if (Count == 0)
        {
            return;
        }

        _buffer.Upload(Items);
        _buffer.Draw(statistics);
    }

    public void Dispose() => _buffer.Dispose();
}
