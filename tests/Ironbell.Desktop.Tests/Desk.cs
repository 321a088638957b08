/*
 * Runs a virtual X display and acts on it for the tests: xdotool finds windows and moves the
 * mouse, while a libX11 connection sends what a window manager would and reads the screen back.
 * One instance serves the whole test collection, whose tests take turns with its one mouse and
 * screen. Changes made through the connection end with XSync, so the server has them before the
 * test goes on.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ironbell.Desktop.Windowing;

namespace Ironbell.Desktop.Tests;

/// <summary>A virtual display with a player's hand on the mouse. It has no window manager, so it also does that one's jobs.</summary>
public sealed partial class Desk : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33, NormalState = 1, IconicState = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualDisplay _display = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the display is made before this connects. A null
    /// name makes XOpenDisplay go by the DISPLAY variable.
    /// </summary>
    private readonly nint _connection = XOpenDisplay(0);

    public static string Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Reading to the end waits until the program closes its output; trimming drops the last
        // newline, so callers can parse the answer or compare it with an empty one.
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public static void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.True(waited.Elapsed < Patience, $"Never came true: {awaited}");
        }
    }

    /// <summary>
    /// Exactly one window must match: none gives an empty answer and two give two lines, and
    /// neither parses.
    /// </summary>
    public static nint Window(string title) => nint.Parse(Run("xdotool", $"search --name ^{title}$"));

    public static bool HasWindow(string title) => Run("xdotool", $"search --name ^{title}$") != "";

    /// <summary>Presses and releases with no time between.</summary>
    public static void Click(nint window, int x, int y, int button = 1) => Run("xdotool", $"mousemove --window {window} {x} {y} click {button}");

    /// <summary>As the window's close button does.</summary>
    public void Close(nint window)
    {
        // An XEvent takes 24 C longs. In a client message, slot 4 is the window, 5 the message
        // type, 6 the bits per item and 7 the first item.
        var message = new nint[24];
        (message[0], message[4], message[5], message[6], message[7]) = (ClientMessage, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW"));
        XSendEvent(_connection, window, 0, 0, message);
        XSync(_connection, 0);
    }

    public void SetMinimised(nint window, bool isMinimised)
    {
        // Items of 32 bits are passed as C longs, hence nint. The two are the state and the icon
        // window, here none.
        XChangeProperty(_connection, window, Atom("WM_STATE"), Atom("WM_STATE"), 32, 0, [isMinimised ? IconicState : NormalState, 0], 2);
        XSync(_connection, 0);
    }

    /// <summary>What the screen shows, as 0xRRGGBB a pixel.</summary>
    public unsafe uint[] Screen()
    {
        // Byte offsets into the 64-bit XImage struct. DestroyAt holds the function pointer that
        // C's XDestroyImage macro calls.
        const int ZPixmap = 2, DataAt = 16, StrideAt = 44, BitsAt = 48, DestroyAt = 96;
        var (width, height) = (XDisplayWidth(_connection, 0), XDisplayHeight(_connection, 0));
        var image = XGetImage(_connection, XDefaultRootWindow(_connection), 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);
        try
        {
            var data = *(byte**)(image + DataAt);
            var stride = *(int*)(image + StrideAt);
            Assert.Equal(32, *(int*)(image + BitsAt));
            var pixels = new uint[width * height];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // Rows lie stride bytes apart. At 800 pixels a row and a stride of 3200, pixel
                    // (3, 2) is read at byte 6412 and stored at index 1603; the mask drops the top
                    // byte, which is no colour.
                    pixels[y * width + x] = *(uint*)(data + y * stride + x * 4) & 0xFFFFFF;
                }
            }

            return pixels;
        }
        finally
        {
            ((delegate* unmanaged<nint, int>)*(nint*)(image + DestroyAt))(image);
        }
    }

    public void Dispose() => _display.Dispose();

    private nint Atom(string name) => XInternAtom(_connection, name, 0);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfKnown);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, [In] nint[] message);

    [LibraryImport(X11)]
    private static partial int XChangeProperty(nint display, nint window, nint property, nint type, int bits, int mode, [In] nint[] data, int count);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(X11)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);
}
