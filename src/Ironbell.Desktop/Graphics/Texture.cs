/*
 * Allocates a square texture with one level and uploads or binds it. The constructor leaves the
 * new texture bound to unit 0, and ForShadows relies on that to add its comparison settings. Bind
 * also changes the active unit, and Write always takes over unit 0.
 */
namespace Ironbell.Desktop.Graphics;

/// <summary>A square, smoothly filtered picture or depth map in the graphics card's memory.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private Texture(int size, uint storage, uint format, uint type)
    {
        uint id;
        Gl.GenTextures(1, &id);
        (Id, Size) = (id, size);
        Bind(0);
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until something is written or drawn there.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, size, size, 0, format, type, null);
        // Only level 0 exists; OpenGL's default minifying filter expects mipmaps and would leave
        // the texture incomplete.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }

    public int Size { get; }

    public static Texture ForColors(int size) => new(size, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);

    /// <summary>A depth map that answers "is this point lit?" when a shader samples it.</summary>
    public static Texture ForShadows(int size)
    {
        var texture = new Texture(size, Gl.Depth32F, Gl.Depth, Gl.Float);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        // With a stored depth of 0.5, a reference of 0.4 passes and samples as 1, and 0.6 gives 0.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareFunction, Gl.LessOrEqual);
        return texture;
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rgba)
    {
        Bind(0);
        fixed (byte* first = rgba)
        {
            // OpenGL reads width * height * 4 bytes whatever the span's length: a 2 by 3 rectangle
            // needs 24.
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, first);
        }
    }

    public void Dispose()
    {
        var id = Id;
        Gl.DeleteTextures(1, &id);
    }
}
