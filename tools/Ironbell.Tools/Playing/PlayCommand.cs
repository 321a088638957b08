/*
 * Defines the play command, which runs a game without a window and prints figures and errors. The
 * action chooses a save folder, plants a starting school there if asked, and then hands over to
 * the monkey or to Play. Play opens a Playthrough and lets Watch advance it day by day, either by
 * plain steps or by a scripted player's turns. Observers hang on the game's Stepped event, and
 * their totals become the PlayFigures.
 */
using System.CommandLine;
using System.Security.Cryptography;
using Ironbell.Content;
using Ironbell.Content.Campus;
using Ironbell.Simulation;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Roles;
using Ironbell.Tools.Playing.Player;
using Ironbell.Tools.Stress.RandomInput;

namespace Ironbell.Tools.Playing;

/// <summary>Lets a school live for some days without a window, and says how it fared.</summary>
public static class PlayCommand
{
    /// <summary>
    /// Passed to the Playthrough for ordinary and scripted play; the monkey run is not given it.
    /// </summary>
    private const int FramesPerSecond = 20;
    private const int UsualDays = 3;

    /// <summary>Twenty-five hours, by when the scripted player should long have finished the game.</summary>
    private const int MostPlayerDays = 125;

    /// <summary>
    /// The keys are also the values that --start accepts. Functions are kept, not saves, so only
    /// the chosen school is built.
    /// </summary>
    private static readonly Dictionary<string, Func<SaveData>> Starts = new()
    {
        ["new"] = CampusSaves.NewSchool,
        ["full"] = () => CampusSaves.FullSchool(),
    };

    public static Command Create()
    {
        var start = new Option<string>("--start") { Description = "The school to begin with; by default the data folder's, or a new one." };
        var player = new Option<bool>("--player") { Description = "A scripted player plays, and stops once the game is finished." };
        var days = new Option<int?>("--days") { Description = $"The game days to play; by default {UsualDays}, or the player's whole game." };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same game.", DefaultValueFactory = _ => 1 };
        var keepIn = new Option<DirectoryInfo>("--data-dir") { Description = "Keeps the save here; --start replaces one that is there." };
        var monkey = new Option<bool>("--monkey") { Description = "Random input plays, for a number of inputs instead of days." };
        var inputs = new Option<int>("--inputs") { Description = "How many the monkey makes.", DefaultValueFactory = _ => 5000 };
        var command = new Command("play", "Plays a game without a window.")
        {
            start.AcceptOnlyFromAmong([.. Starts.Keys]), player, monkey, inputs, days, seed, keepIn,
        };
        command.SetAction(given =>
        {
            // Made even when --data-dir is given, and disposed only after the report has been
            // printed, since the game may be living in it.
            using var scratch = new TemporaryFolder();
            var folder = given.GetValue(keepIn)?.FullName ?? scratch.Path;
            // Has to happen before a game opens the folder. Without --start, whatever save the
            // folder holds is left alone.
            if (given.GetValue(start) is { } school)
            {
                Playthrough.Plant(Starts[school], folder);
            }

            // Returns early, so --player and --days have no effect together with --monkey.
            if (given.GetValue(monkey))
            {
                var (findings, faults) = MonkeyRun.Play(folder, given.GetValue(seed), given.GetValue(inputs));
                return Report.Print(findings, faults);
            }

            var hasPlayer = given.GetValue(player);
            // An explicit --days wins even for the scripted player; otherwise the limit is 125
            // days with the player and 3 without.
            var (figures, errors) = Play(folder, given.GetValue(seed), given.GetValue(days) ?? (hasPlayer ? MostPlayerDays : UsualDays), hasPlayer);
            return Report.Print(figures, errors);
        });
        return command;
    }

    public static (PlayFigures Figures, IReadOnlyList<string> Errors) Play(string folder, int seed, int days, bool hasPlayer = false)
    {
        PlayFigures figures;
        // Declared outside the using block because its log is still read after disposal, so errors
        // raised while closing are counted too.
        var game = new Playthrough(folder, seed, FramesPerSecond, hasPlayer);
        using (game)
        {
            figures = hasPlayer ? WatchPlayer(game, days) : Watch(game, days, game.Step);
        }

        // Read only after the game is disposed, so the hash covers the file as the closed game
        // left it. Two runs can be compared by this hash.
        var save = File.ReadAllBytes(Path.Combine(folder, GameDataManager.SaveKey + ".json"));
        return (figures with { Exceptions = game.Log.Count, SaveHash = Convert.ToHexStringLower(SHA256.HashData(save)) }, game.Log.Errors);
    }

    /// <summary>
    /// The pace watch subscribes before Watch adds its own observer. Its figures are added once
    /// Watch has returned, when the run is over.
    /// </summary>
    private static PlayFigures WatchPlayer(Playthrough game, int days)
    {
        var pace = new PaceWatch(new Ledger(() => game.Seconds));
        game.Stepped += () => pace.Look(game.Seconds);
        return pace.AddTo(Watch(game, days, new ScriptedPlayer(game).TakeTurn, pace));
    }

    /// <summary>
    /// Plays until the days are used up or the pace watch reports the game finished. The turn given
    /// has to advance the game's hours, or the inner loop would not end.
    /// </summary>
    private static PlayFigures Watch(Playthrough game, int days, Action takeTurn, PaceWatch? pace = null)
    {
        var (watch, data) = (new SchoolWatch(), GameDataManager.instance);
        List<int> graduatedByDay = [];
        // Counting hangs on the game's steps, not on turns, so a turn that makes several steps is
        // still seen in full.
        game.Stepped += () => watch.Look(game.FrameSeconds);
        // With no pace watch the pattern holds for null, so only the number of days ends the loop.
        for (var day = 1; day <= days && pace is not { IsFinished: true }; day++)
        {
            // The limit counts from the start of the game, so a turn that overruns one day
            // shortens the next instead of shifting the days after it.
            while (game.Hours < day * Playthrough.HoursPerDay && pace is not { IsFinished: true })
            {
                takeTurn();
            }

            // The watch keeps a running total, so earlier days are taken off: totals of 4, 9 and 9
            // give 4, 5 and 0. A day cut short by the finish gets an entry too, and so counts in
            // Days.
            graduatedByDay.Add(watch.Graduated - graduatedByDay.Sum());
            Console.WriteLine($"Day {day}: {Students} students, {graduatedByDay[^1]} graduated, {data.GetMoney():0} money{pace?.Progress}.");
        }

        // Exceptions and SaveHash are not set here, because Play can fill them only after the game
        // has closed.
        return new PlayFigures
        {
            Days = graduatedByDay.Count,
            Students = Students,
            Graduated = watch.Graduated,
            GraduatedByDay = graduatedByDay,
            DroppedOut = watch.DroppedOut,
            CustomersServed = watch.CustomersServed,
            TurnedAway = RE_StudentRoutine.TurnedAway,
            Walks = CustomAI.Walks,
            Teleports = CustomAI.Teleports,
            LongestStillHours = Math.Round(watch.LongestStillHours, 2),
            Stillest = watch.Stillest,
            UnusedItemKinds = [.. watch.UnusedItemKinds.Select(kind => kind.ToString())],
            NegativeRoomCounters = watch.NegativeRoomCounters,
            OrphanedPoints = watch.OrphanedPoints,
            Money = data.GetMoney(),
            Merit = data.GetMapData().merit,
        };
    }

    /// <summary>
    /// Asks the current game manager on each read, so the daily line and the final figures show the
    /// number at that moment.
    /// </summary>
    private static int Students => GameManager.GetInstance().GetRegRoleAmount(RoleID.XueSheng);
}
