/*
 * Supplies the main screen's pictures from two sources: models photographed through ModelPicture
 * or Portraits, and flat icons drawn with Drawing. The photographs share one size, while the drawn
 * icons use the same 100-unit layout as Icons and place some of its sprites as parts. Private
 * helpers draw the playing card and the megaphone, so their variants differ in little more than
 * colour.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Vehicles;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures;

/// <summary>The pictures of the main screen's buttons and notices.</summary>
public static class MainScreenIcons
{
    /// <summary>
    /// Must stay above the photographs, whose initialisers read it at once; below them it would
    /// still be zero. Head takes a single side length, hence the uses of X.
    /// </summary>
    private static readonly Vector2 PhotoSize = new(96);

    public static Sprite Desk { get; } = new ModelPicture().ToSprite(PhotoSize, () => OfficeItems.BanGongZhuo.Model(3));

    /// <summary>
    /// With no margin the tank touches the picture's edges in its tighter direction, where the
    /// default margin of 0.05 would leave it 90% of that length.
    /// </summary>
    public static Sprite Tank { get; } = new ModelPicture { Yaw = 235, Margin = 0 }.ToSprite(PhotoSize, () => TankModel.At(2));

    public static Sprite Visitor { get; } = Portraits.Head(Visitors.Tourist, PhotoSize.X);

    public static Sprite Hero { get; } = Portraits.Head(Staff.Instructor, PhotoSize.X);

    /// <summary>
    /// The middle soldier is placed last, larger and lower, so he stands in front of the other two.
    /// </summary>
    public static Sprite Troops { get; } = Drawing.Icon(d => d
        .Place(Icons.Soldier, 27, 42, 60).Place(Icons.Soldier, 73, 42, 60).Place(Icons.Soldier, 50, 58, 78));

    public static Sprite WhiteStar { get; } = Drawing.Icon(d => d.Star(50, 54, 50, White));

    /// <summary>
    /// The steel block reaches 3 units past the white page at the sides and 5 at the bottom, which
    /// leaves a frame. The red header then covers the top of both.
    /// </summary>
    public static Sprite Calendar { get; } = Drawing.Icon(d => d
        .Block(9, 16, 82, 78, Steel, radius: 12).Block(12, 16, 76, 73, White, radius: 10)
        .Shape("M9 40V28Q9 14 23 14H77Q91 14 91 28V40Z", Ink.Lit(Red)).Mirrored(50, ring => ring.Line("M30 7V23", 8, Iron))
        .Line("M33 64L46 77L69 52", 11, Leaf));

    /// <summary>
    /// Each loop of the bow starts and ends at 50, 30, the lid's top edge, and is drawn first so
    /// that the lid covers the knot.
    /// </summary>
    public static Sprite Gift { get; } = Drawing.Icon(d => d
        .Mirrored(50, bow => bow.Line("M50 30C34 0 10 22 50 30", 8, Gold.Darker(0.1f)))
        .Block(15, 44, 70, 50, Red.Darker(0.12f), radius: 7).Block(8, 30, 84, 22, Ink.Lit(Red), radius: 6).Block(41, 30, 18, 64, Ink.Lit(Gold)));

    /// <summary>
    /// Five strips, each 18 wide, run from x 5 to 95 without a gap. Even ones are red, so both ends
    /// match. The bar drawn last hides their round tops and leaves the scalloped lower edge.
    /// </summary>
    public static Sprite Stall { get; } = Drawing.Icon(d => d
        .Block(14, 34, 72, 58, Pine, radius: 5).Block(22, 44, 56, 28, Walnut.Darker()).Block(9, 70, 82, 9, Walnut, radius: 4)
        .Place(Icons.Diamond, 50, 59, 28)
        .Repeat(5, (awning, i) => awning.Block(5 + 18 * i, 14, 18, 32, Ink.Lit(i % 2 == 0 ? Red : Chrome), radius: 9))
        .Block(5, 10, 90, 13, Red.Darker(), radius: 5));

    /// <summary>
    /// Both cards turn about 50, 95, a point just below their bottom edge at 88, so they spread
    /// like a hand of cards. The star is drawn inside the second turn and tilts with its card.
    /// </summary>
    public static Sprite Cards { get; } = Drawing.Icon(d => d
        .Turned(-20, 50, 95, card => Card(card, Sky)).Turned(16, 50, 95, card => Card(card, Plum).Star(50, 50, 20, Ink.Lit(Gold))));

    public static Sprite Coins { get; } = Drawing.Icon(d => d
        .Place(Icons.Coin, 30, 62, 54).Place(Icons.Coin, 70, 62, 54).Place(Icons.Coin, 50, 38, 62));

    /// <summary>
    /// The control points at -6 and 106 lie outside the square but only pull the curve: halfway
    /// down the sides it passes x 13 and 87.
    /// </summary>
    public static Sprite MoneyBag { get; } = Drawing.Icon(d => d
        .Shape("M38 28L29 8Q50 16 71 8L62 28Z", Pine.Darker(0.1f), round: 3).Shape("M38 30C-6 66 12 94 50 94C88 94 106 66 62 30Z", Ink.Lit(Pine))
        .Line("M36 30H64", 7, Red).Place(Icons.Coin, 50, 65, 42));

    /// <summary>
    /// The cross and the figure are one path, so the white rim runs round both as a single sign and
    /// parts them from the coin.
    /// </summary>
    public static Sprite DoubleIncome { get; } = Drawing.Icon(d => d
        .Place(Icons.Coin, 36, 44, 70)
        .Rimmed(4, White, sign => sign.Line("M44 68L58 84M58 68L44 84M70 58C72 44 92 48 87 62L70 85H90", 8, Leaf.Darker(0.15f))));

    public static Sprite Clipboard { get; } = Drawing.Icon(d => d
        .Block(14, 12, 72, 84, Ink.Lit(Walnut), radius: 9).Block(21, 21, 58, 68, White, radius: 4).Block(35, 5, 30, 19, Ink.Lit(Steel), radius: 6)
        .Repeat(3, (list, i) => list.At(0, 17 * i, row => row.Line("M28 39L32 43L39 35", 4.5f, Leaf).Line("M48 39H71", 5, Steel))));

    /// <summary>
    /// The tip at 50, 94 is what FoldedMap aims with: placed at 50, 36 with side 66, the tip lands
    /// at y 36 + 44 * 0.66, about 65.
    /// </summary>
    public static Sprite Pin { get; } = Drawing.Icon(d => d
        .Rimmed(4, White, pin => pin.Shape("M50 94C8 46 22 6 50 6C78 6 92 46 50 94Z", Ink.Lit(Red))).Disc(50, 35, 11, White));

    public static Sprite FoldedMap { get; } = Drawing.Icon(d => d
        .Shape("M7 32L35 22V82L7 92Z", Grass, round: 2).Shape("M35 22L65 32V92L35 82Z", Sand, round: 2).Shape("M65 32L93 22V82L65 92Z", Water, round: 2)
        .Place(Pin, 50, 36, 66));

    /// <summary>Its finger points up.</summary>
    public static Sprite Hand { get; } = Drawing.Icon(d => d.Rimmed(3.5f, Iron, hand => hand
        .Line("M40 12V56", 15, White).Line("M54 42V58M67 45V60M79 50V64", 13, White).Line("M17 54L38 76", 14, White)
        .Block(33, 52, 52, 32, White, radius: 14).Block(38, 82, 42, 13, Sky, radius: 4)));

    /// <summary>
    /// The tassel is added after the rimmed part has closed, so it gets no white edge.
    /// </summary>
    public static Sprite Mortarboard { get; } = Drawing.Icon(d => d.Rimmed(4, White, cap => cap
        .Shape("M24 48V70Q50 88 76 70V48Z", Navy.Darker()).Shape("M50 18L92 40L50 62L8 40Z", Ink.Lit(Navy), round: 2))
        .Line("M50 40L84 48V68", 4, Gold).Line("M84 68V79", 9, Gold));

    public static Sprite Suitcase { get; } = Drawing.Icon(d => d
        .Line("M36 30V16H64V30", 7, Iron).Block(7, 28, 86, 60, Ink.Lit(Walnut), radius: 11)
        .Mirrored(50, strap => strap.Block(22, 28, 9, 60, Pine)).Disc(50, 58, 10, Red));

    public static Sprite Question { get; } = Drawing.Icon(d => d
        .Shape("M24 70L18 95L48 80Z", Plum, round: 2).Oval(50, 45, 45, 40, Ink.Lit(Plum))
        .Line("M37 35C38 16 68 18 63 37C61 44 50 44 50 53", 9, White).Disc(50, 69, 6, White));

    public static Sprite GoodNews { get; } = Megaphone(Leaf);

    public static Sprite BadNews { get; } = Megaphone(Red);

    public static Sprite Announcement { get; } = Megaphone(Orange);

    /// <summary>
    /// One path holds three legs and a feeler, and mirroring it gives six and two. It comes first
    /// so that the body covers the inner ends.
    /// </summary>
    public static Sprite Beetle { get; } = Drawing.Icon(d => d
        .Mirrored(50, legs => legs.Line("M30 45L10 35M28 60H7M30 74L12 87M44 20L35 7", 6, Steel))
        .Disc(50, 28, 15, Steel).Oval(50, 61, 28, 32, Ink.Lit(Red)).Line("M50 32V91", 4, Iron));

    public static Sprite Note { get; } = Drawing.Icon(d => d
        .Line("M37 76V22M82 66V12", 8, Navy).Shape("M37 20L82 10V27L37 37Z", Navy, round: 4).Oval(24, 77, 17, 14, Navy).Oval(69, 67, 17, 14, Navy));

    public static Sprite Loudspeaker { get; } = Drawing.Icon(d => d
        .Shape("M10 38H27L50 18V82L27 62H10Z", Navy, round: 4).Line("M66 36Q76 50 66 64M78 22Q100 50 78 78", 8, Sky));

    /// <summary>
    /// The darker block is 4 units larger on each side and forms the border. Returning the drawing
    /// lets the caller add a figure on top within the same turn.
    /// </summary>
    private static Drawing Card(Drawing d, Rgba colour) =>
        d.Block(24, 12, 52, 76, colour.Darker(0.3f), radius: 8).Block(28, 16, 44, 68, Ink.Lit(colour), radius: 5);

    /// <summary>
    /// Only the horn takes the colour, so that alone tells the three notices apart.
    /// </summary>
    private static Sprite Megaphone(Rgba colour) => Drawing.Icon(d => d
        .Line("M30 62L37 85", 12, Steel).Shape("M28 38L72 14V82L28 60Z", Ink.Lit(colour), round: 3).Block(7, 35, 26, 28, Chrome, radius: 8)
        .Line("M86 33L94 28M88 48H96M86 63L94 68", 5, Gold));
}
