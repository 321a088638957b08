/*
 * Gathers quads in one mesh and draws them in the order in which they were added, with as few draw
 * calls as state changes allow. Begin sets the window size and blending for a frame; callers then
 * ask For for the mesh just before adding to it. Flush draws what has gathered, and runs before
 * the clip, the shader or the atlas contents change, because waiting triangles depend on all
 * three. Painter.End unclips, which also draws the remainder.
 */
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.Interface;

/// <summary>Collects the interface's triangles and draws them when the clip or the shader has to change.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Positions are pixels from the bottom left: 400 in a width of 800 lands at 0, the middle. The
    /// tint is multiplied by its alpha here, to match the premultiplied tiles.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 inAtlas;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 effect;
        uniform vec4 size;
        noperspective out vec2 at;
        noperspective out vec4 paint;
        flat out vec3 look;
        void main() {
            gl_Position = vec4(position / size.xy * 2.0 - 1.0, 0.0, 1.0);
            at = inAtlas;
            paint = vec4(tint.rgb * tint.a, tint.a);
            look = effect.rgb;
        }
        """;

    private const string Inputs = "uniform sampler2D atlas; noperspective in vec2 at; noperspective in vec4 paint; out vec4 pixel;\n";

    /// <summary>
    /// Dissolving compares noise with a rising threshold. At 0.5, left is noise minus 0.425, so
    /// pixels with less noise vanish and those just above glow; at 1 nothing remains.
    /// </summary>
    private const string WithEffects = """
        flat in vec3 look;
        uniform vec4 size;
        float hash(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }
        float noise(vec2 p) {
            vec2 cell = floor(p), t = smoothstep(0.0, 1.0, fract(p));
            return mix(mix(hash(cell), hash(cell + vec2(1, 0)), t.x), mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), t.x), t.y);
        }
        void main() {
            vec4 texel = textureLod(atlas, at, 0.0);
            texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11))), look.r);
            texel.rgb = mix(texel.rgb, vec3(texel.a), look.g);
            if (look.b > 0.0) {
                float left = noise(gl_FragCoord.xy * 50.0 / size.y) + 0.15 - look.b * 1.15;
                texel.rgb = mix(vec3(1.0, 0.8, 0.3) * texel.a, texel.rgb, smoothstep(0.04, 0.15, left));
                texel *= smoothstep(0.0, 0.03, left);
            }
            pixel = texel * paint;
        }
        """;

    private readonly ShaderProgram _plain = new(VertexShader, Inputs + "void main() { pixel = textureLod(atlas, at, 0.0) * paint; }");
    private readonly ShaderProgram _withEffects = new(VertexShader, Inputs + WithEffects);
    private readonly FrameMesh<QuadVertex> _mesh = new();
    private readonly Atlas _atlas;
    private readonly DrawStatistics _statistics;
    private Vector2 _size;
    private bool _hasEffects;

    public QuadBatch(Atlas atlas, DrawStatistics statistics)
    {
        (_atlas, _statistics) = (atlas, statistics);
        // Waiting triangles point at tiles that are about to be overwritten, so they are drawn
        // first.
        atlas.Clearing += Flush;
    }

    public void Begin(Vector2 size)
    {
        _size = size;
        Gl.Enable(Gl.Blend);
        // The source factor is one because colours already carry their alpha.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    /// <summary>Where to add the next triangles.</summary>
    public VertexList<QuadVertex> For(bool hasEffects)
    {
        if (hasEffects != _hasEffects)
        {
            // Has to come before the field changes, since Flush picks the shader by it.
            Flush();
        }

        _hasEffects = hasEffects;
        return _mesh;
    }

    public void Clip(Vector2 least, Vector2 most)
    {
        Flush();
        // Corners that cross give an empty clip, since OpenGL rejects a negative scissor size.
        var size = Vector2.Max(most - least, Vector2.Zero);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor((int)least.X, (int)least.Y, (int)size.X, (int)size.Y);
    }

    public void Unclip()
    {
        // The waiting triangles still belong inside the old clip.
        Flush();
        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _withEffects.Dispose();
        _mesh.Dispose();
    }

    private void Flush()
    {
        if (_mesh.Count == 0)
        {
            return;
        }

        _atlas.Bind();
        (_hasEffects ? _withEffects : _plain).Use().Set("size", _size.AsVector4());
        _mesh.Draw(_statistics);
        _mesh.Clear();
    }
}
