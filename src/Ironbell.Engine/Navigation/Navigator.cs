namespace Ironbell.Engine.Navigation;

/// <summary>A stage's grids by name, and the planning of paths on them, rationed so that a school bell costs no frame.</summary>
public sealed class Navigator
{
    /// <summary>Work is counted in regions rather than in time, so that one seed plays alike on every machine.</summary>
    private const int WorkPerFrame = 2500;
    private const int WorkPerPath = 120;

    private readonly Dictionary<string, NavGrid> _grids = [];
    private readonly RegionSearch _search = new();
    private readonly PathShaper _shaper = new();
    private long _frame;
    private int _workDone;

    public static Navigator Current => Stage.Current.Service<Navigator>();

    /// <summary>The shown agents that keep apart from each other.</summary>
    internal List<PathAgent> Crowd { get; } = [];

    public NavGrid this[string name] => _grids[name];

    /// <summary>Adds a grid, in place of any earlier one of its name.</summary>
    public void Add(NavGrid grid) => _grids[grid.Name] = grid;

    /// <summary>Fills in the corners of a route, which ends as near its end as the ground allows; false if it must wait a frame.</summary>
    internal bool TryPlan(NavGrid grid, Vector2 from, Route route, float margin, List<Vector2> corners)
    {
        if (_frame != Clock.Frame)
        {
            (_frame, _workDone) = (Clock.Frame, 0);
        }

        if (_workDone >= WorkPerFrame)
        {
            return false;
        }

        var map = grid.Regions;
        corners.Clear();
        if (map.Nearest(from) is not ({ } startRegion, var startPoint))
        {
            corners.Add(from);
            return true;
        }

        var start = (startRegion, startPoint);
        var (endRegion, endPoint) = map.Nearest(route.End.Ground(), startRegion.Island);
        var end = (endRegion!, endPoint);

        // A field holds the way to the ground nearest its origin, which is no help on another island.
        var field = route.Field is not null && map.Nearest(route.End.Ground()).Region == endRegion ? route.Field : null;
        _workDone += WorkPerPath;
        if (field is null)
        {
            _workDone += _search.Run(map, end, start);
        }
        else if (!field.IsCurrent)
        {
            _workDone += _search.Run(map, end, traveller: null);
            field.Keep(_search.Onward.AsSpan(0, map.IdLimit));
        }

        _shaper.Shape(map, field is null ? _search.Onward : field.Onward, start, end, margin, corners);
        return true;
    }
}
