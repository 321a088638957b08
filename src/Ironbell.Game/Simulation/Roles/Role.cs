using Ironbell.Campus.Time;
using Ironbell.Guide.Incidents;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Vehicles;
using Ironbell.UI.Effects;

namespace Ironbell.Simulation.Roles;

/// <summary>Anybody who walks the campus. It binds together the agent, the body and the one activity that drives them.</summary>
public abstract partial class Role : Component
{
    internal const float WalkingSpeed = 10;

    private const float OffScreenInterval = 0.2f;

    /// <summary>Roles this share of the screen beyond its edge are still updated every frame.</summary>
    private const float ViewMargin = 0.1f;

    private float _interval;
    private bool _isUsedDelta;

    public CustomAI AI { get; private set; } = null!;

    public RoleEvent? m_CurrentRE { get; protected set; }

    public FiniteStateMachine FSM { get; } = new();

    public RoleID RoleId { get; set; }

    /// <summary>The room, item or point that the present step is aimed at.</summary>
    public uint TargetUid { get; set; }

    /// <summary>A point chosen ahead of time, which others leave free.</summary>
    public uint WishTargetUid { get; set; }

    /// <summary>A student's bed or a worker's post; 0 for none.</summary>
    public uint RegisterPointUid { get; set; }

    public RoomID TargetRoomId { get; private set; }

    /// <summary>For staff, whoever is being served.</summary>
    public Role? CheckRole { get; set; }

    /// <summary>For staff, the service of <see cref="CheckRole"/> is done.</summary>
    public bool IsChecked { get; set; }

    /// <summary>It stands at the action point of its item.</summary>
    public bool IsInPosition { get; set; }

    /// <summary>The tank that a teacher has taken out.</summary>
    public Tank? Vehicle { get; set; }

    /// <summary>Its start hook has run, so it may be given turns.</summary>
    public bool HasStarted { get; protected set; }

    /// <summary>It belongs to a bad special event, and has not been called away from it.</summary>
    public bool IsInSpecialEvent { get; protected set; }

    public bool IsInView { get; private set; }

    public bool IsInRoom { get; set; }

    public bool IsInSchool { get; set; }

    /// <summary>The time gathered since the last update that ran.</summary>
    public float deltaTime { get; private set; }

    /// <summary>This frame's <see cref="UpdateLogic"/> was not skipped.</summary>
    protected bool WasUpdated => _isUsedDelta;

    /// <summary>A way longer than this is worth hurrying: nearly an hour's walk on the hour, and next to nothing just before it.</summary>
    protected static float HurryDistance => 246 - 250 * TimeManager.GetInstance().minute / 60f;

    public virtual void Init() => RegisterPointUid = 0;

    /// <summary>Drives the activity and the body: every frame in view, and with the gathered time every fifth of a second out of it.</summary>
    public virtual void UpdateLogic()
    {
        if (!Global.IsLoadDone)
        {
            return;
        }

        deltaTime = (_isUsedDelta ? 0 : deltaTime) + Clock.Delta;
        _isUsedDelta = IsDue();
        if (_isUsedDelta)
        {
            Animate();
            m_CurrentRE?.OnUpdate(deltaTime);
            FSM.Update(deltaTime);
        }
    }

    /// <summary>Switches to an activity at once.</summary>
    public void SetRoleEvent(RoleEvent re)
    {
        if (!IsBusyWith(re))
        {
            m_CurrentRE = re;
            re.OnEnter();
        }
    }

    /// <summary>Switches to an activity once the present one has been wound up.</summary>
    public void TransitionToEvent(RoleEvent re)
    {
        if (!IsBusyWith(re))
        {
            m_CurrentRE?.PrepareExit(re);
        }
    }

    /// <summary>Joins a bad special event, if this kind of role takes part in them.</summary>
    public virtual void StartSE(SpecialBad specialBad) { }

    public virtual void EndSE() { }

    public void ReachedCurrentTargetNode() => m_CurrentRE?.RoleReachedTarget();

    public void SetRoomTarget(RoomID roomID) => TargetRoomId = roomID;

    /// <summary>Height does not count: a role that is there takes the goal's.</summary>
    public bool IsReachDestination()
    {
        var isThere = Global.GetDistanceOnYPlane(Node.Position, AI.Goal) <= GetMinPointDistance();
        if (isThere)
        {
            Node.Position = Node.Position with { Y = AI.Goal.Y };
        }

        return isThere;
    }

    public float GetMinPointDistance() => AI.StopDistance + AI.Radius / 2;

    /// <summary>It could be drawn into a special event.</summary>
    public virtual bool IsIdle() => RegisterPointUid != 0 && !IsInRoom && m_CurrentRE?.IsCanChangeRE() == true;

    public string DoThingName() => $"{m_CurrentRE?.GetType().Name} -> {m_CurrentRE?.CurMEName}";

    /// <summary>Stands exactly on a point, facing as it does.</summary>
    public void PlaceAt(Node point)
    {
        Node.Position = point.Position;
        Node.LookAlong(point.Forward);
        StepAside(Vector2.Zero);
    }

    /// <summary>Moves at once, leaving a puff of smoke if the player could see the leap.</summary>
    public void JumpTo(Vector3 position)
    {
        if (Vector3.DistanceSquared(Node.Position, position) > 1)
        {
            PuffIfSeen();
        }

        Node.Position = position;
    }

    public void PuffIfSeen()
    {
        if (IsOnScreen(margin: 0))
        {
            EffectManager.GetInstance().PlayParticle(EffectManager.ParticleName.QieHuan, Node.Position);
        }
    }

    protected override void OnCreate()
    {
        AI = Node.Require<CustomAI>();
        UseModel(Node.Children[0]);
    }

    protected override void OnStart()
    {
        HasStarted = true;
        FSM.Start(this);
    }

    protected override void OnDestroy()
    {
        m_CurrentRE?.OnDestroy();
        FSM.Destroy();
    }

    private bool IsBusyWith(RoleEvent re) => re == m_CurrentRE && !re.isCompleted;

    private bool IsDue()
    {
        var wasInView = IsInView;
        IsInView = IsOnScreen(ViewMargin);
        if (wasInView && !IsInView)
        {
            // A crowd that leaves the view together must not be updated in the same frame ever after.
            _interval = Dice.Range(0, OffScreenInterval);
        }

        if (!IsInView && deltaTime < _interval)
        {
            return false;
        }

        _interval = OffScreenInterval;
        return true;
    }

    private bool IsOnScreen(float margin) =>
        GameManager.GetInstance().MainCamera?.ToViewport(Node.Position) is { } point
        && Math.Max(Math.Abs(point.X - 0.5f), Math.Abs(point.Y - 0.5f)) <= 0.5f + margin;
}
