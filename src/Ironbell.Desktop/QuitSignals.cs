using System.Runtime.InteropServices;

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
    private readonly Action _endUnanswered;
    private readonly Lock _gate = new();
    private volatile bool _isRaised;
    private bool _isStarting = true;

    public QuitSignals()
        : this(StartPatience, EndTheProcess)
    {
    }

    /// <param name="endUnanswered">Called, instead of ending the process, once the patience is over.</param>
    internal QuitSignals(TimeSpan patience, Action endUnanswered)
    {
        (_patience, _endUnanswered) = (patience, endUnanswered);
        _registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Raise))];
    }

    public bool IsRaised => _isRaised;

    /// <summary>The school is up; from now on a request waits for the game to save.</summary>
    public void HaveStarted()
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
        HaveStarted();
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
        // Held throughout, so that the start cannot be declared over, nor the signals let go, while the process is being ended.
        lock (_gate)
        {
            if (_isStarting)
            {
                _endUnanswered();
            }
        }
    }
}
