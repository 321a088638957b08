/*
 * Shows a tank's firing through one animator flag, which an attack sets and moving or idling
 * clears; the march, the turn into line and the shooting itself come from the base classes.
 */
namespace Ironbell.Battle.Units;

/// <summary>A tank, which fires over the infantry from twice its range.</summary>
public sealed class TankUnit : MarchingUnit
{
    public const string IsAttack = CannonUnit.IsAttack;

    public override CombatUnitType type => CombatUnitType.Tank;

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        // Must come first, as it picks the model whose _animator the next call sets.
        base.Init(property, initDes, initDir);
        PlayIdleAni();
    }

    protected override void PlayAttackAni() => _animator.Set(IsAttack, true);

    protected override void PlayMoveAni() => PlayIdleAni();

    protected override void PlayIdleAni() => _animator.Set(IsAttack, false);
}
