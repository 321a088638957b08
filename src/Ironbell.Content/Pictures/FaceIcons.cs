/*
 * Two round faces share one base of a dark rim and a lit disc, and each adds its own eyes, brows
 * and mouth on top.
 */
namespace Ironbell.Content.Pictures;

/// <summary>The faces of students who lack something.</summary>
public static class FaceIcons
{
    /// <summary>
    /// Must stay above the faces, because static initialisers run in the order written and both
    /// faces use this colour.
    /// </summary>
    private static readonly Rgba Features = Rgba.Hex(0x3A2A22);

    public static Sprite Angry { get; } = Face(Rgba.Hex(0xFF8A3D), d => d
        .Mirrored(50, half => half.Disc(34, 47, 6.5f, Features).Line("M22 29L43 39", 7, Features))
        .Line("M35 73Q50 62 65 73", 7, Features));

    public static Sprite Sad { get; } = Face(Rgba.Hex(0x7DB8F2), d => d
        .Mirrored(50, half => half.Disc(34, 46, 6.5f, Features).Line("M22 36L41 27", 6, Features))
        .Line("M35 76Q50 58 65 76", 7, Features)
        .Shape("M76 52Q86 66 84 72A8 8 0 0 1 68 72Q66 66 76 52Z", Rgba.White));

    private static Sprite Face(Rgba skin, Action<Drawing> features) =>
        Drawing.Icon(d => features(d.Disc(50, 50, 48, skin.Darker(0.5f)).Disc(50, 50, 42, Ink.Lit(skin))));
}
