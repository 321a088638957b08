using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Waits in the room's queue until the role is first. It stays in the queue until its activity takes it out.</summary>
public sealed class QueueInRoom : Queueing
{
    public QueueInRoom(Role role)
        : base(role) => _stepActions = [Queue];

    private void Queue()
    {
        var room = GameManager.GetInstance().GetRoom(_role.TargetUid)!;
        _role.AI.KeepsApart = false;
        if (!room.StartQueue(_role, out var place))
        {
            GiveUp();
        }
        else if (TakePlace(place) && room.IsFirstQueueRole(_role))
        {
            LeaveQueue();
        }
    }
}
