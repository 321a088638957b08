using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>A class at the tank position, during which the tank fires.</summary>
public sealed class DriveTank(Role role) : ShangKe(role)
{
    /// <summary>The teacher has come with the tank, and so does not walk.</summary>
    protected override void WalkToItem() => FinishStep();

    protected override void WalkToAct()
    {
        base.WalkToAct();
        _role.Vehicle?.Node.TurnAlong(ActPoint.Forward, TurnSeconds);
    }
}
