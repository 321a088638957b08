using System.Runtime.InteropServices;
using Ironbell.Desktop.Graphics;
using SkiaSharp;

namespace Ironbell.Desktop.Interface;

/// <summary>The one texture that holds every glyph, box and sprite, so that a whole screen needs only a few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    public const int Size = 4096;

    private readonly Texture _texture = Texture.ForColors(Size);
    private readonly Shelves _shelves = new(Size);

    /// <summary>Every tile is about to be lost: draw what uses them, and forget them.</summary>
    public event Action? Clearing;

    public void Bind() => _texture.Bind(0);

    public void Clear()
    {
        Clearing?.Invoke();
        _shelves.Clear();
    }

    /// <summary>Adds a picture that is drawn in white on a clear canvas, y down.</summary>
    public Tile Add(int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        draw(canvas, white);
        return Add(new Pixels(width, height, bitmap.Bytes));
    }

    public Tile Add(Pixels picture)
    {
        var (width, height) = (picture.Width + 2, picture.Height + 2);
        if (_shelves.Reserve(width, height) is not { } room)
        {
            Clear();
            room = _shelves.Reserve(width, height) ?? throw new ArgumentException("The picture is larger than the atlas.", nameof(picture));
        }

        _texture.Write(room.X, room.Y, width, height, MemoryMarshal.AsBytes<uint>(WithBorder(picture)));
        return new Tile(room.X + 1, room.Y + 1, picture.Width, picture.Height);
    }

    public void Dispose() => _texture.Dispose();

    /// <summary>Repeats the outermost pixels, so that filtering never reads a neighbouring tile.</summary>
    private static uint[] WithBorder(Pixels picture)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.Bytes.AsSpan());
        var width = picture.Width + 2;
        var bordered = new uint[width * (picture.Height + 2)];
        for (var y = 0; y < picture.Height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, picture.Height - 1) * picture.Width, picture.Width);
            var to = bordered.AsSpan(y * width, width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        return bordered;
    }
}
