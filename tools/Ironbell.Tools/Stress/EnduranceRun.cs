using Ironbell.Content.Campus;
using Ironbell.Tools.Playing;

namespace Ironbell.Tools.Stress;

/// <summary>Lets the full school live for a long time, and watches for stuck roles and for memory that is never given back.</summary>
public static class EnduranceRun
{
    /// <summary>By now the caches and pools are as full as they get.</summary>
    private const int SettledDay = 5;
    private const double MostGrowth = 0.1;
    private const double MostStillHours = 3;
    private const double BytesPerMegabyte = 1024 * 1024;
    private const int FramesPerSecond = 20;

    public static (Figures Figures, IReadOnlyList<string> Errors) Run(int seed, int days)
    {
        using var folder = new TemporaryFolder();
        Playthrough.Plant(() => CampusSaves.FullSchool(), folder.Path);
        using var game = new Playthrough(folder.Path, seed, FramesPerSecond);
        var watch = new SchoolWatch();

        LiveUntil(Math.Min(SettledDay, days));
        var settled = Measure();
        LiveUntil(days);
        var end = Measure();

        (bool Holds, string Otherwise)[] demands =
        [
            (watch.LongestStillHours < MostStillHours, $"Stuck for {watch.LongestStillHours:0.0} hours: {watch.Stillest}"),
            (end.HeapMb <= settled.HeapMb * (1 + MostGrowth), "The heap has grown."),
            (end.ProcessMb <= settled.ProcessMb * (1 + MostGrowth), "The process has grown."),
        ];
        return (
            new Figures(days, watch.Graduated, Math.Round(watch.LongestStillHours, 2), game.Log.Count, settled, end),
            [.. game.Log.Errors, .. demands.Where(demand => !demand.Holds).Select(demand => demand.Otherwise)]);

        void LiveUntil(int day)
        {
            while (game.Hours < day * Playthrough.HoursPerDay)
            {
                game.Step();
                watch.Look(game.FrameSeconds);

                // A real host writes these away; this one would keep them all.
                game.Host.Events.Clear();
            }
        }
    }

    private static Memory Measure()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        return new Memory(Math.Round(heap / BytesPerMegabyte, 1), Math.Round(Environment.WorkingSet / BytesPerMegabyte, 1));
    }

    public sealed record Figures(int Days, int Graduated, double LongestStillHours, int Exceptions, Memory OnDayFive, Memory AtEnd);

    /// <summary>What is in use after a full collection.</summary>
    public sealed record Memory(double HeapMb, double ProcessMb);
}
