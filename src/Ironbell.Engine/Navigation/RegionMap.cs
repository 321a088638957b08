/*
 * Keeps every open cell assigned to one rectangular region, through a table from cell to id and a
 * list from id to region. Invalidate only marks tiles; Refreshed does the work when something is
 * marked, so many changes share one rebuild. A rebuild cuts the marked tiles afresh, links them
 * and the tiles around them, then floods the links to number the islands. A new map has no regions
 * until its cells are invalidated and it is refreshed.
 */
namespace Ironbell.Engine.Navigation;

/// <summary>Cuts a grid's open cells into regions, tile by tile, so that a new obstacle costs only the tiles it touches.</summary>
internal sealed partial class RegionMap
{
    /// <summary>
    /// No region crosses a tile's edge, so a tile can be cut again without touching the cells of
    /// others. A grid 70 cells wide has three tiles across, the last 6 cells wide.
    /// </summary>
    private const int TileCells = 32;
    private const float LargestPocketArea = 60;
    /// <summary>
    /// Matches both a fresh cell table and the null at the head of the id list, so closed cells
    /// look up as null. As no region has this id, an island of 0 can mean "not visited yet".
    /// </summary>
    private const ushort NoRegion = 0;

    private readonly Cells _cells;
    private readonly int _tilesAcross;
    private readonly int _tilesDeep;
    private readonly List<Region>[] _tiles;
    private readonly SortedSet<int> _staleTiles = [];
    private readonly ushort[] _regionOfCell;
    private readonly List<Region?> _byId = [null];
    private readonly Stack<ushort> _freeIds = [];
    /// <summary>
    /// Shared by Link and the island search, which clear it before filling it; its contents last
    /// only until the next of these calls.
    /// </summary>
    private readonly List<Region> _scratch = [];
    private bool _isStale;

    public RegionMap(Cells cells)
    {
        _cells = cells;
        (_tilesAcross, _tilesDeep) = ((cells.Width + TileCells - 1) / TileCells, (cells.Depth + TileCells - 1) / TileCells);
        _tiles = [.. Enumerable.Range(0, _tilesAcross * _tilesDeep).Select(_ => new List<Region>())];
        _regionOfCell = new ushort[cells.Width * cells.Depth];
    }

    /// <summary>Above every region's id.</summary>
    public int IdLimit => _byId.Count;

    public Region? this[ushort id] => _byId[id];

    public void Invalidate(CellRange range)
    {
        _isStale = true;
        // The range's ends are exclusive, hence the - 1: cells 30 to 32 have EndX 33 and touch
        // tiles 0 and 1, while an EndX of 32 stays within tile 0.
        _staleTiles.UnionWith(TilesIn(range.X / TileCells, range.Y / TileCells, (range.EndX - 1) / TileCells, (range.EndY - 1) / TileCells));
    }

    public RegionMap Refreshed()
    {
        if (_isStale)
        {
            Rebuild();
        }

        return this;
    }

    private void Rebuild()
    {
        var unlinked = new HashSet<int>();
        foreach (var tile in _staleTiles)
        {
            var (y, x) = Math.DivRem(tile, _tilesAcross);
            Cut(_tiles[tile], x * TileCells, y * TileCells);
            unlinked.UnionWith(TilesIn(x - 1, y - 1, x + 1, y + 1));
        }

        // Linking waits until all stale tiles are cut, or it could pick up regions about to be
        // dropped. Surrounding tiles need it too, as their regions still refer to the old
        // neighbours.
        foreach (var tile in unlinked)
        {
            _tiles[tile].ForEach(Link);
        }

        FindIslands();
        _staleTiles.Clear();
        _isStale = false;
    }

    private IEnumerable<int> TilesIn(int firstX, int firstY, int lastX, int lastY)
    {
        for (var y = Math.Max(firstY, 0); y <= Math.Min(lastY, _tilesDeep - 1); y++)
        {
            for (var x = Math.Max(firstX, 0); x <= Math.Min(lastX, _tilesAcross - 1); x++)
            {
                yield return y * _tilesAcross + x;
            }
        }
    }

