/*
 * Runs a battle frame by frame: both sides spawn from their queues, Ready turns to Attack once
 * both are in formation, and from then on the pools are checked about once a second. Deaths reach
 * the pools through Lose, and an empty pool leads through CheckEnd to BattleOver. A skip enters
 * BattleOver directly and works out the result and the wounded from the pools.
 */
using Ironbell.Battle.Units;
using Ironbell.Simulation;
using Ironbell.UI.Popups;

namespace Ironbell.Battle;

// The course of a battle, and its end.
public sealed partial class BattleManager
{
    private const float _spawnerInterval = 0.1f;
    private const float CheckSeconds = 1;

    /// <summary>The share of the pool that a skipped battle may lose without any wounded.</summary>
    private const float ForgivenLoss = 0.1f;

    private float _battleIntervalTimer;

    /// <summary>Ends the fight and opens the settlement. A skip settles the rest by the two pools alone.</summary>
    public void BattleOver(bool isSkip)
    {
        State = ActionStatus.Settle;
        if (isSkip)
        {
            ExchangeVolleys();
            IsWin = EnemyBattleData.IsEmpty;
            EstimateWounded();
        }

        EventManager.OnUpdateBattleUIView.BroadCastEvent();
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_BattleSettleDialog);
    }

    /// <summary>Books a unit's death.</summary>
    internal void Lose(CombatUnit unit)
    {
        // The unit's full hit points leave the pool at once, so a death must be booked only once.
        // Fallen heroes lower the pool but are not counted as wounded.
        SideOf(unit.Property.isMe).Data.HP -= unit.Property.hp;
        if (unit.Property.isMe && unit.type != CombatUnitType.Hero)
        {
            Wound(unit);
        }
    }

    protected override void OnUpdate()
    {
        if (!GameManager.IsBattleRunning)
        {
            return;
        }

        Spawn(_my);
        Spawn(_enemy);
        if (State == ActionStatus.Ready && _my.IsInFormation && _enemy.IsInFormation)
        {
            State = ActionStatus.Attack;
        }
        else if (State == ActionStatus.Attack && (_battleIntervalTimer += Clock.Delta) >= CheckSeconds)
        {
            // Subtracting keeps the overshoot, so late frames do not stretch the interval.
            _battleIntervalTimer -= CheckSeconds;
            EventManager.OnUpdateBattleUIView.BroadCastEvent();
            CheckEnd();
        }
    }

    private void Spawn(BattleSide side)
    {
        if (side.AIUnitDomainDict.Count == 0)
        {
            return;
        }

        if (side.SpawnerTimer > 0)
        {
            side.SpawnerTimer -= Clock.Delta;
            return;
        }

        // Each turn takes one unit from every queue, so 5 tanks and 12 soldiers need 12 turns.
        side.SpawnerTimer += _spawnerInterval;
        foreach (var queue in side.AIUnitDomainDict.Values)
        {
            if (queue.TryDequeue(out var domain))
            {
                CreateUnit(domain);
            }
        }
    }

    private void CheckEnd()
    {
        if (!MyBattleData.IsEmpty && !EnemyBattleData.IsEmpty)
        {
            return;
        }

        IsWin = EnemyBattleData.IsEmpty;
        // Fighters cannot be hit and so never pass through Lose; a defeat counts all that were
        // fielded as wounded.
        if (!IsWin)
        {
            _my.Units.FindAll(unit => unit.type == CombatUnitType.Fighter).ForEach(Wound);
        }

        BattleOver(isSkip: false);
    }

    private void ExchangeVolleys()
    {
        // Both sides strike in the same round. With 100 HP and 30 attack against 50 HP and 40
        // attack, the pools go to 60 and 20, then to 20 and -10. If both empty together, the
        // player wins.
        var (mine, theirs) = (MyBattleData, EnemyBattleData);
        while (!mine.IsEmpty && !theirs.IsEmpty)
        {
            var before = (mine.HP, theirs.HP);
            mine.HP -= theirs.attack;
            theirs.HP -= mine.attack;

            // Two sides that cannot hurt each other would go on for ever; the attacker has failed.
            if ((mine.HP, theirs.HP) == before)
            {
                return;
            }
        }
    }

    private void EstimateWounded()
    {
        var troops = _my.Units.FindAll(unit => unit.type != CombatUnitType.Hero);
        var unhurt = IsWin ? Math.Clamp(MyBattleData.HP / MyBattleData.maxHP + ForgivenLoss, 0, 1) : 0;
        // The list of units includes the dead, so deaths booked earlier would count twice beside
        // the estimate.
        _wounded.Clear();
        // A win with 60% of the pool left spares 70% of the troops: of 25, 7.5 is rounded down to
        // 7 wounded. A defeat spares none.
        troops[..(int)MathF.Floor(troops.Count - unhurt * troops.Count)].ForEach(Wound);
    }

    private void Wound(CombatUnit unit) => _wounded[unit.type] = _wounded.GetValueOrDefault(unit.type) + 1;
}
