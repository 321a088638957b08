/*
 * Draws a round badge for each hero and keeps the finished sprites by hero id. The whole set is
 * drawn together when the dictionary is initialised, and Of then only looks sprites up. Each entry
 * gives Badge a ground colour and a callback that draws the hero's sign over it.
 */
using Ironbell.Content.Battle.Tables;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle;

/// <summary>The round badge of each hero's attack.</summary>
internal static class SkillIcons
{
    /// <summary>
    /// Signs are laid out around (50, 50) and should keep within the ground's radius of 44.
    /// Mirrored signs describe only the left half: the Colonel's rocket at x = 37 gets its twin at
    /// 63. Index syntax lets a repeated id silently replace the earlier badge.
    /// </summary>
    private static readonly Dictionary<int, Sprite> ByHero = new()
    {
        [HeroKinds.Sergeant.Id] = Badge(Olive, d => d.Turned(35, 50, 50, belt => belt.Repeat(3, (round, i) => round.At(18 * (i - 1), 0, one => one
            .Block(43, 44, 14, 30, Ink.Lit(Gold), radius: 2).Shape("M44 43Q44 29 50 23Q56 29 56 43Z", Linen).Block(42, 69, 16, 5, Orange, radius: 2))))),
        [HeroKinds.Grenadier.Id] = Badge(Orange, d => d
            .Oval(48, 57, 19, 23, Ink.Lit(Olive.Darker())).Line("M31 50H65M31 64H65M42 36V78M54 36V78", 2, Olive.Darker(0.5f))
            .Block(41, 24, 14, 12, Chrome, radius: 2).Line("M54 27Q72 32 72 56", 5, Linen).Ring(34, 28, 7, 3, Gold)),
        [HeroKinds.Bugler.Id] = Badge(Teal, d => d
            .Line("M30 52Q24 68 40 68Q56 68 50 52", 5, Gold).Shape("M17 46H44Q56 44 64 31V67Q56 54 44 52H17Z", Ink.Lit(Gold), round: 1)
            .Line("M71 40Q76 49 71 58M78 34Q86 49 78 64", 3.5f, White)),
        [HeroKinds.Bosun.Id] = Badge(Navy, d => d
            .Line("M18 66Q26 58 34 66T50 66T66 66T82 66", 5, Sky).Line("M28 74L62 40", 6, Pine).Shape("M76 25L68 56L61 41L45 33Z", Ink.Lit(Chrome), round: 1)),
        [HeroKinds.Sniper.Id] = Badge(Plum, d => d
            .Ring(50, 50, 23, 5, White).Around(50, 50, 4, mark => mark.Line("M50 18V36", 5, White)).Disc(50, 50, 6, Gold)),
        [HeroKinds.Stoker.Id] = Badge(Red.Darker(), d => d
            .Shape("M52 16Q56 34 68 44Q80 62 66 76Q50 88 34 76Q20 60 34 40Q36 50 42 50Q38 30 52 16Z", (Gold, Orange))
            .Shape("M52 48Q66 64 58 75Q50 81 42 75Q36 64 52 48Z", Lamplight)),
        [HeroKinds.Colonel.Id] = Badge(Iron, d => d.Turned(40, 50, 50, salvo => salvo.Mirrored(50, one => one
            .Shape("M32 64L37 84L42 64Z", (Gold, Orange)).Shape("M26 66L37 48L48 66Z", Red).Block(31, 34, 12, 30, Linen, radius: 2).Shape("M31 35Q31 24 37 18Q43 24 43 35Z", Red)))),
        [HeroKinds.Ace.Id] = Badge(Sky.Darker(0.15f), d => d.Repeat(2, (sky, i) => sky.At(-20 * i + 8, -22 * i + 10, comet => comet
            .Shape("M28 66L60 38L66 50Z", Glass, round: 1).Star(63, 44, 14, Ink.Lit(Gold))))),
        [HeroKinds.Marshal.Id] = Badge(Navy.Darker(), d => d
            .Disc(50, 72, 7, Linen).Ring(50, 25, 5, 3, Gold).Shape("M28 68Q36 60 36 44Q36 29 50 29Q64 29 64 44Q64 60 72 68Z", Ink.Lit(Gold), round: 2)
            .Mirrored(50, ring => ring.Line("M27 34Q19 45 23 56", 4, White))),
    };

    /// <summary>
    /// Throws KeyNotFoundException for an id without an entry, so a new hero needs a badge before
    /// anything asks for one.
    /// </summary>
    public static Sprite Of(int heroId) => ByHero[heroId];

    /// <summary>
    /// Order matters, as later shapes cover earlier ones: the dark disc of radius 49 shows only as
    /// a rim 5 wide around the ground of 44, and the sign comes last. The callback returns nothing,
    /// so it has to draw on the Drawing it receives.
    /// </summary>
    private static Sprite Badge(Rgba ground, Action<Drawing> sign) =>
        Drawing.Icon(d => sign(d.Disc(50, 50, 49, ground.Darker(0.35f)).Disc(50, 50, 44, Ink.Lit(ground))), nativeSide: 96);
}
