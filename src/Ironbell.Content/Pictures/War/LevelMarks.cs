using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures.War;

/// <summary>The faces of the level buttons, the boss's head, and the seals of the level dialog.</summary>
public static class LevelMarks
{
    private const string NotYetStrokes = "M33 37H67M26 51H74M50 23V78M49 52Q40 66 26 72M51 52Q60 66 74 72";
    private const string DoneStrokes = "M50 21V28M28 39V31H72V39M38 43H62M27 55H73M43 55Q43 72 27 77M57 55V71Q57 77 64 77H73V70";

    public static Sprite Locked { get; } = Medallion(Steel, Chrome);

    public static Sprite Open { get; } = Medallion(Red, Gold);

    public static Sprite Cleared { get; } = Medallion(Leaf, Linen);

    public static Sprite BossLit { get; } = Skull(Linen, Rubber.Lighter(0.1f), Gold, Red);

    public static Sprite BossDark { get; } = Skull(Steel.Darker(0.15f), Iron, Steel, Rubber);

    public static Sprite RoundSealCleared { get; } = RoundSeal(Leaf, "M33 51L45 63L68 38");

    public static Sprite RoundSealOpen { get; } = RoundSeal(Red, "M50 30V54M50 69V69.5");

    public static Sprite SquareSealCleared { get; } = SquareSeal(Leaf, DoneStrokes);

    public static Sprite SquareSealOpen { get; } = SquareSeal(Red, NotYetStrokes);

    private static Sprite Medallion(Rgba face, Rgba ring) => Drawing.Icon(d => d
        .Disc(50, 55, 44, Rgba.Black.WithAlpha(0.25f)).Disc(50, 52, 43, ring.Darker(0.35f)).Disc(50, 47, 43, Ink.Lit(ring))
        .Disc(50, 47, 35, face.Darker(0.25f)).Disc(50, 48.5f, 33.5f, Ink.Lit(face)));

    private static Sprite Skull(Rgba bone, Rgba cap, Rgba braid, Rgba eyes) => Drawing.Icon(d => d
        .Rimmed(3, Rubber, head => head
            .Oval(50, 56, 29, 25, bone).Block(35, 68, 30, 24, bone, radius: 7)
            .Shape("M10 28Q50 -10 90 28L78 42H22Z", Ink.Lit(cap), round: 2))
        .Block(22, 33, 56, 7, braid).Shape("M21 40H79Q50 58 21 40Z", Rubber).Star(50, 21, 10, braid)
        .Mirrored(50, half => half.Shape("M29 54L46 59Q44 70 36 68T29 54Z", Rubber).Disc(38, 62, 3, eyes).Line("M45 82V91", 2.5f, Rubber))
        .Shape("M50 68L54 76H46Z", Rubber));

    private static Sprite RoundSeal(Rgba ink, string sign) => Drawing.Icon(d => d.Turned(-12, 50, 50, seal => seal
        .Ring(50, 50, 45, 5, ink).Ring(50, 50, 31, 2.5f, ink).Around(50, 50, 12, rim => rim.Star(50, 12, 4, ink)).Line(sign, 10, ink)));

    /// <summary>A chop with the character for "done" or "not yet".</summary>
    private static Sprite SquareSeal(Rgba ink, string strokes) => Drawing.Icon(d => d.Turned(-12, 50, 50, seal => seal
        .Line("M12 12H88V88H12Z", 6, ink).Line(strokes, 6, ink)));
}
