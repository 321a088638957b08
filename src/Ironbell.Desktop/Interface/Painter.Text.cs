/*
 * Draws a run of glyphs from tiles in the atlas, with an optional outline beneath. AddGlyph
 * converts between local units, in which glyphs are placed, and pixels, in which GlyphTiles
 * measures.
 */
namespace Ironbell.Desktop.Interface;

internal sealed partial class Painter
{
    public void Glyphs(in Matrix3x2 toScreen, ReadOnlySpan<Glyph> glyphs, Rgba tint, Rgba outline, float outlineWidth)
    {
        var placing = new Placing(toScreen, _pixelsPerUnit);
        if (outlineWidth > 0 && outline.A > 0)
        {
            // All outlines go first, or one letter's outline would cover the fill of the letter
            // before it.
            foreach (var glyph in glyphs)
            {
                AddGlyph(placing, glyph, outline, outlineWidth);
            }
        }

        foreach (var glyph in glyphs)
        {
            AddGlyph(placing, glyph, Rgba.From(glyph.Colour.ToVector() * tint.ToVector()), 0);
        }
    }

    private void AddGlyph(in Placing placing, in Glyph glyph, Rgba colour, float outlineWidth)
    {
        // The baseline sits on a whole pixel to stay sharp; along the line, the tile itself is shifted by the fraction.
        var (pen, shift) = (glyph.Origin, 0f);
        if (placing.IsExact)
        {
            var pixels = placing.ToPixels(pen);
            // A pen at 10.3 pixels goes to 10 with a shift of 0.3, which GlyphTiles rounds to a
            // quarter pixel.
            var whole = new Vector2(MathF.Floor(pixels.X), MathF.Round(pixels.Y));
            (pen, shift) = (placing.ToLocal(whole), pixels.X - whole.X);
        }

        var density = placing.Density;
        // This may clear a full atlas and flush the batch, so the vertices are made only
        // afterwards.
        var (tile, offset) = _glyphs.Find(Fonts, glyph.Character, glyph.Size * density, outlineWidth * density, shift);
        if (tile.Width == 0)
        {
            return;
        }

        var start = new QuadVertex(pen + offset / density, tile.At(Vector2.Zero), colour);
        var end = new QuadVertex(pen + (offset + tile.Size) / density, tile.At(tile.Size), colour);
        AddQuad(_batch.For(hasEffects: false), placing, start, end);
    }
}
