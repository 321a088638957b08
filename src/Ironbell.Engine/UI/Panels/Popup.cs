namespace Ironbell.Engine.UI;

/// <summary>A window that springs up in front of everything else on the master canvas: a dimming "Overlay" and a "Container".</summary>
public sealed class Popup : Panel
{
    private const float SmallestScale = 0.8f;
    private const float Overshoot = 2.2f;

    private static readonly Rgba Dimming = Rgba.Hex(0x101820).WithAlpha(0.62f);

    /// <param name="name">The name under which it is opened.</param>
    /// <param name="container">The window itself.</param>
    /// <param name="isModal">Whether it dims and blocks the rest of the screen, and sounds.</param>
    public Popup(string name, Widget container, bool isModal = true)
        : base(name, isShown: false)
    {
        Overlay = Add(new Box("Overlay") { Colour = Dimming, Active = isModal }.Cover());
        Container = Add(container.Named("Container"));
    }

    public Box Overlay { get; }

    public Widget Container { get; }

    /// <summary>Whether it waits until the queued pop-ups before it have been hidden.</summary>
    public bool IsQueued { get; set; }

    /// <summary>Whether it stays in front of pop-ups that are shown later.</summary>
    public bool StaysInFront { get; set; }

    /// <summary>The resource path of the template of the pop-up with this name.</summary>
    public static string PathOf(string name) => $"Prefabs/UI/Popups/{name}";

    /// <summary>Builds the named pop-up, hidden, on the master canvas.</summary>
    public static Popup Create(string name)
    {
        var master = UiRoot.Current.Master ?? throw new InvalidOperationException($"There is no master canvas for the pop-up {name}.");
        return master.Add(((Popup)Assets.Build(PathOf(name))).Named(name));
    }

    /// <summary>Every call announces the start of a showing, also on a visible pop-up, which may have been given new content.</summary>
    public override void Show(bool instantly = false)
    {
        if (State == PanelState.Hiding)
        {
            Finish();
        }

        if (!PopupStack.Current.Admit(this))
        {
            return;
        }

        if (IsVisible)
        {
            ShowStarted.Raise();
            return;
        }

        Sound(UiCue.Open, instantly);
        base.Show(instantly);
    }

    public override void Hide(bool instantly = false)
    {
        PopupStack.Current.LeaveQueue(this);
        Sound(UiCue.Close, instantly || !IsVisible);
        base.Hide(instantly);
    }

    private protected override void Pose(float openness)
    {
        var rest = openness - 1;
        var spring = 1 + rest * rest * ((Overshoot + 1) * rest + Overshoot);
        var fillsScreen = Container.Size == Size;
        Container.LocalScale = new Vector3(fillsScreen ? 1 : float.Lerp(SmallestScale, 1, spring));
        Container.Opacity = MathF.Min(1, 2 * openness);
        Overlay.Opacity = openness;
    }

    private protected override void OnHidden()
    {
        PopupStack.Current.Remove(this);
        base.OnHidden();
        PopupStack.Current.ShowNextQueued();
    }

    private void Sound(UiCue cue, bool isSilent)
    {
        if (Overlay.Active && !isSilent)
        {
            UiRoot.Current.Cue(cue);
        }
    }
}
