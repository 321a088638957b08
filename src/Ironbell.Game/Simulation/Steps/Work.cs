/*
 * Walks a worker to its post and then circles between Idle and Labour. Idle polls until there is
 * something to do, Labour waits for SetStepCompleted, and NextStep sends the worker back to Idle
 * instead of on to StopUse. Idle itself jumps to StopUse once the worker is off duty and serves
 * nobody. The role being served is held in CheckRole, which UseItem clears when that visitor frees
 * its point.
 */
using Ironbell.Campus;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Staff;

namespace Ironbell.Simulation.Steps;

/// <summary>Takes a worker to its post, where it waits and works by turns until its duty is over and nobody is left to serve.</summary>
public sealed class Work : MetaEvent
{
    private readonly Worker _worker;
    private Item _targetItem = null!;
    private Item.ItemPoint _point = null!;

    public Work(Worker worker)
        : base(worker)
    {
        _worker = worker;
        _stepActions = [WalkToItem, WalkToAct, Idle, Labour, StopUse];
    }

    /// <summary>
    /// The numbers must match the order of _stepActions, since RunStep indexes that row with them.
    /// </summary>
    private enum Step
    {
        WalkToItem = 0,
        WalkToAct = 1,
        Idle = 2,
        Work = 3,
        StopUse = 4,
    }

    public override void OnExit()
    {
        // A teacher is called away to class from between two work cycles.
        if (RunState == MetaEventState.Running && (Step)_step is Step.Idle or Step.Work)
        {
            // StopUse leaves the post by itself, so its step is not tested for here and the post
            // is not left twice.
            LeavePost();
        }

        base.OnExit();
    }

    protected override void Begin()
    {
        _point = GameManager.GetInstance().GetPoint(_role.TargetUid)!;
        _targetItem = GameManager.GetInstance().GetItem(_point.uid)!;
        base.Begin();
    }

    protected override void NextStep()
    {
        if ((Step)_step != Step.Work)
        {
            base.NextStep();
            return;
        }

        // The one who was being served may have walked off meanwhile; the next must not find the job done already.
        _role.IsChecked = _role.CheckRole is not null;
        if (_isLasting)
        {
            RunStep((int)Step.Idle);
        }
        else
        {
            // With these flags down, neither an update nor an unforced successor moves on while
            // the motion plays; EndMotion resumes the circle.
            _isStepCompleted = IsActing = isCanStop = false;
            _role.FSM.TransitionToState(StateName.Work, EndMotion);
        }
    }

    private void WalkToItem() => Walk(_point.walkPoint.Position);

    private void WalkToAct()
    {
        _role.JumpTo(_point.actPoint.Position);
        _role.PlaceAt(_point.actPoint);
        _role.AI.ClearPath();
        _role.IsInPosition = true;
        FinishStep();
    }

    private void Idle()
    {
        // Polling is set first, so that AwaitVisitor can simply return when nobody new has come.
        Poll();
        isCanStop = true;
        if (!_worker.IsWorking && _role.CheckRole is null)
        {
            RunStep((int)Step.StopUse);
        }
        else if (_worker.IsToStudentWork)
        {
            AwaitVisitor();
        }
        else
        {
            FinishStep();
        }
    }

    private void AwaitVisitor()
    {
        _role.FSM.TransitionToState(StateName.Idle);
        // The visitor of the last cycle does not count again while it is still in CheckRole.
        if (GameManager.GetInstance().GetOtherRole(_role.RoleId, _point.uid) is { } visitor && visitor != _role.CheckRole)
        {
            _role.CheckRole = visitor;
            FinishStep();
        }
    }

    private void Labour()
    {
        StartActing();
        _role.PlaceAt(_point.actPoint);
        _role.FSM.TransitionToState(_isLasting ? StateName.Work : StateName.Idle);
        _targetItem.StartItemWork(0);
    }

    private void EndMotion()
    {
        RunStep((int)Step.Idle);
        _worker.OnWorkMotionEnded();
    }

    private void StopUse()
    {
        LeavePost();
        FinishStep();
        _role.TargetUid = Global.GetRoomUid(_point.uid);
        if (!_worker.IsWorking)
        {
            _role.RegisterPointUid = 0;
        }
    }

    private void LeavePost()
    {
        StepOff(_point.uid);
        _role.IsInPosition = false;
        _targetItem.EndItemWork(0);
    }
}
