namespace Ironbell.Engine.Navigation;

/// <summary>Turns a chain of regions into the few corners that a traveller would take through them.</summary>
internal sealed class PathShaper
{
    /// <summary>A short cut may cost this much more than the two legs that it replaces.</summary>
    private const float CostTolerance = 1.02f;

    private readonly List<(Vector2 Left, Vector2 Right)> _gates = [];

    /// <param name="margin">How wide a berth to give walls and verges where there is room.</param>
    public void Shape(
        RegionMap map, ReadOnlySpan<ushort> onward, (Region Region, Vector2 Point) start, (Region Region, Vector2 Point) end, float margin,
        List<Vector2> corners)
    {
        _gates.Clear();
        for (var region = start.Region; region != end.Region;)
        {
            var next = map[onward[region.Id]]!;
            _gates.Add(GateBetween(map, region, next, margin, start.Point, end.Point));
            region = next;
        }

        _gates.Add((end.Point, end.Point));
        PullTaut(start.Point, corners);
        CutCorners(map, margin / 2, corners);
    }

    private static (Vector2 Left, Vector2 Right) GateBetween(RegionMap map, Region from, Region to, float margin, Vector2 start, Vector2 end)
    {
        var (min, max) = from.BorderWith(to);
        var width = Vector2.Distance(min, max);
        var along = (max - min) / width;
        var dearest = Math.Max(from.Cost, to.Cost);
        var (atMin, atMax) = (BerthAt(min, -along), BerthAt(max, along));
        var share = Math.Min(1, width / Math.Max(atMin + atMax, float.Epsilon));
        (min, max) = (min + along * (atMin * share), max - along * (atMax * share));
        return Vector2.Cross(to.Min + to.Max - from.Min - from.Max, along) > 0 ? (max, min) : (min, max);

        // Most gates end at nothing but a cut between regions. Near its start and end a path must be free to touch the wall.
        float BerthAt(Vector2 post, Vector2 outwards)
        {
            var beyond = post + outwards * (map.CellSize / 2);
            var aside = new Vector2(outwards.Y, outwards.X) * (map.CellSize / 2);
            var isFree = map.At(beyond + aside)?.Cost <= dearest && map.At(beyond - aside)?.Cost <= dearest;
            return isFree ? 0 : Math.Min(margin, Math.Min(Vector2.Distance(post, start), Vector2.Distance(post, end)) / 2);
        }
    }

    /// <summary>Narrows a funnel from the last corner gate by gate; where its sides cross lies the next corner.</summary>
    private void PullTaut(Vector2 start, List<Vector2> corners)
    {
        corners.Add(start);
        for (var first = 0; first < _gates.Count;)
        {
            var (gate, corner) = NextCorner(corners[^1], first);
            first = gate + 1;
            if (corner != corners[^1])
            {
                corners.Add(corner);
            }
        }
    }

    private (int Gate, Vector2 Corner) NextCorner(Vector2 apex, int first)
    {
        var (left, right) = (first, first);
        for (var i = first + 1; i < _gates.Count; i++)
        {
            var (toLeft, toRight) = (_gates[left].Left - apex, _gates[right].Right - apex);
            var (newLeft, newRight) = (_gates[i].Left - apex, _gates[i].Right - apex);
            if (Vector2.Cross(toRight, newRight) >= 0)
            {
                if (Vector2.Cross(toLeft, newRight) > 0)
                {
                    return (left, _gates[left].Left);
                }

                (right, toRight) = (i, newRight);
            }

            if (Vector2.Cross(toLeft, newLeft) <= 0)
            {
                if (Vector2.Cross(toRight, newLeft) < 0)
                {
                    return (right, _gates[right].Right);
                }

                left = i;
            }
        }

        return (_gates.Count - 1, _gates[^1].Left);
    }

    /// <summary>Drops each corner whose neighbours see each other over ground that is no dearer.</summary>
    private static void CutCorners(RegionMap map, float halfWidth, List<Vector2> corners)
    {
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (before, after) = (corners[i - 1], corners[i + 1]);
            var limit = (map.LineCost(before, corners[i]) + map.LineCost(corners[i], after)) * CostTolerance;
            var ahead = Vector2.Normalize(after - before) * halfWidth;
            var aside = new Vector2(-ahead.Y, ahead.X);
            if (float.IsFinite(limit)
                && map.LineCost(before, after) <= limit
                && map.LineCost(before + ahead + aside, after - ahead + aside) <= limit
                && map.LineCost(before + ahead - aside, after - ahead - aside) <= limit)
            {
                corners.RemoveAt(i--);
            }
        }
    }
}
