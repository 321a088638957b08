/*
 * Measures how much play survives a sudden death. Run plants a full school in one folder, leaves
 * the other new, and lets both carry their saves from kill to kill. Each time PlayAndKill runs the
 * victim command as a separate process and returns the counts it printed; a Desk in this process
 * then starts on the same folder, and the count in its save is set against the last one printed.
 */
using System.Diagnostics;
using Ironbell.Content.Campus;
using Ironbell.Content.Guides;
using Ironbell.Tools.Playing;

namespace Ironbell.Tools.Stress.Kills;

/// <summary>Kills a real process in the middle of its play or of a save, again and again, and starts the game on what is left.</summary>
public static class KillRun
{
    private const int MinutesPerHour = 60;
    private const int LongestLifeMilliseconds = 5000;

    private static readonly TimeSpan LongestWaitForSave = TimeSpan.FromSeconds(60);

    public static (Figures Figures, IReadOnlyList<string> Errors) Run(int seed, int kills)
    {
        using TemporaryFolder newSchool = new(), fullSchool = new();
        Playthrough.Plant(() => GuideScripts.Skip(CampusSaves.FullSchool()), fullSchool.Path);

        var (dice, log, faults) = (new Random(seed), new ErrorLog(), new List<string>());
        var (duringSaves, mostLost, played) = (0, 0L, 0L);
        for (var kill = 1; kill <= kills; kill++)
        {
            var folder = dice.OneIn(2) ? newSchool.Path : fullSchool.Path;
            var minutes = PlayAndKill(folder, dice, aimsAtSave: kill % 2 == 0);
            // Checked before the desk starts, since the game it runs works in the same folder.
            duringSaves += IsSaving(folder) ? 1 : 0;

            using var desk = new Desk(folder, dice, log);
            desk.Start();
            // If the victim last printed 130 and the loaded save says 90, 40 minutes are lost; a
            // loss of up to 60 is accepted.
            var lost = minutes[^1] - Victim.MinutesPlayed;
            (mostLost, played) = (Math.Max(mostLost, lost), played + minutes[^1] - minutes[0]);
            // Only the first fault of a kill is reported, with a hanging loading screen ahead of
            // lost minutes and notices.
            var fault = !desk.FinishLoading() ? "the loading screen stays"
                : lost > MinutesPerHour ? $"{lost} game minutes are lost"
                : desk.Host.Notices.FirstOrDefault();
            if (fault is not null)
            {
                faults.Add($"Kill {kill}: {fault}");
            }
        }

        return (new(kills, duringSaves, played, mostLost, faults.Count, log.Count), [.. faults, .. log.Errors]);
    }

    /// <summary>Returns the victim's count of game minutes, from its start to its death.</summary>
    private static long[] PlayAndKill(string folder, Random dice, bool aimsAtSave)
    {
        // Leftovers of an earlier kill would pass for a save in progress.
        Array.ForEach(Unfinished(folder), File.Delete);
        string[] arguments = [typeof(KillRun).Assembly.Location, StressCommand.Name, Victim.CommandName, folder, $"{dice.Next()}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardInput = true })!;
        // Blocks until the victim has started its game and printed its first count, so the random
        // life below does not include the start of the process.
        var first = victim.StandardOutput.ReadLine();
        // Reading goes on in the background, because a full output pipe would block the victim.
        var rest = victim.StandardOutput.ReadToEndAsync();

        Thread.Sleep(dice.Next(LongestLifeMilliseconds));
        // Odd kills skip this loop. Even ones spin without sleeping, as an unfinished file may
        // exist only briefly, and kill anyway after the longest wait.
        for (var waited = Stopwatch.StartNew(); aimsAtSave && !IsSaving(folder) && waited.Elapsed < LongestWaitForSave;)
        {
            Thread.Yield();
        }

        if (victim.HasExited)
        {
            throw new InvalidOperationException($"The game ended by itself, with code {victim.ExitCode}.");
        }

        victim.Kill();
        victim.WaitForExit();
        return [.. $"{first}\n{rest.Result}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(long.Parse)];
    }

    private static string[] Unfinished(string folder) => Directory.GetFiles(folder, "*.tmp");

    private static bool IsSaving(string folder) => Unfinished(folder).Length > 0;

    /// <param name="KillsDuringSaves">Those that left a file half written.</param>
    /// <param name="MinutesPlayed">Game minutes, by all the victims together.</param>
    /// <param name="MostMinutesLost">Game minutes, by any one kill.</param>
    public sealed record Figures(int Kills, int KillsDuringSaves, long MinutesPlayed, long MostMinutesLost, int FailedStarts, int Exceptions);
}
