/*
 * Runs a role's visit as a chain of steps, with MoveNextTarget picking the successor whenever one
 * ends. OnEnter reserves a room and starts at the step that fits where the role already is;
 * SettleIn and the End methods lead on through strolling, queueing and using items to the way out.
 * The room, its event table and the item rows come from TryChooseRoom, so that must succeed before
 * a step reads them. The reservation raises the room's RoleNum, and OnExit gives it back through
 * ReleaseRoom.
 */
using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Students;

namespace Ironbell.Simulation.Activities;

/// <summary>One visit to a room: in, from item to item as the room's event table says, and out. Customers and soldiers vary it.</summary>
public partial class RE_StudentRoutine : RoleEvent
{
    private readonly IdleWalk _stroll;
    private readonly GotoTarget _wayOut;
    private readonly List<ItemEventDomain> _useItemDomains = [];
    private EventConfig _eventConfig = null!;
    /// <summary>
    /// True from the choice of the room, when the role may still be walking there, until
    /// ReleaseRoom, so that one visit is subtracted once.
    /// </summary>
    private bool _isCountedInRoom;

    public RE_StudentRoutine(Role r)
        : base(r)
    {
        _metaEvents[(int)MetaEventName.Idle] = _stroll = new IdleWalk(r);
        _metaEvents[(int)MetaEventName.EnterSchool] = new EnterSchool(r);
        _metaEvents[(int)MetaEventName.EnterRoom] = new EnterRoom(r);
        _metaEvents[(int)MetaEventName.QueueInRoom] = new QueueInRoom(r);
        _metaEvents[(int)MetaEventName.UseItem] = new UseItem(r);
        _metaEvents[(int)MetaEventName.OutRoom] = new OutRoom(r);
        // The leave point is only the default; SetOutSchoolTarget swaps it, as a customer does for
        // its car.
        _metaEvents[(int)MetaEventName.OutSchool] = _wayOut = new GotoTarget(r, PathManager.GetInstance().LeavePoint);
    }

    /// <summary>
    /// The numbers are the keys of _metaEvents, so a new one needs its step added in the
    /// constructor before it can be entered.
    /// </summary>
    public enum MetaEventName
    {
        Idle = 0,
        EnterSchool = 1,
        EnterRoom = 2,
        QueueInRoom = 3,
        UseItem = 4,
        OutRoom = 5,
        OutSchool = 6,
    }

    /// <summary>How many times in this game a student found a queue full and left.</summary>
    public static int TurnedAway { get; private set; }

    protected Room _targetRoom { get; private set; } = null!;

    protected MetaEventName _curMENameEnum => (MetaEventName)CurMEName;

    /// <summary>The visited kind of room is in business.</summary>
    protected virtual bool IsRoomOpen => TimeManager.GetInstance().IsBusiness(_eventConfig.roomId, out _);

    public override void OnEnter()
    {
        // The reset has to come first: OnNoRoom may complete the activity at once, and a later
        // reset would clear isCompleted again.
        Reset();
        if (!TryChooseRoom())
        {
            OnNoRoom();
            return;
        }

        if (!role.IsInSchool)
        {
            Enter(MetaEventName.EnterSchool);
        }
        else if (role.IsInRoom)
        {
            SettleIn();
        }
        else
        {
            Enter(MetaEventName.EnterRoom);
        }
    }

    public override void OnExit()
    {
        // The room is given back before base.OnExit, because that hands the role to its next
        // activity.
        ReleaseRoom();
        role.WishTargetUid = 0;
        base.OnExit();
    }

    public void SetOutSchoolTarget(Node target) => _wayOut.SetTarget(target);

    /// <summary>Makes the activity fresh, without beginning a visit.</summary>
    protected void Reset() => base.OnEnter();

    /// <summary>
    /// When the activity is asked to end, WindUp calls OnExit itself once this step has ended, so
    /// EndOutRoomAction is not run.
    /// </summary>
    protected override int GetEndName() => (int)MetaEventName.OutRoom;

    protected override void MoveNextTarget()
    {
        switch (_curMENameEnum)
        {
            case MetaEventName.Idle: EndIdleAction(); break;
            case MetaEventName.EnterSchool: EndEnterSchoolAction(); break;
            case MetaEventName.EnterRoom: SettleIn(); break;
            case MetaEventName.QueueInRoom: EndQueueInRoomAction(); break;
            case MetaEventName.UseItem: EndUseItemAction(); break;
            case MetaEventName.OutRoom: EndOutRoomAction(); break;
            case MetaEventName.OutSchool: EndOutSchoolAction(); break;
        }
    }

    /// <summary>
    /// Reads _eventConfig, which TryChooseRoom therefore assigns first. A null result counts as
    /// having no room and leads to OnNoRoom.
    /// </summary>
    protected virtual Room? GetRoom() => (RoleEventRoomGetType)_eventConfig.roomGetType switch
    {
        RoleEventRoomGetType.Register => GameManager.GetInstance().GetRoom(role.RegisterPointUid),
        RoleEventRoomGetType.InSushe => GameManager.GetInstance().GetMinRoleRoomInBuilding(role.TargetRoomId, role.RegisterPointUid),
        _ => GetMinRoleNumRoom(role.TargetRoomId),
    };

