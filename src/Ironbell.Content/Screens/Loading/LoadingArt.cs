/*
 * Draws the loading screen's pictures in code: the landscape with the school, the haze, the
 * emblem, a cloud and the cadets. Landscape paints hills and lawn, then moves the origin to the
 * middle of the ground line and calls the small methods below, which draw around their own origin
 * with negative y pointing up. Grounds and Wing describe one half and are mirrored, while Hall is
 * drawn once and last, over the seam. Within each method later shapes cover earlier ones, so the
 * order of calls is part of the picture.
 */
using Ironbell.Content.Models;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Screens.Loading;

/// <summary>The loading screen's illustration: the school on a fine morning.</summary>
public static class LoadingArt
{
    /// <summary>
    /// The lawn's gradient ends in this colour at the picture's lower edge, so a surface of the
    /// same colour can carry on below it without a seam.
    /// </summary>
    public static readonly Rgba Lawn = Rgba.Hex(0x5DA542);

    private const float Width = 2400;
    private const float Height = 680;

    /// <summary>Where the buildings stand, from the top of the picture.</summary>
    private const float Ground = 390;

    /// <summary>
    /// Stands above Landscape because static initialisers run from top to bottom; below it, a
    /// drawing painted at once would find the colour not yet set.
    /// </summary>
    private static readonly Rgba Roof = Rgba.Hex(0xD9604C);

    /// <summary>
    /// The hills reach down to y 420 while the lawn starts at 390 - 14 = 376, so it covers their
    /// straight lower edges. Its height of 680 - 390 + 14 = 304 takes it exactly to the bottom.
    /// </summary>
    public static Sprite Landscape { get; } = Drawing.Sprite(Width, Height, d => d
        .Shape("M0 270Q170 90 400 230Q560 120 800 240Q1200 130 1560 230Q1790 80 2030 220Q2220 130 2400 240V420H0Z",
            (Rgba.Hex(0x9AD0C6), Rgba.Hex(0xCDEBD2)))
        .Shape("M0 330Q260 220 560 320Q1200 250 1800 320Q2130 210 2400 320V420H0Z", (Rgba.Hex(0x86C577), Rgba.Hex(0xA8D97E)))
        .Block(0, Ground - 14, Width, Height - Ground + 14, (Grass.Lighter(0.1f), Lawn))
        .At(Width / 2, Ground, campus => campus.Mirrored(0, Grounds).Mirrored(0, Wing).At(0, 0, Hall)));

    /// <summary>The morning light that pales the sky towards the horizon.</summary>
    /// <remarks>A narrow strip stretches as well as a picture of the whole sky, which would be slow to paint.</remarks>
    public static Sprite Haze { get; } = new(Vector2.One, (_, _) =>
        Drawing.Icon(d => d.Block(0, 0, 100, 100, (Glass.WithAlpha(0), Rgba.Hex(0xFFF6D8)))).Paint(4, 256));

    /// <summary>The shield on which the bell swings.</summary>
    public static Sprite Emblem { get; } = Drawing.Icon(d => d
        .Rimmed(4, Theme.Outline, outer => outer
            .Rimmed(4, Linen, shield => shield.Shape("M50 9Q68 16 87 15V48Q87 78 50 91Q13 78 13 48V15Q32 16 50 9Z", Ink.Lit(Theme.Head)))));

    /// <summary>
    /// The discs end at y 100 at the lowest, above the block's edge at 108, so the cloud keeps a
    /// flat base. One plain white hides where the parts overlap.
    /// </summary>
    public static Sprite Cloud { get; } = Drawing.Sprite(260, 110, d => d
        .Block(4, 58, 252, 50, White, radius: 25).Disc(80, 62, 38, White).Disc(140, 50, 48, White).Disc(196, 70, 30, White));

