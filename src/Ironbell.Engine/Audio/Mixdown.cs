/*
 * Keeps one voice for each take of a speaker that it has begun to sound. Follow adds voices, sets
 * the loudness they head for and drops ended ones; Fill moves them on and sums them. Both hold the
 * lock while they use the voices, as they run on different threads.
 */
namespace Ironbell.Engine.Audio;

/// <summary>Turns a mixer's state into stereo samples. The game's thread calls <see cref="Follow"/>, the sound device's <see cref="Fill"/>.</summary>
public sealed class Mixdown
{
    /// <summary>A change of loudness takes about 10 ms, so that nothing clicks.</summary>
    private const float GainGlide = 100f / Recording.SampleRate;
    /// <summary>
    /// A glide only nears its target, so a voice below this counts as silent.
    /// </summary>
    private const float Inaudible = 1e-4f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    /// <summary>
    /// The last take that got a voice, so that a later Follow doesn't start it twice.
    /// </summary>
    private readonly Dictionary<Speaker, int> _takes = [];

    public void Follow(Mixer mixer)
    {
        lock (_lock)
        {
            foreach (var speaker in mixer.Started)
            {
                // Samples that are not ready leave the take unrecorded, so the next Follow tries
                // again.
                if (speaker.IsPlaying && _takes.GetValueOrDefault(speaker) != speaker.Take && speaker.Recording?.SamplesIfReady is { } samples)
                {
                    _takes[speaker] = speaker.Take;
                    _voices.Add(new Voice(speaker, samples) { Gain = mixer.GainOf(speaker) });
                }
            }

            foreach (var voice in _voices)
            {
                // A restart also changes the take: the old voice glides out while a new one plays
                // from the beginning.
                voice.IsStopped |= voice.Take != voice.Speaker.Take;
                voice.Target = voice.IsStopped ? Vector2.Zero : mixer.GainOf(voice.Speaker);
            }

            // An empty recording ends here, within the same lock, before AddTo could divide by its
            // length.
            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    /// <summary>Writes the next (left, right) samples.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(frames);
            }
        }

        foreach (ref var frame in frames)
        {
            // A crowd of sounds is rounded off instead of clipped.
            frame = new Vector2(MathF.Tanh(frame.X), MathF.Tanh(frame.Y));
        }
    }

    private sealed class Voice(Speaker speaker, short[] samples)
    {
        private readonly bool _loops = speaker.Loops;
        private int _position;

        public Speaker Speaker => speaker;

        public int Take { get; } = speaker.Take;

        public Vector2 Gain { get; set; }

        public Vector2 Target { get; set; }

        public bool IsStopped { get; set; }

        public bool HasEnded => _position >= samples.Length || (IsStopped && IsSilent);

        private bool IsSilent => Target == Vector2.Zero && Gain.X + Gain.Y < Inaudible;

        public void AddTo(Span<Vector2> frames)
        {
            if (IsSilent)
            {
                // An unheard voice still keeps its place: 900 of 1000 samples plus 256 frames
                // loops round to 156.
                _position = _loops ? (_position + frames.Length) % samples.Length : _position + frames.Length;
                return;
            }

            for (var i = 0; i < frames.Length && _position < samples.Length; i++)
            {
                // Each sample covers 1/320 of the remaining difference, about 63% after 320
                // samples.
                Gain = Vector2.Lerp(Gain, Target, GainGlide);
                frames[i] += Gain * (samples[_position++] / (float)short.MaxValue);
                if (_loops && _position == samples.Length)
                {
                    _position = 0;
                }
            }
        }
    }
}
