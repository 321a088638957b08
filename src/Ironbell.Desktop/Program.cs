/*
 * Main starts the signal listener, then has Run turn the arguments into an exit code. Arguments
 * that parse become a LaunchOptions for Launcher.Run, whose result comes back through the
 * command's action and Invoke. Otherwise the first error goes to the console and the game is not
 * launched.
 */
using System.CommandLine;
using Ironbell.Content;
using Ironbell.Desktop.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop;

/// <summary>Reads the command line and starts the game.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Comes first because a thread inherits the signal mask of the one that starts it: a
        // thread started earlier could still be handed a request.
        SignalListener.Start();
        var code = Run(arguments);

        // A start that was given up while it waited on the disk may still be saving on another thread: the process ends once that
        // save is whole, and not before.
        SavesUnderWay.WhileNone(() => Environment.Exit(code));
        return code;
    }

    private static int Run(string[] arguments)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "The folder for saves, preferences and logs.", HelpName = "DIR" };
        var language = SharedOptions.Language("Play in this language instead of the system's.");
        var window = SharedOptions.Window("The window's size; by default it is fitted to the monitor.");
        var debug = new Option<bool>("--debug") { Description = "Switch on the game's debugging aids." };
        // Nullable, so that leaving the option out arrives as null, distinct from 1 and 2.
        var testGroup = new Option<int?>("--test-group") { Description = "With --debug: 1 opens with a battle, 2 (the default) in the school." };
        testGroup.AcceptOnlyFromAmong("1", "2");
        var noVideos = new Option<bool>("--no-videos") { Description = "Never have a video ready for the offers." };
        var command = new RootCommand($"{GameSession.ProductName}: build and run a military school.")
        {
            dataFolder, language, window, debug, testGroup, noVideos,
        };
        // Only stored here: Invoke runs it, and not for --help, which the library answers itself.
        command.SetAction(given => (int)Launcher.Run(new LaunchOptions(
            given.GetValue(dataFolder)?.FullName ?? DataFolder.DefaultPath(GameSession.ProductName),
            given.GetValue(language) is { } code ? Languages.ByCode[code] : Languages.OfSystem(),
            given.GetValue(window),
            given.GetValue(debug),
            given.GetValue(testGroup),
            HasVideos: !given.GetValue(noVideos))));

        var parsed = command.Parse(arguments);
        // The pattern needs at least one error, so an empty list leads to Invoke, and past this
        // block the first error is bound.
        if (parsed.Errors is not [var error, ..])
        {
            return parsed.Invoke();
        }

        Launcher.Complain($"{error.Message}{Environment.NewLine}See --help for the options.");
        return (int)ExitCode.BadOption;
    }
}
