using System.Runtime.InteropServices;

namespace Ironbell.Desktop.Windowing;

/// <summary>Tries the X display before the window library does, because that crashes where it should fail.</summary>
internal static partial class X11Display
{
    private const int BothWays = 2;

    /// <exception cref="DisplayException">There is none, or it has no OpenGL.</exception>
    public static void Require()
    {
        try
        {
            var display = Open(0);
            if (display == 0)
            {
                throw new DisplayException("There is no display to open the window on. Start the game from a desktop, or set DISPLAY.");
            }

            // The connection stays open: a virtual display resets when its last client leaves.
            if (HasOpenGl(display, 0, 0) == 0)
            {
                throw new DisplayException("The display has no OpenGL. The game needs a graphics driver with OpenGL 3.3.");
            }
        }
        catch (DllNotFoundException)
        {
            throw new DisplayException("The game needs the system's X11 and OpenGL libraries (libX11, libGL), and one is missing.");
        }
    }

    /// <summary>The file of the connection on which the calling thread draws, where that is an X display.</summary>
    public static int? DrawingConnection() =>
        OperatingSystem.IsLinux() && CurrentDisplay() is not 0 and var display ? ConnectionNumber(display) : null;

    /// <summary>
    /// Cuts a connection to the display, from any thread: the display then closes every window of it at once, as it does for a client
    /// that has gone. The library's side of the connection fails from then on, so nothing may use its windows any more.
    /// </summary>
    public static void Sever(int connection) => Shutdown(connection, BothWays);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial nint Open(nint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XConnectionNumber")]
    private static partial int ConnectionNumber(nint display);

    [LibraryImport("libc.so.6", EntryPoint = "shutdown")]
    private static partial int Shutdown(int socket, int how);

    [LibraryImport("libGL.so.1", EntryPoint = "glXQueryExtension")]
    private static partial int HasOpenGl(nint display, nint errorBase, nint eventBase);
}
