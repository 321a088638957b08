using Ironbell.Simulation.Roles;

namespace Ironbell.Campus;

/// <summary>The queue of a room or an item: standing places along a polyline, and the roles on them in order of arrival.</summary>
internal sealed class WaitingLine
{
    private const float Spacing = 2;

    private readonly List<QueuePoint> _queuePoints = [];
    private readonly List<Role> _queueRoles = [];

    public int Count => _queueRoles.Count;

    /// <summary>Spreads the places along the corners, head first.</summary>
    public void Lay(IReadOnlyList<Node> corners, Node owner)
    {
        _queuePoints.Clear();
        if (corners.Count == 1)
        {
            Log.Error("排队点不能只有一个点！！！ " + owner.Name);
        }

        for (var i = 1; i < corners.Count; i++)
        {
            var (front, back) = (corners[i - 1].Position, corners[i].Position);
            var facing = (front - back).Direction();
            var places = (int)(Vector3.Distance(front, back) / Spacing);
            for (var place = 0; place < places; place++)
            {
                _queuePoints.Add(new QueuePoint(Vector3.Lerp(front, back, (float)place / places), facing));
            }

            if (i == corners.Count - 1)
            {
                _queuePoints.Add(new QueuePoint(back, facing));
            }
        }
    }

    /// <summary>Gives the role its present place, at the back when it is new; a role for which there is none is turned away.</summary>
    public bool TryJoin(Role role, out QueuePoint point)
    {
        var place = _queueRoles.IndexOf(role);
        if (place < 0 && Count < _queuePoints.Count)
        {
            place = Count;
            _queueRoles.Add(role);
        }

        point = place < 0 ? default : _queuePoints[place];
        return place >= 0;
    }

    /// <summary>Nobody stands before the role.</summary>
    public bool IsFirst(Role role) => Count == 0 || _queueRoles[0] == role;

    public void Leave(Role role) => _queueRoles.Remove(role);
}
