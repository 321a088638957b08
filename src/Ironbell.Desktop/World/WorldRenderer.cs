using Ironbell.Desktop.Graphics;
using Ironbell.Engine.Particles;

namespace Ironbell.Desktop.World;

/// <summary>Draws one stage's world through its newest camera.</summary>
internal sealed unsafe class WorldRenderer(Stage stage, WorldShaders shaders, DrawStatistics statistics) : IDisposable
{
    private static readonly TimeSpan MergingPerFrame = TimeSpan.FromMilliseconds(15);

    private readonly StaticWorld _statics = new(stage.Service<Drawables>());
    private readonly ShadowMap _shadowMap = new();
    private readonly StillPicture _still = new();
    private readonly MoverBatch _movers = new();
    private readonly FrameMesh<PlainVertex> _lampPools = new();
    private readonly ParticleBatch _particles = new();
    private bool _hasDrawn;

    /// <summary>Uses a frame in which nobody sees the world to get ready, so that neither the first look nor the first pan stalls.</summary>
    public void Prepare(Camera camera, RenderTarget target, bool keepsStill)
    {
        _statics.Update();
        if (!_statics.MergeAhead(camera.Node.Forward, MergingPerFrame) || _hasDrawn)
        {
            return;
        }

        // Drivers finish a shader only when it is first used.
        Draw(camera, target, keepsStill: false);
        if (keepsStill)
        {
            BeginSolids();
            shaders.Solid.Use();
            _still.Rehearse(ViewBox.Of(camera), target, _statics, statistics);
            Gl.Disable(Gl.DepthTest);
        }
    }

    /// <param name="camera">The eye.</param>
    /// <param name="target">Where to draw.</param>
    /// <param name="keepsStill">Whether to keep a picture of the static world while the camera rests.</param>
    public void Draw(Camera camera, RenderTarget target, bool keepsStill)
    {
        var (view, drawables) = (ViewBox.Of(camera), stage.Service<Drawables>());
        BeginSolids();
        DrawStatics(view, target, keepsStill);

        // The rasteriser can be at work on these while the movers are posed.
        Gl.Flush();
        _movers.Gather(drawables, _statics.Loose, view, target.Height / (2 * camera.Size));
        _movers.Solids.Draw(statistics);
        LampPools.Gather(drawables, view, _statics.Tints.Darkness, _lampPools);
        _particles.Gather(stage.Service<Emitters>(), view);

        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        DrawMoverShadows(view);
        DrawTranslucent(view);
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
        Gl.Flush();
        _hasDrawn = true;
    }

    public void Dispose()
    {
        _statics.Dispose();
        _shadowMap.Dispose();
        _still.Dispose();
        _movers.Dispose();
        _lampPools.Dispose();
        _particles.Dispose();
    }

    private static void BeginSolids()
    {
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blend);
    }

    private void DrawStatics(in ViewBox view, RenderTarget target, bool keepsStill)
    {
        _statics.Update();
        _shadowMap.FitTo(target);
        _shadowMap.Update(view, _statics, shaders.DepthOnly, statistics);
        _shadowMap.Bind();
        shaders.Solid.Use().Set("toClip", view.ToClip).Set("toShadow", _shadowMap.ToShadow).Set("tints", _statics.Tints.Tints);
        if (!keepsStill)
        {
            _still.Discard();
        }

        if (!keepsStill || !_still.TryDraw(view, target, _statics, statistics))
        {
            _statics.DrawFaces(view, target, statistics);
        }

        _statics.ForgetChanges();
    }

    private void DrawMoverShadows(in ViewBox view)
    {
        // The stencil lets each pixel darken once, however many faces fall on it.
        Gl.Enable(Gl.StencilTest);
        Gl.StencilFunc(Gl.Equal, 0, byte.MaxValue);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increment);
        Gl.BlendFunc(Gl.Zero, Gl.SourceColor);
        shaders.GroundShadow.Use().Set("toClip", view.ToClip).Set("toShadow", _shadowMap.ToShadow)
            .Set("shadow", new Vector4(Lighting.GroundShadow, 1));
        _movers.Shadows.Mesh.Draw(statistics);
        Gl.Disable(Gl.StencilTest);
    }

    private void DrawTranslucent(in ViewBox view)
    {
        shaders.Plain.Use().Set("toClip", view.ToClip);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        _lampPools.Draw(statistics);

        // Depth first, so that a ghost shows its outer skin and not its insides.
        Gl.DepthMask(1);
        Gl.ColorMask(0, 0, 0, 0);
        _movers.Ghosts.Draw(statistics);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(0);
        _movers.Ghosts.Draw(statistics);
        _particles.Mesh.Draw(statistics);
    }
}
