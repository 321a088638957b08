using System.Diagnostics;

namespace Ironbell.Desktop.Graphics;

/// <summary>
/// A fixed scene that tells how fast this machine draws, so that the game's own figures can be read against it: a field of
/// 43,000 flat-shaded, vertex-coloured triangles in one mesh, lit by a sun and shadowed from a 4096² map,
/// seen at 1280×800. It needs the current graphics context, such as a hidden window's.
/// </summary>
public sealed unsafe class ReferenceScene : IDisposable
{
    public const int Triangles = 43_000;
    public const int Width = 1280, Height = 800;

    private const int ShadowSize = 4096;
    private const int Boxes = (Triangles - 4) / 12;
    private const float Field = 90;
    private const int Seed = 7;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.6f, 0.75f, 0.3f));

    /// <summary>The light on every face, and what the sun adds to a face square to it.</summary>
    public static readonly Vector3 Sky = new(0.42f, 0.47f, 0.58f), Sun = new(0.66f, 0.6f, 0.5f);

    public static readonly Rgba Ground = Rgba.Hex(0x8FCB5E);

    private static readonly Rgba[] Paints =
    [
        Rgba.Hex(0xF3E6CC), Rgba.Hex(0x6B8E3D), Rgba.Hex(0x33588F), Rgba.Hex(0x6FB3E0), Rgba.Hex(0xE2574C),
        Rgba.Hex(0xFFC93C), Rgba.Hex(0xD9A066), Rgba.Hex(0x9A6238), Rgba.Hex(0x8C9BAB),
    ];

    private readonly VertexBuffer<Corner> _mesh = new(changesEveryFrame: false);
    private readonly Texture _depth = Texture.ForShadows(ShadowSize);
    private readonly RenderTarget _shadow;
    private readonly RenderTarget _picture = RenderTarget.Hidden(Width, Height);

    private readonly ShaderProgram _caster = new(
        "layout(location = 0) in vec3 position; uniform mat4 toClip; void main() { gl_Position = toClip * vec4(position, 1.0); }",
        "void main() { }");

    private readonly ShaderProgram _lit = new(
        """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        uniform mat4 toClip, toShadow;
        uniform vec4 toSun;
        out vec3 inShadowMap;
        flat out vec3 paint;
        flat out float facing;
        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            inShadowMap = (toShadow * vec4(position, 1.0)).xyz;
            paint = colour.rgb;
            facing = max(dot(normal, toSun.xyz), 0.0);
        }
        """,
        FormattableString.Invariant($$"""
        const vec3 Sky = vec3({{Sky.X}}, {{Sky.Y}}, {{Sky.Z}}), Sun = vec3({{Sun.X}}, {{Sun.Y}}, {{Sun.Z}});
        uniform sampler2DShadow shadowMap;
        in vec3 inShadowMap;
        flat in vec3 paint;
        flat in float facing;
        out vec4 pixel;
        void main() {
            float sun = facing * textureLod(shadowMap, inShadowMap, 0.0);
            pixel = vec4(paint * (Sky + Sun * sun), 1.0);
        }
        """));

    private readonly DrawStatistics _statistics = new();
    private readonly Matrix4x4 _toClip, _fromSun;

    public ReferenceScene()
    {
        _shadow = RenderTarget.DepthOnly(_depth);
        _mesh.Upload(BuildField());

        var eye = new Vector3(Field * 0.36f, Field * 0.7f, Field * 0.36f);
        _toClip = Matrix4x4.CreateLookAt(eye, new Vector3(Field * 0.1f, 0, Field * 0.1f), Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 5, (float)Width / Height, 1, Field * 3);
        _fromSun = Matrix4x4.CreateLookAt(ToSun * Field, Vector3.Zero, Vector3.UnitY)
            * Matrix4x4.CreateOrthographic(Field * 1.5f, Field * 1.5f, 1, Field * 2.2f);
        DrawShadowMap();
    }

    /// <summary>The median time of a frame, drawn and finished, over so many frames after a first one.</summary>
    public double MedianMilliseconds(int frames)
    {
        DrawFrame();
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            DrawFrame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[frames / 2];
    }

    /// <summary>Draws the picture and waits for it.</summary>
    public void DrawFrame()
    {
        Gl.Enable(Gl.DepthTest);
        _picture.Bind();
        _picture.Clear();
        _depth.Bind(0);
        var toShadow = _fromSun * Matrix4x4.CreateTranslation(1, 1, 0.998f) * Matrix4x4.CreateScale(0.5f);
        _lit.Use().Set("toClip", _toClip).Set("toShadow", toShadow).Set("toSun", new Vector4(ToSun, 0));
        _mesh.Draw(_statistics);
        Gl.Finish();
    }

    /// <summary>Nothing moves, so the shadow map is drawn once, as the game draws that of its still things.</summary>
    private void DrawShadowMap()
    {
        Gl.Enable(Gl.DepthTest);
        _shadow.Bind();
        Gl.Clear(Gl.DepthBit);
        _caster.Use().Set("toClip", _fromSun);
        _mesh.Draw(_statistics);
    }

    /// <summary>The last picture, as red, green, blue and alpha bytes, top row first.</summary>
    public byte[] ReadPixels() => _picture.Read();

    public void Dispose()
    {
        _mesh.Dispose();
        _shadow.Dispose();
        _picture.Dispose();
        _depth.Dispose();
        _caster.Dispose();
        _lit.Dispose();
    }

    /// <summary>A ground of two halves, wider than the view, and boxes of many sizes standing on it as a small town would.</summary>
    private static Corner[] BuildField()
    {
        var corners = new List<Corner>(Triangles * 3);
        var (near, far) = (-Field, Field);
        Face(corners, new(near, 0, near), new(near, 0, far), new(0, 0, far), new(0, 0, near), Vector3.UnitY, Ground);
        Face(corners, new(0, 0, near), new(0, 0, far), new(far, 0, far), new(far, 0, near), Vector3.UnitY, Ground);

        (near, far) = (-Field / 2, Field / 2);

        var dice = new Random(Seed);
        for (var i = 0; i < Boxes; i++)
        {
            var size = new Vector3(0.4f + dice.NextSingle() * 2.6f, 0.3f + dice.NextSingle() * 3.5f, 0.4f + dice.NextSingle() * 2.6f);
            var foot = new Vector3(float.Lerp(near, far, dice.NextSingle()), 0, float.Lerp(near, far, dice.NextSingle()));
            Box(corners, foot - size with { Y = 0 } / 2, foot + size with { Y = size.Y * 2 } / 2, Paints[dice.Next(Paints.Length)]);
        }

        return [.. corners];
    }

    private static void Box(List<Corner> corners, Vector3 least, Vector3 most, Rgba paint)
    {
        var (a, b) = (least, most);
        Face(corners, new(a.X, b.Y, a.Z), new(a.X, b.Y, b.Z), new(b.X, b.Y, b.Z), new(b.X, b.Y, a.Z), Vector3.UnitY, paint);
        Face(corners, new(a.X, a.Y, a.Z), new(b.X, a.Y, a.Z), new(b.X, a.Y, b.Z), new(a.X, a.Y, b.Z), -Vector3.UnitY, paint);
        Face(corners, new(a.X, a.Y, b.Z), new(b.X, a.Y, b.Z), new(b.X, b.Y, b.Z), new(a.X, b.Y, b.Z), Vector3.UnitZ, paint);
        Face(corners, new(b.X, a.Y, a.Z), new(a.X, a.Y, a.Z), new(a.X, b.Y, a.Z), new(b.X, b.Y, a.Z), -Vector3.UnitZ, paint);
        Face(corners, new(b.X, a.Y, b.Z), new(b.X, a.Y, a.Z), new(b.X, b.Y, a.Z), new(b.X, b.Y, b.Z), Vector3.UnitX, paint);
        Face(corners, new(a.X, a.Y, a.Z), new(a.X, a.Y, b.Z), new(a.X, b.Y, b.Z), new(a.X, b.Y, a.Z), -Vector3.UnitX, paint);
    }

    private static void Face(List<Corner> corners, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Rgba paint)
    {
        corners.AddRange([new(a, normal, paint), new(b, normal, paint), new(c, normal, paint)]);
        corners.AddRange([new(a, normal, paint), new(c, normal, paint), new(d, normal, paint)]);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Rgba Paint) : IVertex
    {
        public static VertexField[] Fields => [VertexField.Floats(3), VertexField.Floats(3), VertexField.Bytes];
    }
}
