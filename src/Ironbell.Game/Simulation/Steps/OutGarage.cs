using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Simulation.Steps;

/// <summary>A teacher sends the tank back, and waits until it stands in its garage.</summary>
public sealed class OutGarage : MetaEvent
{
    private bool _isTankBack;

    public OutGarage(Role role)
        : base(role) => _stepActions = [SendBack, AwaitTank];

    public override void OnExit()
    {
        base.OnExit();
        _role.Vehicle?.Garaged -= OnGaraged;
        _role.Vehicle?.RemoveRole();
        (_role.Vehicle, _role.IsInRoom) = (null, false);
    }

    private void SendBack()
    {
        // By day the tank sets out again at once, so a look at its state could miss the moment at which it stood.
        _isTankBack = _role.Vehicle is null or { State: Tank.TankState.Stop };
        _role.Vehicle?.Garaged += OnGaraged;
        _role.Vehicle?.OutRoom();
        _role.FSM.TransitionToState(StateName.Idle);
        isCanStop = true;
        FinishStep();
    }

    private void OnGaraged() => _isTankBack = true;

    private void AwaitTank()
    {
        Poll();
        if (_isTankBack)
        {
            OnExit();
        }
    }
}
