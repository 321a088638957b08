using Ironbell.Content.Texts;
using Ironbell.UI.MainScreen;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.Content.Screens.Main;

/// <summary>The counters along the top of the main screen, in two rows. Each currency's icon lies where its rewards fly to.</summary>
internal static class TopBar
{
    public const float FirstRow = -6;
    public const float SecondRow = -62;
    public const float PillHeight = 50;

    /// <summary>All the room that an upright window has before the diamonds.</summary>
    public const float WideCapsule = 260;

    /// <summary>What the small button at the end of each row leaves free.</summary>
    public const float RightEnd = -74;

    private const float IconSide = 56;

    /// <summary>Between the figures of a capsule: the widest of them leave no more.</summary>
    public const float Gap = 4;

    public static Widget Build()
    {
        var stars = Enumerable.Range(0, 5).Select(i => Icon($"{i}", MainScreenIcons.WhiteStar, 28)).ToArray();
        var bar = new Widget("TopBar").Cover().With(
            Capsule("Money", Icons.Coin, WideCapsule, ParticleName.UIMoney, FirstRow).With(
                Figure("Text", 28).Wide(90).As(out var money),
                Row("Earn", 0,
                    Figure("Text", 22, Theme.Green.Lighter(0.5f)).AtMost(80).As(out var earn),
                    Text("Unit", MainScreenTexts.PerHour, 22, Theme.Green.Lighter(0.5f))).Growing()),
            Capsule("Diamond", Icons.Diamond, 170, ParticleName.UIDiamond, FirstRow).With(Figure("Text", 30).Growing().As(out var diamonds)),
            Capsule("Merit", Icons.Merit, 170, ParticleName.UIMerit, SecondRow).With(Figure("Text", 30).Growing().As(out var merit)),
            Pill("Stars").Sized(184, PillHeight).Pin(Anchor.TopRight, RightEnd, FirstRow).AsColumn(3).With(
                Row("Row", 3, stars),
                Bar("Progress", 146, 7, Theme.Gold, Theme.Muted).As(out var progress)));
        return bar.With(new UITopUICtrl
        {
            MoneyText = money,
            EarnText = earn,
            DiamondText = diamonds,
            MeritText = merit,
            StarProgress = progress,
            StarList = stars,
        });
    }

    /// <summary>A pill whose icon lies under the fly-ins of a kind; its figures are added in a row.</summary>
    public static Box Capsule(string name, Sprite icon, float width, ParticleName flyIn, float row) => Pill(name)
        .Sized(width, PillHeight)
        .Pin(new(CounterOf(flyIn)!.Value.X, 1), -PillHeight / 2, row, Anchor.TopLeft)
        .AsRow(Gap, new(Left: IconSide - 6, Right: 8))
        .With(Icon("Icon", icon, IconSide).Pin(Anchor.Left, -4));

    public static Label Figure(string name, float size, Rgba? colour = null) => Text(name, size: size, colour: colour ?? Rgba.White).High(size + 10);
}
