using Ironbell.Content;
using Ironbell.Content.Texts;
using Ironbell.Desktop.Hosting;
using Ironbell.Desktop.Windowing;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;
using Ironbell.Foundation;

namespace Ironbell.Desktop;

/// <summary>Opens the window, plays the game in it, and turns whatever goes wrong into one message and an exit code.</summary>
internal static class Launcher
{
    public static ExitCode Run(LaunchOptions options)
    {
        var rehearsal = Task.Run(GameSession.Rehearse);
        Warmup.CompileCode();
        using var log = new HeldLog();
        using var signals = new QuitSignals();
        try
        {
            // The window comes first, so that a machine without a display never touches the save.
            using var window = new GameWindow(GameSession.ProductName, options.Window, log);
            using var renderer = new Renderer();
            log.Write(LogLevel.Info, $"Drawing with {renderer.Device}", null);

            // Whatever went wrong in it goes wrong again in the real start, where it is reported.
            Task.WaitAny(rehearsal);
            var loop = new FrameLoop(window, renderer, signals);
            if (Play(options, log, renderer, loop) is not { } failure)
            {
                return ExitCode.Done;
            }

            Complain(failure is StartupException ? failure.Message : $"The game had to stop: {failure.Message} The log tells more.");
            renderer.UseLanguage(Languages.CodeOf(options.Language));
            loop.ShowLastWords(RefusalTexts.Explain(failure, options.Language));
            return ExitCode.Failed;
        }
        catch (DisplayException exception)
        {
            log.Write(LogLevel.Error, exception.Message, null);
            Complain(exception.Message);
            return ExitCode.NoDisplay;
        }
    }

    public static void Complain(string message) => Console.Error.WriteLine($"{GameSession.ProductName}: {message}");

    /// <summary>Plays until the player quits, and gives the reason if the game ended otherwise.</summary>
    private static Exception? Play(LaunchOptions options, HeldLog log, Renderer renderer, FrameLoop loop)
    {
        // Nothing is written into the folder, its log included, before it is this game's.
        DataFolder data;
        try
        {
            data = new DataFolder(options.DataFolder);
        }
        catch (StartupException refusal)
        {
            return refusal;
        }

        log.Open(options.DataFolder);
        using var host = new DesktopHost(options, loop.Notices);
        try
        {
            var setup = new GameSetup
            {
                DataFolder = options.DataFolder,
                Host = host,
                Log = log,
                Language = options.Language,
                WindowSize = loop.WindowSize,
            };
            using var game = GameSession.Start(setup, data);
            Warmup.LayScenery();
            renderer.Show(game.Stage, TextManager.instance.language);
            loop.Play(game, host);
            return host.FatalError;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, "The game stopped", exception);
            return exception;
        }
        finally
        {
            renderer.Hide();
        }
    }
}
