namespace Ironbell.Engine.UI;

/// <summary>A part of the interface that is shown and hidden with an animation. Hidden, it stays active: its components go on running.</summary>
public abstract class Panel : Widget, IAnimated
{
    private float _openness;

    private protected Panel(string name, bool isShown)
        : base(name)
    {
        (State, _openness, IsConcealed) = isShown ? (PanelState.Shown, 1, false) : (PanelState.Hidden, 0, true);
        this.Cover();
    }

    public Signal ShowStarted { get; } = new();

    public Signal ShowEnded { get; } = new();

    public Signal HideStarted { get; } = new();

    public Signal HideEnded { get; } = new();

    /// <summary>The name under which its controller knows it.</summary>
    public string Title { get; set; } = "";

    public PanelState State { get; private set; }

    /// <summary>Shown, or on its way there.</summary>
    public bool IsVisible => State is PanelState.Showing or PanelState.Shown;

    /// <summary>The length of its animations in unscaled seconds; at 0 there are none.</summary>
    public float Duration { get; set; } = 0.2f;

    public virtual void Show(bool instantly = false)
    {
        if (!IsVisible)
        {
            IsConcealed = false;
            LayOutNow();
            Begin(PanelState.Showing, ShowStarted, instantly);
        }
    }

    public virtual void Hide(bool instantly = false)
    {
        if (IsVisible)
        {
            Begin(PanelState.Hiding, HideStarted, instantly);
        }
    }

    bool IAnimated.Advance()
    {
        if (State is PanelState.Showing or PanelState.Hiding)
        {
            MoveBy(Clock.UnscaledDelta / Duration);
        }

        return State is PanelState.Showing or PanelState.Hiding;
    }

    /// <summary>A hiding panel swallows the pointer, so the second half of a double click neither acts again nor falls through.</summary>
    internal override Widget? HitTest(Vector2 point) => base.HitTest(point) is not { } hit ? null : State == PanelState.Hiding ? this : hit;

    /// <summary>Gives the panel its look between hidden (0) and shown (1).</summary>
    private protected abstract void Pose(float openness);

    private protected virtual void OnHidden() => HideEnded.Raise();

    /// <summary>Ends the running animation at once.</summary>
    private protected void Finish() => MoveBy(1);

    private void Begin(PanelState state, Signal started, bool instantly)
    {
        State = state;
        Pose(_openness);
        UiRoot.Current.Animate(this);
        started.Raise();
        if (State == state && (instantly || Duration <= 0))
        {
            Finish();
        }
    }

    private void MoveBy(float step)
    {
        _openness = Math.Clamp(_openness + (IsVisible ? step : -step), 0, 1);
        Pose(_openness);
        if (State == PanelState.Showing && _openness == 1)
        {
            State = PanelState.Shown;
            ShowEnded.Raise();
        }
        else if (State == PanelState.Hiding && _openness == 0)
        {
            (State, IsConcealed) = (PanelState.Hidden, true);
            OnHidden();
        }
    }
}