    private void Cut(List<Region> regions, int left, int near)
    {
        // Old cells must be released first, because the scan below passes over any cell that still
        // has an id.
        foreach (var old in regions)
        {
            Assign(old.Cells, NoRegion);
            _byId[old.Id] = null;
            _freeIds.Push(old.Id);
        }

        regions.Clear();
        var tile = new CellRange(left, near, Math.Min(left + TileCells, _cells.Width), Math.Min(near + TileCells, _cells.Depth));
        for (var y = tile.Y; y < tile.EndY; y++)
        {
            for (var x = tile.X; x < tile.EndX; x++)
            {
                var index = y * _cells.Width + x;
                if (_regionOfCell[index] == NoRegion && _cells[index] is > 0 and var cost)
                {
                    regions.Add(Claim(Grow(x, y, cost, tile), cost));
                }
            }
        }
    }

    /// <summary>
    /// The first row fixes the width, and rows are added only while they match it in full. Rows of
    /// 5, 5 and 3 free cells give a rectangle of 5 by 2, and leave the 3 to a later region.
    /// </summary>
    private CellRange Grow(int x, int y, float cost, CellRange tile)
    {
        var (endX, endY) = (x + RunLength(x, y, tile.EndX, cost), y + 1);
        while (endY < tile.EndY && x + RunLength(x, endY, endX, cost) == endX)
        {
            endY++;
        }

        return new(x, y, endX, endY);
    }

    private int RunLength(int x, int y, int endX, float cost)
    {
        var (first, length) = (y * _cells.Width + x, 0);
        while (x + length < endX && _regionOfCell[first + length] == NoRegion && _cells[first + length] == cost)
        {
            length++;
        }

        return length;
    }

    private Region Claim(CellRange range, float cost)
    {
        if (!_freeIds.TryPop(out var id))
        {
            // Ids are reused before new ones are made; running past 65535 throws rather than
            // wrapping round to an id in use.
            id = checked((ushort)_byId.Count);
            _byId.Add(null);
        }

        Assign(range, id);
        return _byId[id] = new Region(id, range, _cells.Corner(range.X, range.Y), _cells.Corner(range.EndX, range.EndY), cost);
    }

    private void Assign(CellRange range, ushort id)
    {
        for (var y = range.Y; y < range.EndY; y++)
        {
            _regionOfCell.AsSpan(y * _cells.Width + range.X, range.Width).Fill(id);
        }
    }

    private void Link(Region region)
    {
        var (x, y, endX, endY) = region.Cells;
        _scratch.Clear();
        CollectAlong(new(x, y - 1, endX, y));
        CollectAlong(new(x, endY, endX, endY + 1));
        CollectAlong(new(x - 1, y, x, endY));
        CollectAlong(new(endX, y, endX + 1, endY));
        region.Neighbours = [.. _scratch];
    }

    private void CollectAlong(CellRange strip)
    {
        for (var y = strip.Y; y < strip.EndY; y++)
        {
            for (var x = strip.X; x < strip.EndX; x++)
            {
                // A rectangle meets a strip in one unbroken run, so comparing with the last entry
                // is enough to list it once.
                if (OfCell(_cells.IndexOf(x, y)) is { } neighbour && (_scratch.Count == 0 || _scratch[^1] != neighbour))
                {
                    _scratch.Add(neighbour);
                }
            }
        }
    }

    /// <summary>
    /// Starts over for the whole map, since one changed tile can split or join islands far beyond
    /// it. Island numbers may therefore change with each rebuild.
    /// </summary>
    private void FindIslands()
    {
        _byId.ForEach(static region => region?.Island = 0);
        foreach (var seed in _byId)
        {
            if (seed is { Island: 0 })
            {
                var isPocket = SpreadIsland(seed) <= LargestPocketArea;
                _scratch.ForEach(region => region.IsPocket = isPocket);
            }
        }
    }

    /// <summary>Lists the seed's island in the scratch list, and gives its area.</summary>
    private float SpreadIsland(Region seed)
    {
        var area = 0f;
        seed.Island = seed.Id;
        _scratch.Clear();
        _scratch.Add(seed);
        // The list grows while it is walked and serves as the queue, which a foreach would not
        // allow. Regions are marked when added, so none enters twice.
        for (var i = 0; i < _scratch.Count; i++)
        {
            var size = _scratch[i].Max - _scratch[i].Min;
            area += size.X * size.Y;
            foreach (var neighbour in _scratch[i].Neighbours)
            {
                if (neighbour.Island == 0)
                {
                    neighbour.Island = seed.Id;
                    _scratch.Add(neighbour);
                }
            }
        }

        return area;
    }

    private Region? OfCell(int index) => index < 0 ? null : _byId[_regionOfCell[index]];
}
