using Ironbell.Battle.Units;

namespace Ironbell.Battle.Orders;

/// <summary>Open fire on the target.</summary>
public sealed class AttackCommand(CombatUnit unit) : Command(unit)
{
    public override void Execute() => _unit.Attack();
}
