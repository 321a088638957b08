/*
 * Draws the icons of a room's properties and registers them by number. A position in All is the
 * property's id, so reordering the list changes which icon an id shows. All must also stay below
 * the icons, because static initialisers run in order and it would otherwise collect nulls.
 * Colours covers ids 0 to 5; the last two entries of All, coin and merit, have no colour there.
 */
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures;

/// <summary>The icons of what a room gives: the students' needs, their learning, and the school's earnings.</summary>
public static class PropertyIcons
{
    public static Sprite Clean { get; } = Drawing.Icon(d => d
        .Shape("M46 6Q78 44 78 63A32 32 0 0 1 14 63Q14 44 46 6Z", Ink.Lit(Rgba.Hex(0x38A9EA)))
        .Line("M27 62Q28 76 40 81", 6, White.WithAlpha(0.8f)).Star(80, 22, 17, 0x8FDCFF, points: 4, waist: 0.3f));

    /// <summary>
    /// The leg is drawn upright and then turned as a whole by 45 degrees. The bone comes first, so
    /// the meat covers its upper end.
    /// </summary>
    public static Sprite Satiety { get; } = Drawing.Icon(d => d.Turned(45, 50, 50, leg => leg
        .Rimmed(2.5f, Khaki, bone => bone.Line("M50 60V90", 11, Linen).Mirrored(50, knob => knob.Disc(43, 94, 8, Linen)))
        .Shape("M50 0C86 0 86 44 60 68H40C14 44 14 0 50 0Z", Ink.Lit(Rgba.Hex(0xDD7A2C))).Line("M34 30Q33 15 45 11", 5, White.WithAlpha(0.6f))));

    public static Sprite Mood { get; } = Drawing.Icon(d => d
        .Disc(50, 50, 46, 0xEE9F1A).Disc(50, 49, 42, Ink.Lit(Gold))
        .Mirrored(50, half => half.Oval(35, 40, 5, 8, Walnut.Darker(0.4f)).Oval(22, 56, 7, 5, Red.WithAlpha(0.45f)))
        .Shape("M32 58H68Q65 78 50 78Q35 78 32 58Z", Walnut.Darker(0.4f), round: 1).Oval(50, 73, 9, 5, Red));

    public static Sprite Health { get; } = Drawing.Icon(d => d
        .Shape("M50 90C-22 44 18 -12 50 26C82 -12 122 44 50 90Z", Ink.Lit(Red), round: 2).Line("M22 50H37L44 36L55 64L62 50H78", 6, White));

    /// <summary>
    /// The lines of text are drawn inside the mirrored page, so both pages get three rows, 14 units
    /// apart.
    /// </summary>
    public static Sprite Study { get; } = Drawing.Icon(d => d
        .Block(3, 24, 94, 62, Navy, radius: 7)
        .Mirrored(50, page => page.Shape("M50 24Q34 12 11 17V75Q34 70 50 82Z", Linen, round: 1)
            .Repeat(3, (text, row) => text.At(0, 14 * row, line => line.Line("M20 31Q31 30 41 35", 4, Sky))))
        .Line("M50 24V82", 2.5f, Steel));

    public static Sprite Training { get; } = Drawing.Icon(d => d.Turned(-35, 50, 50, bell => bell
        .Line("M4 50H96", 11, Steel)
        .Mirrored(50, end => end.Block(7, 32, 14, 36, Olive.Darker(), radius: 5).Block(19, 22, 16, 56, Ink.Lit(Olive), radius: 6))));

    /// <summary>By property id.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [Clean, Satiety, Mood, Health, Study, Training, Icons.Coin, Icons.Merit];

    /// <summary>The colour of each student property's bars, by its id.</summary>
    public static IReadOnlyList<Rgba> Colours { get; } = [.. new[] { 0x4FC3F7, 0xFF9F45, 0xFFD43B, 0xFF6B6B, 0xA98BF5, 0x9CD84F }.Select(Rgba.Hex)];

    public static void Register(ResourceLibrary library)
    {
        foreach (var (id, icon) in All.Index())
        {
            // The function hands out the one shared sprite and draws nothing anew.
            library.Add($"Image/property/{id}", () => icon);
        }
    }
}
