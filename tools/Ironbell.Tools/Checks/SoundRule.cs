/*
 * Renders the sound bank's recordings, measures their samples and returns a sentence for each
 * problem. NotOnce compares the recorded names with their enums, Level holds a clip against the
 * limits of its group, and Seam examines the tracks that stand before ShengLi in the enum. Music
 * levels are measured in parallel but reported in the bank's order.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Sounds;
using Ironbell.Engine.Audio;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Tools.Checks;

/// <summary>Every named track and sound is recorded once, audible, unclipped and about as loud as its kin; music loops without a click.</summary>
public sealed class SoundRule : IContentRule
{
    private const float ShortestLoopSeconds = 30;
    private const float LoudestPeak = 0.95f;
    private const int WindowLength = Recording.SampleRate / 5;

    public IEnumerable<string> Problems() =>
    [
        .. NotOnce(SoundBank.Music.Select(music => music.Name)),
        .. NotOnce(SoundBank.Sounds.Select(sound => sound.Name)),
        .. ActPlan.All.Where(act => act.Sound != "" && !Enum.IsDefined(typeof(SoundName), act.Sound)).Select(act => $"{act.Act} names no sound."),
        .. SoundBank.Music.AsParallel().AsOrdered().SelectMany(music => Level($"{music.Name}", music.Clip, 0.08f, 0.12f)),
        .. SoundBank.Music.Where(music => music.Name < MusicName.ShengLi).SelectMany(music => Seam($"{music.Name}", music.Clip)),
        .. SoundBank.Sounds.SelectMany(sound => Level($"{sound.Name}", sound.Clip, 0.1f, 0.26f)),
        .. SoundBank.Interface.SelectMany(sound => Level(sound.Key, sound.Value, 0.1f, 0.26f)),
    ];

    private static IEnumerable<string> NotOnce<T>(IEnumerable<T> recorded)
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(name => recorded.Count(other => other.Equals(name)) != 1).Select(name => $"{name} needs exactly one recording.");

    private static IEnumerable<string> Level(string name, Recording recording, float least, float most)
    {
        var samples = Array.ConvertAll(recording.Render(), sample => sample / (float)short.MaxValue);
        // Root mean square of the loudest fifth of a second, so silence around a short sound does
        // not lower it. A clip shorter than the window is divided by its own length, not by the
        // window's.
        var loudness = MathF.Sqrt(samples.Chunk(WindowLength).Max(part => part.Sum(x => x * x)) / Math.Min(samples.Length, WindowLength));
        if (loudness < least || loudness > most || samples.Max(Math.Abs) > LoudestPeak)
        {
            yield return $"{name} has loudness {loudness:F3} and peak {samples.Max(Math.Abs):F2}; its kin lie between {least} and {most}.";
        }
    }

    private static IEnumerable<string> Seam(string name, Recording recording)
    {
        var samples = recording.Render();
        var ending = samples[^WindowLength..];
        // Looping puts the last sample next to the first. The jump is reported when it exceeds the
        // greatest step between neighbours in the last window: with steps up to 300, a jump of 500
        // is a click.
        if (Math.Abs(samples[0] - samples[^1]) > ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max())
        {
            yield return $"{name} clicks where it loops.";
        }

        if (recording.Seconds < ShortestLoopSeconds)
        {
            yield return $"{name} repeats after only {recording.Seconds:F0} s.";
        }
    }
}
