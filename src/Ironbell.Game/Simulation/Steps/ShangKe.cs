/*
 * Walks a teacher to the item in TargetUid, puts it on the act point, and keeps the item's work
 * going until SetStepCompleted is called. StopUse then steps off and ends that work. DriveTank
 * replaces the walk and extends the placing, while Teach and StopUse serve both.
 */
using Ironbell.Campus;
using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Giving a class: a teacher walks to the lectern and teaches until told to stop.</summary>
public class ShangKe : MetaEvent
{
    protected const float TurnSeconds = 0.5f;

    public ShangKe(Role role)
        : base(role) => _stepActions = [WalkToItem, WalkToAct, Teach, StopUse];

    protected Item _targetItem => GameManager.GetInstance().GetItem(_role.TargetUid)!;

    protected Node ActPoint => PathManager.GetRoleItemPoint(_role.TargetUid, PathManager.SeekDir.ToOut);

    protected virtual void WalkToItem() => Walk(PathManager.GetRoleItemPoint(_role.TargetUid, PathManager.SeekDir.ToIn).Position);

    protected virtual void WalkToAct()
    {
        _role.AI.ClearPath();
        _role.Node.Position = ActPoint.Position;
        // The turn is not waited for: teaching starts at the next update, even if the half second
        // still runs.
        _role.Node.TurnAlong(ActPoint.Forward, TurnSeconds);
        FinishStep();
    }

    private void Teach()
    {
        StartActing();
        _role.FSM.TransitionToState(StateName.Work);
        _targetItem.StartItemWork(0);
    }

    private void StopUse()
    {
        StepOff(_role.TargetUid);
        FinishStep();
        _targetItem.EndItemWork(0);
    }
}
