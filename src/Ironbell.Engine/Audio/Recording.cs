namespace Ironbell.Engine.Audio;

/// <summary>A mono sound whose length is known at once and whose samples are made only if somebody listens.</summary>
public sealed class Recording(float seconds, Func<short[]> render)
{
    public const int SampleRate = 32000;

    private readonly Lazy<short[]> _samples = new(render);

    public float Seconds { get; } = seconds;

    /// <summary>The samples if they have been made, so that playing never waits for them.</summary>
    public short[]? SamplesIfReady => _samples.IsValueCreated ? _samples.Value : null;

    /// <summary>Makes the samples, on any thread.</summary>
    public short[] Render() => _samples.Value;
}
