using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Faces as a marker does, and performs an action from the action table until told to stop.</summary>
public sealed class DoAction : MetaEvent
{
    private readonly Node _target;
    private readonly int _actionID;
    private readonly string _objName;

    public DoAction(Role role, Node target, int actionID, string objName = "")
        : base(role)
    {
        (_target, _actionID, _objName) = (target, actionID, objName);
        _stepActions = [Act, EndAction];
    }

    private void Act()
    {
        StartActing();
        _role.AI.KeepsApart = false;
        _role.Node.LookAlong(_target.Forward);
        _role.FSM.TransitionToState(StateName.Work, _actionID, _objName, cb: null, isForceChange: true);
    }

    private void EndAction()
    {
        FinishStep();
        _role.IsInPosition = false;
    }
}
