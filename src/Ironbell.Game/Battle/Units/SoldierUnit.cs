using Ironbell.Battle.Army;

namespace Ironbell.Battle.Units;

/// <summary>A rifleman. Its models are listed by level, the player's first and then the enemy's.</summary>
public sealed class SoldierUnit : FootUnit
{
    public const string ShootState = "XS_buqiangsheji";
    public const string GunName = "gun";
    public const string GunPath = "Prefabs/InHandObjects/RHAND/DJ_15_RHAND_BQ_03";
    public const string HandPath = "Rig/Rig Pelvis/Rig Spine/Rig Neck/Rig R Clavicle/Rig R UpperArm/Rig R Forearm/Rig R Hand";

    public override CombatUnitType type => CombatUnitType.Soldier;

    protected override int realModelIdx => Property.modelLevel + (Property.isMe ? 0 : Troops.TopModelLevel);

    /// <summary>The gun in a model's hand; a model without its own is issued the standard rifle.</summary>
    public static Node GunOf(Node model)
    {
        var hand = model.Child(HandPath);
        var gun = hand.Find(GunName) ?? hand.Add(Assets.Build(GunPath)!);
        gun.Name = GunName;
        return gun;
    }

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        attackFX = GunOf(targetModel).Child(AttackEffect);
        PlayMoveAni();
    }

    protected override void PlayAttackAni()
    {
        if (_animator.State != ShootState)
        {
            Play(ShootState);
            Replay(attackFX);
        }
    }

    protected override void PlayIdleAni() => CeaseFire(ActionName.DaiJi_Zhan[0]);

    protected override void PlayDieAni() => CeaseFire(DeathState);
}
