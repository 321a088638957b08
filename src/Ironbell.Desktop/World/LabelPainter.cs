/*
 * Draws the caption of each label at its node's place on the canvas. Paint first collects the
 * interface's surfaces, then takes each label through projection, sizing, glyph layout and a test
 * against those surfaces, and only captions that pass reach the painter. The surface list is
 * static and refilled by each call, so calls must not overlap.
 */
using Ironbell.Desktop.Interface;

namespace Ironbell.Desktop.World;

/// <summary>Letters the captions that stand in the world, over it and under the interface, and leaves out those that a panel would cut.</summary>
internal static class LabelPainter
{
    private const int LongestCaption = 96;

    /// <summary>In canvas units: captions follow the zoom only while they stay readable and modest.</summary>
    private const float LeastSize = 22, MostSize = 46;
    private const float OutlineShare = 0.14f, BaselineDrop = 0.36f;

    private static readonly Rgba Outline = Rgba.Hex(0x232B36);

    private static readonly List<Box2> Surfaces = [];

    public static void Paint(Drawables drawables, Camera camera, Vector2 canvasSize, Painter painter, UiRoot interfaces)
    {
        Surfaces.Clear();
        if (drawables.Labels.Count > 0)
        {
            interfaces.CollectSurfaces(Surfaces, canvasSize);
        }

        Span<Glyph> glyphs = stackalloc Glyph[LongestCaption];
        foreach (var label in drawables.Labels)
        {
            var viewport = camera.ToViewport(label.Node.Position);
            // The bounds reach past the canvas because this tests only the caption's centre: a
            // wide caption centred beyond a side edge can still show part of its text.
            if (viewport is not { X: > -0.5f and < 1.5f, Y: > -0.1f and < 1.1f })
            {
                continue;
            }

            // A label of size 1 on a canvas 1080 high, with a camera extent of 30, gets 36; one of
            // size 0.5 would get 18 and is raised to 22.
            var size = MathF.Round(Math.Clamp(label.Size * canvasSize.Y / camera.Extent.Y, LeastSize, MostSize));
            var (count, width) = (Math.Min(label.Text.Length, LongestCaption), 0f);
            for (var i = 0; i < count; i++)
            {
                glyphs[i] = new Glyph(label.Text[i], new Vector2(width, 0), size, Rgba.White);
                // The running width places the next glyph, and after the loop it is the whole
                // caption's width, used for centring and for the panel test.
                width += painter.Fonts.Advance(label.Text[i]) * size;
            }

            var centre = viewport * canvasSize;
            var area = new Box2(centre - new Vector2(width, size) / 2, centre + new Vector2(width, size) / 2);
            if (IsUnderPanel(area))
            {
                continue;
            }

            var start = centre - new Vector2(width / 2, size * BaselineDrop);
            painter.Glyphs(Matrix3x2.CreateTranslation(start), glyphs[..count], Rgba.White, Outline, size * OutlineShare);
        }
    }

    private static bool IsUnderPanel(Box2 area)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }
}
