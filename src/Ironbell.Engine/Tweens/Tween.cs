namespace Ironbell.Engine.Tweens;

/// <summary>
/// A change that runs over time. It starts by itself in the next tween pass of the stage, never inside the call that made it,
/// goes on while its target is hidden and dies when its target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of passes of a tween that never ends.</summary>
    public const int Forever = -1;

    private readonly object _target;
    private bool _hasBegun;
    private float _elapsed;

    private protected Tween(object target, Ease ease)
    {
        _target = target;
        Ease = ease;
        Stage.Current.Service<TweenRunner>().Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Passes { get; set; } = 1;
    internal Action? Started { get; set; }
    internal Action<float>? Updated { get; set; }
    internal Action? Done { get; set; }

    /// <summary>A timeline drives this tween, so the runner leaves it alone.</summary>
    internal bool IsAdopted { get; set; }

    internal float TotalSeconds => Delay + PassSeconds * Passes;

    private protected abstract float PassSeconds { get; }

    private bool HasLostTarget => _target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public static Tween<float> Value(object target, float from, float to, float seconds, Action<float> apply) =>
        new(target, () => from, to, seconds, float.Lerp, apply);

    public static Tween<Vector2> Value(object target, Func<Vector2> from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(target, from, to, seconds, Vector2.Lerp, apply);

    /// <summary>Stops every tween of the target, and every timeline that holds one, where they stand and without completing them.</summary>
    public static void StopAll(object target) => Stage.Current.Service<TweenRunner>().StopAll(target);

    /// <summary>Stops where it stands; the completion does not run.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end and runs the completion now. A tween without an end goes on.</summary>
    public void Finish()
    {
        if (Passes != Forever)
        {
            Seek(float.PositiveInfinity);
        }
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(float time)
    {
        IsRunning &= !HasLostTarget;
        _elapsed = time;
        if (!IsRunning || time < Delay)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Started?.Invoke();
        }

        var isOver = Passes != Forever && time >= TotalSeconds;
        var passes = isOver ? Passes : PassSeconds > 0 ? (time - Delay) / PassSeconds : 0;
        var pass = Passes == Forever ? (int)passes : Math.Min((int)passes, Passes - 1);
        if (IsRunning)
        {
            Show(passes - pass, pass);
            Updated?.Invoke(passes - pass);
        }

        if (isOver && IsRunning)
        {
            IsRunning = false;
            Done?.Invoke();
        }
    }

    internal virtual bool Concerns(object target) => ReferenceEquals(_target, target);

    /// <summary>Applies the state at <paramref name="progress"/> (0 to 1, not yet eased) of a pass.</summary>
    private protected abstract void Show(float progress, int pass);

    private protected void RestartClock() => _elapsed = Math.Min(_elapsed, Delay);
}
