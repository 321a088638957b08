/*
 * Builds the GLSL programs that draw lit surfaces, shadows on the ground, plain colours and depth
 * alone. The two that need shadows share their text: ShadowedPlace gives the vertex stage place(),
 * which also finds the point in the shadow map, and Sunshine gives the pixel stage sunshine(),
 * which looks it up there. The shared text goes in front because GLSL wants a function declared
 * before its call.
 */
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>The world's shaders. A software rasteriser pays for every instruction of every pixel, so the light is worked out beforehand.</summary>
internal sealed class WorldShaders : IDisposable
{
    // Not "noperspective" like the rest: the software rasteriser clips that wrongly along upright edges, which smears shadows.
    private const string ShadowedPlace = """
        layout(location = 0) in vec3 position;
        uniform mat4 toClip, toShadow;
        out vec3 inShadowMap;
        void place() {
            gl_Position = toClip * vec4(position, 1.0);
            inShadowMap = (toShadow * vec4(position, 1.0)).xyz;
        }

        """;

    /// <summary>
    /// The shadow sampler compares inShadowMap.z with the stored depth, so sunshine() returns a
    /// share from 0 to 1, not a depth.
    /// </summary>
    private const string Sunshine = """
        uniform sampler2DShadow shadowMap;
        in vec3 inShadowMap;
        out vec4 pixel;
        float sunshine() { return textureLod(shadowMap, inShadowMap, 0.0); }

        """;

    /// <summary>
    /// sunlit.a is no opacity but a row of tints: a byte of 3 arrives as 3/255, becomes 3.5 and is
    /// cut to 3. The pixel stage only adds a share of fromSun, so sunshine 1 gives the sunlit
    /// colour and 0 the shaded one.
    /// </summary>
    public ShaderProgram Solid { get; } = new(
        ShadowedPlace + $$"""
        layout(location = 1) in vec4 sunlit;
        layout(location = 2) in vec4 shaded;
        uniform vec4 tints[{{TintTable.Rows}}];
        noperspective out vec3 inShade, fromSun;
        vec3 tinted(vec3 colour, vec4 tint) { return mix(colour, vec3(dot(colour, vec3(0.3, 0.59, 0.11))), tint.a) * tint.rgb; }
        void main() {
            place();
            vec4 tint = tints[int(sunlit.a * 255.0 + 0.5)];
            inShade = tinted(shaded.rgb, tint);
            fromSun = tinted(sunlit.rgb, tint) - inShade;
        }
        """,
        Sunshine + """
        noperspective in vec3 inShade, fromSun;
        void main() { pixel = vec4(inShade + fromSun * sunshine(), 1.0); }
        """);

    /// <summary>Multiplies the ground, but only where no lasting shadow lies already.</summary>
    public ShaderProgram GroundShadow { get; } = new(
        ShadowedPlace + "void main() { place(); }",
        Sunshine + """
        uniform vec4 shadow;
        void main() { pixel = mix(vec4(1.0), shadow, sunshine()); }
        """);

    /// <summary>
    /// The colour leaves multiplied by its alpha: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0,
    /// 0.5).
    /// </summary>
    public ShaderProgram Plain { get; } = new(
        """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec4 colour;
        uniform mat4 toClip;
        noperspective out vec4 paint;
        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            paint = vec4(colour.rgb * colour.a, colour.a);
        }
        """,
        "noperspective in vec4 paint; out vec4 pixel; void main() { pixel = paint; }");

    /// <summary>
    /// The pixel stage writes no colour; the depth follows from gl_Position alone.
    /// </summary>
    public ShaderProgram DepthOnly { get; } = new(
        "layout(location = 0) in vec3 position; uniform mat4 toClip; void main() { gl_Position = toClip * vec4(position, 1.0); }",
        "void main() { }");

    public void Dispose()
    {
        Solid.Dispose();
        GroundShadow.Dispose();
        Plain.Dispose();
        DepthOnly.Dispose();
    }
}
