/*
 * Runs a lift as a cycle of states checked on each update. Callers set WaitingRoleNum and add
 * riders; once the two counts match, the start doors close and the lift rides to endPos. There it
 * waits until RemoveRole has emptied it, then closes the end doors and returns. Riders are carried
 * by adding the lift's own movement to their positions. Opening the doors is left to the callers.
 */
using Ironbell.Engine.Animation;
using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation;

/// <summary>A lift that carries a group from its start stop to its end stop, and comes back empty.</summary>
public sealed class Transport : Component
{
    private const float RideSeconds = 3;
    private const float PauseSeconds = 1;
    private const float DoorSpeed = 4;

    private readonly List<Role> _roles = [];
    private Vector3 _prePositon;

    public enum TransportState
    {
        Start = 0,
        Running = 1,
        End = 2,
    }

    public IReadOnlyList<Node> StartDoors { get; init; } = [];

    public IReadOnlyList<Node> EndDoors { get; init; } = [];

    /// <summary>Local to a parent that is neither turned nor scaled, like <see cref="endPos"/>.</summary>
    public Vector3 startPos { get; init; }

    public Vector3 endPos { get; init; }

    public TransportState State { get; private set; }

    /// <summary>The riders who have begun to board; it leaves when all of them are on.</summary>
    public int WaitingRoleNum { get; set; }

    public void OpenDoor(bool isStart) => SetDoors(isStart, isOpen: true);

    public void CloseDoor(bool isStart) => SetDoors(isStart, isOpen: false);

    public void AddRole(Role role)
    {
        // A role listed twice would be moved twice per update and miscounted.
        if (!_roles.Contains(role))
        {
            _roles.Add(role);
        }
    }

    public void RemoveRole(Role role) => _roles.Remove(role);

    protected override void OnStart() => Node.LocalPosition = _prePositon = startPos;

    protected override void OnUpdate()
    {
        foreach (var role in _roles)
        {
            // The local step can be added to a world position only because the parent is neither
            // turned nor scaled.
            role.Node.Position += Node.LocalPosition - _prePositon;
        }

        _prePositon = Node.LocalPosition;
        // The test for riders keeps an empty lift from leaving when both counts are 0.
        if (State == TransportState.Start && _roles.Count > 0 && _roles.Count == WaitingRoleNum)
        {
            CloseDoor(isStart: true);
            Ride(endPos, PauseSeconds, TransportState.End);
        }
        else if (State == TransportState.End && _roles.Count == 0)
        {
            WaitingRoleNum = 0;
            CloseDoor(isStart: false);
            Ride(startPos, pause: 0, TransportState.Start);
        }
    }

    private void Ride(Vector3 stop, float pause, TransportState arrived)
    {
        // Set at once, so that the next update cannot start a second ride.
        State = TransportState.Running;
        // The state changes 3 + 1 = 4 seconds after an outward start, and 3 seconds after a
        // return.
        new Timeline(Node).Then(Node.MoveLocalTo(stop, RideSeconds).Eased(Ease.SineInOut)).Pause(pause).Call(() => State = arrived);
    }

    private void SetDoors(bool isStart, bool isOpen)
    {
        foreach (var door in isStart ? StartDoors : EndDoors)
        {
            var animator = door.Require<Animator>();
            animator.Speed = DoorSpeed;
            animator.Set("Opening", isOpen);
        }
    }
}
