using System.Runtime.InteropServices;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop;

/// <summary>
/// Turns the system's requests to end the process into a flag, so that the game can save first. Until the game has started there
/// is nothing to save, so a request that goes unanswered for a moment then ends the process, whatever the start is waiting for; but
/// only while the window's thread waits for the start, never while it is using the window, since the window library and the
/// graphics driver fail, and take the process with them, when the window's connection is cut under them or the process ends
/// beneath them.
/// </summary>
/// <remarks>Made on the window's thread, which it counts as using the window until <see cref="Answer"/>, but in <see cref="Await"/>.</remarks>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(1.2);

    private readonly List<PosixSignalRegistration> _registrations;
    private readonly TimeSpan _patience;
    private readonly Action? _endUnanswered;

    /// <summary>Held by the window's thread while it may use the window, and by whoever ends the process unanswered.</summary>
    private readonly Lock _window = new();

    private volatile bool _isRaised;

    /// <summary>Whether the game has yet to answer the requests itself; changed only with <see cref="_window"/> held.</summary>
    private bool _isStarting = true;

    public QuitSignals()
        : this(StartPatience, null)
    {
    }

    /// <param name="endUnanswered">Called, instead of ending the process, once the patience is over; the start then counts as answered.</param>
    internal QuitSignals(TimeSpan patience, Action? endUnanswered)
    {
        (_patience, _endUnanswered) = (patience, endUnanswered);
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

    private static void EndTheProcess()
    {
        Launcher.Complain($"The game was still starting when it was asked to end, and had not answered {StartPatience.TotalSeconds} s later, "
            + "so it ended there. Nothing had been played yet.");
        Environment.Exit((int)ExitCode.Done);
    }

    private void Raise(PosixSignalContext context)
    {
        context.Cancel = true;
        Ask();
    }

    private void EndIfStillStarting()
    {
        // However slow the machine, the window's thread soon waits for its start, or answers. Once the window is held here, that
        // thread never comes back to it.
        _window.Enter();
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
