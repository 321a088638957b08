namespace Ironbell.Engine.Tweens;

/// <summary>Tweens, pauses and calls that follow one another as one tween.</summary>
public sealed class Timeline(object target) : Tween(target, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private readonly object _target = target;
    private float _length;
    private float _lastStart;

    private protected override float PassSeconds => _length;

    /// <summary>Runs the tween after everything added so far.</summary>
    public Timeline Then(Tween tween)
    {
        _lastStart = _length;
        return With(tween);
    }

    /// <summary>Runs the tween alongside the one added last.</summary>
    public Timeline With(Tween tween)
    {
        if (tween.Passes == Forever)
        {
            throw new ArgumentException("A timeline cannot hold a tween without an end.", nameof(tween));
        }

        tween.IsAdopted = true;
        _entries.Add((_lastStart, tween));
        _length = Math.Max(_length, _lastStart + tween.TotalSeconds);
        return this;
    }

    public Timeline Pause(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Timeline Call(Action action) => Then(new Timeline(_target).WhenDone(action));

    internal override bool Concerns(object target)
    {
        foreach (var (_, tween) in _entries)
        {
            if (tween.Concerns(target))
            {
                return true;
            }
        }

        return base.Concerns(target);
    }

    private protected override void Show(float progress, int pass)
    {
        // Rounding must not leave the last entry a hair short of its end.
        var time = progress >= 1 ? float.PositiveInfinity : Ease.At(progress) * _length;
        for (var i = 0; i < _entries.Count && IsRunning; i++)
        {
            _entries[i].Tween.Seek(time - _entries[i].Start);
        }
    }
}
