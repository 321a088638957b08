namespace Ironbell.Engine.Tweens;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    /// <summary>Starts briskly and settles; what a tween does unless told otherwise.</summary>
    QuadOut,
    Linear,
    SineIn,
    SineOut,
    SineInOut,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    private const float OvershootTension = 1.7f;

    /// <summary>The share of the change that is done when <paramref name="t"/> of the time has passed; exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.QuadOut => t * (2 - t),
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((OvershootTension + 1) * (t - 1) + OvershootTension),
        _ => t,
    };
}
