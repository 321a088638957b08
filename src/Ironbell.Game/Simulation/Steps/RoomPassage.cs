using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>What the ways into and out of a room share: the teaching building's own door, and its lift if it has one.</summary>
public abstract class RoomPassage(Role role) : MetaEvent(role)
{
    private const float PlatformRadius = 3;

    protected BuildingTransport? targetTransport { get; private set; }

    /// <summary>Chooses the lift, and says whether the way leads through the building's door.</summary>
    protected bool ChooseTransport(bool isOut)
    {
        var building = GameManager.GetInstance().GetBuilding(_role.TargetUid)!;
        var hasHall = building.id == BuildingID.Teaching;
        targetTransport = hasHall ? building.Transports.Find(transport => transport.IsOut == isOut) : null;
        return hasHall;
    }

    protected void WalkToTransport()
    {
        if (Ride() is { } ride)
        {
            isCanStop = false;
            Walk(ride.GetOnPoint.Position);
        }
    }

    protected void WaitTransport()
    {
        if (Ride()?.MyTransport is not { } lift)
        {
            return;
        }

        _role.AI.ClearPath();
        if (lift.State != Transport.TransportState.Start)
        {
            Linger(canStop: true);
            return;
        }

        lift.OpenDoor(isStart: true);
        lift.WaitingRoleNum++;
        Glide(lift.Node.Position, () => lift.AddRole(_role));
    }

    protected void FlowTransport()
    {
        if (Ride() is not { } ride)
        {
            return;
        }

        if (ride.MyTransport.State != Transport.TransportState.End)
        {
            Linger(canStop: false);
            return;
        }

        ride.MyTransport.OpenDoor(isStart: false);
        Glide(ride.GetDownPoint.Position);
    }

    protected void LeaveTransport() => targetTransport?.MyTransport.RemoveRole(_role);

    /// <summary>The lift to take; without one the step passes.</summary>
    private BuildingTransport? Ride()
    {
        if (targetTransport is null)
        {
            isCanStop = true;
            FinishStep();
        }

        return targetTransport;
    }

    private void Linger(bool canStop)
    {
        _role.FSM.TransitionToState(StateName.Idle);
        isCanStop = canStop;
        Poll();
    }

    /// <summary>The platform is no part of the walking grid, so riders are moved on and off it in a straight line.</summary>
    private void Glide(Vector3 around, Action? arrived = null)
    {
        var (node, spot) = (_role.Node, around + Dice.InBall().Flat() * PlatformRadius);
        _role.FSM.TransitionToState(StateName.Walk);
        node.LookAlong((spot - node.Position).Flat());
        node.MoveTo(spot, Vector3.Distance(node.Position, spot) / _role.AI.TopSpeed).Eased(Ease.Linear).WhenDone(arrived + OnTargetReached);
        isCanStop = _isRepeat = false;
        AwaitArrival();
    }
}
