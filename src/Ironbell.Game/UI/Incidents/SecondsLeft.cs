namespace Ironbell.UI.Incidents;

/// <summary>A countdown in whole seconds that its owner advances frame by frame.</summary>
internal sealed class SecondsLeft(int seconds)
{
    private int _passed;

    /// <summary>What is left of the present second.</summary>
    private float nextTime = 1;

    public int curTime => seconds - _passed;

    /// <summary>Takes this frame off, and tells whether that ended a second.</summary>
    public bool Tick()
    {
        nextTime -= Clock.Delta;
        if (nextTime > 0)
        {
            return false;
        }

        nextTime++;
        _passed++;
        return true;
    }

    public void Rewind() => _passed = 0;
}
