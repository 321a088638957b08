using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Holds the role where it is until something else takes over.</summary>
public sealed class DoNothing(Role role) : MetaEvent(role)
{
    protected override void Begin()
    {
        _role.FSM.ChangeToState(StateName.Idle);
        isCanStop = true;
    }
}
