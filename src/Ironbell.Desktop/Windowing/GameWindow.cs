using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ironbell.Desktop.Windowing;

/// <summary>The process's one window, with its OpenGL context and its mouse.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int UsualRefreshRate = 60;
    private const float ShareOfMonitor = 0.85f, OpeningAspect = 1.6f;

    private static readonly WindowSize UsualSize = new(1280, 800);
    private static ILogSink? _log;

    private readonly Queue<ButtonChange> _buttonChanges = [];
    private readonly PointerTrack _pointer = new();
    private int? _connection;

    /// <param name="title">What the title bar says.</param>
    /// <param name="size">None fits the window to the monitor.</param>
    /// <param name="log">Takes the window library's warnings.</param>
    /// <param name="isHidden">For drawing pictures only.</param>
    /// <exception cref="DisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(string title, WindowSize? size, ILogSink? log = null, bool isHidden = false)
    {
        _log = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Open(title, size ?? UsualSize, isHidden);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Least, WindowSize.Least);
        if (size is null)
        {
            FitToMonitor();
        }

        X11Buttons.Listen(_buttonChanges);
        _connection = X11Display.DrawingConnection();
        RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : UsualRefreshRate;
    }

    public int RefreshRate { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>The player has asked to close the window.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Turns down the request to close, until the player asks again.</summary>
    public void KeepOpen() => IsClosing = false;

    public Vector2 SizeInPixels => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <summary>Takes in the system's events, and tells how they leave the window and the mouse for one frame.</summary>
    public FrameInput Poll()
    {
        Raylib.PollInputEvents();
        IsClosing |= Raylib.WindowShouldClose();

        var now = new ButtonChange(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        var mouse = _pointer.Next(_buttonChanges, now);
        var input = new FrameInput(SizeInPixels, null, mouse.IsDown, Raylib.GetMouseWheelMoveV().Y);
        var share = mouse.Position / Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        return Raylib.IsCursorOnScreen() || _pointer.IsEngaged
            ? input with { Pointer = new Vector2(share.X, 1 - share.Y) * input.CanvasSize }
            : input;
    }

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>
    /// Takes the window off the screen from any thread, for a process that ends while one of its threads waits on a disk that has
    /// stopped answering: the system keeps such a thread, and with it the process and its window, until the disk answers. The
    /// window's own thread must not be using the window meanwhile, and nothing may use it afterwards: the window library ends the
    /// process when it finds its connection cut.
    /// </summary>
    public void Sever()
    {
        if (_connection is { } connection)
        {
            X11Display.Sever(connection);
        }
    }

    public void Dispose()
    {
        // Its number may soon belong to another file.
        _connection = null;
        Raylib.CloseWindow();
    }

    private static void Open(string title, WindowSize size, bool isHidden)
    {
        if (OperatingSystem.IsLinux())
        {
            X11Display.Require();
        }

        // Unless told to run always, the library blocks while the window is minimised, deaf to signals.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        flags |= isHidden ? ConfigFlags.HiddenWindow : 0;
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(size.Width, size.Height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new DisplayException("The window could not be opened. The game needs a graphics driver with OpenGL 3.3.");
        }
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Min(room.Y, room.X / OpeningAspect) * ShareOfMonitor;
        if (height < WindowSize.Least)
        {
            return;
        }

        var size = new Vector2(OpeningAspect, 1) * height;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments) =>
        _log?.Write(LogLevel.Warning, Logging.GetLogMessage((nint)format, (nint)arguments), null);
}
