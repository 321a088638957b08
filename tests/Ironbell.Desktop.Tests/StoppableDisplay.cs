using System.Diagnostics;

namespace Ironbell.Desktop.Tests;

/// <summary>
/// An X display of a test's own, which nothing else uses, and which it can stop, as a display server that hangs stops, or a forwarded
/// display that has lost its link.
/// </summary>
internal sealed class StoppableDisplay : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp") { RedirectStandardOutput = true, RedirectStandardError = true })!;

    public StoppableDisplay()
    {
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    public bool HasWindow() => Desk.Run("env", $"DISPLAY={Name} xdotool search --name ^Ironbell$") != "";

    public void Stop() => Signal("STOP");

    public void Dispose()
    {
        Signal("CONT");
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private void Signal(string name) => Desk.Run("kill", $"-s {name} {_server.Id}");
}
