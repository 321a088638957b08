namespace Ironbell.Engine.Navigation;

/// <summary>A rectangle of open cells of one cost. Searches step from region to region, which are far fewer than the cells.</summary>
internal sealed class Region(ushort id, CellRange cells, Vector2 min, Vector2 max, float cost)
{
    public ushort Id => id;

    public CellRange Cells => cells;

    public Vector2 Min => min;

    public Vector2 Max => max;

    public float Cost => cost;

    public Region[] Neighbours { get; set; } = [];

    /// <summary>Equal for regions between which a path leads.</summary>
    public int Island { get; set; }

    /// <summary>Its island is a mere gap between obstacles.</summary>
    public bool IsPocket { get; set; }

    /// <summary>The ends of the edge that it shares with a neighbour.</summary>
    public (Vector2 Min, Vector2 Max) BorderWith(Region other) => (Vector2.MaxNative(Min, other.Min), Vector2.MinNative(Max, other.Max));
}
