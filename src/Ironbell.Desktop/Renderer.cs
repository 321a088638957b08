using System.Runtime.InteropServices;
using Ironbell.Desktop.Graphics;
using Ironbell.Desktop.Interface;
using Ironbell.Desktop.World;

namespace Ironbell.Desktop;

/// <summary>Draws a stage: its world, the captions in it, and its interface. It needs an open window.</summary>
public sealed unsafe class Renderer : IDisposable
{
    private const int Samples = 4;

    private readonly WorldShaders _shaders = new();
    private readonly Painter _painter;
    private RenderTarget? _window, _smooth;
    private WorldRenderer? _world;
    private Stage? _stage;
    private IReadOnlyList<(Sprite Sprite, Vector2 Size)> _paintedAhead = [];
    private float _paintedAheadFor;

    public Renderer()
    {
        _painter = new Painter(Statistics);

        // Faces that look away are dropped before they reach the rasteriser.
        Gl.Disable(Gl.CullFace);
    }

    /// <summary>The graphics driver's name for itself.</summary>
    public string Device { get; } = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName)) ?? "";

    public DrawStatistics Statistics { get; } = new();

    /// <summary>Painted over everything else, with or without a stage.</summary>
    public Action<IPainter, ITextMetrics, Vector2>? Overlay { get; set; }

    /// <summary>Once a frame in the window has spent this long on painting new sprites, the rest wait for the next.</summary>
    public TimeSpan PaintingPerFrame { get; set; } = TimeSpan.FromMilliseconds(12);

    /// <summary>Some of the pictures that were asked for ahead are still being painted.</summary>
    public bool IsPaintingAhead => _painter.IsPaintingAhead;

    private bool IsSoftware => Device.Contains("llvmpipe") || Device.Contains("softpipe") || Device.Contains("Basic Render");

    /// <summary>Makes this the stage that is drawn, and has it measure its texts in the faces for a language such as "jp".</summary>
    public void Show(Stage stage, string language)
    {
        Hide();
        (_stage, _world) = (stage, new WorldRenderer(stage, _shaders, Statistics));
        UseLanguage(language);
        stage.Service<UiRoot>().TextMetrics = _painter.Fonts;
    }

    /// <summary>Chooses the faces in which texts are painted, those of the overlay included.</summary>
    public void UseLanguage(string language) => _painter.UseLanguage(language);

    /// <summary>
    /// Has pictures that screens show many of at once painted on a spare core, so that the first opening of such a screen shows them
    /// all from its first frame. They are painted again when the window changes its size.
    /// </summary>
    /// <param name="pictures">Each sprite with the size, in canvas units, that it takes when its screen is at rest.</param>
    public void PaintAhead(IReadOnlyList<(Sprite Sprite, Vector2 Size)> pictures) => (_paintedAhead, _paintedAheadFor) = (pictures, 0);

    /// <summary>Lets go of the stage.</summary>
    public void Hide()
    {
        _world?.Dispose();
        (_stage, _world) = (null, null);
    }

    /// <summary>Draws into the window, which has this many pixels.</summary>
    public void Draw(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_window?.Width != width || _window.Height != height)
        {
            // Multisampling would double the time that a software rasteriser takes; that one smooths only what stands still.
            _smooth?.Dispose();
            _smooth = IsSoftware ? null : RenderTarget.Hidden(width, height, Samples);
            _window = RenderTarget.Window(width, height);
        }

        Draw(_window, _smooth, PaintingPerFrame);
    }

    /// <summary>Draws a picture of any size, smoothed as on a graphics card.</summary>
    /// <remarks>The world is drawn at twice the size, because the software rasteriser's multisampling ignores the stencil.</remarks>
    public Pixels Photograph(int width, int height)
    {
        using var smooth = RenderTarget.Hidden(2 * width, 2 * height);
        using var picture = RenderTarget.Hidden(width, height);
        Draw(picture, smooth, TimeSpan.MaxValue);
        return new Pixels(width, height, picture.Read());
    }

    /// <summary>Waits until all that was asked for has been drawn, for whoever times a frame.</summary>
    public void Finish() => Gl.Finish();

    public void Dispose()
    {
        Hide();
        _smooth?.Dispose();
        _painter.Dispose();
        _shaders.Dispose();
    }

    private void Draw(RenderTarget target, RenderTarget? smooth, TimeSpan paintingTime)
    {
        Statistics.Reset();
        var camera = _stage?.Service<Drawables>().Cameras is [.., var newest] ? newest : null;
        if (camera is not null && _stage!.Service<UiRoot>().HidesWorld)
        {
            _world?.Prepare(camera, smooth ?? target, keepsStill: smooth is null);
            camera = null;
        }

        if (camera is null)
        {
            (smooth ?? target).Clear();
        }
        else
        {
            _world?.Draw(camera, smooth ?? target, keepsStill: smooth is null);
        }

        smooth?.CopyTo(target);

        var window = new FrameInput(new Vector2(target.Width, target.Height));
        if (_paintedAhead.Count > 0 && window.PixelsPerUnit != _paintedAheadFor)
        {
            _paintedAheadFor = window.PixelsPerUnit;
            _painter.PaintAhead(_paintedAhead, _paintedAheadFor);
        }

        _painter.Begin(window, paintingTime);
        if (camera is not null)
        {
            LabelPainter.Paint(_stage!.Service<Drawables>(), camera, window.CanvasSize, _painter, _stage.Service<UiRoot>());
        }

        _stage?.Service<UiRoot>().Paint(_painter);
        Overlay?.Invoke(_painter, _painter.Fonts, window.CanvasSize);
        _painter.End();
    }
}
