/*
 * Takes a teacher to the garage of the item in TargetUid, and then polls until the garage's tank
 * reports Worke. DriveToItem sets the role's Vehicle, which AwaitTank watches. It stays set after
 * the exit, for DriveTank turns it and OutGarage sends it back and clears it.
 */
using Ironbell.Campus;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Simulation.Steps;

/// <summary>A teacher fetches the tank from its garage (CheKu), and waits until it stands at the tank position.</summary>
public sealed class EnterGarage : MetaEvent
{
    public EnterGarage(Role role)
        : base(role) => _stepActions = [WalkToCheku, DriveToItem, AwaitTank];

    private Item Position => GameManager.GetInstance().GetItem(_role.TargetUid)!;

    private void WalkToCheku()
    {
        if (Position.garage?.GetPoint(RoleID.LaoShi) is { } point)
        {
            Walk(point.walkPoint.Position);
        }
        else
        {
            FinishStep();
        }
    }

    private void DriveToItem()
    {
        _role.Vehicle = Position.garage?.tank;
        _role.Vehicle?.AddRole(_role);
        _role.Vehicle?.Init(Position);
        _role.Vehicle?.ShangKe();
        _role.AI.ClearPath();
        _role.FSM.TransitionToState(StateName.Idle);
        FinishStep();
    }

    private void AwaitTank()
    {
        // Without a tank the pattern does not match, so the role goes on at once instead of
        // polling.
        if (_role.Vehicle is { State: not Tank.TankState.Worke })
        {
            Poll();
            return;
        }

        _role.IsInRoom = true;
        OnExit();
    }
}
