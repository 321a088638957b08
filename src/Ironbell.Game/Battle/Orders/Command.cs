using Ironbell.Battle.Units;

namespace Ironbell.Battle.Orders;

/// <summary>Something that a unit's <see cref="BattleAI"/> has decided it should do.</summary>
public abstract class Command(CombatUnit unit)
{
    protected CombatUnit _unit => unit;

    public abstract void Execute();
}
