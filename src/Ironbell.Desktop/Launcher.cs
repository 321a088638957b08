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
        using var log = new HeldLog("game.log");
        using var signals = new QuitSignals();
        try
        {
            // The window comes first, so that a machine without a display never touches the save.
            using var window = new GameWindow(GameSession.ProductName, options.Window, log);
            signals.RemoveWindow = window.Sever;
            using var renderer = new Renderer();
            log.Write(LogLevel.Info, $"Drawing with {renderer.Device}", null);
            var loop = new FrameLoop(window, renderer, signals);
            if (Play(options, log, renderer, loop, rehearsal) is not { } ending)
            {
                // Asked to end while the start waited on the disk, which may never answer: nothing has been played, so the window goes
                // at once, and the process as soon as no save is under way. The start's own end stands until the window is gone, in
                // case the display does not answer.
                window.Dispose();
                signals.Answer();
                SavesUnderWay.WhileNone(() => Environment.Exit((int)ExitCode.Done));
                return ExitCode.Done;
            }

            foreach (var (file, reason) in ending.Unsaved)
            {
                Complain($"{file} could not be saved ({reason}), so what changed since its last save is lost. "
                    + "Check that the disk has space and that the data folder can be written to.");
            }

            // Why the game had to stop comes before what its end could not save, which may only follow from it.
            if (ending.Failure is not { } failure)
            {
                return ending.Unsaved.Count > 0 ? ExitCode.Unsaved : ExitCode.Done;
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

    /// <summary>Tells the console, if it can take the line: standard error may be a file on a full disk, or closed.</summary>
    public static void Complain(string message)
    {
        try
        {
            Console.Error.WriteLine($"{GameSession.ProductName}: {message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The exit code tells the same, and the game ends as it would have.
        }
    }

    /// <summary>
    /// Plays until the game ends, and gives the reason if it ended otherwise than asked, or the files that its end did not save; nothing
    /// when it was asked to end while its start was at work in the data folder, and did not answer.
    /// </summary>
    private static Ending? Play(
        LaunchOptions options, HeldLog log, Renderer renderer, FrameLoop loop, Task rehearsal)
    {
        using var host = new DesktopHost(options, loop.Notices);
        HeldLog[] logs = [log, host.Events];
        void OpenLogs() => Array.ForEach(logs, held => held.Open(options.DataFolder));

        // The start works in the data folder, where the system may keep it waiting, so the window goes on answering meanwhile.
        var windowSize = loop.WindowSize;
        var starting = Task.Run(() =>
        {
            // Whatever went wrong in it goes wrong again in the real start, where it is reported.
            Task.WaitAny(rehearsal);
            return Start(options, host, log, windowSize);
        });
        if (!loop.AwaitStart(starting))
        {
            // The end of the process frees the folder from a start that never ends.
            return null;
        }

        GameSession game;
        try
        {
            game = starting.GetAwaiter().GetResult();
        }
        catch (StartupException refusal)
        {
            // The folder is left as it was, its logs included: the reason goes to the console and the window.
            return new Ending(refusal, []);
        }
        catch (Exception exception)
        {
            OpenLogs();
            log.Write(LogLevel.Error, "The game stopped", exception);
            return new Ending(exception, []);
        }

        try
        {
            Warmup.LayScenery();
            renderer.Show(game.Stage, TextManager.instance.language);
            Ending? ending = null;
            return loop.Play(game, host, started: OpenLogs) && loop.InTurn(game, () => ending = End(game, host, OpenLogs)) ? ending : null;
        }
        catch (Exception exception)
        {
            OpenLogs();
            log.Write(LogLevel.Error, "The game stopped", exception);
            try
            {
                // As at any end, what was played is saved.
                game.Dispose();
            }
            catch (Exception whileSaving)
            {
                log.Write(LogLevel.Error, "The game could not end in order", whileSaving);
            }

            return new Ending(exception, []);
        }
        finally
        {
            renderer.Hide();
        }
    }

    /// <summary>Ends the game, which saves it.</summary>
    private static Ending End(GameSession game, DesktopHost host, Action openLogs)
    {
        if (host.FatalError is { } refusal && game.IsLoading)
        {
            // Refused in its first frames: like a start refused before them, it saves nothing and writes no log.
            game.Abandon();
            return new Ending(refusal, []);
        }

        using (game)
        {
            openLogs();
        }

        return new Ending(host.FatalError, game.Unsaved);
    }

    /// <exception cref="StartupException">The game cannot start; its data folder is as it was, but for things that are not files.</exception>
    private static GameSession Start(LaunchOptions options, DesktopHost host, HeldLog log, Vector2 windowSize)
    {
        var data = new DataFolder(options.DataFolder);
        try
        {
            log.ClearTheWay(options.DataFolder);
            host.Events.ClearTheWay(options.DataFolder);
        }
        catch
        {
            data.Dispose();
            throw;
        }

        var setup = new GameSetup
        {
            DataFolder = options.DataFolder,
            Host = host,
            Log = log,
            Language = options.Language,
            WindowSize = windowSize,
        };
        return GameSession.Start(setup, data);
    }

    /// <summary>How a game ended: why, when it ended otherwise than asked, and the files that its end could not save.</summary>
    private sealed record Ending(Exception? Failure, IReadOnlyList<(string File, string Reason)> Unsaved);
}
