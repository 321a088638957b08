namespace Ironbell.Engine.Input;

/// <summary>Plays the mouse for a game without a player, through the same frames and the same hit test as a real one.</summary>
/// <param name="step">Runs one frame with the given input.</param>
public sealed class ScriptedMouse(Action<FrameInput> step)
{
    private const int DragFrames = 6;

    public void Click(Vector2 point)
    {
        Frame(point, isDown: true);
        Frame(point);
    }

    /// <summary>Clicks a widget's centre, after scrolling it into view; throws when the click would land elsewhere.</summary>
    public void Click(Widget widget)
    {
        if (!widget.IsOnShow)
        {
            throw new InvalidOperationException($"{widget.Path} is not on show.");
        }

        if (widget.Parent?.FindAbove<ScrollView>() is { Scrolls: true } list && !list.ScreenArea.Contains(widget.ScreenArea.Centre))
        {
            list.ScrollTo(widget);
        }

        var point = widget.ScreenArea.Centre;
        var hit = new Box2(Vector2.Zero, UiRoot.ScreenSize).Contains(point) ? UiRoot.Current.HitTest(point) : null;
        if (!hit.IsWithin(widget) && !widget.IsWithin(hit?.FindAbove<Button>()))
        {
            throw new InvalidOperationException($"A click on {widget.Path} at {point} lands on {hit?.Path ?? "nothing"}.");
        }

        Click(point);
    }

    /// <summary>Drags steadily and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            Frame(Vector2.Lerp(from, to, frame / (float)DragFrames), isDown: true);
        }

        Frame(to);
    }

    public void Wheel(Vector2 point, float notches) => Frame(point, wheel: notches);

    public void Frame(Vector2 point, bool isDown = false, float wheel = 0) => step(new(Stage.Current.Input.WindowSize, point, isDown, wheel));
}
