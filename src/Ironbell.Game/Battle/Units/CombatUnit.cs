using Ironbell.Battle.Orders;
using Ironbell.Engine.Navigation;
using Ironbell.Engine.Tweens;

namespace Ironbell.Battle.Units;

/// <summary>One fighter of a battle, man or machine. It forms up, then follows its <see cref="BattleAI"/> until it or the enemy is dead.</summary>
public abstract partial class CombatUnit : Component
{
    /// <summary>The seconds between two ready checks.</summary>
    private const float readyTime = 2;

    /// <summary>After this many, a unit that has not reached its place fights from where it is.</summary>
    private const int MostReadyChecks = 5;

    private const float TurnSeconds = 0.2f;

    private BattleAI battleAI = null!;
    private UnitState _preState;
    private int readyForceCount;
    private float timer;
    private float hp;

    /// <summary>What a unit is doing.</summary>
    public enum UnitState
    {
        None,
        Idle,
        Walk,
        Attack,
        Die,
    }

    /// <summary>It has shot at its <see cref="Target"/> or dropped its bomb.</summary>
    public event Action? Fired;

    public event Action? Fell;

    public abstract CombatUnitType type { get; }

    /// <summary>It stands in formation.</summary>
    public bool isReady { get; protected set; }

    /// <summary>What moves a unit that marches or sails.</summary>
    public PathAgent? AI { get; private set; }

    /// <summary>The ground that is open to it; none for a unit that cannot walk.</summary>
    public NavGrid? PathRequester => AI?.Grid;

    public UnitState State { get; protected set; }

    public UnitProperty Property { get; private set; }

    public CombatUnit? Target { get; set; }

    public bool isDied { get; private set; }

    public bool CanBeHit => !isDied && type != CombatUnitType.Fighter;

    internal BattleManager Battle { get; private set; } = null!;

    /// <summary>Prepares the unit, new or from the pool, for one battle.</summary>
    /// <param name="initDes">Its place in the formation.</param>
    /// <param name="initDir">Its facing there.</param>
    public virtual void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        (State, _preState, readyForceCount, timer) = (UnitState.Idle, UnitState.None, 0, 0);
        (isDied, isReady, Target) = (false, false, null);
        (Property, hp) = (property, property.hp);
        battleAI = new BattleAI(this);
        ShowBloodBar();
        ShowModel();
        AI?.TopSpeed = property.speed;
        AI?.KeepsApart = true;
    }

    public virtual void Move(Vector3 targetDes)
    {
        State = UnitState.Walk;
        WalkTo(targetDes);
        CompleteCommand();
    }

    public void Attack()
    {
        AI?.MayMove = false;
        State = UnitState.Attack;
        CompleteCommand();
    }

    public void RotateFace(Vector3 targetPos)
    {
        AI?.MayMove = false;
        State = UnitState.Idle;
        Node.TurnTowards(targetPos, TurnSeconds).WhenDone(CompleteCommand);
    }

    public void attackTarget() => Target?.UnderAttack(Property.attack);

    public void UnderAttack(float damage)
    {
        if (isDied)
        {
            return;
        }

        if (!Config.isMiss(Property.dex))
        {
            hp -= (1 - Config.ReduceDamage(Property.def)) * damage;
            Replay(underAttackFX);
        }

        bloodBloodUI!.Value = hp / Property.hp;
        if (hp <= 0)
        {
            (hp, isDied) = (0, true);
            Battle.Lose(this);
        }
    }

    protected override void OnCreate() => (Battle, AI) = (Node.FindAbove<BattleManager>()!, Node.Get<PathAgent>());

    protected override void OnHidden()
    {
        Tween.StopAll(Node);
        bloodBloodUI?.Active = false;
    }

    protected override void OnFixedStep()
    {
        if (isDied)
        {
            Die();
            return;
        }

        switch (Battle.State)
        {
            case BattleManager.ActionStatus.Ready when !isReady:
                CheckReady();
                break;
            case BattleManager.ActionStatus.Attack:
                Decide();
                Act();
                break;
            case BattleManager.ActionStatus.Settle:
                StandDown();
                break;
        }
    }

    /// <summary>Runs at each ready check.</summary>
    protected virtual void ReadyAction() { }

    protected void CompleteCommand() => battleAI.SingalCommand = null;

    protected void AnnounceShot() => Fired?.Invoke();

    protected void WalkTo(Vector3 place)
    {
        AI?.MayMove = true;
        AI?.GoTo(place);
    }

    private void Halt()
    {
        AI?.MayMove = false;
        Tween.StopAll(Node);
    }

    private void CheckReady()
    {
        if (!HasWaited(readyTime))
        {
            return;
        }

        ReadyAction();
        if (++readyForceCount >= MostReadyChecks)
        {
            isReady = true;
            Halt();
        }
    }

    private void Decide()
    {
        if (battleAI.LogicUpdate())
        {
            battleAI.SingalCommand?.Execute();
        }
        else if (Target is not { isDied: false } && type != CombatUnitType.Fighter)
        {
            State = UnitState.Idle;
        }

        if (State == UnitState.Walk && AI is { HasArrived: true })
        {
            State = UnitState.Idle;
        }
    }

    private void Act()
    {
        if (State != UnitState.Attack)
        {
            ShowState();
        }
        else if (Target is not { isDied: false })
        {
            State = UnitState.Idle;
        }
        else
        {
            _preState = UnitState.Attack;
            if (HasWaited(Property.attackFrequency))
            {
                attackTarget();
                PlayAttackAni();
                AnnounceShot();
            }
        }
    }

    private void StandDown()
    {
        bloodBloodUI!.Active = false;
        AI?.MayMove = false;
        State = UnitState.Idle;
        ShowState();
    }

    private void Die()
    {
        State = UnitState.Die;
        if (_preState == State)
        {
            return;
        }

        _preState = State;
        Halt();
        AI?.KeepsApart = false;
        PlayDieAni();
        bloodBloodUI!.Active = false;
        Fell?.Invoke();
    }

    private bool HasWaited(float seconds)
    {
        timer += Clock.FixedDelta;
        if (timer < seconds)
        {
            return false;
        }

        timer = 0;
        return true;
    }

    /// <summary>The figures of a unit, which hold for the whole battle.</summary>
    /// <param name="modelLevel">The model level of a troop, or the id of a hero.</param>
    /// <param name="attackFrequency">The seconds between two attacks.</param>
    public readonly record struct UnitProperty(
        int modelLevel, float hp, float attack, float def, float dex, float attackFrequency, float range, float speed, bool isMe);
}
