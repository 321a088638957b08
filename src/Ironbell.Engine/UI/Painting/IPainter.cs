namespace Ironbell.Engine.UI;

/// <summary>What draws the interface. Screen coordinates are canvas units from the bottom left, y up.</summary>
public interface IPainter
{
    /// <summary>Confines what follows to an area of the screen; null lifts the limit.</summary>
    void Clip(Box2? area);

    /// <summary>A rounded box shaded from top to bottom. A stroke above 0 draws only an inner border of that width.</summary>
    void Box(in Matrix3x2 toScreen, Box2 area, Corners radii, Rgba top, Rgba bottom, float stroke);

    /// <summary>The <paramref name="source"/> region of a sprite (0 to 1, y up) stretched over an area.</summary>
    void Picture(in Matrix3x2 toScreen, Box2 area, Sprite sprite, Box2 source, Rgba tint, PictureLook look);

    /// <summary>Placed characters: first every outline, then every face in its own colour times the tint.</summary>
    void Glyphs(in Matrix3x2 toScreen, ReadOnlySpan<Glyph> glyphs, Rgba tint, Rgba outline, float outlineWidth);
}
