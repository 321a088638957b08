using System.Runtime.InteropServices;

namespace Ironbell.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations;
    private volatile bool _isRaised;

    public QuitSignals() => _registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Raise))];

    public bool IsRaised => _isRaised;

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    private void Raise(PosixSignalContext context) => context.Cancel = _isRaised = true;
}
