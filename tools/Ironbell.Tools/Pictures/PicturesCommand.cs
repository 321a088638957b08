/*
 * Gathers the shoots of all picture sources, picks those that match the filters and takes them one
 * after another. Each shoot gets its own Studio, but they share one lazily made Darkroom, which
 * Run disposes after the last. Errors in a studio's log decide whether its shoot failed, and one
 * failure makes the exit code 1.
 */
using System.CommandLine;
using Ironbell.Content;
using Ironbell.Desktop.Hosting;
using Ironbell.Desktop.Windowing;

namespace Ironbell.Tools.Pictures;

/// <summary>Takes the pictures of every <see cref="IPictureSource"/>, so that the makers can look at their work.</summary>
public static class PicturesCommand
{
    private static readonly WindowSize UsualWindow = new(1280, 800);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = SharedOptions.Language("The game's language; en by default.");
        var window = SharedOptions.Window($"The size of the screen shots; {UsualWindow} by default.");
        var only = new Option<string>("--only") { Description = "Only shoots whose name contains one of these, separated by commas.", HelpName = "FILTER" };
        var command = new Command("pictures", "Draws sheets of the models and clips, and a picture of each screen.") { folder, language, window, only };
        command.SetAction(given => Run(
            new PictureOrder(given.GetRequiredValue(folder).FullName, given.GetValue(language) ?? "en", given.GetValue(window) ?? UsualWindow),
            (given.GetValue(only) ?? "").Split(',')));
        return command;
    }

    private static int Run(PictureOrder order, string[] filters)
    {
        var all = Discover.All<IPictureSource>().SelectMany(source => source.Shoots()).ToList();
        var chosen = all.FindAll(shoot => filters.Any(filter => shoot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No shoot matches. There are: {string.Join(", ", all.Select(shoot => shoot.Name))}");
            return 1;
        }

        // The hidden window opens only when a shoot first asks for it, so sheets that need no
        // display can be made without one.
        var darkroom = new Lazy<Darkroom>(() => new Darkroom(order.Window));
        // Counting is what takes the pictures: Count visits each chosen shoot, even after a
        // failure.
        var failures = chosen.Count(shoot => !Take(shoot, order, darkroom));
        if (darkroom.IsValueCreated)
        {
            darkroom.Value.Dispose();
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>A shoot that throws or logs an error has failed, but the others are still taken.</summary>
    private static bool Take(Shoot shoot, PictureOrder order, Lazy<Darkroom> darkroom)
    {
        using var studio = new Studio(shoot.Name, order, darkroom);
        try
        {
            shoot.Steps(studio);
        }
        catch (Exception exception)
        {
            // The exception goes into the same log as other errors, so the check at the end covers
            // both.
            studio.Log.Write(LogLevel.Error, "The shoot stopped", exception);
        }

        // Prints at most five different messages, so an error repeated in each frame does not
        // flood the console.
        foreach (var error in studio.Log.Errors.Distinct().Take(5))
        {
            Console.Error.WriteLine($"{shoot.Name}: {error}");
        }

        return studio.Log.Errors.Count == 0;
    }
}
