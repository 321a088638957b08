namespace Ironbell.Engine.UI;

/// <summary>A box that can be clicked: it lights under the pointer, and sinks with its content when pressed.</summary>
public class Button(string name = "") : Box(name), IPressHandler
{
    private const float HoverLight = 0.14f;
    private const float PressShade = 0.1f;
    private const float Travel = 4;

    private bool _isHovered;
    private bool _isPressed;

    public Signal Clicked { get; } = new();

    /// <summary>A disabled button is grey and takes no clicks.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>With its clicks off a button keeps its colour.</summary>
    public bool TakesClicks { get; set; } = true;

    /// <summary>By default a shade of its colour.</summary>
    public Rgba? PressedColour { get; set; }

    public Rgba DisabledColour { get; set; } = Rgba.Hex(0xA3AAB2);

    /// <summary>The sound of a click by the player, if any.</summary>
    public UiCue? Cue { get; set; } = UiCue.Click;

    /// <summary>A component on the button hears of the pointer as well.</summary>
    private IPressHandler? Listener => Get<IPressHandler>();

    private bool Responds => IsEnabled && TakesClicks;

    private bool IsSunk => Responds && _isPressed && _isHovered;

    private protected override Vector2 ContentShift => IsSunk ? new(0, -Travel) : Vector2.Zero;

    private protected override Rgba FaceColour =>
        !IsEnabled ? DisabledColour with { A = Colour.A }
        : IsSunk ? PressedColour ?? Colour.Darker(PressShade)
        : Responds && _isHovered ? Colour.Lighter(HoverLight)
        : Colour;

    /// <summary>Binds the click to the nearest component or node of a type above the button.</summary>
    public Button Calls<T>(Action<T> action)
        where T : class
    {
        Clicked.Bind(() => action(FindAbove<T>() ?? throw new InvalidOperationException($"{Path} lies under no {typeof(T).Name}.")));
        return this;
    }

    /// <summary>Clicks the button from code, whatever covers it.</summary>
    public void Click()
    {
        if (Responds)
        {
            if (Cue is { } cue)
            {
                UiRoot.Current.Cue(cue);
            }

            Act();
        }
    }

    void IPressHandler.OnHover(bool isOver)
    {
        _isHovered = isOver;
        Listener?.OnHover(isOver);
    }

    void IPressHandler.OnPress(bool isDown)
    {
        _isPressed = isDown;
        Listener?.OnPress(isDown);
    }

    void IPressHandler.OnClick(Vector2 point)
    {
        var listener = Responds ? Listener : null;
        Click();
        listener?.OnClick(point);
    }

    private protected virtual void Act() => Clicked.Raise();
}
