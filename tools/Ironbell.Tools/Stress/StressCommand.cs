/*
 * Builds the command tree for the stress trials: each trial pairs a count and a seed from the
 * command line with a run function, whose figures and errors go to one shared report.
 */
using System.CommandLine;
using Ironbell.Tools.Playing;
using Ironbell.Tools.Stress.Damage;
using Ironbell.Tools.Stress.Kills;

namespace Ironbell.Tools.Stress;

/// <summary>The long trials of what the game can stand.</summary>
public static class StressCommand
{
    public const string Name = "stress";

    public static Command Create() => new(Name, "Tries to break the game.")
    {
        Trial("kills", "Kills a running game, also while it saves, and starts it again.", usualCount: 100, KillRun.Run),
        Trial("saves", "Starts the game on saves with damaged or missing fields.", usualCount: 1000, DamageRun.Run),
        Trial("days", "Lets the full school live on, and watches its roles and its memory.", usualCount: 100, EnduranceRun.Run),
        Victim.Create(),
    };

    /// <summary>
    /// The name serves twice, as subcommand and as the noun in the count's help, so "kills" gives
    /// "How many kills."; keep it a plural.
    /// </summary>
    private static Command Trial<TFigures>(string name, string description, int usualCount, Func<int, int, (TFigures, IReadOnlyList<string>)> run)
        where TFigures : notnull
    {
        var count = new Argument<int>("count") { Description = $"How many {name}.", DefaultValueFactory = _ => usualCount };
        // Without the option the seed is 1, so plain repeats pass the same seed.
        var seed = new Option<int>("--seed") { Description = "Chooses the random course.", DefaultValueFactory = _ => 1 };
        var command = new Command(name, description) { count, seed };
        command.SetAction(given =>
        {
            // Seed goes first, then count; both are int, so a swap would still compile.
            var (figures, errors) = run(given.GetValue(seed), given.GetValue(count));
            // The returned number becomes the command's exit code.
            return Report.Print(figures, errors);
        });
        return command;
    }
}
