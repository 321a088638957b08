namespace Ironbell.Engine.Navigation;

/// <summary>
/// Moves its node along a planned path. Others may place and turn the node at any time: the agent goes on from there. Arrival is
/// reported once per path, from the agent's own update and never from within a request.
/// </summary>
public partial class PathAgent : Component
{
    private readonly List<Vector2> _corners = [];
    private Navigator _navigator = null!;
    private Route _route;
    private NavGrid? _plannedOn;
    private int _plannedVersion;

    /// <summary>The name of the grid on which paths are planned.</summary>
    public string GridName { get; set; } = "";

    public NavGrid Grid => _navigator[GridName];

    public float TopSpeed { get; set; } = 10;

    public float Acceleration { get; set; } = 50;

    /// <summary>In degrees a second.</summary>
    public float TurnRate { get; set; } = 720;

    /// <summary>This close to the end of its path, the agent has arrived.</summary>
    public float StopDistance { get; set; } = 0.2f;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The berth that it gives walls and verges where there is room; walkers that differ in it do not go in single file.</summary>
    public float Margin { get; set; } = 0.6f;

    /// <summary>While false the agent stands, and keeps its path.</summary>
    public bool MayMove { get; set; } = true;

    /// <summary>Where the agent was last sent. Setting it neither plans nor reports anything.</summary>
    public Vector3 Goal { get; set; }

    /// <summary>A path was asked for and is not there yet.</summary>
    public bool IsPlanning { get; private set; }

    /// <summary>The last path was followed to its end, which is the nearest point to the goal that can be reached.</summary>
    public bool HasArrived { get; private set; }

    /// <summary>The corners of the last path in (x, z), from its start to its end.</summary>
    public IReadOnlyList<Vector2> Corners => _corners;

    public override int Order => RunOrder.Navigation;

    private bool IsUnderWay => !IsPlanning && !HasArrived && _corners.Count > 0;

    public void GoTo(Vector3 goal) => Follow(Route.Searched(goal));

    /// <summary>Searches a new path to the goal.</summary>
    public void Replan() => GoTo(Goal);

    public void Follow(Route route) => (_route, Goal, IsPlanning, HasArrived) = (route, route.End, true, false);

    public void ClearPath()
    {
        _corners.Clear();
        (IsPlanning, HasArrived) = (false, false);
    }

    protected virtual void OnArrived() { }

    protected override void OnCreate() => _navigator = Navigator.Current;

    protected override void OnShown() => RefreshCrowd();

    protected override void OnHidden() => RefreshCrowd();

    protected override void OnUpdate()
    {
        var position = Node.Position;
        _place = position.Ground();
        if (IsPlanning || (IsUnderWay && IsWayBarred()))
        {
            Plan();
        }

        if (IsUnderWay && MayMove)
        {
            Advance(position.Y, Clock.Delta);
        }
        else
        {
            Rest(Clock.Delta);
        }

        if (IsUnderWay && (IsAt(_corners[^1]) || IsAt(_route.End.Ground())))
        {
            HasArrived = true;
            OnArrived();
        }
    }

    private bool IsAt(Vector2 point) => Vector2.DistanceSquared(_place, point) <= StopDistance * StopDistance;

    private void Plan()
    {
        if (_route.IsStraight)
        {
            _corners.Clear();
            _corners.Add(_place);
            _corners.Add(_route.End.Ground());
            (IsPlanning, _plannedOn) = (false, null);
        }
        else
        {
            _plannedOn = Grid;
            _plannedVersion = _plannedOn.Version;
            IsPlanning = !_navigator.TryPlan(_plannedOn, _place, _route, Margin, _corners);
        }

        if (!IsPlanning)
        {
            BeginPath();
        }
    }

    /// <summary>Something has been built across the rest of the path since it was planned.</summary>
    private bool IsWayBarred()
    {
        if (_plannedOn is not { } grid || grid.Version == _plannedVersion)
        {
            return false;
        }

        _plannedVersion = grid.Version;
        for (var i = NextCorner; i < _corners.Count; i++)
        {
            if (!grid.IsClear(grid.Lift(i == NextCorner ? _lure : _corners[i - 1]), grid.Lift(_corners[i])))
            {
                return true;
            }
        }

        return false;
    }
}
