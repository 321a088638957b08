using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>Keeps a stage's static views sorted into ground cells as they come, go and change.</summary>
internal sealed class StaticWorld : IDisposable
{
    private readonly Drawables _drawables;
    private readonly CellMerger _merger;
    private readonly Dictionary<(int, int), GroundCell> _cellsByKey = [];
    private readonly List<GroundCell> _cells = [];
    private readonly Dictionary<MeshView, List<GroundCell>> _cellsOfView = [];
    private readonly HashSet<MeshView> _changedViews;
    private readonly HashSet<GroundCell> _changedCells = [];

    public StaticWorld(Drawables drawables)
    {
        (_drawables, _merger, _changedViews) = (drawables, new CellMerger(Tints), [.. drawables.StaticViews]);
        _cells.Add(_cellsByKey[GroundCell.WideKey] = new GroundCell(GroundCell.WideKey));
        drawables.StaticChanged += Note;
    }

    public TintTable Tints { get; } = new();

    /// <summary>Static views that pulse as a highlight or a ghost, and so are drawn with the movers for now.</summary>
    public HashSet<MeshView> Loose { get; } = [];

    /// <summary>Goes up whenever the static world looks different.</summary>
    public int Revision { get; private set; }

    /// <summary>Takes in the changes since the last frame.</summary>
    public void Update()
    {
        _changedCells.Clear();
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
        foreach (var cell in _changedCells)
        {
            cell.Spoil();
        }

        if (Tints.Refresh() || _changedCells.Count > 0)
        {
            Revision++;
        }
    }

    /// <summary>Whether the last update touched anything in view.</summary>
    public bool HasChangedIn(in ViewBox view)
    {
        foreach (var cell in _changedCells)
        {
            if (cell.IsIn(view))
            {
                return true;
            }
        }

        return false;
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
        var cells = _cellsOfView[view] = [];
        GroundCell? cell = null;
        foreach (ref readonly var local in view.Mesh.Triangles)
        {
            var face = local.Transformed(view.Node.WorldMatrix);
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

        _changedCells.UnionWith(cells);
    }

    private void Remove(MeshView view)
    {
        Loose.Remove(view);
        if (!_cellsOfView.Remove(view, out var cells))
        {
            return;
        }

        foreach (var cell in cells)
        {
            cell.Views.Remove(view);
        }

        _changedCells.UnionWith(cells);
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