    /// <summary>A cadet at the salute.</summary>
    public static Sprite Cadet(Rgba uniform, Rgba cap, Rgba skin) => Drawing.Sprite(96, 140, d => d
        .Oval(50, 133, 30, 6, Rgba.Black.WithAlpha(0.16f))
        .Mirrored(50, leg => leg.Block(34, 100, 14, 28, uniform.Darker(), radius: 4).Block(31, 122, 18, 12, Rubber, radius: 5))
        .Line("M69 76L75 98", 11, uniform.Darker(0.1f)).Disc(76, 103, 6, skin)
        .Block(30, 66, 40, 42, Ink.Lit(uniform), radius: 10).Block(30, 95, 40, 6, Walnut).Block(46, 94, 8, 8, Gold, radius: 2)
        .Repeat(2, (coat, i) => coat.Disc(50, 77 + 10 * i, 2, Gold))
        .Block(26, 24, 48, 45, skin, radius: 18).Mirrored(50, face => face.Oval(40, 50, 2.6f, 3.6f, Rubber)
            .Oval(33, 57, 4, 2.6f, Red.WithAlpha(0.3f)))
        .Line("M45 59Q50 63 55 59", 2, Walnut)
        .Shape("M26 32L20 16Q50 -4 80 16L74 32Z", Ink.Lit(cap), round: 2).Block(25, 26, 50, 8, Red).Shape("M24 34H76Q50 48 24 34Z", Rubber, round: 1)
        .Star(50, 18, 8, Gold).Line("M32 75L9 65L20 48", 11, uniform).Disc(24, 43, 6.5f, skin));

    /// <summary>One half of what lies around the school.</summary>
    private static void Grounds(Drawing d) => d
        .Repeat(11, (wood, i) => wood.At(430 + 74 * i, -8, i % 3 == 1 ? RoundTree : Fir, scale: 0.75f + 0.13f * (i * 7 % 4)))
        .At(760, 4, Barracks)
        .Block(300, -16, 900, 5, Linen).Repeat(30, (fence, i) => fence.Block(310 + 30 * i, -28, 7, 36, Linen, radius: 3))
        .Shape("M-1 0H60L110 60H1200V128H-1Z", Palette.Path).Block(-1, 128, 1201, 7, Palette.Path.Darker(0.15f))
        .Repeat(4, (hedge, i) => hedge.Oval(128 + 50 * i, 4, 30, 19, Ink.Lit(Leaf)).Disc(120 + 52 * i, -3, 4, Pink).Disc(138 + 49 * i, 6, 4, Gold))
        .At(500, 52, Lamp).At(940, 52, Lamp).At(345, 34, Flag)
        .Repeat(9, (lawn, i) => lawn.At(400 + 92 * i, 170 + 31 * (i * 5 % 4), tuft => tuft.Line("M-8 -8L-3 2M0 -12V2M8 -8L3 2", 3, Grass.Lighter())));

    /// <summary>
    /// The right-hand wing; mirroring supplies the left. It begins at x 90, behind the hall's wall,
    /// which reaches 112, so no gap can show between them. The windows fill two rows of four: i = 5
    /// gives column 1 and row 1, at (186, -54).
    /// </summary>
    private static void Wing(Drawing d) => d
        .Block(90, -140, 215, 140, (Wall.Darker(0.08f), Wall)).Block(90, -18, 215, 18, Brick)
        .Shape("M90 -186H282L318 -140H90Z", Ink.Lit(Roof), round: 3)
        .Repeat(8, (wall, i) => wall.At(140 + 46 * (i % 4), -108 + 54 * (i / 4), Window));

