/*
 * Draws sprites, whole or cut to a part, as one quad or as a clockwise sweep around the middle.
 * Picture picks a raster scale, fetches the tile, snaps the area to pixels and adds vertices to
 * the batch that the rest of Painter shares. Painter.PaintAhead uses the same Magnification, so
 * that sprites painted early match the scale asked for here.
 */
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.Interface;

internal sealed partial class Painter
{
    private const float Octant = 1 / 8f;

    public void Picture(in Matrix3x2 toScreen, Box2 area, Sprite sprite, Box2 source, Rgba tint, PictureLook look)
    {
        // Positive sizes are also needed below, where the area is divided by the source.
        if (area.Size is not { X: > 0, Y: > 0 } || source.Size is not { X: > 0, Y: > 0 } || tint.A == 0)
        {
            return;
        }

        var placing = new Placing(toScreen, _pixelsPerUnit);
        if (_sprites.Find(sprite, placing.Density * Magnification(area.Size / (source.Size * sprite.Size), source)) is not { } tile)
        {
            return;
        }

        // The shader reads these channels as amounts: red for grey, green for silhouette, blue for
        // dissolve. All zero selects the plain shader.
        var effect = Rgba.From(new Vector4(look.Shade == Shade.Grey ? 1 : 0, look.Shade == Shade.Silhouette ? 1 : 0, look.Dissolve, 0));
        var (least, most) = placing.Snap(area.Min, area.Max);
        var start = new QuadVertex(least, tile.At(source.Min * tile.Size), tint, effect);
        var end = new QuadVertex(most, tile.At(source.Max * tile.Size), tint, effect);
        var mesh = _batch.For(hasEffects: effect != default);
        if (look.Sweep >= 1)
        {
            AddQuad(mesh, placing, start, end);
        }
        else
        {
            AddSweep(mesh, placing, start, end, look.Sweep);
        }
    }

    /// <summary>A slice that is stretched unevenly is the plain middle of a frame, and needs no more pixels than the frame's corners.</summary>
    private static float Magnification(Vector2 stretch, Box2 source)
    {
        var (less, more) = (Math.Min(stretch.X, stretch.Y), Math.Max(stretch.X, stretch.Y));
        var isSlice = source.Size is { X: < 1, Y: < 1 };
        // A whole sprite stretched 3 by 1 is rasterised at 2, twice the lesser stretch; a slice
        // stretched 40 by 1 stays at 1.
        return isSlice ? Math.Min(more, 1) : Math.Min(more, 2 * less);
    }

    /// <summary>A fan from the middle, an octant at a time, since every other one ends in a corner.</summary>
    private static void AddSweep(VertexList<QuadVertex> mesh, Placing placing, QuadVertex start, QuadVertex end, float sweep)
    {
        // A sweep of 0.3 gives two full octants and a last triangle from 0.25 to 0.3; zero gives
        // none.
        for (var turn = 0f; turn < sweep; turn += Octant)
        {
            mesh.AddTriangle(At(Vector2.Zero), At(Rim(turn)), At(Rim(Math.Min(turn + Octant, sweep))));
        }

        QuadVertex At(Vector2 fromMiddle)
        {
            var share = (fromMiddle + Vector2.One) / 2;
            var (position, inAtlas) = (Vector2.Lerp(start.Position, end.Position, share), Vector2.Lerp(start.InAtlas, end.InAtlas, share));
            return start with { Position = placing.ToPixels(position), InAtlas = inAtlas };
        }

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the longer side pushes the circle out to the square: turn 0 is the top
            // middle (0, 1), and 1/8 is the corner (1, 1).
            return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
        }
    }
}
