using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>
/// The static world with its depth, as a resting camera sees it. Copying it costs a software rasteriser far less than drawing it,
/// and since it is drawn rarely it can be drawn at twice the size for smooth edges. So that no frame stalls, it is made a tile at
/// a time, and mended only where something has changed.
/// </summary>
internal sealed class StillPicture : IDisposable
{
    /// <summary>A drag often pauses for a frame or two, which must not pay for a picture.</summary>
    private const int RestingFrames = 4;

    /// <summary>Dusk and dawn come in small steps, and a new picture for each would be wasted.</summary>
    private const int TwilightFrames = 60;

    private const int Columns = 4, Rows = 3, Tiles = Columns * Rows;

    /// <summary>The share of the view's height by which a camera may creep and still count as resting.</summary>
    private const float Creep = 1e-4f;

    /// <summary>The share of the picture that is mended within one frame; a larger change starts it afresh.</summary>
    private const float LargestPatch = 0.3f;

    /// <summary>The share of the view by which the soft edge of a shadow may reach beyond its outline.</summary>
    private const float Blur = 0.01f;

    private RenderTarget? _large, _picture;
    private ViewBox _view;
    private int _framesToWait;
    private int _tilesDone;

    public void Discard() => _tilesDone = 0;

    /// <summary>Has the driver set aside the memory and finish the shaders now, instead of when the camera first rests.</summary>
    public void Rehearse(in ViewBox view, RenderTarget target, StaticWorld statics, DrawStatistics statistics)
    {
        FitTo(target);
        _view = view;
        Redraw(new Box2(Vector2.Zero, new Vector2(Blur)), statics, statistics);
    }

    /// <summary>Does a frame's work on the picture, and copies it to the target if it is complete.</summary>
    public bool TryDraw(in ViewBox view, RenderTarget target, StaticWorld statics, DrawStatistics statistics)
    {
        FitTo(target);
        if (!HasComeToRest(view, statics))
        {
            Discard();
            return false;
        }

        if (_tilesDone > 0 && statics.Changed is { } changed)
        {
            Mend(view.Outline(ShadowMap.WithShadow(changed), Matrix4x4.Identity).Grown(Blur).Intersect(Box2.Unit), statics, statistics);
        }

        if (_tilesDone < Tiles)
        {
            var (corner, grid) = (new Vector2(_tilesDone % Columns, _tilesDone / Columns), new Vector2(Columns, Rows));
            Redraw(new Box2(corner / grid, (corner + Vector2.One) / grid), statics, statistics);
            if (++_tilesDone < Tiles)
            {
                return false;
            }
        }

        _picture!.CopyWithDepthTo(target);
        return true;
    }

    public void Dispose()
    {
        _large?.Dispose();
        _picture?.Dispose();
    }

    private void FitTo(RenderTarget target)
    {
        if (_picture?.Width != target.Width || _picture.Height != target.Height)
        {
            Dispose();
            (_picture, _large, _view) = (RenderTarget.Hidden(target.Width, target.Height), null, default);
        }
    }

    private bool HasComeToRest(in ViewBox view, StaticWorld statics)
    {
        _framesToWait = statics.IsRetinted ? TwilightFrames : Math.Max(_framesToWait - 1, 0);
        var moved = Vector3.Distance(view.Origin, _view.Origin) + Vector2.Distance(view.HalfExtent, _view.HalfExtent);
        if (moved > Creep * view.HalfExtent.Y || view.Forward != _view.Forward)
        {
            (_view, _framesToWait) = (view, Math.Max(_framesToWait, RestingFrames));
        }

        return _framesToWait == 0;
    }

    private void Mend(Box2 patch, StaticWorld statics, DrawStatistics statistics)
    {
        var share = patch.Size.X * patch.Size.Y;
        if (share > LargestPatch)
        {
            Discard();
        }
        else if (share > 0)
        {
            Redraw(patch, statics, statistics);
        }
    }

    private void Redraw(Box2 section, StaticWorld statics, DrawStatistics statistics)
    {
        section = _picture!.Snap(section);
        _large ??= RenderTarget.Hidden(2 * _picture.Width, 2 * _picture.Height);
        _large.Confine(section);
        statics.DrawFaces(_view.Section(section), _large, statistics);
        _picture.Confine(section);
        _large.CopyWithDepthTo(_picture);
        RenderTarget.Unconfine();
    }
}