    /// <summary>
    /// The tower comes first so that the gable, painted later, hides its foot at y -192. The bell,
    /// 52 wide, fits the arch of 56. The steps come last and cover the lowest 10 of the door.
    /// </summary>
    private static void Hall(Drawing d) => d
        .Block(-46, -312, 92, 120, Wall.Darker(0.05f)).Shape("M-28 -240V-274A28 28 0 0 1 28 -274V-240Z", Navy.Darker(0.3f))
        .Place(Icons.Bell, 0, -270, 52).Shape("M-62 -310L0 -366L62 -310Z", Ink.Lit(Roof), round: 3).Star(0, -376, 13, Gold)
        .Block(-112, -172, 224, 172, (Wall, Linen))
        .Rimmed(7, Roof, gable => gable.Shape("M-122 -172L0 -236L122 -172Z", Linen)).Place(Icons.Clock, 0, -198, 42)
        .Shape("M-36 0V-70A36 36 0 0 1 36 -70V0Z", Ink.Lit(Walnut)).Line("M0 -104V0", 3, Walnut.Darker())
        .Mirrored(0, side => side.Disc(10, -48, 3.5f, Gold).Shape("M58 -150H94V-62L76 -76L58 -62Z", Ink.Lit(Olive)).Star(76, -118, 13, Gold))
        .Star(0, -134, 17, Gold).Block(-58, -10, 116, 10, Chrome, radius: 2).Block(-70, -2, 140, 10, Steel.Lighter(0.35f), radius: 2);

    /// <summary>
    /// The wall ends at y -4, and Grounds places the building 4 lower, so it stands on the ground
    /// line. Five windows 44 apart run from -88 to 88, centred under the roof.
    /// </summary>
    private static void Barracks(Drawing d) => d
        .Block(-120, -84, 240, 80, Wall).Shape("M-104 -126H104L134 -84H-134Z", Ink.Lit(Navy), round: 3)
        .Repeat(5, (wall, i) => wall.At(-88 + 44 * i, -54, Window));

    /// <summary>
    /// Its origin is the middle of the pane, unlike the trees, the lamp and the flag, which stand
    /// on theirs; callers pass the window's centre.
    /// </summary>
    private static void Window(Drawing d) => d
        .Rimmed(3, White, pane => pane.Block(-12, -16, 24, 32, (Sky, Glass), radius: 3)).Line("M0 -16V16M-12 -2H12", 2, White);

    /// <summary>
    /// Tiers go from the bottom up, each overlapping the one below: they start at y -20, -52 and
    /// -84, with scales of 1, 0.82 and 0.64, so the tip is about 124 above the foot.
    /// </summary>
    private static void Fir(Drawing d) => d
        .Block(-6, -24, 12, 24, Walnut)
        .Repeat(3, (tree, i) => tree.At(0, -20 - 32 * i,
            tier => tier.Shape("M-42 0L0 -62L42 0Z", Ink.Lit(Rgba.Hex(0x2F8C57)), round: 3), 1 - 0.18f * i));

    /// <summary>
    /// The side discs are darker and come first, so the lit crown in the middle stands out in front
    /// of them.
    /// </summary>
    private static void RoundTree(Drawing d) => d
        .Block(-7, -50, 14, 50, Walnut).Disc(-24, -64, 30, Leaf.Darker(0.1f)).Disc(24, -62, 28, Leaf.Darker(0.1f)).Disc(0, -92, 38, Ink.Lit(Leaf));

    /// <summary>
    /// The globe reaches down to y -92 and the pole up to -96, so the two overlap and no gap shows.
    /// </summary>
    private static void Lamp(Drawing d) => d.Line("M0 0V-96", 5, Iron).Block(-9, -6, 18, 8, Iron, radius: 3).Disc(0, -104, 12, Lamplight);

    /// <summary>
    /// T mirrors the curve before it, so each long edge swings one way and then the other. The
    /// lower edge is traced backwards with the same swing, which keeps the cloth 52 high
    /// throughout. The pole is painted after the cloth and covers its inner edge.
    /// </summary>
    private static void Flag(Drawing d) => d
        .Shape("M0 -250Q22 -262 44 -250T88 -250V-198Q66 -186 44 -198T0 -198Z", Ink.Lit(Olive)).Star(42, -224, 16, Gold)
        .Line("M0 0V-258", 6, Linen).Disc(0, -264, 7, Gold).Block(-18, -8, 36, 12, Chrome, radius: 4);
}
