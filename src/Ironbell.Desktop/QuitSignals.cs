using System.Runtime.InteropServices;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop;

/// <summary>
/// Turns the system's requests to end the process into a flag, so that the game can save first. Until the game has started there
/// is nothing to save, so a request that goes unanswered for a moment then ends the process, whatever the start is waiting for.
/// The window goes first, while the window's thread waits for the start, since the window library fails, and takes the process
/// with it, when the window's connection is cut under it. A window's thread that does not come to such a wait soon after is stuck
/// in the display or the graphics driver, which may never answer: the process then ends at once, with its window, running none of
/// their code.
/// </summary>
/// <remarks>Made on the window's thread, which it counts as using the window until <see cref="Answer"/>, but in <see cref="Await"/>.</remarks>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(1.2);

    /// <summary>How long the window's thread may go on with the window, once the patience is over, before it counts as stuck.</summary>
    private static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(3);

    private readonly List<PosixSignalRegistration> _registrations;
    private readonly TimeSpan _patience, _windowPatience;
    private readonly Action? _endUnanswered;

    /// <summary>Held by the window's thread while it may use the window, and by whoever ends the process unanswered.</summary>
    private readonly Lock _window = new();

    private volatile bool _isRaised;

    /// <summary>Whether the game has yet to answer the requests itself; changed only with <see cref="_window"/> held.</summary>
    private volatile bool _isStarting = true;

    public QuitSignals()
        : this(StartPatience, null)
    {
    }

    /// <param name="endUnanswered">
    /// Called, instead of ending the process, once the patience is over; if the window was taken from its thread, the start then counts
    /// as answered.
    /// </param>
    /// <param name="windowPatience">How long after the patience the window's thread counts as stuck, if it has not come to a wait.</param>
    internal QuitSignals(TimeSpan patience, Action? endUnanswered, TimeSpan? windowPatience = null)
    {
        (_patience, _endUnanswered, _windowPatience) = (patience, endUnanswered, windowPatience ?? WindowPatience);
        _window.Enter();
        _registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => _isRaised;

    /// <summary>Takes the window off the screen from another thread, before the process ends unanswered.</summary>
    public Action? RemoveWindow { get; set; }

    /// <summary>
    /// The game answers the requests itself from now on: its school is up, so that a request waits for it to save, or it is ending
    /// because one came while its start waited on the disk. Called on the window's thread.
    /// </summary>
    public void Answer()
    {
        if (_isStarting)
        {
            LetGoForGood();
        }
    }

    /// <summary>
    /// Waits for the task a moment at most, on the window's thread, which does not touch the window meanwhile: if the process is
    /// ended unanswered in that moment, this never returns.
    /// </summary>
    /// <returns>Whether the task is over.</returns>
    public bool Await(Task task, TimeSpan most)
    {
        var isHeld = _isStarting;
        if (isHeld)
        {
            _window.Exit();
        }

        try
        {
            return Task.WaitAny([task], most) >= 0;
        }
        finally
        {
            if (isHeld)
            {
                _window.Enter();
                if (!_isStarting)
                {
                    // Answered meanwhile on the game's behalf, where ending it unanswered does not end the process.
                    _window.Exit();
                }
            }
        }
    }

    /// <summary>What a signal does.</summary>
    internal void Ask()
    {
        _isRaised = true;
        Task.Delay(_patience).ContinueWith(_ => EndIfStillStarting(), TaskScheduler.Default);
    }

    public void Dispose()
    {
        Answer();
        _registrations.ForEach(registration => registration.Dispose());
    }

    /// <summary>Ends the process at once: its window's thread may be inside the window library or the driver.</summary>
    private static void EndTheProcess()
    {
        Launcher.Complain($"The game was still starting when it was asked to end, and had not answered {StartPatience.TotalSeconds} s later, "
            + "so it ended there. Nothing had been played yet.");
        ImmediateExit.With(ExitCode.Done);
    }

    private void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        Ask();
    }

    private void EndIfStillStarting()
    {
        // However slow the machine, the window's thread soon waits for its start, or answers, unless the display or the driver keeps
        // it. Once the window is held here, that thread never comes back to it.
        if (!_window.TryEnter(_windowPatience))
        {
            // Still using the window, it waits on the display or the driver, and cutting the connection under it would end the process
            // with an error of the window library's. The window goes with the process, once no save is under way, unless the game has
            // answered meanwhile and ends in order itself.
            SavesUnderWay.WhileNone(() =>
            {
                if (_isStarting)
                {
                    (_endUnanswered ?? EndTheProcess)();
                }
            });
            return;
        }

        if (!_isStarting)
        {
            _window.Exit();
            return;
        }

        // A thread that waits on a disk which has stopped answering keeps the process, and with it the window, until the disk answers:
        // cut off, the window goes at once. A save that the start is writing is let finish: cut short, it would leave strays.
        RemoveWindow?.Invoke();
        SavesUnderWay.WhileNone(_endUnanswered ?? EndTheProcess);

        // Where the process goes on, the start counts as answered.
        LetGoForGood();
    }

    /// <summary>The start counts as answered, and whoever holds the window lets go of it for good.</summary>
    private void LetGoForGood()
    {
        _isStarting = false;
        _window.Exit();
    }
}
