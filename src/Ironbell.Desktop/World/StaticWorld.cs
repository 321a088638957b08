using System.Diagnostics;
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>Keeps a stage's static views sorted into ground cells as they come, go and change.</summary>
internal sealed class StaticWorld : IDisposable
{
    private readonly Drawables _drawables;
    private readonly CellMerger _merger;
    private readonly Dictionary<(int, int), GroundCell> _cellsByKey = [];
    private readonly List<GroundCell> _cells = [];
    private readonly Dictionary<MeshView, (List<GroundCell> Cells, Box3 Bounds)> _placed = [];
    private readonly HashSet<MeshView> _changedViews;

    public StaticWorld(Drawables drawables)
    {
        (_drawables, _merger, _changedViews) = (drawables, new CellMerger(Tints), [.. drawables.StaticViews]);
        _cells.Add(_cellsByKey[GroundCell.WideKey] = new GroundCell(GroundCell.WideKey));
        drawables.StaticChanged += Note;
    }

    public TintTable Tints { get; } = new();

    /// <summary>Static views that pulse as a highlight or a ghost, and so are drawn with the movers for now.</summary>
    public HashSet<MeshView> Loose { get; } = [];

    /// <summary>Around all that has come or gone since <see cref="ForgetChanges"/>; none if nothing has.</summary>
    public Box3? Changed { get; private set; }

    /// <summary>The light has changed since <see cref="ForgetChanges"/>.</summary>
    public bool IsRetinted { get; private set; }

    /// <summary>Takes in the changes since the last frame.</summary>
    public void Update()
    {
        foreach (var view in _changedViews)
        {
            Remove(view);
            if (!_drawables.StaticViews.Contains(view))
            {
                continue;
            }

            if (view.Highlight > 0 || view.Material.Paint is not null)
            {
                Loose.Add(view);
            }
            else
            {
                Add(view);
            }
        }

        _changedViews.Clear();
        IsRetinted |= Tints.Refresh();
    }

    public void ForgetChanges() => (Changed, IsRetinted) = (null, false);

    /// <summary>Spends some time on merging cells before they come into view; true when none is left.</summary>
    public bool MergeAhead(Vector3 cameraForward, TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var cell in _cells)
        {
            if (Stopwatch.GetElapsedTime(start) > budget)
            {
                return false;
            }

            cell.Prepare(_merger, cameraForward);
        }

        return true;
    }

    /// <summary>Starts a target's picture afresh with the static world.</summary>
    public void DrawFaces(in ViewBox view, RenderTarget target, DrawStatistics statistics)
    {
        target.Clear();

        // Backwards, because the first cell holds the lawn that all the others cover.
        for (var i = _cells.Count - 1; i >= 0; i--)
        {
            if (Prepare(_cells[i], view, view.Forward))
            {
                _cells[i].DrawFaces(statistics);
            }
        }
    }

    public void DrawCasters(in ViewBox sunView, Vector3 cameraForward, DrawStatistics statistics)
    {
        foreach (var cell in _cells)
        {
            if (Prepare(cell, sunView, cameraForward))
            {
                cell.DrawCasters(statistics);
            }
        }
    }

    public void Dispose()
    {
        _drawables.StaticChanged -= Note;
        _cells.ForEach(cell => cell.Dispose());
    }

    private void Note(MeshView view) => _changedViews.Add(view);

    private bool Prepare(GroundCell cell, in ViewBox view, Vector3 cameraForward)
    {
        if (cell.Views.Count == 0 || !cell.IsIn(view))
        {
            return false;
        }

        cell.Prepare(_merger, cameraForward);
        return true;
    }

    private void Add(MeshView view)
    {
        Tints.RowOf(view.Material);
        ref readonly var matrix = ref view.Node.WorldMatrix;
        var (cells, bounds) = _placed[view] = ([], view.Mesh.Bounds.Transformed(matrix));
        GroundCell? cell = null;
        foreach (ref readonly var local in view.Mesh.Triangles)
        {
            var face = local.Transformed(matrix);
            var key = GroundCell.KeyOf(face);
            if (cell is null || cell.Key != key)
            {
                cell = CellAt(key);
                if (cell.Views is not [.., var last] || last != view)
                {
                    cells.Add(cell);
                    cell.Views.Add(view);
                }
            }

            cell.Enclose(face);
        }

        Spoil(cells, bounds);
    }

    private void Remove(MeshView view)
    {
        Loose.Remove(view);
        if (!_placed.Remove(view, out var placed))
        {
            return;
        }

        foreach (var cell in placed.Cells)
        {
            cell.Views.Remove(view);
        }

        Spoil(placed.Cells, placed.Bounds);
    }

    private void Spoil(List<GroundCell> cells, Box3 bounds)
    {
        if (cells.Count > 0)
        {
            cells.ForEach(static cell => cell.Spoil());
            Changed = (Changed ?? Box3.Empty).Including(bounds.Min).Including(bounds.Max);
        }
    }

    private GroundCell CellAt((int, int) key)
    {
        if (!_cellsByKey.TryGetValue(key, out var cell))
        {
            _cells.Add(_cellsByKey[key] = cell = new GroundCell(key));
        }

        return cell;
    }
}
