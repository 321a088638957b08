using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>
/// The shadows of static things. It covers the view and a margin, which keeps it sharp at every zoom, and is redrawn only where
/// something changes, or when the view leaves it.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int CoarseSize = 2048, FineSize = 4096, LargeWindow = 1700;
    private const float Margin = 1.35f, SizeStep = 1.15f, MostWaste = 2.1f;
    private const float LowestReceiver = -3, HighestReceiver = 14;
    private const float SlopeBias = 1.3f, DepthBias = 0.04f;

    private static readonly Vector3 Right = Vector3.Normalize(Vector3.Cross(new Vector3(1, 0, -1), Lighting.ToSun));
    private static readonly ViewBox FromSun = new(Vector3.Zero, Right, -Lighting.ToSun, Vector2.One);

    private Texture _depth = Texture.ForShadows(CoarseSize);
    private RenderTarget _target;
    private ViewBox _covered;

    public ShadowMap() => _target = RenderTarget.DepthOnly(_depth);

    /// <summary>From the world to a place in the map and the depth to compare there.</summary>
    public Matrix4x4 ToShadow =>
        _covered.ToClip * Matrix4x4.CreateTranslation(1, 1, 1 - DepthBias / ViewBox.Reach) * Matrix4x4.CreateScale(0.5f);

    public void Bind() => _depth.Bind(0);

    /// <summary>Takes the finer map for a large window.</summary>
    public void FitTo(RenderTarget window)
    {
        var size = Math.Max(window.Width, window.Height) > LargeWindow ? FineSize : CoarseSize;
        if (size == _depth.Size)
        {
            return;
        }

        Dispose();
        _depth = Texture.ForShadows(size);
        (_target, _covered) = (RenderTarget.DepthOnly(_depth), default);
    }

    public void Update(in ViewBox view, StaticWorld statics, ShaderProgram shader, DrawStatistics statistics)
    {
        var (centre, half) = Needed(view);
        var slack = _covered.HalfExtent - half - Vector2.Abs(centre - FromSun.Project(_covered.Origin));
        if (slack.X < 0 || slack.Y < 0 || _covered.HalfExtent.Y > half.Y * MostWaste)
        {
            Cover(centre, half, view.CornerAt(0, 0, 0));
            Redraw(Box2.Unit, view.Forward, statics, shader, statistics);
        }
        else if (statics.Changed is { } changed)
        {
            var outline = _covered.Outline(changed, Matrix4x4.Identity).Grown(1f / _depth.Size);
            if (outline.Overlaps(Box2.Unit))
            {
                Redraw(_target.Snap(outline), view.Forward, statics, shader, statistics);
            }
        }
    }

    /// <summary>A box with all that it can cast a shadow on.</summary>
    public static Box3 WithShadow(Box3 box)
    {
        var fall = Lighting.ShadowStep * Math.Max(box.Max.Y - LowestReceiver, 0);
        return box.Including(box.Max + fall).Including(box.Min with { Y = box.Max.Y } + fall);
    }

    public void Dispose()
    {
        _target.Dispose();
        _depth.Dispose();
    }

    /// <summary>The rectangle, as the sun sees it, around everything that the camera can show.</summary>
    private static (Vector2 Centre, Vector2 Half) Needed(in ViewBox view)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = FromSun.Project(view.CornerAt((corner & 1) * 2 - 1, (corner & 2) - 1, corner < 4 ? LowestReceiver : HighestReceiver));
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        return ((least + most) / 2, (most - least) / 2);
    }

    private static float RoundUp(float size) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(size * Margin, SizeStep)));

    private void Redraw(Box2 section, Vector3 cameraForward, StaticWorld statics, ShaderProgram shader, DrawStatistics statistics)
    {
        _target.Bind();
        if (section != Box2.Unit)
        {
            _target.Confine(section);
        }

        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 0);
        shader.Use().Set("toClip", _covered.ToClip);
        statics.DrawCasters(_covered.Section(section), cameraForward, statistics);
        Gl.Disable(Gl.PolygonOffsetFill);
        RenderTarget.Unconfine();
    }

    /// <summary>Sizes come in steps and places in whole texels, so that shadows do not crawl while the player pans.</summary>
    private void Cover(Vector2 centre, Vector2 half, Vector3 focus)
    {
        half = new Vector2(RoundUp(half.X), RoundUp(half.Y));
        var texel = 2 * half / _depth.Size;
        centre = Vector2.Round(centre / texel) * texel;
        var origin = FromSun.Right * centre.X + FromSun.Up * centre.Y + FromSun.Forward * Vector3.Dot(focus, FromSun.Forward);
        _covered = new ViewBox(origin, Right, FromSun.Forward, half);
    }
}
