using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>The static faces that stand on one square of ground, merged for a single draw call.</summary>
internal sealed class GroundCell((int X, int Z) key) : IDisposable
{
    private const float Side = 44;

    /// <summary>The cell of faces too large for any square, such as the lawn.</summary>
    public static readonly (int X, int Z) WideKey = (int.MaxValue, int.MaxValue);

    /// <summary>The grid is turned like the campus camera, so that few cells straddle the edges of the view.</summary>
    private static readonly Matrix4x4 GridToWorld = Matrix4x4.CreateRotationY(-MathF.PI / 4);
    private static readonly Matrix4x4 WorldToGrid = Matrix4x4.Transpose(GridToWorld);

    private readonly VertexBuffer<LitVertex> _faces = new(changesEveryFrame: false);
    private readonly VertexBuffer<PlainVertex> _casters = new(changesEveryFrame: false);
    private Box3 _bounds = Box3.Empty;
    private Vector3? _mergedFor;

    public (int X, int Z) Key => key;

    public List<MeshView> Views { get; } = [];

    public static (int X, int Z) KeyOf(in Triangle face)
    {
        if (Vector3.DistanceSquared(face.A, face.B) + Vector3.DistanceSquared(face.A, face.C) > 4 * Side * Side)
        {
            return WideKey;
        }

        var middle = Vector3.Transform((face.A + face.B + face.C) / (3 * Side), WorldToGrid);
        return ((int)MathF.Floor(middle.X), (int)MathF.Floor(middle.Z));
    }

    public void Enclose(in Triangle face)
    {
        var inGrid = face.Transformed(WorldToGrid);
        _bounds = _bounds.Including(inGrid.A).Including(inGrid.B).Including(inGrid.C);
    }

    public bool IsIn(in ViewBox view) => view.Sees(_bounds, GridToWorld);

    public void Spoil() => _mergedFor = null;

    /// <summary>Merges the cell again if it has changed or the camera has turned.</summary>
    public void Prepare(CellMerger merger, Vector3 forward)
    {
        if (_mergedFor is { } merged && Vector3.DistanceSquared(merged, forward) < 1e-6f)
        {
            return;
        }

        merger.Merge(this, forward, _faces, _casters);
        _mergedFor = forward;
    }

    public void DrawFaces(DrawStatistics statistics) => _faces.Draw(statistics);

    public void DrawCasters(DrawStatistics statistics) => _casters.Draw(statistics);

    public void Dispose()
    {
        _faces.Dispose();
        _casters.Dispose();
    }
}
