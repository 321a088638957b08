/*
 * Turns a pitch and a length into samples, with sustained instruments built on Tone and Held and
 * plucked or struck ones on Ring. Score calls an instrument once for each different pair of pitch
 * and length, then lays that one array at every start. An array may be longer than its note, and
 * the tail then sounds over the notes that follow.
 */
using static Ironbell.Content.Sounds.Synthesis.Wave;

namespace Ironbell.Content.Sounds.Synthesis;

/// <summary>The school band's instruments.</summary>
internal static class Band
{
    public static float[] Flute(float pitch, float seconds) => Tone(seconds, Vibrato(pitch, 0.005f), 1, 0.22f, 0.08f).Held(0.03f, 0.07f);

    /// <summary>
    /// The odd harmonics far outweigh the even ones, which makes the tone hollow.
    /// </summary>
    public static float[] Clarinet(float pitch, float seconds) =>
        Tone(seconds, Vibrato(pitch, 0.002f), 0.9f, 0.04f, 0.4f, 0.03f, 0.18f, 0, 0.06f).Held(0.03f, 0.06f);

    /// <summary>The lips find each note from a little below.</summary>
    public static float[] Trumpet(float pitch, float seconds) =>
        Tone(seconds, time => pitch * (1 - 0.03f * MathF.Exp(-60 * time)), 0.65f, 0.55f, 0.4f, 0.25f, 0.15f, 0.08f, 0.04f).Held(0.02f, 0.05f);

    public static float[] Horn(float pitch, float seconds) => Tone(seconds, Vibrato(pitch, 0.002f), 1, 0.5f, 0.22f, 0.08f).Held(0.05f, 0.08f);

    /// <summary>
    /// Sounds for only 85% of the note, so repeated notes stay apart.
    /// </summary>
    public static float[] Tuba(float pitch, float seconds) => Tone(0.85f * seconds, _ => pitch, 0.9f, 0.6f, 0.3f, 0.12f).Held(0.015f, 0.08f);

    /// <summary>
    /// Attack and release shrink with short notes so that they still reach full level: a note of
    /// 0.4 seconds gets 0.1 and 0.4 within its 0.6.
    /// </summary>
    public static float[] Strings(float pitch, float seconds) =>
        Tone(seconds + 0.2f, Vibrato(pitch, 0.004f), 0.8f, 0.35f, 0.22f, 0.12f, 0.07f).Held(Math.Min(0.35f, seconds / 4), Math.Min(0.5f, seconds));

    public static float[] Guitar(float pitch, float seconds) => Ring(seconds + 0.5f, pitch, 1, 2, 3, 4, 5);

    /// <summary>
    /// Long notes are cut to 0.5 seconds, so nothing rings beyond 0.85.
    /// </summary>
    public static float[] Marimba(float pitch, float seconds) => Ring(Math.Min(seconds, 0.5f) + 0.35f, pitch, 1, 4);

    public static float[] MusicBox(float pitch, float seconds) => Ring(seconds + 1.1f, pitch, 1, 2, 4.02f);

    /// <summary>One stroke: K is the bass drum, S the snare and s a tap on it, h the hi-hat, C the cymbal, T the kettledrum.</summary>
    public static float[] Drum(char stroke) => stroke switch
    {
        'K' => Chirp(0.28f, 130, 42),
        'T' => Ring(0.8f, 82, 1, 1.5f, 1.99f),
        'S' => [.. Noise(0.17f, 700, 6000).Struck().Select(sample => 0.55f * sample)],
        's' => [.. Noise(0.09f, 900, 6000, seed: 1).Struck().Select(sample => 0.28f * sample)],
        'h' => [.. Noise(0.06f, 6000, 12000).Struck().Select(sample => 0.35f * sample)],
        'C' => [.. Noise(1.5f, 4000, 11000).Struck().Select(sample => 0.5f * sample)],
        _ => throw new ArgumentOutOfRangeException(nameof(stroke), stroke, "No such drum."),
    };

    /// <summary>The semitones above C0 of a note such as "F#4" or "Bb2".</summary>
    public static int Semitones(string note) =>
        "C D EF G A B".IndexOf(note[0]) + (note[1] switch { '#' => 1, 'b' => -1, _ => 0 }) + 12 * (note[^1] - '0');

    /// <summary>
    /// Counts from A4, which is semitone 57: C4 is 48, nine lower, and gives about 261.6 hertz.
    /// </summary>
    public static float Pitch(int semitones) => 440 * MathF.Pow(2, (semitones - Semitones("A4")) / 12f);

    public static float Pitch(string note) => Pitch(Semitones(note));

    /// <summary>
    /// The wavering grows from nothing to its full depth over the first third of a second.
    /// </summary>
    private static Func<float, float> Vibrato(float pitch, float depth) =>
        time => pitch * (1 + depth * Math.Min(1, 3 * time) * MathF.Sin(MathF.Tau * 5.2f * time));
}
