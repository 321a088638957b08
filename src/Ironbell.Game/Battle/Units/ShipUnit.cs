namespace Ironbell.Battle.Units;

/// <summary>A warship, which fights the enemy's ships and then shells the shore.</summary>
public sealed class ShipUnit : MarchingUnit
{
    public override CombatUnitType type => CombatUnitType.Ship;

    protected override void PlayAttackAni() => Replay(attackFX);

    protected override void PlayIdleAni() => attackFX?.Active = false;
}
