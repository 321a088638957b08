namespace Ironbell.Desktop.Windowing;

/// <summary>Hands the game one change of the button a frame, each where it happened, so that a quick click is still a press and a release.</summary>
internal sealed class PointerTrack
{
    private bool _isDown;

    /// <summary>The button is held or has just changed, so the position counts even outside the window.</summary>
    public bool IsEngaged { get; private set; }

    /// <param name="changes">Those not yet handed over, oldest first.</param>
    /// <param name="now">The mouse's latest state.</param>
    public ButtonChange Next(Queue<ButtonChange> changes, ButtonChange now)
    {
        var hasChanged = changes.TryDequeue(out var change);
        var mouse = hasChanged ? change : now;
        IsEngaged = hasChanged || _isDown || mouse.IsDown;
        _isDown = mouse.IsDown;
        return mouse;
    }
}
