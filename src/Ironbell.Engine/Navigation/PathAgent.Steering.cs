namespace Ironbell.Engine.Navigation;

// The agent is drawn after a lure that slides along the path ahead of it, which rounds the corners as a trailer does.
public partial class PathAgent
{
    private const float SlowestShare = 0.15f;

    /// <summary>Below 1, so that an agent gains ground in any crowd and always arrives.</summary>
    private const float StrongestPush = 0.7f;

    /// <summary>Agents begin to give way at this many times their radii.</summary>
    private const float PersonalSpace = 2;

    private Vector2 _place;
    private Vector2 _lure;
    private float _beyondLure;
    private float _speed;
    private bool _isInCrowd;

    /// <summary>How far ahead it steers; the further, the wider its bends.</summary>
    public float LookAhead { get; set; } = 0.4f;

    /// <summary>It slows down over this last stretch of a path.</summary>
    public float BrakingDistance { get; set; }

    /// <summary>It gives way to the other agents that do.</summary>
    public bool KeepsApart
    {
        get;
        set
        {
            field = value;
            RefreshCrowd();
        }
    }

    /// <summary>Of two agents that meet, the one with more of it swerves less.</summary>
    public float RightOfWay { get; set; } = 0.5f;

    /// <summary>The index in <see cref="Corners"/> that it is making for.</summary>
    public int NextCorner { get; private set; }

    /// <summary>Along the path; as the crow flies while that is being planned.</summary>
    public float DistanceLeft =>
        IsPlanning ? Vector2.Distance(_place, Goal.Ground()) : IsUnderWay ? Vector2.Distance(_place, _lure) + _beyondLure : 0;

    /// <summary>Turns the node towards the unit direction in which it has just moved.</summary>
    protected virtual void Face(Vector3 heading, float seconds)
    {
        const float Aligned = 0.99999f;
        var forward = Node.Forward;
        if (Vector3.Dot(forward, heading) < Aligned)
        {
            var yaw = Turn.YawOf(forward);
            var gap = MathF.IEEERemainder(Turn.YawOf(heading) - yaw, 360);
            Node.Rotation = Turn.Degrees(yaw + Math.Clamp(gap, -TurnRate * seconds, TurnRate * seconds));
        }
    }

    private void BeginPath()
    {
        (_lure, NextCorner, _beyondLure) = (_corners[0], 1, 0);
        for (var i = 1; i < _corners.Count; i++)
        {
            _beyondLure += Vector2.Distance(_corners[i - 1], _corners[i]);
        }
    }

    /// <summary>Speed ebbs rather than ends, so that the pause between two paths leaves no stumble.</summary>
    private void Rest(float seconds) => _speed = Math.Max(0, _speed - Acceleration * seconds);

    private void Advance(float height, float seconds)
    {
        var share = BrakingDistance > 0 ? Math.Clamp(MathF.Sqrt(Math.Max(DistanceLeft, 0) / BrakingDistance), SlowestShare, 1) : 1;
        _speed = Math.Min(_speed + Acceleration * seconds, TopSpeed * share);
        var stride = _speed * seconds;
        SlideLure(LookAhead + stride - Vector2.Distance(_place, _lure));
        var distance = Vector2.Distance(_place, _lure);
        if (stride <= 0 || distance <= 0)
        {
            return;
        }

        var heading = (_lure - _place) / distance;
        var step = heading * Math.Min(stride, distance);
        if (KeepsApart && distance + _beyondLure > stride)
        {
            step += Swerve(step, stride);
        }

        _place += step;
        Node.Position = new Vector3(_place.X, _plannedOn?.Height ?? height, _place.Y);
        Face(new Vector3(heading.X, 0, heading.Y), seconds);
    }

    private void SlideLure(float length)
    {
        while (length > 0 && NextCorner < _corners.Count)
        {
            var leg = Vector2.Distance(_lure, _corners[NextCorner]);
            _lure = leg <= length ? _corners[NextCorner++] : Vector2.Lerp(_lure, _corners[NextCorner], length / leg);
            _beyondLure -= Math.Min(leg, length);
            length -= leg;
        }
    }

    private Vector2 Swerve(Vector2 step, float stride)
    {
        var push = Vector2.Zero;
        foreach (var other in _navigator.Crowd)
        {
            var away = _place - other._place;
            var reach = (Radius + other.Radius) * PersonalSpace;
            if (away.LengthSquared() < reach * reach && away != Vector2.Zero)
            {
                // Leaning to one side lets two that meet head-on pass each other.
                var distance = away.Length();
                var direction = (away + new Vector2(away.Y, -away.X) / 3) / distance;
                push += direction * ((1 - distance / reach) * 4 * other.RightOfWay / (RightOfWay + other.RightOfWay));
            }
        }

        push *= StrongestPush * stride / Math.Max(1, push.Length());
        return push != Vector2.Zero && _plannedOn is { } grid && grid.IsOpen(grid.Lift(_place + step + push)) ? push : Vector2.Zero;
    }

    private void RefreshCrowd()
    {
        if (_isInCrowd == (IsShown && KeepsApart))
        {
            return;
        }

        _isInCrowd = !_isInCrowd;
        if (_isInCrowd)
        {
            _navigator.Crowd.Add(this);
        }
        else
        {
            _navigator.Crowd.Remove(this);
        }
    }
}
