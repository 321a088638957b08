using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>
/// The static world with its depth, as a resting camera sees it. Copying it costs a software rasteriser far less than drawing it,
/// and since it is drawn rarely it can be drawn at twice the size for smooth edges.
/// </summary>
internal sealed class StillPicture : IDisposable
{
    /// <summary>A drag often pauses for a frame or two, which must not pay for a picture.</summary>
    private const int RestingFrames = 6;

    /// <summary>Dusk and dawn come in small steps, and a new picture for each would stutter.</summary>
    private const int TwilightFrames = 60;

    /// <summary>The share of the view's height by which a camera may creep and still count as resting.</summary>
    private const float Creep = 1e-4f;

    private RenderTarget? _large, _picture;
    private ViewBox _view;
    private int _framesToWait;
    private float _darkness;
    private int? _revision;

    /// <summary>Watches the camera and the light; true once both have come to rest.</summary>
    public bool Serves(in ViewBox view, RenderTarget target, float darkness)
    {
        if (_picture?.Width != target.Width || _picture.Height != target.Height)
        {
            Dispose();
            (_picture, _large, _view) = (RenderTarget.Hidden(target.Width, target.Height), null, default);
        }

        var moved = Vector3.Distance(view.Origin, _view.Origin) + Vector2.Distance(view.HalfExtent, _view.HalfExtent);
        if (moved > Creep * view.HalfExtent.Y || view.Forward != _view.Forward)
        {
            (_view, _framesToWait, _revision) = (view, Math.Max(_framesToWait, RestingFrames), null);
        }

        _framesToWait = darkness == _darkness ? Math.Max(_framesToWait - 1, 0) : TwilightFrames;
        _darkness = darkness;
        return _framesToWait == 0;
    }

    public void Draw(in ViewBox view, RenderTarget target, StaticWorld statics, DrawStatistics statistics)
    {
        if (_revision != statics.Revision)
        {
            _large ??= RenderTarget.Hidden(2 * target.Width, 2 * target.Height);
            statics.DrawFaces(view, _large, statistics);
            _large.CopyWithDepthTo(_picture!);
            _revision = statics.Revision;
        }

        _picture!.CopyWithDepthTo(target);
    }

    public void Dispose()
    {
        _large?.Dispose();
        _picture?.Dispose();
    }
}
