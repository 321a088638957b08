using Ironbell.Desktop.Graphics;
using Ironbell.Engine.Particles;

namespace Ironbell.Desktop.World;

/// <summary>Draws one stage's world through its newest camera.</summary>
internal sealed unsafe class WorldRenderer(Stage stage, WorldShaders shaders, DrawStatistics statistics) : IDisposable
{
    private readonly StaticWorld _statics = new(stage.Service<Drawables>());
    private readonly ShadowMap _shadowMap = new();
    private readonly StillPicture _still = new();
    private readonly MoverBatch _movers = new();
    private readonly FrameMesh<PlainVertex> _lampPools = new();
    private readonly ParticleBatch _particles = new();

    /// <param name="camera">The eye.</param>
    /// <param name="target">Where to draw.</param>
    /// <param name="keepsStill">Whether to keep a picture of the static world while the camera rests.</param>
    public void Draw(Camera camera, RenderTarget target, bool keepsStill)
    {
        var (view, drawables) = (ViewBox.Of(camera), stage.Service<Drawables>());
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blend);

        _statics.Update();
        _shadowMap.FitTo(target);
        _shadowMap.Update(view, _statics, shaders.DepthOnly, statistics);
        _movers.Gather(drawables, _statics.Loose, view, target.Height / (2 * camera.Size));
        LampPools.Gather(drawables, view, _statics.Tints.Darkness, _lampPools);
        _particles.Gather(stage.Service<Emitters>(), view);

        _shadowMap.Bind();
        shaders.Solid.Use().Set("toClip", view.ToClip).Set("toShadow", _shadowMap.ToShadow).Set("tints", _statics.Tints.Tints);
        if (keepsStill && _still.Serves(view, target, _statics.Tints.Darkness))
        {
            _still.Draw(view, target, _statics, statistics);
        }
        else
        {
            _statics.DrawFaces(view, target, statistics);
        }

        _movers.Solids.Draw(statistics);

        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        DrawMoverShadows(view);
        DrawTranslucent(view);
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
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
