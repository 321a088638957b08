namespace Ironbell.Engine.Navigation;

/// <summary>A grid's raster: what each cell costs, and how many obstacles stand on it.</summary>
internal sealed class Cells
{
    private const float CostUnit = 0.1f;

    /// <summary>An edge that lies on a cell's border, give or take rounding, does not touch the cell beyond.</summary>
    private const float Tolerance = 1e-3f;

    private readonly Vector2 _origin;
    private readonly byte[] _costs;
    private readonly byte[] _obstacles;

    public Cells(Patch bounds, float size)
    {
        (_origin, Size) = (bounds.Min, size);
        Width = (int)MathF.Ceiling((bounds.Max.X - _origin.X) / size);
        Depth = (int)MathF.Ceiling((bounds.Max.Y - _origin.Y) / size);
        _costs = new byte[Width * Depth];
        _obstacles = new byte[Width * Depth];
    }

    public float Size { get; }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>The cost of a cell by its index; 0 where it is closed.</summary>
    public float this[int index] => _obstacles[index] > 0 ? 0 : _costs[index] * CostUnit;

    public Vector2 Corner(int x, int y) => _origin + new Vector2(x, y) * Size;

    public (int X, int Y) Locate(Vector2 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / Size), (int)MathF.Floor((point.Y - _origin.Y) / Size));

    /// <summary>-1 outside the grid.</summary>
    public int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Depth ? y * Width + x : -1;

    /// <inheritdoc cref="IndexOf"/>
    public int IndexAt(Vector2 point)
    {
        var (x, y) = Locate(point);
        return IndexOf(x, y);
    }

    public float CostAt(Vector2 point) => IndexAt(point) is >= 0 and var index ? this[index] : 0;

    public CellRange Touching(Vector2 min, Vector2 max)
    {
        var (x, y) = Locate(min + new Vector2(Tolerance));
        var (lastX, lastY) = Locate(max - new Vector2(Tolerance));
        (x, y) = (Math.Clamp(x, 0, Width), Math.Clamp(y, 0, Depth));
        return new(x, y, Math.Clamp(lastX + 1, x, Width), Math.Clamp(lastY + 1, y, Depth));
    }

    public void Paint(CellRange range, float cost)
    {
        for (var y = range.Y; y < range.EndY; y++)
        {
            _costs.AsSpan(y * Width + range.X, range.Width).Fill(checked((byte)MathF.Round(cost / CostUnit)));
        }
    }

    public void Cover(CellRange range, int change)
    {
        for (var y = range.Y; y < range.EndY; y++)
        {
            foreach (ref var count in _obstacles.AsSpan(y * Width + range.X, range.Width))
            {
                count = (byte)(count + change);
            }
        }
    }
}
