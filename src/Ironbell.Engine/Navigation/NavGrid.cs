namespace Ironbell.Engine.Navigation;

/// <summary>
/// The ground that one kind of traveller may use, painted from rectangles in (x, z). It starts out closed, and later strokes
/// cover earlier ones.
/// </summary>
public sealed class NavGrid
{
    private readonly Cells _cells;
    private readonly RegionMap _regions;
    private readonly float _clearance;

    /// <param name="clearance">How far travellers keep their middle from walls and obstacles.</param>
    public NavGrid(string name, Patch bounds, float cellSize, float clearance = 0)
    {
        Name = name;
        _clearance = clearance;
        _cells = new Cells(bounds, cellSize);
        _regions = new RegionMap(_cells);
    }

    public string Name { get; }

    /// <summary>The height at which travellers move.</summary>
    public float Height { get; init; }

    /// <summary>Rises with every change, so that paths and fields can tell that they are out of date.</summary>
    internal int Version { get; private set; }

    internal RegionMap Regions => _regions.Refreshed();

    /// <param name="cost">What a step here counts, from 1 to 25; paths go round dear ground where that pays.</param>
    public void Open(Patch area, float cost = 1) => _cells.Paint(Changing(area, 0), cost);

    public void Block(Patch area) => _cells.Paint(Changing(area, _clearance), 0);

    public bool IsOpen(Vector3 point) => _cells.CostAt(point.Ground()) > 0;

    /// <summary>The nearest open point, leaving out pockets too small to lead anywhere.</summary>
    public Vector3 Nearest(Vector3 point) => Lift(Regions.Nearest(point.Ground()).Point);

    /// <summary>A path leads from the open ground nearest one point to that nearest the other.</summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        Regions.Nearest(from.Ground()).Region?.Island == Regions.Nearest(to.Ground()).Region?.Island;

    /// <summary>The straight line between two points stays on open ground.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => float.IsFinite(Regions.LineCost(from.Ground(), to.Ground()));

    internal void Cover(Patch footprint, bool isCovered) => _cells.Cover(Changing(footprint, _clearance), isCovered ? 1 : -1);

    public Vector3 Lift(Vector2 point) => new(point.X, Height, point.Y);

    private CellRange Changing(Patch area, float growth)
    {
        var range = _cells.Touching(area.Min - new Vector2(growth), area.Max + new Vector2(growth));
        _regions.Invalidate(range);
        Version++;
        return range;
    }
}
