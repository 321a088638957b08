using Ironbell.Engine.Tweens;

namespace Ironbell.Battle.Units;

/// <summary>A unit that is a person: it runs, and it falls without a wreck.</summary>
public abstract class FootUnit : MarchingUnit
{
    public const string RunState = "XS_pao";
    public const string DeathState = "XS_siwang";

    private const float RunPace = 1.5f;

    protected override (float Seconds, Ease Ease) Wheeling => (0.5f, Ease.QuadOut);

    protected override bool HaltsToWheel => true;

    protected override void PlayMoveAni() => CeaseFire(RunState, RunPace);

    /// <summary>Puts the weapon's effect out and goes over to a state, unless that is playing.</summary>
    protected void CeaseFire(string state, float pace = 1)
    {
        attackFX?.Active = false;
        if (_animator.State != state)
        {
            Play(state, pace);
        }
    }

    protected void Play(string state, float pace = 1)
    {
        _animator.Play(state);
        _animator.Speed = pace;
    }
}
