using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Pictures.War;

/// <summary>The signs of a unit's figures, and the emblems of victory and defeat.</summary>
public static class WarIcons
{
    private const string ShieldOutline = "M50 6Q68 18 87 17Q91 72 50 95Q9 72 13 17Q32 18 50 6Z";

    public static Sprite Health { get; } = Drawing.Icon(d => d
        .Shape("M50 88C-10 48 14 -6 50 28C86 -6 110 48 50 88Z", Ink.Lit(Red), round: 2).Line("M22 38Q23 26 34 27", 6, White.WithAlpha(0.6f)));

    public static Sprite Attack { get; } = Drawing.Icon(d => d.Rimmed(3, Iron, rim => rim.Turned(45, 50, 50, Sword)));

    public static Sprite Defence { get; } = Drawing.Icon(d => d
        .Shape(ShieldOutline, Navy, round: 2).At(10, 9, face => face.Shape(ShieldOutline, Ink.Lit(Sky)), scale: 0.8f).Star(50, 48, 20, White));

    public static Sprite Dodge { get; } = Drawing.Icon(d => d
        .Rimmed(3, Teal.Darker(0.4f), bolt => bolt.Shape("M62 7L20 56H45L36 93L81 40H55Z", Ink.Lit(Teal), round: 2)));

    public static Sprite Power { get; } = Drawing.Icon(d => d.Rimmed(3, Iron, rim => rim.Mirrored(50, half => half.Turned(45, 50, 50, Sword))));

    public static Sprite Bandage { get; } = Drawing.Icon(d => d
        .Block(34, 10, 32, 22, Iron, radius: 8).Rimmed(3, Steel, bag => bag.Block(8, 24, 84, 64, White, radius: 12))
        .Block(42, 35, 16, 42, Red, radius: 3).Block(29, 48, 42, 16, Red, radius: 3));

    public static Sprite Help { get; } = Drawing.Icon(d => d.Line("M28 32C28 2 78 4 74 34C72 50 50 46 50 64", 17, White).Disc(50, 88, 11, White));

    public static Sprite Flag { get; } = Drawing.Icon(d => d.Rimmed(3, White, flag => flag
        .Shape("M30 14Q46 6 60 15T90 16V54Q74 62 60 53T30 52Z", Ink.Lit(Red)).Line("M28 10V92", 7, Walnut).Disc(28, 9, 6, Gold))
        .Star(59, 34, 13, Gold));

    /// <summary>A tent by a fire: the army at rest.</summary>
    public static Sprite Camp { get; } = Drawing.Sprite(400, 240, d => d
        .Block(0, 0, 400, 240, (Rgba.Hex(0x27345E), Rgba.Hex(0x6C6FA8)), radius: 22).Place(Icons.Moon, 340, 50, 60)
        .Repeat(9, (sky, i) => sky.Star(24 + 33 * i, 22 + i * 37 % 70, 4 + i % 3, Lamplight, points: 4, waist: 0.35f))
        .Clipped("M0 0H400V218Q400 240 378 240H22Q0 240 0 218Z", land => land.Oval(200, 250, 300, 80, 0x3F7247))
        .Shape("M140 70L240 78L285 190L205 204Z", Olive.Darker(0.2f), round: 3).Shape("M140 70L205 204H60Z", Ink.Lit(Olive), round: 3)
        .Shape("M138 112L166 206H104Z", Rubber).Disc(322, 190, 62, Ink.Glow(Gold.WithAlpha(0.6f)))
        .Line("M298 218L346 204M298 204L346 218", 9, Walnut)
        .Shape("M322 150Q354 190 336 206H308Q292 188 310 172Q320 176 322 150Z", (Gold, Red)).Oval(322, 196, 8, 11, Lamplight));

    public static Sprite Laurels { get; } = Emblem(Gold, Red, face => face.Star(0, 0, 36, Lamplight));

    public static Sprite BrokenShield { get; } = Emblem(Steel, Iron, face => face.Line("M8 -56L-12 -22L14 -2L-10 24L2 56", 7, Rubber));

    private static void Sword(Drawing d) => d
        .Shape("M50 -4L59 10V68H41V10Z", Chrome).Shape("M50 -4L59 10V68H50Z", White)
        .Line("M50 72V94", 9, Walnut).Line("M33 70H67", 9, Gold).Disc(50, 97, 7, Gold);

    private static Sprite Emblem(Rgba metal, Rgba field, Action<Drawing> device) => Drawing.Sprite(320, 200, d => d
        .Mirrored(160, side => side.Rimmed(3, metal.Darker(0.4f), branch => branch.Repeat(6, (leaves, i) => leaves
            .Turned(-160 + 21 * i, 140, 92, leaf => leaf.At(140, 4, pair => pair
                .Turned(-30, 0, 0, outer => outer.Oval(18, 0, 19, 8, Ink.Lit(metal)))
                .Turned(24, 0, 0, inner => inner.Oval(18, 0, 19, 8, Ink.Lit(metal))))))))
        .At(80, 14, shield => shield.Rimmed(2, metal.Darker(0.4f), rim => rim.Shape(ShieldOutline, Ink.Lit(metal), round: 2))
            .At(9, 8, face => face.Shape(ShieldOutline, Ink.Lit(field)), scale: 0.82f), scale: 1.6f)
        .At(160, 92, device));
}
