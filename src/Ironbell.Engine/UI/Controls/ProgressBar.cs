namespace Ironbell.Engine.UI;

/// <summary>A value within a range, which a <see cref="Visual"/>'s fill follows on scaled time.</summary>
public sealed class ProgressBar(string name = "") : Widget(name), IAnimated
{
    private float _value;
    private float _start;
    private float _elapsed;

    /// <summary>What fills up.</summary>
    public required Visual Bar
    {
        get;
        init => (field = value).Fill = 0;
    }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    /// <summary>The seconds that the bar takes to reach a new value; at 0 it jumps.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>The value at which the bar is, or to which it is moving; clamped to the range.</summary>
    public float Value
    {
        get => _value;
        set
        {
            if (Duration <= 0 || Stage is null)
            {
                Jump(value);
            }
            else if (Clamp(value) != _value)
            {
                (_value, _start, _elapsed) = (Clamp(value), ShownValue, 0);
                UiRoot.Current.Animate(this);
            }
        }
    }

    public float ShownValue { get; private set; }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        _value = Clamp(_value);
        Show(ShownValue);
    }

    /// <summary>Sets the value without animation.</summary>
    public void Jump(float value) => Show(_value = _start = Clamp(value));

    bool IAnimated.Advance()
    {
        _elapsed += Clock.Delta;
        var isMoving = _elapsed < Duration;
        Show(isMoving ? float.Lerp(_start, _value, _elapsed / Duration) : _value);
        return isMoving;
    }

    private float Clamp(float value) => value > Min ? MathF.Min(value, Max) : Min;

    private void Show(float value)
    {
        ShownValue = Clamp(value);
        Bar.Fill = Max > Min ? (ShownValue - Min) / (Max - Min) : 0;
    }
}
