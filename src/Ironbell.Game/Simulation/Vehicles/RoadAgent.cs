using Ironbell.Engine.Navigation;
using Ironbell.Engine.Tweens;

namespace Ironbell.Simulation.Vehicles;

/// <summary>An agent on the vehicles' lanes, of which there is one set for the way in and one for the way out.</summary>
public abstract class RoadAgent : PathAgent
{
    /// <summary>The corner of the path before the one that it is making for.</summary>
    protected Vector3 getPreGraphNode() => CornerAt(Math.Min(NextCorner, Corners.Count - 1) - 1);

    /// <summary>The corner that it is making for, or the last.</summary>
    protected Vector3 getNextGraphNode() => CornerAt(Math.Min(NextCorner, Corners.Count - 1));

    protected void PlaceAt(Node point)
    {
        Node.Position = point.Position;
        Node.LookAlong(point.Forward);
    }

    /// <summary>Shunts off the path to a place, turning meanwhile to face along a direction.</summary>
    protected void Shunt(Vector3 place, Vector3 direction, float seconds, Ease approach, Action done)
    {
        MayMove = false;
        Node.TurnAlong(direction, seconds).Eased(Ease.SineInOut);
        Node.MoveTo(place, seconds).Eased(approach).WhenDone(() =>
        {
            MayMove = true;
            done();
        });
    }

    private Vector3 CornerAt(int index) => Grid.Lift(Corners[Math.Max(index, 0)]);
}
