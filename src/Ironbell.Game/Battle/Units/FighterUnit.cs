using Ironbell.Engine.Tweens;

namespace Ironbell.Battle.Units;

/// <summary>An aircraft, which cannot be hit. It flies straight runs over its target and bombs all that stands around it.</summary>
public sealed class FighterUnit : CombatUnit
{
    private const float TakeOffSeconds = 2;
    private const float RunLength = 350;
    private const int MostHits = 5;

    /// <summary>Closer than this, the aircraft counts as over its target already.</summary>
    private const float LeastApproach = 0.00001f;

    private Node? _boom;
    private Vector3 _curBoomPos;
    private float _timer;

    /// <summary>The effect of its bomb.</summary>
    public required Template boomPrefab { get; init; }

    public override CombatUnitType type => CombatUnitType.Fighter;

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        _timer = 0;
    }

    /// <summary>Flies one run over the target, wherever it was told to go.</summary>
    public override void Move(Vector3 targetDes)
    {
        State = UnitState.Walk;
        _curBoomPos = Target!.Node.Position.Flat();
        var overhead = _curBoomPos with { Y = Node.Position.Y };
        var approach = overhead - Node.Position;
        var distance = approach.Length();

        // A target beyond the length of a run is still bombed; the run then ends over it. One that is over its target already holds there for a run's time.
        var onward = Math.Max(RunLength - distance, 0);
        var heading = distance > LeastApproach ? approach / distance : Vector3.Zero;
        Node.LookAt(overhead);
        new Timeline(Node)
            .Then(Node.MoveTo(overhead, distance / Property.speed).Eased(Ease.Linear))
            .Call(PlayAttackAni)
            .Then(Node.MoveTo(overhead + onward * heading, onward / Property.speed).Eased(Ease.Linear))
            .Call(() => State = UnitState.Idle);
        CompleteCommand();
    }

    protected override void OnFixedStep()
    {
        if ((_timer += Clock.FixedDelta) > TakeOffSeconds)
        {
            base.OnFixedStep();
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        _boom?.Active = false;
    }

    protected override void ReadyAction() => isReady = true;

    protected override void PlayAttackAni()
    {
        // A run may outlast the fight, whose wounded are counted by then.
        if (Battle.State != BattleManager.ActionStatus.Attack)
        {
            return;
        }

        _boom ??= Battle.BattlePoint.Add(boomPrefab());
        _boom.Position = _curBoomPos;
        Replay(_boom);
        AnnounceShot();
        foreach (var unit in Battle.GetTargetsInRange(!Property.isMe, _curBoomPos, Property.range, isOnYPlane: true).Take(MostHits))
        {
            unit.UnderAttack(Property.attack);
        }
    }
}
