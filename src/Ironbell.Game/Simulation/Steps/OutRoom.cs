/*
 * Takes the role from its place in a room to the outside, by the room door alone or on through the
 * lift and the building's door. Begin chooses the lift and fetches the time to get ready, which
 * Proceed counts down while WalkToRoomDoor polls. NextStep cuts the row short after the room door
 * when there is no lift. OnExit clears IsInRoom, also when the passage is broken off.
 */
using Ironbell.Campus;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Students;
using static Ironbell.Simulation.PathManager;

namespace Ironbell.Simulation.Steps;

/// <summary>Leaves the room's queue, puts away what the role carries, and walks out through the doors.</summary>
public sealed class OutRoom : RoomPassage
{
    private const int OutsideRoomStep = 1;

    private Room _targetRoom = null!;
    private float _readySeconds;

    public OutRoom(Role role)
        : base(role) =>
        _stepActions = [WalkToRoomDoor, PassRoomDoor, WalkToTransport, WaitTransport, FlowTransport, WalkToBuildingDoor, OutBuilding];

    /// <summary>The role puts away what it carries as it passes the door.</summary>
    public bool IsHideObj { get; set; } = true;

    public override void OnExit()
    {
        base.OnExit();
        _role.IsInRoom = false;
    }

    protected override void Begin()
    {
        ChooseTransport(isOut: true);
        _targetRoom = GameManager.GetInstance().GetRoom(_role.TargetUid)!;
        _targetRoom.RemoveQueue(_role);
        // From here on TargetUid names the room itself, even if it named a point within it before.
        _role.TargetUid = _targetRoom.Uid;
        // Only a student takes time to get ready; other roles get 0 and leave at once.
        _readySeconds = (_role as Student)?.GetReadySeconds() ?? 0;
        base.Begin();
    }

    protected override void Proceed(float dt)
    {
        _readySeconds -= dt;
        base.Proceed(dt);
    }

    protected override void NextStep()
    {
        if (_step == OutsideRoomStep && targetTransport is null)
        {
            OnExit();
        }
        else
        {
            base.NextStep();
        }
    }

    private void WalkToRoomDoor()
    {
        if (_readySeconds > 0)
        {
            _role.FSM.TransitionToState(StateName.Idle);
            Poll();
            return;
        }

        // Walk leaves _isRepeat as it was, so without this line the step would start the walk
        // again on arrival after a wait.
        _isRepeat = false;

        // The newly enrolled take the first door, away from those who still queue.
        var isEnrolled = _targetRoom.id == RoomID.RegisterRoom && _role is Student { IsRegistered: true };
        Walk(PathManager.GetInstance().GetRoleRoomPath(_role, SeekDir.ToOut, isEnrolled ? 0 : NearestDoor));
    }

    private void PassRoomDoor()
    {
        if (IsHideObj)
        {
            _role.SetObjectShow(Role.EmptyHands);
        }

        _role.AI.KeepsApart = false;
        Walk(PathManager.GetInstance().GetRoleRoomPath(_role, SeekDir.OutToIn));
    }

    private void WalkToBuildingDoor()
    {
        LeaveTransport();
        Walk(PathManager.GetInstance().GetRoleBuildPath(_role, SeekDir.ToOut));
    }

    private void OutBuilding()
    {
        isCanStop = false;
        Walk(PathManager.GetInstance().GetRoleBuildPath(_role, SeekDir.OutToIn));
    }
}
