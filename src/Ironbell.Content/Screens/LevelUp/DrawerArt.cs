/*
 * Creates the drawer's own sprites once, in static properties, so that the head and the tiles
 * share them; Token gives Rise, Add and Link their common badge.
 */
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Screens.LevelUp;

/// <summary>The pictures that only the level-up drawer uses.</summary>
public static class DrawerArt
{
    /// <summary>Faint rank stripes across the head.</summary>
    public static Sprite Stripes { get; } = Drawing.Sprite(300, 84, d => d.Repeat(5, (band, i) => band
        .Shape($"M{i * 54} 0h28l34 42l-34 42h-28l34 -42Z", White.WithAlpha(0.02f + 0.012f * i))));

    /// <summary>
    /// The size is the 105 by 114 tile of ItemsPage with 4 added on each side, because the mark is
    /// laid over the tile with Cover(-4).
    /// </summary>
    public static Sprite Frame { get; } = Drawing.Sprite(113, 122, d => d
        .Line("M26 4H87Q109 4 109 26V96Q109 118 87 118H26Q4 118 4 96V26Q4 4 26 4Z", 7, Gold));

    public static Sprite Rise { get; } = Token(Theme.Green, Symbols.ArrowUp);

    public static Sprite Add { get; } = Token(Theme.Green, Symbols.Plus);

    public static Sprite Link { get; } = Token(Theme.Blue, Drawing.Icon(d => d.Turned(-45, 50, 50, chain => chain
        .Mirrored(50, half => half.Line("M40 30H22A20 20 0 0 0 22 70H40", 13, White)).Line("M32 50H68", 13, White))));

    /// <summary>
    /// Discs of radius 49 and 41 leave a white rim 8 wide.
    /// </summary>
    private static Sprite Token(Rgba colour, Sprite symbol) =>
        Drawing.Icon(d => d.Disc(50, 50, 49, White).Disc(50, 50, 41, Ink.Lit(colour)).Place(symbol, 50, 50, 54));
}
