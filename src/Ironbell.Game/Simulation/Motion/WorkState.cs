/*
 * Has a role perform work, either an action given by id or the one belonging to the point at its
 * TargetUid. onEnter finds the action and Perform shows its prop, clip and sound; onExit ends the
 * sound and hands over the prop to carry away. Most timing is the base's, but with an
 * isStudentFollow item the item's animator decides when the state may end. _targetItem and
 * _actPoint are set together, and stay null for an action given by id.
 */
using Ironbell.Campus;
using Ironbell.Engine.Animation;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Students;

namespace Ironbell.Simulation.Motion;

/// <summary>Performing the action of an item's point, or one from the action table, with its prop and its sound.</summary>
internal sealed class WorkState : FSMState
{
    private readonly ActionSound _sound = new();
    private Item? _targetItem;
    private Node? _actPoint;

    public override void onEnter(Role role, Action? cb, int actionID, string objName)
    {
        base.onEnter(role, cb, actionID, objName);
        (_targetItem, _actPoint) = (null, null);
        if (actionID != FiniteStateMachine.ItemAction)
        {
            Perform(GameConfigManager.instance.ActionConfig[actionID], objName);
        }
        else if (GameManager.GetInstance().GetPoint(role.TargetUid) is { } point)
        {
            (_targetItem, _actPoint) = (GameManager.GetInstance().GetItem(point.uid)!, point.actPoint);
            Perform(_targetItem.GetActionConifg(_actPoint), _targetItem.GetWorkingObj(_actPoint));
            DressFor(_targetItem.id);
            if (_targetItem.isStudentFollow)
            {
                (role as Trainee)?.StartIn();
            }
        }
    }

    public override void onUpdate(float dt, FiniteStateMachine machine)
    {
        // For a following item the base is skipped, so the role's own clip never ends the state.
        // It needs a request, and then waits until the item has no animator, a looping one or one
        // at rest.
        if (_targetItem is not { isStudentFollow: true })
        {
            base.onUpdate(dt, machine);
        }
        else if (IsExiting && _targetItem.GetAnimator() is null or { Loops: true } or { State: ClipSet.RestState })
        {
            (_role as Trainee)?.EndIn();
            End(machine);
        }
    }

    public override void onExit(StateName name)
    {
        // Read before the base call sets IsExiting. A later request may still change the next
        // state, but must not put the prop in the role's hands again.
        var isFirstRequest = !IsExiting;
        base.onExit(name);
        _sound.End();
        if (isFirstRequest && _targetItem is not null)
        {
            // Idle and Walk choose their clips by the prop shown when they are entered, so it has
            // to change before End.
            _role.SetObjectShow(AfterObject(_targetItem));
            (_role as Student)?.EndLianHong();
            (_role as Student)?.EndTuoYiFu();
        }
    }

    /// <summary>
    /// Stop rather than End, so that a sound kept for the end is not played on destruction.
    /// </summary>
    public override void onDestroy() => _sound.Stop();

    private void Perform(ActionConfig action, string objName)
    {
        // isNeedChangeState compares this name with the role's shown prop; if they differed, a
        // repeated request for Work would restart it.
        RoleObjName = objName;
        _role.SetObjectShow(objName);
        _role.PlayAni(action.aniName);
        _sound.Begin(action, _role.Node);
    }

    /// <summary>What the role carries away, which may differ by the item's level.</summary>
    private string AfterObject(Item item)
    {
        var after = item.GetAfterObj(_actPoint!);
        if (!after.Contains('|'))
        {
            return after;
        }

        var byLevel = after.Split('|');
        if (byLevel.Length < item.Lv)
        {
            Log.Error($"该物品道具显示数量与等级不一致, 查看Item表:{item.id}");
        }

        // Levels count from 1: with "a|b|c", level 2 gives b, and level 5 logs the error and gives
        // c.
        return byLevel[Math.Min(item.Lv, byLevel.Length) - 1];
    }

    /// <summary>
    /// Roles other than students are left as they are. onExit ends the first two changes, but not
    /// the one for swimming.
    /// </summary>
    private void DressFor(ItemID item)
    {
        if (item is ItemID.MaTong_JS or ItemID.MaTong_SS)
        {
            (_role as Student)?.StartLianHong();
        }
        else if (item is ItemID.MuYu_SS)
        {
            (_role as Student)?.StartTuoYiFu();
        }
        else if (item is ItemID.YongDao or ItemID.AnMoChi or ItemID.TangYi or ItemID.QianShuiChi)
        {
            (_role as Student)?.ChangeForSwimming();
        }
    }
}