    /// <summary>The target kind of room has no event table, or none of it is built.</summary>
    protected virtual void OnNoRoom() => OnExit();

    protected virtual void EndEnterSchoolAction() => Enter(MetaEventName.EnterRoom);

    protected virtual void EndIdleAction()
    {
        // A sleeping row wins only during the ShuiJiao schedule; at other hours, or when the table
        // has no such row, randomMultipleItemTarget chooses.
        var bed = _useItemDomains.Find(static domain => domain.itemConditionType == RoleEventItemConditionType.SleepTime);
        if (bed is not null && TimeManager.GetInstance().IsBusinessSchedule(TimeManager.ScheduleType.ShuiJiao))
        {
            MoveToItemTarget(bed);
        }
        else
        {
            randomMultipleItemTarget();
        }
    }

    protected virtual void EndOutRoomAction()
    {
        // A role with a register point stays on the campus and only ends this activity; one with 0
        // goes on to OutSchool, where it is removed.
        if (role.RegisterPointUid != 0)
        {
            OnExit();
        }
        else
        {
            Enter(MetaEventName.OutSchool);
        }
    }

    protected virtual void EndOutSchoolAction()
    {
        GameManager.GetInstance().RemoveRole(role);
        OnExit();
    }

    protected void Enter(MetaEventName step) => EnterEvent((int)step);

    /// <summary>Drops whatever the role is doing, and walks out.</summary>
    protected void LeaveRoom()
    {
        (_isCanBreak, _isShowObjUI, checkTimer, waitTimer) = (true, false, 0, 0);
        // The break flag and timers are put back first because a forced change can cut an action
        // short, and an _isCanBreak left false would hold up a later request to end.
        EnterEvent((int)MetaEventName.OutRoom, isForce: true);
    }

    private bool TryChooseRoom()
    {
        // Gives back a room still held from an earlier OnEnter; otherwise that room's RoleNum
        // would stay one too high after _targetRoom is replaced.
        ReleaseRoom();
        if (!GameConfigManager.instance.EventConfig.TryGetValue(role.TargetRoomId, out var config))
        {
            Log.Error($"没有找到关于此房间的事件表:{role.TargetRoomId}");
            return false;
        }

        _eventConfig = config;
        if (GetRoom() is not { } room)
        {
            return false;
        }

        _useItemDomains.Clear();
        _useItemDomains.AddRange(config.events.Select(static row => new ItemEventDomain(row)));
        (_targetRoom, role.TargetUid, _isCountedInRoom) = (room, room.Uid, true);
        _stroll.SetRandomPosition(room.FocusTransform.Position);
        room.RoleNum++;
        room.ShowItemsEffect();
        return true;
    }

    private void ReleaseRoom()
    {
        // A visit can end twice, as when a leaver is destroyed after it has walked out.
        if (!_isCountedInRoom)
        {
            return;
        }

        _isCountedInRoom = false;
        // Customer.GetBusinessRoom raises WillEnterRoleNum only when the chosen kind has a single
        // open room, so a visit may end without having been announced. The floor then keeps 0 at 0
        // instead of -1.
        _targetRoom.WillEnterRoleNum = Math.Max(0, _targetRoom.WillEnterRoleNum - 1);
        // With two visitors the count goes 2, 1, 0, and the effect is hidden only when the last
        // one leaves.
        if (--_targetRoom.RoleNum == 0)
        {
            _targetRoom.HideItemsEffect();
        }
    }

    private void SettleIn()
    {
        // The arrival callback runs before the next step is chosen, and RunStartAction clears it,
        // so it fires once for each start.
        RunStartAction();
        if (_eventConfig.isHaveIdle)
        {
            Enter(MetaEventName.Idle);
        }
        else
        {
            randomMultipleItemTarget();
        }
    }

    /// <summary>
    /// The order of the tests matters: a failed wait gives up even if an item has just become free,
    /// a free item is taken even if the room has closed, and only an open room is worth another
    /// round of the same step.
    /// </summary>
    private void EndQueueInRoomAction()
    {
        if (Current.IsFailed)
        {
            GiveUpQueueing();
        }
        else if (getNoUsingItems() is { Count: > 0 } items)
        {
            _targetRoom.RemoveQueue(role);
            MoveToItemTarget(Dice.Pick(items));
        }
        else if (IsRoomOpen)
        {
            Enter(MetaEventName.QueueInRoom);
        }
        else
        {
            LeaveRoom();
        }
    }

    private void EndUseItemAction()
    {
        if (Current.IsFailed)
        {
            GiveUpQueueing();
        }
        else
        {
            endUseItem(_itemEvent);
        }
    }

    /// <summary>
    /// Only a Student is counted and shows the bubble; another role, such as a customer, just walks
    /// out.
    /// </summary>
    private void GiveUpQueueing()
    {
        if (role is Student student)
        {
            TurnedAway++;
            student.ShowDialogBubble(DialogBubbleType.QueueTooLong);
        }

        LeaveRoom();
    }
}
