/*
 * Answers questions about points on the ground: which region lies under one, where the nearest
 * suitable open point is, and what a straight line costs. Nearest and LineCost look points up
 * through At, which goes from point to cell to region id. Answers reflect the last rebuild, so
 * Refreshed must follow any Invalidate first.
 */
namespace Ironbell.Engine.Navigation;

internal sealed partial class RegionMap
{
    /// <summary>Keeps a point off a border, where rounding could put it in the cell beyond.</summary>
    private const float Inset = 0.01f;

    public float CellSize => _cells.Size;

    public Region? At(Vector2 point) => OfCell(_cells.IndexAt(point));

    /// <summary>The nearest open point of an island, or else of any that is no pocket; the point itself on an empty grid.</summary>
    public (Region? Region, Vector2 Point) Nearest(Vector2 point, int? island = null)
    {
        if (At(point) is { } under && Suits(under, island))
        {
            return (under, point);
        }

        var (x, y) = _cells.Locate(point);
        (x, y) = (Math.Clamp(x / TileCells, 0, _tilesAcross - 1), Math.Clamp(y / TileCells, 0, _tilesDeep - 1));
        (Region? Region, Vector2 Point) best = (null, point);
        var bestDistance = float.PositiveInfinity;
        // Tiles in ring 3 lie at least two tile widths from the point, hence ring - 1: once the
        // best distance is no more than that, no further ring can beat it.
        for (var ring = 0; ring < Math.Max(_tilesAcross, _tilesDeep) && bestDistance > (ring - 1) * TileCells * CellSize; ring++)
        {
            for (var row = Math.Max(y - ring, 0); row <= Math.Min(y + ring, _tilesDeep - 1); row++)
            {
                // The outer rows of a ring take every column, the rows between only its two ends.
                // Ring 0 counts as an outer row, which keeps the stride from being 0.
                var stride = Math.Abs(row - y) == ring ? 1 : 2 * ring;
                for (var column = x - ring; column <= x + ring; column += stride)
                {
                    if ((uint)column < _tilesAcross)
                    {
                        Consider(_tiles[row * _tilesAcross + column]);
                    }
                }
            }
        }

        return best;

        void Consider(List<Region> regions)
        {
            foreach (var region in regions)
            {
                var closest = Vector2.Clamp(point, region.Min + new Vector2(Inset), region.Max - new Vector2(Inset));
                if (Vector2.Distance(point, closest) is var distance && distance < bestDistance && Suits(region, island))
                {
                    (best, bestDistance) = ((region, closest), distance);
                }
            }
        }
    }

    /// <summary>What it costs to go straight from one point to another; infinity if closed ground is in the way.</summary>
    public float LineCost(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var heading = (to - from) / length;
        // Sampling stays an inset away from both ends, so an end on the edge of closed ground does
        // not bar the line. Coinciding points skip the loop and cost 0.
        var (cost, gone) = (0f, Inset);
        while (gone < length - Inset)
        {
            var point = from + heading * gone;
            if (At(point) is not { } region)
            {
                return float.PositiveInfinity;
            }

            var toBorder = Math.Min(
                DistanceToLeave(point.X, heading.X, region.Min.X, region.Max.X),
                DistanceToLeave(point.Y, heading.Y, region.Min.Y, region.Max.Y));
            // The added inset carries the next sample over the border, and keeps the loop moving
            // when rounding gives a distance of 0 or less.
            var stretch = Math.Min(Math.Max(toBorder, 0) + Inset, length - gone);
            cost += stretch * region.Cost;
            gone += stretch;
        }

        return cost;
    }

    private static float DistanceToLeave(float at, float rate, float min, float max) =>
        rate == 0 ? float.PositiveInfinity : ((rate > 0 ? max : min) - at) / rate;

    private static bool Suits(Region region, int? island) => island is null ? !region.IsPocket : region.Island == island;
}
