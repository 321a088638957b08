/*
 * Supplies the scene shown while the game loads. Register hands Build to the library under the
 * path of LoadCtrl.SceneIndex, so the tree is made when the library calls for it. Build puts the
 * backdrop, two logos and a footer together and catches the widgets that will change with As; the
 * LoadCtrl is added in a second With because its initialiser reads those variables. Scenery,
 * Cloud, Cadet and Logo just return nodes, whose motion comes from the Sway components attached to
 * them.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Texts;
using Ironbell.Foundation.Loading;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Loading;

/// <summary>The first scene: the logo over the school, with a tip and the progress bar.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Keep this odd. Cadet finds the middle by integer division, so 7 gives places -3 to 3, while
    /// 8 would give -4 to 3 and put the parade off centre.
    /// </summary>
    private const int Cadets = 7;
    /// <summary>
    /// A fraction of the height rather than a length. Both logos are anchored by it, so one can
    /// take the other's place without a shift.
    /// </summary>
    private const float LogoHeight = 0.875f;

    public static void Register(ResourceLibrary library) => library.AddTemplate(SceneSet.PathOf(LoadCtrl.SceneIndex), Build);

    /// <summary>
    /// The Chinese logo starts inactive, so the two do not overlap before LoadCtrl has chosen.
    /// Infos gets one entry for each ChanelPlatform value, but they all hold the same scenery box.
    /// </summary>
    private static Node Build() => new UiLayer("LoadingCanvas", LayerOrder.Loading) { HidesWorld = true }
        .With(
            Scenery().As(out var scenery),
            Logo("logo_en", "IRONBELL", 92).As(out var logoEn),
            Logo("logo_cn", "铁钟军校", 112).As(out var logoCn).Inactive(),
            new Box("Footer") { Colour = Theme.Dark.WithAlpha(0.6f), Corners = 28 }.Sized(620, 134).Pin(Anchor.Bottom, 0, 16).With(
                Text("Tip", size: 24, colour: Rgba.White).Cover(new(20, 8, 20, 54)).As(out var tip),
                Bar("Bar", 576, 30, Theme.Gold, Theme.Outline).Pin(Anchor.Bottom, 0, 18).As(out var bar)),
            Text("Version", size: 22, colour: Rgba.White).Pin(Anchor.TopRight, -18, -12).As(out var version))
        .With(new LoadCtrl
        {
            logo_en = logoEn,
            logo_cn = logoCn,
            TipText = tip,
            version = version,
            Progressor = bar,
            Infos = [.. Enum.GetValues<ChanelPlatform>().Select(edition => new LoadCtrl.UIInfo(edition, scenery))],
        });

    private static Box Scenery() => new Box("Scenery") { Colour = Rgba.Hex(0x3F9FE0) }.Cover().With(
        new Picture("Haze", LoadingArt.Haze) { Stretches = true }.Cover(new(Bottom: 280)),
        Icon("Rays", Symbols.Rays, 1700, Rgba.White.WithAlpha(0.3f)).Pin(Anchor.Bottom, 0, 420, Anchor.Centre)
            .With(new Sway { Spins = true, Period = 120 }),
        Cloud(-800, 0.86f, 250),
        Cloud(-520, 0.68f, 190),
        Cloud(-250, 0.6f, 130),
        Cloud(270, 0.66f, 170),
        Cloud(590, 0.83f, 230),
        Cloud(860, 0.66f, 160),
        new Box("Lawn") { Colour = LoadingArt.Lawn }.High(300).Span(Anchor.Bottom),
        new Picture("Landscape", LoadingArt.Landscape).Pin(Anchor.Bottom),
        new Widget("Parade").Pin(Anchor.Bottom, 0, 170).With([.. Enumerable.Range(0, Cadets).Select(Cadet)]));

    /// <summary>
    /// Here x is an offset from the middle and height a fraction of the screen. Drift and phase
    /// follow from the width, so clouds of different widths do not move in step: 250 drifts by
    /// about 42 at phase 2.5, 130 by about 22 at phase 1.3.
    /// </summary>
    private static Picture Cloud(float x, float height, float width) =>
        Icon("Cloud", LoadingArt.Cloud, width, Rgba.White.WithAlpha(0.9f))
            .Pin(new(0.5f, height), x, pivot: Anchor.Centre)
            .With(new Sway { Drift = new(width / 6, 0), Period = 16, Phase = width / 100 });

    private static Node Cadet(int place)
    {
        var fromMiddle = place - Cadets / 2;
        // Doubling the place before the remainder keeps neighbours from looking alike: places 0 to
        // 6 mix in 0, 0.4, 0.8, 0.2, 0.6, 0 and 0.4 of the darker tone.
        var skin = Rgba.Hex(0xF9D2AC).Mix(Rgba.Hex(0xA8693F), place * 2 % 5 / 5f);
        var sprite = fromMiddle == 0 ? LoadingArt.Cadet(Palette.Navy, Palette.Linen, skin) : LoadingArt.Cadet(Palette.Olive, Palette.Olive, skin);
        // Cadets stand 88 apart and rise by 4 for each place from the middle, so the outermost are
        // at 264 to either side and 12 up. The phase grows with the place, which sends the rocking
        // along the row as a wave.
        return new Picture("Cadet", sprite)
            .Pin(Anchor.Bottom, 88 * fromMiddle, 4 * Math.Abs(fromMiddle))
            .With(new Sway { RockDegrees = 2.5f, Period = 1.4f, Phase = place * 0.08f });
    }

    private static Widget Logo(string name, string title, float size) => Row(
        name,
        10,
        Icon("Emblem", LoadingArt.Emblem, 150).With(Icon("Bell", Icons.Bell, 92).Pin(Anchor.Top, 0, -20).With(new Sway { RockDegrees = 9 })),
        Column(
            "Words",
            -2,
            Text("Title", title, size, Theme.Gold).Outlined(Theme.Outline).AtMost(470).High(size * 1.25f),
            new Box("Ribbon") { Colour = Theme.Red, Corners = 14, Lip = 5 }.Sized(420, 52).With(
                ButtonText("Text", LoadingTexts.Tagline, 28).Cover(new(12, 0, 12, 5)))))
        .Pin(new(0.5f, LogoHeight), pivot: Anchor.Centre);
}
