using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ironbell.Desktop.Windowing;

/// <summary>An X display of its own (Xvfb), for drawing pictures and trying the window where nobody is watching.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;
    private const string Variable = "DISPLAY";

    private readonly Process _server;

    /// <summary>Starts the display and makes it this process's own.</summary>
    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        var name = ":" + (_server.StandardOutput.ReadLine() ?? throw new DisplayException("Xvfb did not start."));

        // Child processes get the runtime's copy of the environment; native libraries read the system's.
        Environment.SetEnvironmentVariable(Variable, name);
        SetVariable(Variable, name, overwrite: 1);
    }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? WhereNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)) ? new VirtualDisplay() : null;

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Signal(_server.Id, Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);
}
