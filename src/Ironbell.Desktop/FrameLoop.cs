using System.Diagnostics;
using Ironbell.Content;
using Ironbell.Content.Screens;
using Ironbell.Desktop.Hosting;
using Ironbell.Desktop.Windowing;

namespace Ironbell.Desktop;

/// <summary>Polls, steps and draws, at the monitor's pace or the game's, if that is slower.</summary>
internal sealed class FrameLoop
{
    /// <summary>After a stall the game runs slow for a frame rather than leap.</summary>
    private const float LongestFrameSeconds = 0.25f;
    private const float LastWordsSeconds = 5;

    /// <summary>A saved school comes back one person a frame, which must not wait for the monitor.</summary>
    private const int StepsPerLoadingFrame = 6;

    private static readonly TimeSpan MinimisedPause = TimeSpan.FromMilliseconds(100);

    /// <summary>How often the window is heard while the start works elsewhere.</summary>
    private static readonly TimeSpan StartPollPause = TimeSpan.FromMilliseconds(10);

    /// <summary>How long a start may go on after the player or the system has asked to end, in case it is about to finish in order.</summary>
    private static readonly TimeSpan StartGrace = TimeSpan.FromSeconds(0.5);

    private readonly GameWindow _window;
    private readonly Renderer _renderer;
    private readonly QuitSignals _signals;
    private long _frameStart;

    /// <summary>What to paint ahead, gathered by a spare core because the first look at the screens' pictures takes a frame's time.</summary>
    private Task<IReadOnlyList<(Sprite Sprite, Vector2 Size)>>? _picturesAhead;

    public FrameLoop(GameWindow window, Renderer renderer, QuitSignals signals)
    {
        (_window, _renderer, _signals) = (window, renderer, signals);
        renderer.Overlay = Notices.Paint;
    }

    public NoticeBoard Notices { get; } = new();

    public Vector2 WindowSize => _window.SizeInPixels;

    private bool IsQuitting => _window.IsClosing || _signals.IsRaised;

    /// <summary>
    /// Plays until the player or the system ends the game. A close that would lose play, because the disk refuses the save, is turned
    /// down once with a notice that says so; the next close ends the game, saved or not.
    /// </summary>
    /// <param name="started">Called once the school is up, while the game still starts.</param>
    /// <returns>False when the game was asked to end while its start was still at work in the data folder, and did not answer.</returns>
    public bool Play(GameSession game, DesktopHost host, Action started)
    {
        using var sound = new SoundOutput();
        _frameStart = Stopwatch.GetTimestamp();
        var isCloseTurnedDown = false;
        while (!_signals.IsRaised && !game.Stage.HasQuit && host.FatalError is null)
        {
            if (_window.IsClosing)
            {
                string? unsaved = null;
                if (!isCloseTurnedDown && !InTurn(game, () => unsaved = game.SaveBeforeClosing()))
                {
                    return false;
                }

                if (unsaved is null)
                {
                    return true;
                }

                _window.KeepOpen();
                Notices.Hold(unsaved);
                isCloseTurnedDown = true;
            }
            else if (isCloseTurnedDown && game.IsAllSaved)
            {
                // A later save got through, so the next close is an ordinary one again.
                Notices.Release();
                isCloseTurnedDown = false;
            }

            var seconds = AwaitFrame(game.Stage.FrameLimit);
            var input = _window.Poll();
            var isMinimised = _window.IsMinimised;
            if (game.Stage.IsInBackground != isMinimised && !SetBackground(game, isMinimised))
            {
                return false;
            }

            sound.Follow(game.Stage);
            if (isMinimised)
            {
                continue;
            }

            if (!Step(game, seconds, input, started))
            {
                return false;
            }

            Notices.Advance(Math.Min(seconds, LongestFrameSeconds));
            Draw(input);
        }

        return true;
    }

