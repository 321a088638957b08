/*
 * Holds the shape calls of Drawing, which return the drawing itself so that they can be chained.
 * Ovals, rings and blocks go straight to Paint, while shapes, lines and stars are SVG path text
 * that Trace parses first. Paint is the one place that touches colour, stroke and rim, and it
 * draws at once, so call order decides what lies on top.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Ironbell.Content.Pictures.Vectors;

public sealed partial class Drawing
{
    public Drawing Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public Drawing Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        Paint(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), ink, true, 0, _canvas.DrawOval);

    /// <summary>
    /// The stroke straddles the radius: radius 40 with width 18 covers 31 to 49.
    /// </summary>
    public Drawing Ring(float x, float y, float radius, float width, Ink ink) =>
        Paint(new SKRect(x - radius, y - radius, x + radius, y + radius), ink, false, width, _canvas.DrawOval);

    /// <summary>A rectangle from its top left corner.</summary>
    public Drawing Block(float x, float y, float width, float height, Ink ink, float radius = 0) =>
        Paint(SKRect.Create(x, y, width, height), ink, true, 0, (bounds, paint) => _canvas.DrawRoundRect(bounds, radius, radius, paint));

    /// <summary>A filled outline; <paramref name="round"/> fattens it by that much and so rounds its corners.</summary>
    public Drawing Shape(string outline, Ink ink, float round = 0) => Trace(outline, ink, true, 2 * round);

    /// <summary>A stroke with round ends.</summary>
    public Drawing Line(string course, float width, Ink ink) => Trace(course, ink, false, width);

    public Drawing Star(float x, float y, float radius, Ink ink, int points = 5, float waist = 0.48f)
    {
        // Shape adds this much around the outline, so the corners are pulled in by the same
        // amount. For radius 50 they lie at 46 and the edge is back at 50.
        var round = radius * 0.08f;
        var corners = Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Step 0 points straight up. Even steps are tips and odd ones the notches, drawn in by
            // the waist.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = (radius - round) * (i % 2 == 0 ? 1 : waist);
            // A culture with decimal commas would break the path, where a comma separates numbers.
            return Invariant($"{x + sin * reach:F2} {y - cos * reach:F2}");
        });
        return Shape($"M{string.Join('L', corners)}Z", ink, round);
    }

    private static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"This is no path: {data}");

    private static SKColor ToSkia(Rgba colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static SKShader? Gradient(SKRect bounds, Ink ink)
    {
        SKColor[] colours = [ToSkia(ink.From), ToSkia(ink.To)];
        var (centre, radius) = (new SKPoint(bounds.MidX, bounds.MidY), MathF.Max(bounds.Width, bounds.Height) / 2);
        // Null means one flat colour, which Paint then sets directly. Clamp carries the end
        // colours into a stroke that reaches past the bounds.
        return ink.From == ink.To ? null
            : ink.IsRadial ? SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colours, SKShaderTileMode.Clamp);
    }

    private Drawing Trace(string data, Ink ink, bool isFilled, float stroke)
    {
        // Disposing the path here is fine because Paint has finished drawing when it returns.
        using var path = Parse(data);
        return Paint(path.TightBounds, ink, isFilled, stroke, (_, paint) => _canvas.DrawPath(path, paint));
    }

    private Drawing Paint(SKRect bounds, Ink ink, bool isFilled, float stroke, Action<SKRect, SKPaint> draw)
    {
        // In a rim pass the shape's own ink is ignored. Half of a stroke falls inside the edge, so
        // a rim of 4 adds 8 to the width to show 4 outside.
        if (_rim is { } rim)
        {
            (ink, stroke) = (rim.Colour, stroke + 2 * rim.Width);
        }

        using var shader = Gradient(bounds, ink);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = shader is null ? ToSkia(ink.From) : SKColors.White,
            Shader = shader,
            Style = !isFilled ? SKPaintStyle.Stroke : stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(bounds, paint);
        return this;
    }
}
