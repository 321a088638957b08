using Ironbell.Engine.Audio;

namespace Ironbell.Content.Sounds.Synthesis;

/// <summary>A length of silence on which sounds are laid. On a loop, what runs past the end comes back at the start, so there is no seam.</summary>
internal sealed class Tape(float seconds, bool loops)
{
    private const float Ceiling = 0.9f;
    private const float FadeOutSeconds = 0.03f;
    private const float LoudnessWindowSeconds = 0.2f;

    private readonly float[] _samples = new float[Wave.Count(seconds)];

    /// <param name="loudness">The level of its loudest moment, as a share of full scale.</param>
    public static Recording Record(float seconds, bool loops, float loudness, Func<Tape, Tape> lay) =>
        new(seconds, () => lay(new Tape(seconds, loops)).Master(loudness));

    public Tape At(float start, float[] sound, float gain = 1)
    {
        var first = Wave.Count(start);
        var count = loops ? sound.Length : Math.Min(sound.Length, _samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            _samples[(first + i) % _samples.Length] += gain * sound[i];
        }

        return this;
    }

    /// <summary>Lays a numbered sound at each of the moments.</summary>
    public Tape AtEach(float[] starts, Func<int, float[]> sound, float gain = 1) =>
        Enumerable.Range(0, starts.Length).Aggregate(this, (tape, i) => tape.At(starts[i], sound(i), gain));

    /// <summary>Lays numbered sounds at uneven moments all along the tape.</summary>
    public Tape Scatter(int count, Func<int, float[]> sound, float gain = 1) =>
        AtEach([.. Enumerable.Range(0, count).Select(i => seconds * (i + 0.7f * Wave.Chance(i)) / count)], sound, gain);

    /// <summary>Adds the reflections of a hall.</summary>
    public Tape Room(float wetness)
    {
        var dry = _samples.ToArray();
        for (var reflection = 0; reflection < 8; reflection++)
        {
            At(0.031f + 0.047f * (reflection + Wave.Chance(reflection)), dry, wetness * MathF.Pow(-0.72f, reflection));
        }

        return this;
    }

    private short[] Master(float loudness)
    {
        var loudest = _samples.Chunk(Wave.Count(LoudnessWindowSeconds)).Max(part => part.Sum(sample => sample * sample));
        var gain = loudness / MathF.Sqrt(loudest / Math.Min(_samples.Length, Wave.Count(LoudnessWindowSeconds)));
        var mastered = new short[_samples.Length];
        for (var i = 0; i < mastered.Length; i++)
        {
            var fade = loops ? 1 : Math.Min(1, (mastered.Length - 1f - i) / Wave.Count(FadeOutSeconds));
            mastered[i] = (short)(short.MaxValue * Ceiling * MathF.Tanh(_samples[i] * gain * fade / Ceiling));
        }

        return mastered;
    }
}
