namespace Ironbell.Engine.Tweens;

/// <summary>Carries one value from what it is when the tween begins to a goal.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Func<T, T, float, T> _blend;
    private readonly Action<T> _apply;
    private T? _from;
    private T? _latest;
    private T _to;
    private bool _swings;

    internal Tween(object target, Func<T> read, T to, float seconds, Func<T, T, float, T> blend, Action<T> apply)
        : base(target, Ease.QuadOut)
    {
        (_read, _to, _blend, _apply) = (read, to, blend, apply);
        PassSeconds = Math.Max(seconds, 0);
    }

    private protected override float PassSeconds { get; }

    /// <summary>Runs there and back: every second pass goes the other way.</summary>
    public Tween<T> Yoyo(int passes = Forever)
    {
        Passes = passes;
        _swings = true;
        return this;
    }

    /// <summary>Heads for a new goal from where the value is now, taking the whole duration again.</summary>
    public void AimAt(T goal)
    {
        _from = _latest;
        _to = goal;
        RestartClock();
    }

    private protected override void Show(float progress, int pass)
    {
        _from ??= _read();
        var share = Ease.At(_swings && pass % 2 == 1 ? 1 - progress : progress);
        _latest = share == 1 ? _to : _blend(_from.Value, _to, share);
        _apply(_latest.Value);
    }
}
