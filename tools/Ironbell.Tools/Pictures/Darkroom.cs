using Ironbell.Desktop;
using Ironbell.Desktop.Windowing;

namespace Ironbell.Tools.Pictures;

/// <summary>The game's real renderer behind a hidden window, on a virtual display where there is no other.</summary>
public sealed class Darkroom : IDisposable
{
    private readonly VirtualDisplay? _display = VirtualDisplay.WhereNeeded();
    private readonly GameWindow _window;

    public Darkroom(WindowSize size)
    {
        _window = new GameWindow("Pictures", size, isHidden: true);
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        _window.Dispose();
        _display?.Dispose();
    }
}
