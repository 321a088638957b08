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

    /// <summary>The share of the view's height by which a camera may creep and still count as resting.</summary>
    private const float Creep = 1e-4f;

    private RenderTarget? _large, _picture;
    private ViewBox _view;
    private int _framesAtRest;
    private int? _revision;

    /// <summary>Watches the camera; true once it has come to rest.</summary>
    public bool Serves(in ViewBox view, RenderTarget target)
    {
        if (_picture?.Width != target.Width || _picture.Height != target.Height)
        {
            Dispose();
            (_picture, _large, _view) = (RenderTarget.Hidden(target.Width, target.Height), null, default);
        }

        var moved = Vector3.Distance(view.Origin, _view.Origin) + Vector2.Distance(view.HalfExtent, _view.HalfExtent);
        if (moved > Creep * view.HalfExtent.Y || view.Forward != _view.Forward)
        {
            (_view, _framesAtRest, _revision) = (view, 0, null);
        }

        return ++_framesAtRest > RestingFrames;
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
