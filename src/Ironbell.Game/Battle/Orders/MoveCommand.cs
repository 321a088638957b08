/*
 * Carries a destination to the unit's Move; BattleAI reuses one instance, setting the destination
 * before each order.
 */
using Ironbell.Battle.Units;

namespace Ironbell.Battle.Orders;

/// <summary>Go to a place.</summary>
public sealed class MoveCommand(CombatUnit unit) : Command(unit)
{
    private Vector3 _targetDes;

    public void SetTargetDes(Vector3 des) => _targetDes = des;

    public override void Execute() => _unit.Move(_targetDes);
}
