using System.Diagnostics;
using Ironbell.Content.Campus;

namespace Ironbell.Tools.Playing;

/// <summary>Times the hourly save of the full school on its own: what the frame that strikes the hour and the next minute's wait pay.</summary>
internal sealed class SaveBench
{
    private const int Saves = 100;
    private const int FramesBefore = 600;

    // Far less than the game's half a second to the next minute, so a slow disk shows in the wait.
    private static readonly TimeSpan UntilNextMinute = TimeSpan.FromMilliseconds(50);

    public SaveBench(int seed, int framesPerSecond)
    {
        using var folder = new TemporaryFolder();
        Playthrough.Plant(() => CampusSaves.FullSchool(), folder.Path);
        using var game = new Playthrough(folder.Path, seed, framesPerSecond);
        for (var frame = 0; frame < FramesBefore; frame++)
        {
            game.Step();
        }

        for (var i = 0; i < Saves; i++)
        {
            var start = Stopwatch.GetTimestamp();
            GameDataManager.instance.SaveGame();
            var saving = Stopwatch.GetElapsedTime(start);
            Thread.Sleep(UntilNextMinute);
            start = Stopwatch.GetTimestamp();
            SaveStore.Current.Settle();
            Milliseconds.Add(saving + Stopwatch.GetElapsedTime(start));
        }

        Errors = game.Log.Errors;
    }

    public Timings Milliseconds { get; } = new();

    public IReadOnlyList<string> Errors { get; }
}
