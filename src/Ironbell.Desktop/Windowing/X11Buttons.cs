using System.Runtime.InteropServices;

namespace Ironbell.Desktop.Windowing;

/// <summary>
/// Overhears the left button on the window's X connection. The window library only keeps the button's latest state, and so
/// misses a press and a release that fall within one frame, as a tap on a touchpad does.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int Press = 4, Release = 5, LeftButton = 1;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;
    private static Queue<ButtonChange>? _changes;

    /// <summary>Starts to queue every change, where the window is an X window.</summary>
    public static void Listen(Queue<ButtonChange> changes)
    {
        if (!OperatingSystem.IsLinux() || CurrentDisplay() is not (not 0 and var display))
        {
            return;
        }

        _changes = changes;
        _decode = SetDecoder(display, Press, &Overhear);
        SetDecoder(display, Release, &Overhear);
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        int accepted = _decode(display, decoded, wire);
        if (accepted != 0 && decoded->Button == LeftButton)
        {
            _changes?.Enqueue(new ButtonChange(decoded->Type == Press, new Vector2(decoded->X, decoded->Y)));
        }

        return accepted;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> SetDecoder(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    /// <summary>The fields that matter of a button event, where a 64-bit X library puts them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
