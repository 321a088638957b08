using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Motion;

/// <summary>Decides how a role's body looks and whether it may move. A state finishes its clip before the next one begins.</summary>
public sealed class FiniteStateMachine
{
    /// <summary>The action id for work that the target item describes.</summary>
    public const int ItemAction = -1;

    private readonly IdleState idle = new();
    private readonly WalkState walk = new();
    private readonly WorkState work = new();
    private FSMState? activeState;
    private Role m_role = null!;
    private Action? _nextAction;
    private int _nextActionID = ItemAction;
    private string _nextObjName = "";

    public void Start(Role role)
    {
        m_role = role;
        ChangeToState(StateName.Idle);
    }

    public void Update(float dt) => activeState?.onUpdate(dt, this);

    public void Destroy() => activeState?.onDestroy();

    /// <summary>A state that has been asked to end no longer counts as the active one: the later request must win.</summary>
    public bool isNeedChangeState(StateName name) =>
        activeState is not { IsExiting: false } state || state != getStateByName(name) || state.RoleObjName != m_role.GetObjectShow();

    /// <param name="cb">Runs when the state entered by this change ends.</param>
    public void TransitionToState(StateName name, Action? cb = null, bool isForceChange = false) =>
        TransitionToState(name, ItemAction, "", cb, isForceChange);

    public void TransitionToState(StateName name, int actionID, string objName, Action? cb, bool isForceChange)
    {
        if (!isForceChange && !isNeedChangeState(name))
        {
            return;
        }

        (_nextAction, _nextActionID, _nextObjName) = (cb, actionID, objName);
        if (activeState is null)
        {
            ChangeToState(name);
        }
        else
        {
            activeState.onExit(name);
        }
    }

    public void ChangeToState(StateName name)
    {
        var (cb, actionID, objName) = (_nextAction, _nextActionID, _nextObjName);
        (_nextAction, _nextActionID, _nextObjName) = (null, ItemAction, "");
        activeState = getStateByName(name);
        activeState?.onEnter(m_role, cb, actionID, objName);
    }

    private FSMState? getStateByName(StateName name) => name switch
    {
        StateName.Idle => idle,
        StateName.Walk => walk,
        StateName.Work => work,
        _ => null,
    };
}
