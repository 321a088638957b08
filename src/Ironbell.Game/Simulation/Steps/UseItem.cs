/*
 * Takes the role from the item's queue to a point, through the use, and off again. Queue polls
 * until the role is first and a point is free; WalkToItem then claims the point and sets
 * _isUsingItem, so that OnExit frees it. Use waits for SetStepCompleted. A looping action plays
 * during that wait, whereas a one-shot plays only after it, from StopUse, and _isCanExit holds
 * back OnExit until its callback.
 */
using Ironbell.Campus;
using Ironbell.Guide.Tasks;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Queues for the role's target point, walks there, uses the item until told to stop, and frees the point.</summary>
public sealed class UseItem : Queueing
{
    private Item _targetItem = null!;
    private Item.ItemPoint _point = null!;
    private bool _isCanExit;
    private bool _isUsingItem;

    public UseItem(Role role)
        : base(role) => _stepActions = [Queue, WalkToItem, Use, StopUse];

    /// <summary>Does nothing while a one-shot action plays: its end is the end of the use.</summary>
    public override void OnExit()
    {
        if (!_isCanExit)
        {
            return;
        }

        // IsActing marks a use cut short, as a regular end has left the item and cleared the flag
        // in StopUse. The base call clears it too, so this check comes first.
        if (IsActing)
        {
            LeaveItem();
        }

        base.OnExit();
        (_role as Trainee)?.ShowModel();
        _targetItem.RemoveQueue(_role);
        if (_isUsingItem)
        {
            FreePoint();
        }
    }

    protected override void Begin()
    {
        _point = GameManager.GetInstance().GetPoint(_role.TargetUid)!;
        _targetItem = GameManager.GetInstance().GetItem(_point.uid)!;
        (_isCanExit, _isUsingItem, _role.AI.KeepsApart) = (true, false, false);
        base.Begin();
    }

    private void Queue()
    {
        var hasQueue = _targetItem.queuePoints.Count > 0;
        QueuePoint place = default;
        if (hasQueue && !_targetItem.StartQueue(_role, out place))
        {
            GiveUp();
        }
        else if (_targetItem.IsHaveNoUsingPoint(_role.RoleId, out var free) && _targetItem.IsFirstQueueRole(_role))
        {
            // Only an item with a queue hands out its free point; without one the role keeps the
            // point it came for.
            _point = hasQueue ? free : _point;
            _role.TargetUid = _point.uid;
            LeaveQueue();
        }
        else
        {
            // Without queue points, the role's own goal and a zero direction give TakePlace
            // nothing to walk or turn to, so it idles and polls.
            TakePlace(hasQueue ? place : new QueuePoint(_role.AI.Goal, Vector3.Zero));
        }
    }

    private void WalkToItem()
    {
        (isCanStop, _isUsingItem) = (false, true);
        _targetItem.RemoveQueue(_role);
        _targetItem.StartUsePoint(_point.uid);
        SetActionLasting(_targetItem.GetActionConifg(_point.actPoint).aniLoop);
        Walk(_point.walkPoint.Position);
    }

    private void Use()
    {
        _role.JumpTo(_point.actPoint.Position);
        _role.PlaceAt(_point.actPoint);
        _role.AI.ClearPath();
        _role.IsInPosition = true;
        _targetItem.StartItemWork(_point.uid);
        StartActing();
        _role.FSM.TransitionToState(_isLasting ? StateName.Work : StateName.Idle);
        if (_targetItem.isStudentHide)
        {
            (_role as Trainee)?.HideModel();
        }
    }

    private void StopUse()
    {
        LeaveItem();
        FinishStep();
        if (_isLasting)
        {
            _role.IsInPosition = false;
        }
        else
        {
            // Until EndOneShot runs, each update calls OnExit in vain and the event stays Running.
            _isCanExit = false;
            _role.FSM.TransitionToState(StateName.Work, EndOneShot);
        }

        TaskManager.instance.UpdateCompleteEventTask((int)_targetItem.id);
    }

    private void EndOneShot()
    {
        _isCanExit = true;
        OnExit();
    }

    private void LeaveItem()
    {
        // A rider must be let go first, or the seat would pull it back into the machine.
        (_role as Trainee)?.EndIn();
        StepOff(_point.uid);
        _targetItem.EndItemWork(_point.uid);
    }

    private void FreePoint()
    {
        // A server still bound to this visitor is released, which lets the Idle step of Work see
        // that nobody is left to serve.
        if (_targetItem.IsWorkPoint && GameManager.GetInstance().GetOtherRole(_role.RoleId, _point.uid) is { } server && server.CheckRole == _role)
        {
            (server.IsChecked, server.CheckRole) = (false, null);
        }

        _targetItem.EndUsePoint(_point.uid);
        // A target that has been changed meanwhile is kept; one that still names this point falls
        // back to the room.
        if (_role.TargetUid == _point.uid)
        {
            _role.TargetUid = Global.GetRoomUid(_point.uid);
        }

        _isUsingItem = _role.IsInPosition = false;
    }
}
