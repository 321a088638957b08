using Ironbell.Engine.Navigation;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>
/// A reusable piece of an activity, such as entering a room or using an item. It is a row of numbered steps; each runs once and
/// says what to wait for before the next.
/// </summary>
public abstract class MetaEvent(Role role)
{
    private (MetaEvent Event, RoleEvent Owner, int Name)? _successor;

    /// <summary>It could not do its job, as when a queue is full.</summary>
    public bool IsFailed { get; protected set; }

    /// <summary>The role performs an action, which only its activity's condition ends.</summary>
    public bool IsActing { get; protected set; }

    public MetaEventState RunState { get; private set; }

    /// <summary>A successor may take over in the middle of the present step.</summary>
    public bool isCanStop { get; protected set; }

    protected Role _role => role;

    /// <summary>By step number.</summary>
    protected Action[] _stepActions { get; init; } = [];

    protected int _step { get; private set; }

    protected bool _isStepCompleted { get; set; }

    protected bool _isNeedReachTarget { get; set; }

    protected bool _isReachTarget { get; set; }

    /// <summary>The present step is run again at every update.</summary>
    protected bool _isRepeat { get; set; }

    /// <summary>The action loops, rather than being played once.</summary>
    protected bool _isLasting { get; private set; } = true;

    public void OnEnter()
    {
        RunState = MetaEventState.Running;
        isCanStop = _isStepCompleted = _isNeedReachTarget = _isReachTarget = _isRepeat = IsFailed = IsActing = false;
        _successor = null;
        Begin();
    }

    public void OnUpdate(float dt)
    {
        if (_successor is var (next, owner, name) && (isCanStop || RunState != MetaEventState.Running))
        {
            RunNextEvent(next, owner, name, isForce: RunState == MetaEventState.Running);
        }
        else if (RunState == MetaEventState.Running)
        {
            Proceed(dt);
        }
    }

    /// <summary>Hands over at once if forced or not running; otherwise only notes the successor, and gives false.</summary>
    public bool RunNextEvent(MetaEvent metaEvent, RoleEvent curRE, int meName, bool isForce)
    {
        if (isForce)
        {
            OnExit();
        }
        else if (RunState == MetaEventState.Running)
        {
            _successor = (metaEvent, curRE, meName);
            return false;
        }

        _successor = null;
        metaEvent.OnEnter();
        curRE.CurMEName = meName;
        return true;
    }

    public virtual void OnExit() => (RunState, isCanStop, IsActing) = (MetaEventState.Ended, true, false);

    public void OnTargetReached() => _isReachTarget = true;

    public void SetStepCompleted() => _isStepCompleted = true;

    public void SetActionLasting(bool lasting) => _isLasting = lasting;

    /// <summary>Sets itself up for one run, and runs its first step.</summary>
    protected virtual void Begin() => RunStep(0);

    protected virtual void Proceed(float dt)
    {
        if (_isNeedReachTarget && !_isReachTarget)
        {
            return;
        }

        if (_isRepeat)
        {
            RunStep(_step);
        }
        else if (_isStepCompleted)
        {
            NextStep();
        }
    }

    protected virtual void NextStep()
    {
        if (_step + 1 < _stepActions.Length)
        {
            RunStep(_step + 1);
        }
        else
        {
            OnExit();
        }
    }

    protected void RunStep(int step)
    {
        _step = step;
        _stepActions[step]();
    }

    /// <summary>The step is over when the role has walked the route.</summary>
    protected void Walk(Route route)
    {
        role.FSM.TransitionToState(StateName.Walk);
        role.AI.Follow(route);
        AwaitArrival();
        _isReachTarget = role.IsReachDestination();
    }

    /// <inheritdoc cref="Walk(Route)"/>
    protected void Walk(Vector3 goal) => Walk(PathManager.GetABPath(goal));

    /// <summary>The step is over when <see cref="OnTargetReached"/> is called.</summary>
    protected void AwaitArrival() => (_isStepCompleted, _isNeedReachTarget, _isReachTarget) = (true, true, false);

    /// <summary>The step is over when <see cref="SetStepCompleted"/> is called.</summary>
    protected void StartActing() => (_isStepCompleted, _isNeedReachTarget, _isRepeat, IsActing) = (false, false, false, true);

    /// <summary>The step is over.</summary>
    protected void FinishStep() => (_isStepCompleted, _isNeedReachTarget, _isRepeat, IsActing) = (true, false, false, false);

    /// <summary>The step runs again at the next update.</summary>
    protected void Poll() => (_isStepCompleted, _isNeedReachTarget, _isRepeat, IsActing) = (false, false, true, false);

    /// <summary>Puts the role back on open ground beside a point that it has used.</summary>
    protected void StepOff(uint pointUid)
    {
        var point = GameManager.GetInstance().GetPoint(pointUid)!;
        var grid = PathManager.WalkGrid;
        var (nearest, approach) = (grid.Nearest(point.actPoint.Position), grid.Nearest(point.walkPoint.Position));

        // For furniture against a wall the nearest open ground may lie outdoors.
        role.JumpTo(grid.IsClear(nearest, approach) ? nearest : approach);
        role.Node.LookAlong(role.Node.Forward.Flat());
    }
}
