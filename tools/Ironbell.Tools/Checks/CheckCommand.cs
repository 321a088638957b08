/*
 * Offers the check command and the run behind it. Create finds the rules and hands them to
 * Problems, which runs each through ProblemsOf in a game and data folder of its own and adds the
 * logged errors. The command prints the findings and returns 0 if there are none, otherwise 1.
 */
using System.CommandLine;
using Ironbell.Content;

namespace Ironbell.Tools.Checks;

/// <summary>Runs every content rule, so that bad data never reaches a player.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Checks that everything the code and the tables name exists and agrees.");
        command.SetAction(_ =>
        {
            var problems = Problems(Discover.All<IContentRule>(), Repository.ReadResource);
            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"{problems.Count} problem(s).");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>What the rules find in the given tables, with every error that is logged meanwhile.</summary>
    public static List<string> Problems(IEnumerable<IContentRule> rules, Func<string, string?> readText)
    {
        var log = new MemoryLog();
        try
        {
            // The log is read after the rules have run, since they fill it.
            return [.. rules.SelectMany(rule => ProblemsOf(rule, readText, log)), .. log.Errors.Distinct()];
        }
        catch (StartupException e)
        {
            // A failed start replaces whatever earlier rules found.
            return [e.Message];
        }
    }

    private static List<string> ProblemsOf(IContentRule rule, Func<string, string?> readText, ILogSink log)
    {
        using var folder = new TemporaryFolder();
        using var game = GameSession.StartWithoutScenes(
            new GameSetup { DataFolder = folder.Path, Host = new HeadlessHost(), Log = log, Seed = 0, ReadText = readText });
        // The list is filled here because rules may yield lazily, and the game is disposed on
        // return.
        return [.. rule.Problems().Select(problem => $"{rule.GetType().Name}: {problem}")];
    }
}
