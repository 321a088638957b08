using SkiaSharp;

namespace Ironbell.Content.Pictures.Vectors;

/// <summary>
/// A vector picture in the making. As on paper, x runs right and y down, and angles run clockwise from twelve o'clock; outlines are
/// written as SVG path data.
/// </summary>
public sealed partial class Drawing
{
    /// <summary>Icons are drawn on a square of this side, whatever their native size.</summary>
    public const float IconSide = 100;

    private readonly SKCanvas _canvas;

    /// <summary>While set, shapes are drawn this much fatter and all in this colour.</summary>
    private (float Width, Rgba Colour)? _rim;

    private Drawing(SKCanvas canvas) => _canvas = canvas;

    /// <summary>A sprite that is drawn in its own canvas units.</summary>
    public static Sprite Sprite(float width, float height, Action<Drawing> draw) =>
        new(new(width, height), (across, down) => Rasterise(across, down, new(width, height), draw));

    /// <summary>A square sprite that is drawn from 0 to 100.</summary>
    public static Sprite Icon(Action<Drawing> draw, float nativeSide = 64) =>
        new(new(nativeSide), (across, down) => Rasterise(across, down, new(IconSide), draw));

    /// <summary>Draws shapes with one rim around them all, like a sticker.</summary>
    public Drawing Rimmed(float width, Rgba colour, Action<Drawing> draw)
    {
        var outer = _rim;
        _rim = outer is { } rim ? (rim.Width + width, rim.Colour) : (width, colour);
        draw(this);
        _rim = outer;
        draw(this);
        return this;
    }

    /// <summary>Draws with the origin moved to a point, and scaled and turned about it.</summary>
    public Drawing At(float x, float y, Action<Drawing> draw, float scale = 1, float degrees = 0) =>
        Within(SKMatrix.CreateScaleTranslation(scale, scale, x, y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)), draw);

    public Drawing Turned(float degrees, float x, float y, Action<Drawing> draw) => Within(SKMatrix.CreateRotationDegrees(degrees, x, y), draw);

    /// <summary>Draws shapes and their mirror image in the vertical through x.</summary>
    public Drawing Mirrored(float x, Action<Drawing> draw) => Within(SKMatrix.Identity, draw).Within(SKMatrix.CreateScale(-1, 1, x, 0), draw);

    /// <summary>Draws shapes several times, evenly turned about a point.</summary>
    public Drawing Around(float x, float y, int count, Action<Drawing> draw) => Repeat(count, (_, i) => Turned(360f * i / count, x, y, draw));

    public Drawing Repeat(int count, Action<Drawing, int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(this, i);
        }

        return this;
    }

    /// <summary>Draws only inside an outline.</summary>
    public Drawing Clipped(string outline, Action<Drawing> draw) => Within(SKMatrix.Identity, _ =>
    {
        using var path = Parse(outline);
        _canvas.ClipPath(path, antialias: true);
        draw(this);
    });

    /// <summary>Draws another sprite, such as a photographed model, centred on a point.</summary>
    public Drawing Place(Sprite sprite, float x, float y, float width)
    {
        var size = sprite.Size * (width / sprite.Size.X);
        var matrix = _canvas.TotalMatrix;
        var sharp = Vector2.Max(Vector2.One, size * new Vector2(matrix.ScaleX, matrix.SkewY).Length());
        var pixels = sprite.Paint((int)MathF.Ceiling(sharp.X), (int)MathF.Ceiling(sharp.Y));
        using var image = SKImage.FromPixelCopy(Format(pixels.Width, pixels.Height), pixels.Bytes);
        _canvas.DrawImage(image, SKRect.Create(x - size.X / 2, y - size.Y / 2, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
        return this;
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static Pixels Rasterise(int width, int height, Vector2 paper, Action<Drawing> draw)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / paper.X, height / paper.Y);
        draw(new Drawing(canvas));
        return new Pixels(width, height, bitmap.Bytes);
    }

    private Drawing Within(SKMatrix matrix, Action<Drawing> draw)
    {
        _canvas.Save();
        _canvas.Concat(matrix);
        draw(this);
        _canvas.Restore();
        return this;
    }
}
