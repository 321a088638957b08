namespace Ironbell.Engine.Audio;

/// <summary>Plays a recording through a bus. It knows by the clock when it has finished, with or without a sound device.</summary>
public sealed class Speaker(string busName) : Component
{
    private double? _endsAt;

    public string BusName { get; } = busName;

    public Recording? Recording { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>It is heard from its node's place, and fades to nothing at <see cref="Reach"/>.</summary>
    public bool IsPositional { get; set; }

    public float Reach { get; set; } = 1;

    public bool IsPlaying => _endsAt is { } end && (Loops || Clock.UnscaledElapsed < end);

    /// <summary>Changes with every start and stop, so that a restart can be told from playing on.</summary>
    public int Take { get; private set; }

    public void Play()
    {
        if (Recording is not null)
        {
            Take++;
            _endsAt = Clock.UnscaledElapsed + Recording.Seconds;
            Mixer.Current.Started.Add(this);
        }
    }

    public void Stop()
    {
        Take++;
        _endsAt = null;
        Mixer.Current.Started.Remove(this);
    }

    protected override void OnDestroy() => Stop();
}
