namespace Ironbell.Engine.Particles;

/// <summary>
/// A source of particles that are only for the eye. It has no frame hook: its particles are worked out from its age when somebody
/// draws them, so it costs nothing off screen or without a window.
/// </summary>
public sealed class Emitter : Component
{
    private double? _playedAt;
    private double _stoppedAt;
    private uint _seed;

    /// <summary>The shape of a particle in the world; an emitter of the interface has none.</summary>
    public Mesh? Mesh { get; init; }

    public Flight Flight { get; init; } = new();

    /// <summary>Multiplies the particles' own colours.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float StartDelay { get; init; }

    /// <summary>Seconds for which it emits; for a looping emitter, the time from one burst to the next.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Seconds that each particle lives.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    public bool Loops { get; init; }

    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Plays every emitter in the subtree from its start.</summary>
    public static void PlayAll(Node root) => root.AllBelow<Emitter>().ForEach(emitter => emitter.Play());

    public static void StopAll(Node root) => root.AllBelow<Emitter>().ForEach(emitter => emitter.Stop());

    /// <summary>Starts afresh; the particles of an earlier run are gone.</summary>
    public void Play()
    {
        _playedAt = Clock.Elapsed;
        _stoppedAt = double.PositiveInfinity;
        _seed = Stage.Current.Service<Emitters>().NextSeed();
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Clock.Elapsed);

    /// <summary>Writes the living particles, as many as fit, and gives their number.</summary>
    public int Sample(Span<Particle> into)
    {
        if (_playedAt is not { } playedAt)
        {
            return 0;
        }

        var now = Clock.Elapsed - playedAt - StartDelay;
        var lastBirth = Math.Min(now, _stoppedAt - playedAt - StartDelay);
        var count = 0;
        if (Burst > 0)
        {
            count += SampleWaves(into, Duration, Burst, now, Loops ? lastBirth : Math.Min(lastBirth, 0), _seed);
        }

        if (Rate > 0)
        {
            count += SampleWaves(into[count..], 1.0 / Rate, 1, now, Loops ? lastBirth : Math.Min(lastBirth, Duration), ~_seed);
        }

        return count;
    }

    protected override void OnShown()
    {
        if (Mesh is not null)
        {
            Stage.Current.Service<Emitters>().Shown.Add(this);
        }

        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnHidden()
    {
        Stage.Current.Service<Emitters>().Shown.Remove(this);
        _playedAt = null;
    }

    /// <summary>Samples groups of particles that are born at even intervals from time 0 on.</summary>
    private int SampleWaves(Span<Particle> into, double interval, int waveSize, double now, double lastBirth, uint seed)
    {
        var count = 0;
        for (var wave = Math.Max(0, (long)Math.Floor((now - Lifetime) / interval) + 1); wave * interval <= lastBirth; wave++)
        {
            for (var i = 0; i < waveSize && count < into.Length; i++)
            {
                var noise = new ParticleNoise(seed + (uint)(wave * waveSize + i) * 7919);
                into[count++] = Flight.At((float)(now - wave * interval), Lifetime, noise, -Node.LocalPosition, Tint);
            }
        }

        return count;
    }
}
