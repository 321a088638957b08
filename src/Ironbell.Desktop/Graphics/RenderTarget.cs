namespace Ironbell.Desktop.Graphics;

/// <summary>Somewhere to draw: the window, a hidden surface or a depth map.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private static readonly Vector4 Backdrop = Rgba.Hex(0x2B3A26).ToVector();

    private readonly uint _frame;
    private readonly List<uint> _surfaces = [];

    private RenderTarget(int width, int height, bool isWindow)
    {
        uint frame = 0;
        if (!isWindow)
        {
            Gl.GenFramebuffers(1, &frame);
        }

        (_frame, Width, Height) = (frame, width, height);
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public static RenderTarget Window(int width, int height) => new(width, height, isWindow: true);

    /// <summary>A hidden surface; <paramref name="samples"/> above 0 smooths its edges.</summary>
    public static RenderTarget Hidden(int width, int height, int samples = 0)
    {
        var target = new RenderTarget(width, height, isWindow: false);
        target.Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        target.Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8, samples);
        return target;
    }

    public static RenderTarget DepthOnly(Texture depth)
    {
        var target = new RenderTarget(depth.Size, depth.Size, isWindow: false);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth.Id, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _frame);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>The whole pixels that a rectangle touches; both are in shares of the target.</summary>
    public Box2 Snap(Box2 shares)
    {
        var size = new Vector2(Width, Height);
        var (least, most) = (shares.Min * size, shares.Max * size);
        var whole = new Box2(new(MathF.Floor(least.X), MathF.Floor(least.Y)), new(MathF.Ceiling(most.X), MathF.Ceiling(most.Y)));
        return new Box2(whole.Min / size, whole.Max / size).Intersect(Box2.Unit);
    }

    /// <summary>Keeps all drawing, wiping and copying to a rectangle, given in shares of the target, until <see cref="Unconfine"/>.</summary>
    public void Confine(Box2 shares)
    {
        var size = new Vector2(Width, Height);
        var (corner, extent) = (Vector2.Round(shares.Min * size), Vector2.Round(shares.Size * size));
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor((int)corner.X, (int)corner.Y, (int)extent.X, (int)extent.Y);
    }

    public static void Unconfine() => Gl.Disable(Gl.ScissorTest);

    /// <summary>Copies the picture to another target, averaging where that is smaller, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other) => Copy(other, Gl.ColorBit, other.Width == Width ? Gl.Nearest : Gl.Linear);

    public void CopyWithDepthTo(RenderTarget other)
    {
        CopyTo(other);
        Copy(other, Gl.DepthBit | Gl.StencilBit, Gl.Nearest);
    }

    /// <summary>Binds the target and wipes it to the colour behind everything.</summary>
    public void Clear()
    {
        Bind();
        Gl.ClearColor(Backdrop.X, Backdrop.Y, Backdrop.Z, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
    }

    /// <summary>The pixels as red, green, blue and alpha bytes, top row first.</summary>
    public byte[] Read()
    {
        Bind();
        var stride = Width * 4;
        var pixels = new byte[stride * Height];
        fixed (byte* first = pixels)
        {
            for (var row = 0; row < Height; row++)
            {
                Gl.ReadPixels(0, Height - 1 - row, Width, 1, Gl.Rgba, Gl.UnsignedByte, first + row * stride);
            }
        }

        // The window ignores alpha, so the shaders leave whatever suits them there.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return pixels;
    }

    public void Dispose()
    {
        var frame = _frame;
        Gl.DeleteFramebuffers(1, &frame);
        foreach (var surface in _surfaces)
        {
            var id = surface;
            Gl.DeleteRenderbuffers(1, &id);
        }
    }

    private void Copy(RenderTarget other, uint buffers, uint filter)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _frame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other._frame);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, buffers, filter);
        other.Bind();
    }

    private void Attach(uint attachment, uint storage, int samples)
    {
        uint surface;
        Gl.GenRenderbuffers(1, &surface);
        Gl.BindRenderbuffer(Gl.Renderbuffer, surface);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, surface);
        _surfaces.Add(surface);
    }
}
