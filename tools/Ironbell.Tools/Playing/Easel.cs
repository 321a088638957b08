using System.Diagnostics;
using Ironbell.Content.Campus;
using Ironbell.Content.Campus.Layout;
using Ironbell.Desktop.Windowing;
using Ironbell.Tools.Pictures;

namespace Ironbell.Tools.Playing;

/// <summary>
/// Times the real renderer during a benchmark. Drawing every frame of a day would take a quarter of an hour, so it draws short runs of
/// frames: by turns of the opening view, and of the middle of the campus at the widest zoom. The camera pans, since a resting one is
/// served from a kept picture.
/// </summary>
public sealed class Easel : IDisposable
{
    private const int FramesBetweenRuns = 900;
    private const int FramesPerRun = 15;

    /// <summary>In halves of the view's height: a brisk drag.</summary>
    private const float PanPerFrame = 0.04f;

    private static readonly WindowSize Window = new(1280, 800);

    private readonly Darkroom _darkroom = new(Window);

    public Timings Usual { get; } = new();

    public Timings Widest { get; } = new();

    public int MostDrawCalls { get; private set; }

    public void Show(Stage stage) => _darkroom.Renderer.Show(stage, "en");

    public void Hide() => _darkroom.Renderer.Hide();

    public void DrawIfDue(int frame)
    {
        if (frame % FramesBetweenRuns >= FramesPerRun)
        {
            return;
        }

        var isWidest = frame / FramesBetweenRuns % 2 == 1;
        var (zoom, middle) = isWidest
            ? (CampusManagers.WidestZoom, Grounds.Fence.Centre)
            : (CampusManagers.OpeningZoom, CampusManagers.OpeningView);
        var eye = Stage.Current.Scenes.Add(Studio.Eye(middle, zoom));
        eye.LocalPosition += eye.Right * (zoom * PanPerFrame * (frame % FramesBetweenRuns - FramesPerRun / 2));
        Draw(isWidest ? Widest : Usual);
        eye.Destroy();
    }

    /// <summary>Draws the present frame and notes how long that took.</summary>
    public void Draw(Timings timings)
    {
        var (renderer, start) = (_darkroom.Renderer, Stopwatch.GetTimestamp());
        renderer.Draw(new Vector2(Window.Width, Window.Height));
        renderer.Finish();
        timings.Add(Stopwatch.GetElapsedTime(start));
        MostDrawCalls = Math.Max(MostDrawCalls, renderer.Statistics.DrawCalls);
    }

    public void Dispose() => _darkroom.Dispose();
}
