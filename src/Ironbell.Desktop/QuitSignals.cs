using System.Runtime.InteropServices;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop;

/// <summary>
/// Turns the system's requests to end the process into a flag, so that the game can save first. Until the game has started there
/// is nothing to save, so a request that goes unanswered for a moment then ends the process, whatever the start is waiting for.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(1.2);

    private readonly List<PosixSignalRegistration> _registrations;
    private readonly TimeSpan _patience;
    private readonly Action? _endUnanswered;
    private readonly Lock _gate = new();
    private volatile bool _isRaised;
    private bool _isStarting = true;

    public QuitSignals()
        : this(StartPatience, null)
    {
    }

    /// <param name="endUnanswered">Called, instead of ending the process, once the patience is over.</param>
    internal QuitSignals(TimeSpan patience, Action? endUnanswered)
    {
        (_patience, _endUnanswered) = (patience, endUnanswered);
        _registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => _isRaised;

    /// <summary>Takes the window off the screen from another thread, before the process ends unanswered.</summary>
    public Action? RemoveWindow { get; set; }

    /// <summary>
    /// The game answers the requests itself from now on: its school is up, so that a request waits for it to save, or it is ending
    /// because one came while its start waited on the disk.
    /// </summary>
    public void Answer()
    {
        lock (_gate)
        {
            _isStarting = false;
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

    /// <summary>
    /// Ends what can be ended of a process whose window's thread does not answer. The system keeps a thread that waits on a disk which
    /// has stopped answering, and with it the process, until the disk answers; its window goes at once.
    /// </summary>
    private void EndTheProcess()
    {
        RemoveWindow?.Invoke();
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
        // A save that the start is writing is let finish first: cut short, it would leave strays beside its copies. The gate is held
        // from then on, so that the game cannot answer, nor the signals be let go, while the process is being ended.
        SavesUnderWay.WhileNone(() =>
        {
            lock (_gate)
            {
                if (_isStarting)
                {
                    (_endUnanswered ?? EndTheProcess)();
                }
            }
        });
    }
}
