/*
 * Leads the role through the building's door, the lift and the room door, or through the room door
 * alone. ChooseTransport comes first, as it sets the lift that the transport steps use. A
 * successor may break in on the walks to a door, but not while the role passes through one.
 */
using Ironbell.Simulation.Roles;
using static Ironbell.Simulation.PathManager;

namespace Ironbell.Simulation.Steps;

/// <summary>Walks across the campus and through the doors into the role's target room.</summary>
public sealed class EnterRoom : RoomPassage
{
    private const int RoomDoorStep = 5;

    public EnterRoom(Role role)
        : base(role) =>
        _stepActions = [WalkToBuildingDoor, EnterBuilding, WalkToTransport, WaitTransport, FlowTransport, WalkToRoomDoor, PassRoomDoor];

    /// <summary>
    /// The teaching building starts at step 0, its own door; any other starts at step 5,
    /// WalkToRoomDoor.
    /// </summary>
    protected override void Begin() => RunStep(ChooseTransport(isOut: false) ? 0 : RoomDoorStep);

    private void WalkToBuildingDoor()
    {
        isCanStop = true;
        Walk(PathManager.GetInstance().GetRoleBuildPath(_role, SeekDir.ToIn));
    }

    private void EnterBuilding()
    {
        GoIndoors();
        Walk(PathManager.GetInstance().GetRoleBuildPath(_role, SeekDir.InToOut));
    }

    private void WalkToRoomDoor()
    {
        LeaveTransport();
        isCanStop = true;
        Walk(PathManager.GetInstance().GetRoleRoomPath(_role, SeekDir.ToIn));
    }

    private void PassRoomDoor()
    {
        GoIndoors();
        Walk(PathManager.GetInstance().GetRoleRoomPath(_role, SeekDir.InToOut));
    }

    /// <summary>
    /// Runs at the building's door too, so the role counts as in the room while still in the hall.
    /// </summary>
    private void GoIndoors() => (isCanStop, _role.IsInRoom, _role.AI.KeepsApart) = (false, true, false);
}
