/*
 * Compiles a vertex and a fragment source into one program through raylib and sets its uniforms by
 * name. Set writes to whichever program is current, so Use has to come first; both return the
 * program, which lets a draw chain them as Use().Set(...).Set(...).
 */
using Raylib_cs;

namespace Ironbell.Desktop.Graphics;

/// <summary>A linked vertex and fragment shader, with its uniforms by name.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Header = "#version 330\n";

    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        _shader = Raylib.LoadShaderFromMemory(Header + vertex, Header + fragment);
        // On a failed compile or link raylib can hand back its default shader, so a nonzero id
        // alone does not prove success.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new DisplayException("The graphics driver rejected one of the game's shaders. The log has its reasons.");
        }
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(_shader.Id);
        return this;
    }

    public ShaderProgram Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public ShaderProgram Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(Location(name), values.Length, first);
        }

        return this;
    }

    public ShaderProgram Set(string name, Matrix4x4 value)
    {
        // The 0 means no transpose: Matrix4x4 keeps its translation in the last four floats, where
        // GLSL expects it for matrix * vector.
        Gl.UniformMatrix4fv(Location(name), 1, 0, &value);
        return this;
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
