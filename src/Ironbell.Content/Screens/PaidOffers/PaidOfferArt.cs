/*
 * Builds the offers' sprites in static initialisers and keeps them in properties for the windows
 * to share. The card emblems go through Pass, which draws one tilted card from a colour and a
 * sign, while the other emblems are put together from ready icons.
 */
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Screens.PaidOffers;

/// <summary>The emblems of the paid offers.</summary>
public static class PaidOfferArt
{
    private const float Side = 200;

    public static Sprite WeekCard { get; } = Drawing.Icon(d => Pass(d, Sky, Icons.Sun, -8), Side);

    public static Sprite MonthCard { get; } = Drawing.Icon(d => Pass(d, Plum, Icons.Moon, -8), Side);

    public static Sprite BothCards { get; } = Drawing.Icon(d => d
        .At(2, -6, back => Pass(back, Sky, Icons.Sun, -14), scale: 0.85f).At(13, 24, front => Pass(front, Plum, Icons.Moon, 6), scale: 0.85f), Side);

    public static Sprite Login { get; } = Drawing.Icon(d => d.Place(MainScreenIcons.Calendar, 44, 46, 82).Place(MainScreenIcons.Gift, 76, 74, 44), Side);

    public static Sprite Fund { get; } = Drawing.Icon(d => d
        .Place(MainScreenIcons.Tank, 50, 38, 92).Place(Icons.Merit, 70, 76, 42).Place(Icons.Diamond, 32, 78, 42), Side);

    /// <summary>
    /// The gold band spans the same 84 units as the face, from 8 to 92, so a new width has to go
    /// into both. Face, band, sign and lines turn as one about the point 50, 50.
    /// </summary>
    private static void Pass(Drawing d, Rgba colour, Sprite sign, float degrees) => d.Turned(degrees, 50, 50, card => card
        .Rimmed(2.5f, White, face => face.Block(8, 24, 84, 54, Ink.Lit(colour.Darker(0.15f)), radius: 8))
        .Block(8, 31, 84, 7, Gold).Place(sign, 28, 58, 30).Line("M50 52H82M50 64H70", 4.5f, White));
}
