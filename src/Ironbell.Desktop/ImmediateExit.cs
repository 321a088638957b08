using System.Runtime.InteropServices;

namespace Ironbell.Desktop;

/// <summary>
/// Ends the process at once, running none of its code on the way out, nor any library's: in an orderly end, the window library and the
/// graphics driver tidy up after themselves, which takes the process down while one of its threads is still inside them.
/// </summary>
internal static unsafe class ImmediateExit
{
    public static void With(ExitCode code)
    {
        if (OperatingSystem.IsWindows())
        {
            var system = NativeLibrary.Load("kernel32.dll");

            // A handle of -1 stands for the calling process.
            ((delegate* unmanaged<nint, uint, int>)NativeLibrary.GetExport(system, "TerminateProcess"))(-1, (uint)code);
        }
        else
        {
            var c = NativeLibrary.Load(OperatingSystem.IsLinux() ? "libc.so.6" : "/usr/lib/libSystem.B.dylib");
            ((delegate* unmanaged<int, void>)NativeLibrary.GetExport(c, "_exit"))((int)code);
        }
    }
}
