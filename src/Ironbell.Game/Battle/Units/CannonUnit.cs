namespace Ironbell.Battle.Units;

/// <summary>A gun that stands where it is placed and reaches across the field.</summary>
public sealed class CannonUnit : CombatUnit
{
    public const string IsAttack = "isAttack";
    public const string IdleState = "idle";

    /// <summary>The crew runs the barrel up.</summary>
    public const string ReadyState = "GSP_1";

    public override CombatUnitType type => CombatUnitType.Cannon;

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        _animator.Play(IdleState);
    }

    protected override void ReadyAction()
    {
        isReady = true;
        _animator.Play(ReadyState);
    }

    protected override void PlayAttackAni()
    {
        Replay(attackFX);
        _animator.Set(IsAttack, true);
    }

    protected override void PlayIdleAni()
    {
        attackFX?.Active = false;
        _animator.Set(IsAttack, false);
    }
}
