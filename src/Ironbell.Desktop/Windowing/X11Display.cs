using System.Runtime.InteropServices;

namespace Ironbell.Desktop.Windowing;

/// <summary>Tries the X display before the window library does, because that crashes where it should fail.</summary>
internal static partial class X11Display
{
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

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial nint Open(nint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glXQueryExtension")]
    private static partial int HasOpenGl(nint display, nint errorBase, nint eventBase);
}
