using Ironbell.Campus;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Students;

namespace Ironbell.Simulation.Activities;

/// <summary>
/// One activity of a role, made of numbered <see cref="MetaEvent"/>s of which one is current. The kinds decide which follows
/// which; this base drives them, and winds the activity up in good order.
/// </summary>
public abstract class RoleEvent(Role r)
{
    /// <summary>The acting time between two calls of <see cref="RoleActionCondition"/>.</summary>
    protected const float CHECK_INTERVAL = 0.3f;

    private RoleEvent? _nextEvent;
    private Action? _endAction;
    private Action? startAction;
    private float checkInterval;

    public bool isCompleted { get; private set; }

    /// <summary>It has been asked to end.</summary>
    public bool isCompleting { get; private set; }

    public int CurMEName { get; internal set; }

    public MetaEvent Current => _metaEvents[CurMEName];

    protected Role role => r;

    protected Dictionary<int, MetaEvent> _metaEvents { get; } = [];

    protected float checkTimer { get; set; }

    protected float waitTimer { get; set; }

    /// <summary>While false, a request to end waits.</summary>
    protected bool _isCanBreak { get; set; } = true;

    public virtual void OnEnter()
    {
        (_isCanBreak, isCompleted, isCompleting, _nextEvent) = (true, false, false, null);
        checkTimer = waitTimer = 0;
    }

    /// <param name="cb">Runs when the role has reached its room.</param>
    public void StartEvent(Action? cb)
    {
        startAction = null;
        OnEnter();
        startAction = cb;
    }

    public void OnUpdate(float dt)
    {
        if (isCompleted)
        {
            HandOver();
        }
        else if (isCompleting && _isCanBreak && !Current.IsActing)
        {
            WindUp(dt);
        }
        else if (Current.RunState == MetaEventState.Running)
        {
            Drive(dt);
        }
        else if (Current.RunState == MetaEventState.Ended)
        {
            MoveNextTarget();
        }
    }

    public bool IsCanChangeRE() => !Current.IsActing && _isCanBreak;

    public bool IsEventNotInRoom() => !role.IsInRoom;

    /// <summary>Asks it to end and to hand over to another, or to none.</summary>
    public void PrepareExit(RoleEvent? next) => (_nextEvent, isCompleting) = (next, true);

    /// <summary>Asks it to end and then to call back.</summary>
    public void EndingEvent(Action cb) => (_endAction, isCompleting) = (cb, true);

    public virtual void OnExit()
    {
        isCompleted = true;
        HandOver();
    }

    public void OnDestroy()
    {
        (_endAction, _nextEvent) = (null, null);
        OnExit();
    }

    public void RoleReachedTarget() => Current.OnTargetReached();

    /// <summary>A point of an item kind in the role's room that nobody uses or is making for; 0 for none.</summary>
    public uint GetNoRoleTargetItemPoint(ItemID itemId) => GameManager.GetInstance().GetNoStudentTargetItemPointInRoom(role.TargetUid, itemId);

    protected static Room? GetMinRoleNumRoom(RoomID roomId) => GameManager.GetInstance().GetMinRoleRoom(roomId);

    /// <summary>A point of that item of a kind in the role's room which has the shortest queue; 0 for none.</summary>
    protected uint GetMinQueueitemPoint(ItemID itemId) => GameManager.GetInstance().GetMinQueueItemPoint(role, itemId);

    /// <summary>One of the items that are there (not 0), drawn evenly; 0 when there are none.</summary>
    protected static uint GetRandomZeroQueueItem(List<uint> itemUids) => itemUids.FindAll(static uid => uid != 0) is { Count: > 0 } found ? Dice.Pick(found) : 0;

    /// <summary>The step that winds the activity up, which mostly walks out of the room.</summary>
    protected abstract int GetEndName();

    /// <summary>Decides whether the action that the role performs is over.</summary>
    protected virtual void RoleActionCondition() { }

    /// <summary>Chooses what follows the step that has ended.</summary>
    protected abstract void MoveNextTarget();

    protected void EnterEvent(int nextEvent, bool isForce = false) => Current.RunNextEvent(_metaEvents[nextEvent], this, nextEvent, isForce);

    protected void EnterEvent(uint targetUid, int nextEvent)
    {
        role.TargetUid = targetUid;
        EnterEvent(nextEvent);
    }

    /// <summary>Goes for a target when there is one; without one, takes the other step, putting away what the role carries if asked to.</summary>
    protected void EnterEvent(uint targetUid, int successEvent, int failedEvent, bool isFailHideObj)
    {
        if (targetUid != 0)
        {
            EnterEvent(targetUid, successEvent);
            return;
        }

        if (isFailHideObj)
        {
            role.SetObjectShow(Role.EmptyHands);
        }

        EnterEvent(failedEvent);
    }

    protected void RunStartAction()
    {
        var action = startAction;
        startAction = null;
        action?.Invoke();
    }

    /// <summary>Counts one check, and says whether the action has now lasted longer than some seconds; the count then starts anew.</summary>
    protected bool HasActedLongerThan(float seconds)
    {
        checkTimer += CHECK_INTERVAL;
        var isOver = checkTimer > seconds;
        checkTimer = isOver ? 0 : checkTimer;
        return isOver;
    }

    private void Drive(float dt)
    {
        var step = Current;
        if (step.IsActing && (checkInterval += dt) > CHECK_INTERVAL)
        {
            checkInterval -= CHECK_INTERVAL;
            RoleActionCondition();
        }

        step.OnUpdate(dt);
    }

    private void WindUp(float dt)
    {
        var (step, endName) = (Current, GetEndName());
        if (CurMEName == endName && step.RunState == MetaEventState.Ended)
        {
            OnExit();
        }
        else if (CurMEName != endName && IsEventNotInRoom())
        {
            (role as Student)?.ShowDialogBubble(DialogBubbleType.SomethingTodo);
            OnExit();
        }
        else if (CurMEName == endName || !step.RunNextEvent(_metaEvents[endName], this, endName, isForce: false))
        {
            step.OnUpdate(dt);
        }
    }

    private void HandOver()
    {
        var (next, ended) = (_nextEvent, _endAction);
        (_nextEvent, _endAction) = (null, null);
        if (next is not null)
        {
            role.SetRoleEvent(next);
        }

        ended?.Invoke();
    }
}
