/*
 * Holds the life of a state that FiniteStateMachine drives: onEnter resets it, onUpdate runs each
 * frame, and onExit only records a request and the state to follow. The change itself happens in
 * End, once onUpdate finds that the clip allows it. Subclasses choose the clip and the prop, and
 * must call the base onEnter first, because it sets _role.
 */
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Motion;

/// <summary>One state of a role's body. It ends on request while its clip loops, and otherwise with its clip.</summary>
internal abstract class FSMState
{
    private const float OneShotSpeed = 3;

    private StateName _nextStateName;
    private Action? _exitCallBack;

    /// <summary>The prop that this state shows.</summary>
    public string RoleObjName { get; protected set; } = "";

    public bool IsExiting { get; private set; }

    protected Role _role { get; private set; } = null!;

    /// <summary>It carries a tray or a parcel.</summary>
    protected bool HasFullArms => Carries("Dj_001") || Carries("Dj_009");

    public virtual void onEnter(Role role, Action? cb, int actionID, string objName)
    {
        (_role, _exitCallBack, _nextStateName, IsExiting) = (role, cb, StateName.Idle, false);
        role.AI.MayMove = false;
    }

    public virtual void onExit(StateName name)
    {
        (_nextStateName, IsExiting) = (name, true);
        _role.AI.MayMove = false;
    }

    public virtual void onDestroy() { }

    public virtual void onUpdate(float dt, FiniteStateMachine machine)
    {
        var animator = _role.Animator;
        if (animator is { Loops: false, Node.ActiveInTree: true })
        {
            animator.Speed = OneShotSpeed;
            if (animator.Progress < 1)
            {
                // Even a requested exit waits here for a one-shot clip. An animator that is
                // inactive in the tree is not waited for.
                return;
            }
        }

        if (!animator.Loops && !IsExiting)
        {
            // Going through the virtual onExit gives a clip that runs out the same clean-up as a
            // request. The next state is still Idle here.
            onExit(_nextStateName);
        }

        if (IsExiting)
        {
            End(machine);
        }
    }

    protected void End(FiniteStateMachine machine)
    {
        var callBack = _exitCallBack;
        // Cleared first, so that it runs only once. The callback may itself call
        // TransitionToState: that replaces _nextStateName, which is read only afterwards.
        _exitCallBack = null;
        callBack?.Invoke();
        machine.ChangeToState(_nextStateName);
    }

    protected bool Carries(string propPrefix) => RoleObjName.StartsWith(propPrefix, StringComparison.Ordinal);
}
