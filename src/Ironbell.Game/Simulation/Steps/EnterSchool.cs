/*
 * Sends the role to the gate in a single walk, and counts it as in school from the moment it sets
 * out.
 */
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Walks to the school gate.</summary>
public sealed class EnterSchool : MetaEvent
{
    public EnterSchool(Role role)
        : base(role) => _stepActions = [WalkToGate];

    private void WalkToGate()
    {
        Walk(PathManager.GetInstance().Gate.Position);
        _role.IsInSchool = true;
    }
}
