using SkiaSharp;

namespace Ironbell.Desktop.Interface;

/// <summary>Characters rasterised at the very size at which they are shown.</summary>
internal sealed class GlyphTiles
{
    /// <summary>Sizes, outlines and places along the line are told apart to this fraction of a pixel.</summary>
    public const float Grain = 4;

    private const float LargestSize = 1000;

    private readonly Atlas _atlas;
    private readonly Dictionary<Key, (Tile Tile, Vector2 Offset)> _tiles = [];

    public GlyphTiles(Atlas atlas)
    {
        _atlas = atlas;
        atlas.Clearing += _tiles.Clear;
    }

    /// <summary>The picture, and its bottom left corner from the pen's place. All measures are pixels; a blank has an empty tile.</summary>
    public (Tile Tile, Vector2 Offset) Find(FontSet fonts, char character, float size, float outline, float shift)
    {
        var key = new Key(character, Grains(Math.Min(size, LargestSize)), Grains(outline), Grains(shift));
        if (!_tiles.TryGetValue(key, out var found))
        {
            _tiles[key] = found = Rasterise(fonts, key);
        }

        return found;
    }

    private static int Grains(float pixels) => (int)MathF.Round(pixels * Grain);

    private (Tile, Vector2) Rasterise(FontSet fonts, Key key)
    {
        using var shape = fonts.Outline(key.Character);
        if (shape is null || shape.IsEmpty || key.Size <= 0)
        {
            return default;
        }

        var (scale, outline, shift) = (key.Size / Grain / FontSet.Em, key.Outline / Grain, key.Shift / Grain);
        var placing = SKMatrix.CreateScaleTranslation(scale, scale, shift, 0);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(placing.MapRect(shape.Bounds), outline + 1, outline + 1), outwards: true);
        var tile = _atlas.Add(bounds.Width, bounds.Height, (canvas, paint) =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.Concat(placing);
            canvas.DrawPath(shape, paint);
            if (outline > 0)
            {
                (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * outline / scale, SKStrokeJoin.Round);
                canvas.DrawPath(shape, paint);
            }
        });
        return (tile, new Vector2(bounds.Left, -bounds.Bottom));
    }

    private readonly record struct Key(char Character, int Size, int Outline, int Shift);
}
