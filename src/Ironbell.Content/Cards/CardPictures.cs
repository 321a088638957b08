/*
 * Draws the art that cards share and registers pictures with the resource library. Register adds
 * one picture per graded card under the card's id, then the signs of effects under the name of an
 * effect type or a student property. CardEffect writes the same kinds of names into Icon, so
 * renaming one of those enum members changes both sides together.
 */
using Ironbell.Content.Models;
using static Ironbell.Cards.CardSystem;

namespace Ironbell.Content.Cards;

/// <summary>The cards' pictures, their back and name plate, and the signs of their effects.</summary>
public static class CardPictures
{
    /// <summary>
    /// Plate and Back mix these sizes with fixed coordinates, such as the disc centred at 100, 135,
    /// which is half of 200 and 270. A change of size means redrawing those paths too.
    /// </summary>
    public const float Width = 200;
    public const float Height = 270;

    /// <summary>
    /// Stays above the sprites because static initializers run from top to bottom, and a drawing
    /// made at once would otherwise read the colour's default value.
    /// </summary>
    private static readonly Rgba White = Rgba.White;

    /// <summary>Darkens the foot of any grade's face, where the name and the chips stand.</summary>
    public static Sprite Plate { get; } = Drawing.Sprite(Width, Height, d => d
        .Shape("M7 177H193V245Q193 263 176 263H24Q7 263 7 245Z", Rgba.Hex(0x14122B).WithAlpha(0.84f))
        .Block(7, 175, Width - 14, 3, White.WithAlpha(0.7f)));

    public static Sprite Back { get; } = Drawing.Sprite(Width, Height, d => d
        .Block(0, 0, Width, Height, Ink.Lit(Theme.Cream.Darker(0.08f)), 20)
        .Block(8, 8, Width - 16, Height - 16, (Palette.Olive, Theme.Head.Darker(0.25f)), 14)
        .Clipped("M16 16H184V254H16Z", cloth => cloth
            .Repeat(9, (_, i) => d.Line($"M0 {i * 40 - 10}l100 -44l100 44", 13, Rgba.Black.WithAlpha(0.1f))))
        .Line("M30 19H170Q181 19 181 30V240Q181 251 170 251H30Q19 251 19 240V30Q19 19 30 19Z", 2.5f, Theme.Gold)
        .Disc(100, 135, 60, Ink.Lit(Theme.Gold))
        .Disc(100, 135, 53, (Theme.Head.Darker(0.45f), Theme.Head.Darker(0.2f)))
        .Place(Icons.Bell, 100, 134, 80)
        .Star(100, 46, 15, Theme.Gold)
        .Star(100, 224, 15, Theme.Gold));

    public static Sprite Twinkle { get; } = Drawing.Icon(d => d.Disc(50, 50, 34, Ink.Glow(White)).Star(50, 50, 48, White, points: 4, waist: 0.24f));

    /// <summary>
    /// Each read builds a new dictionary and new drawings; Register reads it once.
    /// </summary>
    private static Dictionary<CardMainType, Sprite> EffectSigns => new()
    {
        [CardMainType.Income] = Icons.Coin,
        [CardMainType.Time] = Icons.Clock,
        [CardMainType.Cost] = Drawing.Icon(d => d.Turned(-35, 50, 50, tag => tag
            .Shape("M8 50L30 28H88V72H30Z", Ink.Lit(Theme.Green), round: 5)
            .Disc(27, 50, 6, White)
            .Line("M50 62L74 38", 6, White).Disc(51, 40, 6, White).Disc(73, 60, 6, White))),
        [CardMainType.Speed] = Drawing.Icon(d => d.Repeat(2, (_, i) => d.Line($"M{18 + i * 36} 20l28 30l-28 30", 17, Ink.Lit(Palette.Sky)))),
    };

    public static void Register(ResourceLibrary library)
    {
        foreach (var (card, _) in CardTables.Graded)
        {
            library.Add($"{CARD_ICON_PATH}/{card.Id}", () => card.Picture);
        }

        // The position of a sign in PropertyIcons.All is cast to StudentPropertyName, so that list
        // must follow the enum's values: the sign at index 2 is registered under the name whose
        // value is 2.
        var properties = PropertyIcons.All.Select((sign, property) => ($"{(StudentPropertyName)property}", sign));
        foreach (var (name, sign) in EffectSigns.Select(effect => ($"{effect.Key}", effect.Value)).Concat(properties))
        {
            library.Add($"{CARD_ATTRIBUTE_ICON_PATH}/{name}", () => sign);
        }
    }
}