    /// <summary>
    /// Does what may wait on the data folder. While the game starts, that is on another thread, and the window is heard meanwhile.
    /// </summary>
    /// <returns>False when the player or the system asked to end, and the work was still going a moment later.</returns>
    public bool InTurn(GameSession game, Action work)
    {
        if (!game.IsLoading)
        {
            work();
            return true;
        }

        var working = Task.Run(work);
        if (!AwaitStart(working))
        {
            return false;
        }

        working.GetAwaiter().GetResult();
        return true;
    }

    /// <summary>
    /// Hears the window while the start works on another thread. False when the player or the system asked to end and the start was
    /// still at work a moment later: nothing has been played by then, so the game can end without it, whatever it is waiting for.
    /// </summary>
    public bool AwaitStart(Task start)
    {
        long? askedToEnd = null;
        while (!_signals.Await(start, StartPollPause))
        {
            _window.Poll();
            if (IsQuitting && Stopwatch.GetElapsedTime(askedToEnd ??= Stopwatch.GetTimestamp()) >= StartGrace)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Shows why the game ends, for a player who started it without a console, until a click or for a few seconds.</summary>
    public void ShowLastWords(string text)
    {
        Notices.PostAlone(text);

        // The game may never have reached its first frame, so the card's time is counted from now.
        _frameStart = Stopwatch.GetTimestamp();
        for (var shown = 0f; shown < LastWordsSeconds && !IsQuitting; shown += Math.Min(AwaitFrame(), LongestFrameSeconds))
        {
            var input = _window.Poll();
            if (input.IsDown)
            {
                return;
            }

            Draw(input);
        }
    }

    private bool SetBackground(GameSession game, bool isMinimised) => InTurn(game, () => game.SetBackground(isMinimised));

    /// <summary>One frame of play, or of the loading screen, whose frames make the day's first saves and end by opening the logs.</summary>
    /// <returns>False when the game was asked to end while a frame of the loading screen was still at work in the data folder.</returns>
    private bool Step(GameSession game, float seconds, FrameInput input, Action started)
    {
        if (game.IsLoading)
        {
            return Load(game, seconds, input, started);
        }

        game.Step(Math.Min(seconds, LongestFrameSeconds), input);
        return true;
    }

    /// <summary>A frame of the loading screen, apart from play's, since what it hands to another thread would cost play a closure a frame.</summary>
    private bool Load(GameSession game, float seconds, FrameInput input, Action started)
    {
        var isLoaded = false;
        var isHeard = InTurn(game, () =>
        {
            for (var step = 0; step < StepsPerLoadingFrame && game.IsLoading; step++)
            {
                game.Step(Math.Min(seconds / StepsPerLoadingFrame, LongestFrameSeconds), input with { Wheel = 0 });
            }

            if (!game.IsLoading)
            {
                started();
                isLoaded = true;
            }
        });
        if (isLoaded)
        {
            _signals.Answer();
            Warmup.SettleHeap();
            _picturesAhead = Task.Run(ScreenPictures.Ahead);
        }

        return isHeard;
    }

    private void Draw(in FrameInput input)
    {
        if (_picturesAhead is { IsCompleted: true } gathered)
        {
            _picturesAhead = null;
            if (gathered.Exception is { } failure)
            {
                Log.Error("The pictures to paint ahead could not be gathered", failure);
            }
            else
            {
                _renderer.PaintAhead(gathered.Result);
            }
        }

        _renderer.Draw(input.WindowSize);
        _window.Present();
    }

    /// <summary>Sleeps off what the driver has left of the frame, and gives the frame's length in seconds.</summary>
    private float AwaitFrame(int frameLimit = int.MaxValue)
    {
        // A little short of the monitor's period, so that a driver that does wait for it sets the pace.
        var period = _window.IsMinimised ? MinimisedPause : TimeSpan.FromSeconds(0.95 / Math.Min(_window.RefreshRate, frameLimit));
        var spare = period - Stopwatch.GetElapsedTime(_frameStart);
        if (spare > TimeSpan.Zero)
        {
            Thread.Sleep(spare);
        }

        var previous = _frameStart;
        _frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, _frameStart).TotalSeconds;
    }
}
