namespace Ironbell.UI.MainScreen;

/// <summary>A number on a label that closes in on its target and lands on it within a second.</summary>
internal sealed class CountingFigure(Label label)
{
    private const float Tolerance = 0.01f;

    private float _shown;
    private double? _startedAt;

    public float Target { get; set; }

    public void Jump()
    {
        _shown = Target;
        Write();
    }

    public void Count()
    {
        if (MathF.Abs(_shown - Target) > Tolerance)
        {
            _startedAt ??= Clock.Elapsed;
            var share = (float)Math.Min(Clock.Elapsed - _startedAt.Value, 1);
            Show(MathF.Round(float.Lerp(_shown, Target, share)));
        }
        else if (_startedAt is not null)
        {
            _startedAt = null;
            Show(MathF.Round(Target));
        }
    }

    /// <summary>A target with a fraction is never reached, so the label is only written when the figure moves.</summary>
    private void Show(float value)
    {
        if (value != _shown)
        {
            _shown = value;
            Write();
        }
    }

    private void Write() => label.Text = Global.serializeNumber(_shown);
}
