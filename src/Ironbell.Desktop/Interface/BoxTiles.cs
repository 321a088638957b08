/*
 * Supplies the atlas tile from which Painter.Box stretches a rounded box of any size. Find rounds
 * the radii and the stroke to a coarse key, and rasterises a shape only when that key is new. The
 * tiles live in the shared atlas, so the cache empties itself whenever the atlas announces that it
 * is clearing.
 */
using SkiaSharp;

namespace Ironbell.Desktop.Interface;

/// <summary>The smallest rounded box for each set of corners and border. Its middle pixel stretches to any size.</summary>
internal sealed class BoxTiles
{
    /// <summary>Clear pixels around the shape, which keep its edges smooth when it is turned.</summary>
    public const int Padding = 1;

    public const int LargestRadius = 800;

    private readonly Atlas _atlas;
    private readonly Dictionary<(Corners Radii, float Stroke), Tile> _tiles = [];

    public BoxTiles(Atlas atlas)
    {
        _atlas = atlas;
        atlas.Clearing += _tiles.Clear;
    }

    /// <summary>The radii and the stroke are pixels.</summary>
    public Tile Find(Corners radii, float stroke)
    {
        radii = new Corners(Whole(radii.TopLeft), Whole(radii.TopRight), Whole(radii.BottomRight), Whole(radii.BottomLeft));
        // Rounds up to half pixels, so 1.2 becomes 1.5 and a thin border never rounds to 0, which
        // would mean a filled box.
        stroke = Math.Min(MathF.Ceiling(stroke * 2) / 2, LargestRadius);
        if (!_tiles.TryGetValue((radii, stroke), out var tile))
        {
            // Rasterising may clear a full atlas and with it this cache; the new tile is stored
            // afterwards and so survives.
            _tiles[(radii, stroke)] = tile = Rasterise(radii, stroke);
        }

        return tile;
    }

    private static float Whole(float radius) => Math.Clamp(MathF.Floor(radius), 0, LargestRadius);

    private static SKPoint Round(float radius) => new(radius, radius);

    private Tile Rasterise(Corners radii, float stroke)
    {
        // Radii of 6 with a stroke of 1.5 give a corner of 6, a side of 13 and a tile of 15; the
        // least corner of 1 leaves a square box edges to stretch from.
        var corner = (int)new[] { radii.TopLeft, radii.TopRight, radii.BottomRight, radii.BottomLeft, MathF.Ceiling(stroke), 1 }.Max();
        var side = 2 * corner + 1;
        return _atlas.Add(side + 2 * Padding, side + 2 * Padding, (canvas, paint) =>
        {
            using var outer = new SKRoundRect();
            outer.SetRectRadii(
                SKRect.Create(Padding, Padding, side, side),
                [Round(radii.TopLeft), Round(radii.TopRight), Round(radii.BottomRight), Round(radii.BottomLeft)]);
            if (stroke > 0)
            {
                using var inner = new SKRoundRect(outer);
                inner.Deflate(stroke, stroke);
                canvas.DrawRoundRectDifference(outer, inner, paint);
            }
            else
            {
                canvas.DrawRoundRect(outer, paint);
            }
        });
    }
}
