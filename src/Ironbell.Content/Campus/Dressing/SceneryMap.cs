using Ironbell.Content.Campus.Layout;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>Gathers scenery into square cells that can be culled, and remembers which ground is spoken for.</summary>
internal sealed class SceneryMap
{
    private const float CellSize = 48;

    private readonly Dictionary<(int X, int Z), Model> _cells = [];
    private readonly Dictionary<(int X, int Z), List<Area>> _taken = [];

    public List<Area> Solids { get; } = [];

    /// <summary>The points on the ground that lamps light.</summary>
    public List<Vector3> Lamps { get; } = [];

    /// <summary>The parts into which a grid of the world cuts an area, each with its column and row.</summary>
    public static IEnumerable<(Area Tile, int Column, int Row)> Tiles(Area area, float size) =>
        from column in Span(area.West, area.East, size)
        from row in Span(area.South, area.North, size)
        let tile = new Area(
            Math.Max(area.West, column * size), Math.Max(area.South, row * size), Math.Min(area.East, (column + 1) * size),
            Math.Min(area.North, (row + 1) * size))
        select (tile, column, row);

    public void Add(Model model, Vector3 at, float yaw = 0, float scale = 1) => CellAt(at).Add(model, at, yaw, scale: scale);

    /// <summary>Covers an area with one colour, at a height.</summary>
    public void Paint(Area area, float y, Rgba colour)
    {
        foreach (var (tile, _, _) in Tiles(area, CellSize))
        {
            CellAt(tile.Centre).Patch(tile.Size, tile.Centre with { Y = y }, colour);
        }
    }

    /// <summary>Keeps later scenery off an area.</summary>
    public void Reserve(Area area)
    {
        foreach (var (_, column, row) in Tiles(area, CellSize))
        {
            _taken.TryAdd((column, row), []);
            _taken[(column, row)].Add(area);
        }
    }

    /// <summary>Keeps later scenery, and people, off an area.</summary>
    public void Occupy(Area area)
    {
        Reserve(area);
        if (area.Overlaps(Grounds.Fence.Union(Grounds.Pavement with { West = Grounds.Fence.West, East = Grounds.Fence.East })))
        {
            Solids.Add(area);
        }
    }

    public bool IsFree(Area area) =>
        !Tiles(area, CellSize).Any(part => _taken.TryGetValue((part.Column, part.Row), out var taken) && taken.Exists(area.Overlaps));

    /// <summary>Stands a solid thing of this footprint on a spot, unless something is there already.</summary>
    public bool TryStand(Model model, Spot spot, float width, float depth)
    {
        var footprint = spot.Cover(width, depth);
        if (!IsFree(footprint))
        {
            return false;
        }

        Add(model, spot.Position, spot.Yaw);
        Occupy(footprint);
        return true;
    }

    public Mesh[] ToMeshes() => [.. _cells.Values.Select(cell => cell.ToMesh())];

    private static IEnumerable<int> Span(float from, float to, float size)
    {
        var first = (int)MathF.Floor(from / size);
        return Enumerable.Range(first, Math.Max(0, (int)MathF.Ceiling(to / size) - first));
    }

    private Model CellAt(Vector3 point)
    {
        var key = ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
        return _cells.TryGetValue(key, out var cell) ? cell : _cells[key] = new Model();
    }
}
