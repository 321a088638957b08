/*
 * Collects pictures in a list and paints them as a grid into one PNG. Each Add takes its picture
 * at once, so the caller may pose the same model anew before the next call. EndRow fills the row
 * with blanks, and Save places each cell by its index in the list.
 */
using Ironbell.Content.Pictures;
using Ironbell.Engine.Rendering;
using SkiaSharp;

namespace Ironbell.Tools.Pictures;

/// <summary>A PNG of models side by side, each under its caption and triangle count.</summary>
public sealed class ModelSheet(int columns = 6, int cell = 260)
{
    private const int CaptionHeight = 22;

    /// <summary>
    /// A null entry is a blank cell that keeps its place in the grid.
    /// </summary>
    private readonly List<(string Caption, Pixels Picture)?> _cells = [];

    /// <summary>Photographs the model as it is posed now.</summary>
    public ModelSheet Add(string caption, Node model, ModelPicture? camera = null)
    {
        var triangles = model.AllBelow<MeshView>().Sum(view => view.Mesh.Triangles.Length);
        _cells.Add(($"{caption} ({triangles})", (camera ?? new ModelPicture()).Take(model, cell, cell - CaptionHeight)));
        return this;
    }

    /// <summary>Paints the sprite as wide as a cell, or as high.</summary>
    public ModelSheet Add(string caption, Sprite sprite)
    {
        // The smaller ratio keeps the sprite's proportions and leaves room for the caption: in a
        // cell of 260, a sprite of 100 by 50 becomes 260 by 130.
        var size = sprite.Size * Math.Min(cell / sprite.Size.X, (cell - CaptionHeight) / sprite.Size.Y);
        _cells.Add((caption, sprite.Paint((int)size.X, (int)size.Y)));
        return this;
    }

    public ModelSheet EndRow()
    {
        while (_cells.Count % columns != 0)
        {
            _cells.Add(null);
        }

        return this;
    }

    public void Save(string file)
    {
        // Without full rows the division below would lose the last one: 7 cells in 6 columns give
        // 1 row, but padded to 12 they give 2.
        EndRow();
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, _cells.Count / columns * cell));
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 14);
        using var ink = new SKPaint { Color = new SKColor(0xFF39424E), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFFE6E0CF));
        for (var i = 0; i < _cells.Count; i++)
        {
            if (_cells[i] is var (caption, picture))
            {
                var (x, y) = (i % columns * cell, i / columns * cell);
                using var image = SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), picture.Bytes);
                surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
                // Centred in the strip that CaptionHeight keeps free below the picture.
                surface.Canvas.DrawText(caption, x + cell / 2f, y + cell - 8, SKTextAlign.Center, font, ink);
            }
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
