namespace Ironbell.Engine.Navigation;

/// <summary>Searches outwards from a goal, and leaves in each region it reaches the neighbour that leads back there.</summary>
internal sealed class RegionSearch
{
    /// <summary>Leaning towards the traveller spares most of the search, for paths that are hardly ever longer.</summary>
    private const float Eagerness = 1.15f;

    private readonly PriorityQueue<ushort, float> _frontier = new();
    private Visit[] _visits = [];

    /// <summary>By region id, the next region on the way to the goal.</summary>
    public ushort[] Onward { get; private set; } = [];

    /// <summary>Runs until it reaches the traveller or, without one, through the goal's whole island.</summary>
    /// <returns>How many regions that took.</returns>
    public int Run(RegionMap map, (Region Region, Vector2 Point) goal, (Region Region, Vector2 Point)? traveller)
    {
        Prepare(map.IdLimit);
        var (last, towards, eagerness) = (traveller?.Region, traveller?.Point ?? default, traveller is null ? 0 : Eagerness);
        var settled = 0;
        _visits[goal.Region.Id] = new Visit { IsReached = true, At = goal.Point };
        _frontier.Enqueue(goal.Region.Id, 0);
        while (_frontier.TryDequeue(out var id, out _) && id != last?.Id)
        {
            ref var visit = ref _visits[id];
            if (!visit.IsSettled)
            {
                visit.IsSettled = true;
                settled++;
                Spread(map[id]!, visit, towards, eagerness);
            }
        }

        return settled;
    }

    private void Spread(Region region, Visit visit, Vector2 towards, float eagerness)
    {
        foreach (var neighbour in region.Neighbours)
        {
            ref var next = ref _visits[neighbour.Id];
            if (next.IsSettled)
            {
                continue;
            }

            var (min, max) = region.BorderWith(neighbour);
            var crossing = Vector2.ClampNative(visit.At, min, max);
            var cost = visit.Cost + Vector2.Distance(visit.At, crossing) * region.Cost;

            // Two ways into a region enter it at different points: what remains from there is part of the comparison.
            if (!next.IsReached || cost + Vector2.Distance(crossing, next.At) * neighbour.Cost / 2 < next.Cost)
            {
                next = new Visit { IsReached = true, At = crossing, Cost = cost };
                Onward[neighbour.Id] = region.Id;
                _frontier.Enqueue(neighbour.Id, cost + eagerness * Vector2.Distance(crossing, towards));
            }
        }
    }

    private void Prepare(int idLimit)
    {
        if (_visits.Length < idLimit)
        {
            (_visits, Onward) = (new Visit[2 * idLimit], new ushort[2 * idLimit]);
        }

        Array.Clear(_visits, 0, idLimit);
        _frontier.Clear();
    }

    private struct Visit
    {
        public Vector2 At;
        public float Cost;
        public bool IsReached;
        public bool IsSettled;
    }
}
