using Ironbell.Engine.Audio;

namespace Ironbell.Content.Sounds.Synthesis;

/// <summary>The raw material of every sound: tones, noise and the envelopes that shape them. Times are seconds, pitches hertz.</summary>
internal static class Wave
{
    private const float SampleSeconds = 1f / Recording.SampleRate;
    private const float ClickGuardSeconds = 0.002f;

    public static int Count(float seconds) => (int)(seconds * Recording.SampleRate);

    /// <summary>A number from 0 to 1 that looks random and is always the same for one index.</summary>
    public static float Chance(int index)
    {
        var bits = (uint)(index + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>A tone whose pitch follows a curve; <paramref name="harmonics"/> weighs the fundamental and its overtones.</summary>
    public static float[] Tone(float seconds, Func<float, float> pitch, params float[] harmonics)
    {
        var samples = new float[Count(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitch(i * SampleSeconds) * SampleSeconds;
            phase = (phase + step) % 1;
            for (var n = 1; n <= harmonics.Length && n * step < 0.5f; n++)
            {
                samples[i] += harmonics[n - 1] * MathF.Sin(MathF.Tau * n * phase);
            }
        }

        return samples;
    }

    /// <summary>A pure tone that slides from one pitch to another and dies away.</summary>
    public static float[] Chirp(float seconds, float from, float to) =>
        Tone(seconds, time => from * MathF.Pow(to / from, time / seconds), 1).Struck();

    /// <summary>A struck thing that rings at several multiples of its pitch, the higher ones more briefly.</summary>
    public static float[] Ring(float seconds, float pitch, params float[] ratios)
    {
        var samples = new float[Count(seconds)];
        for (var n = 0; n < ratios.Length; n++)
        {
            var partial = Chirp(seconds / (1 + 0.7f * n), pitch * ratios[n], pitch * ratios[n]);
            for (var i = 0; i < partial.Length; i++)
            {
                samples[i] += partial[i] / (1 + 1.5f * n);
            }
        }

        return samples;
    }

    /// <summary>Noise between two pitches, about as loud as a tone whatever its band.</summary>
    public static float[] Noise(float seconds, float low, float high, int seed = 0)
    {
        var (lowShare, highShare) = (1 - MathF.Exp(-MathF.Tau * low * SampleSeconds), 1 - MathF.Exp(-MathF.Tau * high * SampleSeconds));
        var (once, twice, rumble) = (0f, 0f, 0f);
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            once += highShare * (2 * Chance(i + 7919 * seed) - 1 - once);
            twice += highShare * (once - twice);
            rumble += lowShare * (twice - rumble);
            samples[i] = 2 * (twice - rumble) / MathF.Sqrt(highShare);
        }

        return samples;
    }

    /// <summary>Starts at once and dies away over its length.</summary>
    public static float[] Struck(this float[] samples) =>
        samples.Shaped((time, left) => Math.Min(1, time / ClickGuardSeconds) * MathF.Pow(left / (time + left), 3));

    /// <summary>Swells, holds and ebbs.</summary>
    public static float[] Held(this float[] samples, float attack, float release) =>
        samples.Shaped((time, left) => Math.Min(1, Math.Min(time / attack, left / release)));

    /// <summary>Throbs so many times a second, down to a share of its level.</summary>
    public static float[] Throbbing(this float[] samples, float rate, float floor) =>
        samples.Shaped((time, _) => float.Lerp(floor, 1, 0.5f + 0.5f * MathF.Sin(MathF.Tau * rate * time)));

    private static float[] Shaped(this float[] samples, Func<float, float, float> levelByTimeAndTimeLeft)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= levelByTimeAndTimeLeft(i * SampleSeconds, (samples.Length - i) * SampleSeconds);
        }

        return samples;
    }
}
