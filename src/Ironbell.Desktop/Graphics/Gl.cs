/*
 * Binds the system's OpenGL library directly: the constants are the values OpenGL expects, and
 * each static field holds the address of one function, typed so that it can be called like a
 * method. The addresses are looked up by Find when the class is initialised, first among the
 * library's exports and then through the driver. That happens once, so a failure there leaves the
 * class unusable for the rest of the run. The calls act on the context that is current on the
 * calling thread.
 */
using System.Runtime.InteropServices;

namespace Ironbell.Desktop.Graphics;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. The window library's own wrapper lacks stencils, depth comparison and
/// multisampled targets. Touch this class only after a window has opened.
/// </summary>
internal static unsafe class Gl
{
    public const uint Triangles = 4, UnsignedByte = 0x1401, Float = 0x1406;
    public const uint DepthTest = 0x0B71, StencilTest = 0x0B90, Blend = 0x0BE2, CullFace = 0x0B44, ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037;
    /// <summary>
    /// Flags for Clear and BlitFramebuffer, which may be joined with "|": all three together make
    /// 0x4500.
    /// </summary>
    public const uint DepthBit = 0x100, StencilBit = 0x400, ColorBit = 0x4000;
    /// <summary>
    /// The first two are comparisons, for DepthFunc, StencilFunc and CompareFunction; the last two
    /// are actions for StencilOp. Increment stops at the largest stencil value instead of wrapping
    /// round.
    /// </summary>
    public const uint Equal = 0x202, LessOrEqual = 0x203, Keep = 0x1E00, Increment = 0x1E02;
    public const uint Zero = 0, One = 1, SourceColor = 0x300, OneMinusSourceAlpha = 0x303;
    public const uint ArrayBuffer = 0x8892, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    /// <summary>
    /// Texture units are numbered upwards from Texture0, so unit 2 is Texture0 + 2.
    /// </summary>
    public const uint Texture2D = 0x0DE1, Texture0 = 0x84C0, Nearest = 0x2600, Linear = 0x2601, ClampToEdge = 0x812F;
    /// <summary>
    /// A new texture's MinFilter expects mipmaps. One with a single level must be set to Nearest or
    /// Linear before it can be sampled properly.
    /// </summary>
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint CompareMode = 0x884C, CompareFunction = 0x884D, CompareToTexture = 0x884E;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth32F = 0x8CAC, Depth24Stencil8 = 0x88F0;
    /// <summary>
    /// Binding to Framebuffer sets both the read and the draw target; the other two set one each,
    /// as a blit between two framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, DepthStencilAttachment = 0x821A;
    public const uint RendererName = 0x1F01;

    /// <summary>
    /// Must stay above the function fields: static initialisers run from top to bottom, and Find
    /// needs this handle. Load throws if the library is not found.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The types in each signature must match the native function in order and size, since the
    /// casts are unchecked and a mismatch can corrupt memory rather than throw. A new call needs
    /// the same signature on both sides and the exact exported name.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// Unlike Flush, which only sends the commands on their way, this waits until the card has
    /// carried them out.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// Gives a zero-terminated string that belongs to OpenGL: copy it if needed, and do not free
    /// it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// Clearing obeys the scissor and the write masks, so a depth clear does nothing while
    /// DepthMask is 0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// OpenGL's booleans are one byte wide, hence byte here and in ColorMask: 0 for off, 1 for on.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc =
        (delegate* unmanaged<uint, int, uint, void>)Find("glStencilFunc");
    /// <summary>
    /// The three actions are for a failed stencil test, a failed depth test, and both passed, in
    /// that order.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// The count is of vectors, not of floats: 3 reads twelve floats from the pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for a transpose. With 0, the rows of a Matrix4x4 are read as columns, which
    /// suits a shader that writes matrix * vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// The size is in bytes. A null pointer reserves the space without filling it, and each call
    /// replaces the bound buffer's whole store.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call, so bind that buffer, and the vertex array that records the layout, first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// Takes the first vertex and the number of vertices, so two separate triangles need a count of
    /// 6.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    /// <summary>
    /// Chooses the unit that later BindTexture calls apply to, so it has to come before them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// A null pointer sets aside the texture's memory without filling it, as a render target needs;
    /// TexSubImage2D can then write parts of it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes the corners of the source and then of the target, not widths and heights. Depth and
    /// stencil can be copied only with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    /// <summary>
    /// Rows come from the bottom up, and the memory behind the pointer must have room for the whole
    /// rectangle.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

    /// <summary>
    /// Runs once for each function field, while the class is being initialised.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var function))
        {
            // The usual way for old calls: on Windows the library itself exports glEnable, but not
            // glGenBuffers, which goes on to the driver below.
            return function;
        }

        // Calls newer than the system's library are handed out by the driver.
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // On Windows the driver answers only while a context is current, which is why a window
        // must be open first. GetExport throws if the library lacks the finder itself.
        return ((delegate* unmanaged<string, nint>)NativeLibrary.GetExport(Library, finder))(name);
    }
}
