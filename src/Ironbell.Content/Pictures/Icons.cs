/*
 * Builds the shared icons as chains of drawing calls and keeps the sprites in static properties,
 * so that other pictures can show them or place them inside their own. A later call in a chain
 * paints over the earlier ones, so the order of calls is the order of layers. Coordinates lie on a
 * square whose middle is 50, 50, with y growing downwards. The two stars share one helper and
 * differ in their colours.
 */
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures;

/// <summary>The coloured icons that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Star, which passes it on
    /// by value while the class is being set up.
    /// </summary>
    private static readonly Rgba Amber = Rgba.Hex(0xEE9F1A);
    private static readonly Rgba Skin = Rgba.Hex(0xF6C9A0);

    /// <summary>
    /// The dark disc lies 5 units lower than the face of the same radius, so a crescent of it shows
    /// below as the coin's thickness. The two stars do the same with 3 units.
    /// </summary>
    public static Sprite Coin { get; } = Drawing.Icon(d => d
        .Disc(50, 53, 45, 0xC97D12).Disc(50, 48, 45, Ink.Lit(Gold))
        .Disc(50, 48, 33, (Amber, Gold)).Star(50, 52, 25, 0xC97D12).Star(50, 49, 25, 0xFFF0A8));

    /// <summary>
    /// The first outline is fattened by 3 and stays visible as a border around the facets, which
    /// are not fattened.
    /// </summary>
    public static Sprite Diamond { get; } = Drawing.Icon(d => d
        .Shape("M27 15H73L94 40L50 90L6 40Z", 0x1493CF, round: 3)
        .Shape("M27 15H73L94 40H6Z", 0x6FE0FA).Shape("M6 40H32L50 90Z", 0x3CC8F2).Shape("M32 40H68L50 90Z", 0x8EEBFF)
        .Shape("M68 40H94L50 90Z", 0x1FAEE6).Shape("M50 15L68 40H32Z", 0xD5F8FF).Shape("M27 15L32 40H6Z", 0xAEF1FF)
        .Star(76, 22, 14, White, points: 4, waist: 0.25f));

    public static Sprite Merit { get; } = Drawing.Icon(d => d
        .Shape("M20 5H42L60 42H38Z", Red.Darker(), round: 2).Shape("M80 5H58L40 42H62Z", Red, round: 2).Shape("M66 3H73L54 44H47Z", Linen)
        .Disc(50, 67, 31, 0xB9731A).Disc(50, 64, 31, Ink.Lit(Gold)).Disc(50, 64, 23, Red.Darker(0.1f)).Star(50, 65, 19, 0xFFF0A8));

    public static Sprite Soldier { get; } = Drawing.Icon(d => d
        .Shape("M14 95Q14 70 38 68H62Q86 70 86 95Z", Ink.Lit(Olive), round: 2).Shape("M40 68L50 84L60 68Z", Khaki)
        .Block(27, 30, 46, 44, Skin, radius: 19).Mirrored(50, half => half.Oval(40, 55, 3, 4, Rubber))
        .Line("M45 64Q50 68 55 64", 2.5f, Walnut)
        .Shape("M20 42Q20 6 50 6Q80 6 80 42Z", Ink.Lit(Olive)).Block(14, 37, 72, 9, Olive.Darker(), radius: 4.5f).Star(50, 23, 10, Gold));

    public static Sprite Star { get; } = StarOf(Ink.Lit(Gold), Amber);

    public static Sprite EmptyStar { get; } = StarOf(0xDAD6C8, Rgba.Hex(0xB5B1A4));

    public static Sprite Clock { get; } = Drawing.Icon(d => d
        .Disc(50, 50, 46, Ink.Lit(Navy)).Disc(50, 50, 36, Linen).Around(50, 50, 4, mark => mark.Line("M50 20V24", 4, Steel))
        .Line("M50 30V50L64 59", 7, Iron).Disc(50, 50, 5, Red));

    public static Sprite Sun { get; } = Drawing.Icon(d => d
        .Around(50, 50, 8, ray => ray.Line("M50 7V15", 8, Amber.Lighter())).Disc(50, 50, 27, Ink.Lit(Gold)));

    /// <summary>
    /// The 41-unit arc goes the long way round and the 35-unit arc comes back to hollow out the
    /// crescent. The tips are about 69.7 apart, so 35 is nearly the smallest radius that can span
    /// them.
    /// </summary>
    public static Sprite Moon { get; } = Drawing.Icon(d => d
        .Shape("M44 10A41 41 0 1 0 88 64A35 35 0 0 1 44 10Z", Ink.Lit(Rgba.Hex(0xFFE07A)), round: 2)
        .Star(74, 28, 16, 0xFFF3C2, points: 4, waist: 0.35f));

    /// <summary>The mark of whatever is earned by watching a video.</summary>
    public static Sprite Video { get; } = Drawing.Icon(d => d
        .Rimmed(4, White, mark => mark.Block(8, 18, 84, 66, Iron, radius: 13))
        .Repeat(4, (film, i) => film.Block(19 + 17 * i, 23, 11, 7, White, radius: 2))
        .Shape("M41 43L63 56L41 69Z", Gold, round: 4));

    /// <summary>
    /// The shackle's ends at x 31 and 69 are 38 apart, twice the arc's radius of 19, which makes it
    /// a half circle. The body comes later and hides its feet.
    /// </summary>
    public static Sprite Lock { get; } = Drawing.Icon(d => d
        .Line("M31 48V32A19 19 0 0 1 69 32V48", 11, Steel).Block(15, 46, 70, 50, 0xC97D12, radius: 11)
        .Block(15, 42, 70, 49, Ink.Lit(Gold), radius: 11)
        .Disc(50, 61, 8, Walnut).Line("M50 62V76", 7, Walnut));

    /// <summary>A white tick on a green disc.</summary>
    public static Sprite Done { get; } = Drawing.Icon(d => d.Disc(50, 50, 46, Ink.Lit(Rgba.Hex(0x00B85C))).Place(Symbols.Tick, 50, 50, 62));

    public static Sprite Gear { get; } = Drawing.Icon(d => d
        .Around(50, 50, 8, tooth => tooth.Block(40, 4, 20, 22, Steel, radius: 5)).Ring(50, 50, 25, 22, Steel).Ring(50, 50, 19, 10, Chrome));

    /// <summary>The school's emblem.</summary>
    public static Sprite Bell { get; } = Drawing.Icon(d => d
        .Ring(50, 12, 6, 5, Amber).Disc(50, 84, 10, 0xC97D12)
        .Shape("M14 76Q26 66 26 44Q26 16 50 16Q74 16 74 44Q74 66 86 76Z", Ink.Lit(Gold))
        .Shape("M60 18Q74 24 74 44Q74 66 86 76H68Q62 60 63 42Q64 28 60 18Z", Amber.WithAlpha(0.55f))
        .Block(10, 72, 80, 11, Amber, radius: 5.5f).Line("M35 44Q35 30 42 26", 4, White.WithAlpha(0.75f)).Star(50, 52, 12, 0xC97D12));

    /// <summary>
    /// The centre is at 54 because a five-pointed star reaches less far down than up: with radius
    /// 46 it spans about 8 to 92, which is centred on 50.
    /// </summary>
    private static Sprite StarOf(Ink face, Rgba rim) => Drawing.Icon(d => d.Rimmed(4, rim, star => star.Star(50, 54, 46, face)));
}
