using Ironbell.Battle;
using Ironbell.Battle.Units;

namespace Ironbell.Content.Battle.Effects;

/// <summary>A part of a unit's model that shows what happens to the unit, while that model is the one in use.</summary>
internal abstract class UnitWatcher : Component
{
    protected CombatUnit Unit => field ??= Node.FindAbove<CombatUnit>()!;

    protected Barrage Barrage => field ??= Node.FindAbove<BattleManager>()!.BattlePoint.Require<Barrage>();
}
