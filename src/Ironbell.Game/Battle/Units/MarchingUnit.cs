using Ironbell.Engine.Tweens;

namespace Ironbell.Battle.Units;

/// <summary>A unit that comes on at its spawner, makes its way to its place in the formation and turns to the enemy there.</summary>
public abstract class MarchingUnit : CombatUnit
{
    private Vector3 _initDir;
    private bool _isTurning;

    /// <summary>How it turns into line; machines are the slower.</summary>
    protected virtual (float Seconds, Ease Ease) Wheeling => (0.75f, Ease.SineInOut);

    /// <summary>A man halts before he turns; a machine turns as it rolls to a stop.</summary>
    protected virtual bool HaltsToWheel => false;

    public override void Init(UnitProperty property, Vector3 initDes, Vector3 initDir)
    {
        base.Init(property, initDes, initDir);
        (_initDir, _isTurning) = (initDir, false);
        WalkTo(initDes);
    }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();

        // Once only, and never in the fight: a turn that ended then would stop a unit that has been sent forward.
        if (!isReady && !_isTurning && AI!.HasArrived && Battle.State == BattleManager.ActionStatus.Ready)
        {
            _isTurning = true;
            if (HaltsToWheel)
            {
                AI!.MayMove = false;
            }

            Node.TurnAlong(_initDir, Wheeling.Seconds).Eased(Wheeling.Ease).WhenDone(FallIn);
        }
    }

    private void FallIn()
    {
        isReady = true;
        AI!.MayMove = false;
        PlayIdleAni();
    }
}
