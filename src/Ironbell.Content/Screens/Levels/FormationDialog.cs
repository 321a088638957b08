/*
 * Builds the dialog in which heroes are chosen for a march. Build makes the scrolling list over a
 * picture of empty berths and attaches EmbattleDialog, which receives Card as the method that
 * makes an entry. Card in turn attaches a CardWarItem holding the labels and pictures of that one
 * hero. Names, figures and portraits are left empty here.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.March;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Screens.Army;
using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Levels;

/// <summary>The formation dialog: a list of hero cards.</summary>
internal static class FormationDialog
{
    private const float CardHeight = 150;
    /// <summary>
    /// The 12 is the row gap that ScrollList uses; the two must stay equal, or the painted berths
    /// drift away from the cards.
    /// </summary>
    private const float CardPitch = CardHeight + 12;
    private const int CardsInView = 5;
    /// <summary>
    /// Five pitches of 162 and 50 more give 860.
    /// </summary>
    private const float ListHeight = CardsInView * CardPitch + 50;

    /// <summary>Empty berths, which show where a short list has room for more heroes.</summary>
    private static readonly Sprite Berths = Drawing.Sprite(Theme.ContentWidth, ListHeight, d => d.Repeat(CardsInView, (list, i) => list
        .Block(0, i * CardPitch, Theme.ContentWidth, CardHeight, Theme.Well.WithAlpha(0.5f), radius: 22)
        .Star(Theme.ContentWidth / 2, i * CardPitch + CardHeight / 2, 36, Theme.Well)));

    /// <summary>
    /// The list is a child of the page picture, so cards cover the berths. The list and page
    /// variables are set while the arguments are evaluated, before the controller that needs them
    /// is created.
    /// </summary>
    public static Widget Build(GoWar marchOut) => ArmyParts.Dialog<EmbattleDialog>("Embattle", LevelTexts.ChooseHero, dialog => dialog.OnCloseClick(),
            new Picture("Page").High(ListHeight).With(ScrollList("Scroll View", ListHeight).As(out var list)).As(out var page),
            Note("Hint", LevelTexts.SwapHint))
        .With(new EmbattleDialog { GoWarScript = marchOut, ItemModel = Card, CardContent = list.Content, bg = page, sp = Berths });

    private static Node Card()
    {
        // One row for each possible count, zero included, so the index equals the number of stars:
        // stars[3] holds three.
        Node[] stars = [.. Enumerable.Range(0, HeroData.TopStar + 1).Select(StarsOf)];
        var card = BlankButton("Card", Theme.Well, Theme.ContentWidth, CardHeight).AsRow(14, new(10, 6, 14, 12)).With(
            new Picture("quality").Sized(100, 130).As(out var face).With(
                Icon("icon", null, 96).Pin(Anchor.Bottom, 0, 4).As(out var portrait),
                new Picture("qualityRect").Cover().As(out var frame)),
            Lines("Info", 6,
                Text("Name", size: 30).Sized(360, 40).As(out var name),
                Row("Rank", 2, Text("LV", "LV.", 24), Text("lv", size: 24).As(out var level), new Widget("Gap").Wide(12), Row("Stars", 0, stars)),
                Row("Figures", 2,
                    ArmyParts.Figure("Health", WarIcons.Health, 124, out var health),
                    ArmyParts.Figure("Attack", WarIcons.Attack, 124, out var attack),
                    ArmyParts.Figure("Defence", WarIcons.Defence, 112, out var defence))).Growing(),
            Column("Side", 10,
                Badge("warImage", LevelTexts.Placed, Theme.Green).As(out var placed),
                ArmyParts.Figure("Power", WarIcons.Power, 130, out var power, 28)));
        // The field names differ from the node names in places: Health fills blood, and Defence
        // fills morale.
        return card.With(new CardWarItem
        {
            heroName = name,
            lv = level,
            Power = power,
            blood = health,
            attack = attack,
            morale = defence,
            quality = face,
            qualityRect = frame,
            icon = portrait,
            starList = stars,
            warImage = placed,
        });
    }

    /// <summary>
    /// A count of zero gives an empty row named "0", which keeps the indices in step.
    /// </summary>
    private static Node StarsOf(int count) => Row($"{count}", 0, [.. Enumerable.Range(0, count).Select(_ => Icon("Star", Icons.Star, 30))]);
}
