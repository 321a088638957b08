/*
 * Builds the pop-up that sells the two cards and wires it to a MoonCard. Build makes both cards
 * with the same method, puts them in a row, and then fetches their labels and buttons by name to
 * fill the MoonCard's fields. The buttons reach the MoonCard through Calls, so they can be made
 * before it is attached. Its OnShow runs each time ShowStarted fires.
 */
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Texts;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.PaidOffers.PaidOfferParts;

namespace Ironbell.Content.Screens.PaidOffers;

/// <summary>The week card and the month card, side by side.</summary>
public static class SeasonCardsScreen
{
    private const float CardWidth = 318;
    /// <summary>
    /// This path and the next lead from a card to the labels handed to MoonCard, and they must
    /// follow the names given in Card. Line names its widget after the reward type, so
    /// RewardType.money yields the "money" in the second path.
    /// </summary>
    private const string Days = "Days/Text";
    private const string Money = "Daily/money/Text";

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_MoonCard, Build);

    private static Popup Build()
    {
        var week = Card("Week", MoonCard.Week, PaidOfferArt.WeekCard, Rgba.Hex(0x3D84C9));
        var month = Card("Month", MoonCard.Moon, PaidOfferArt.MonthCard, Rgba.Hex(0x8459C4));
        var popup = Window(UIConst.Popup_MoonCard, PaidOfferTexts.CardsTitle,
            OfferParts.Story("Note", PaidOfferTexts.CardsNote),
            Row("Cards", Theme.Gap, week, month));
        // Both cards use the same child names, so each lookup has to start from its own card and
        // not from the pop-up.
        popup.ShowStarted.Bind(popup.Attach(new MoonCard
        {
            weekDayText = week.Child<Label>(Days),
            weekMoneyText = week.Child<Label>(Money),
            weekPayBtn = week.Child<Button>("PayBtn"),
            weekGetBtn = week.Child<Button>("GetBtn"),
            moonDayText = month.Child<Label>(Days),
            moonMoneyText = month.Child<Label>(Money),
            moonPayBtn = month.Child<Button>("PayBtn"),
            moonGetBtn = month.Child<Button>("GetBtn"),
        }).OnShow);
        return popup;
    }

    private static Box Card(string name, MoonCard.Terms terms, Sprite picture, Rgba colour)
    {
        // The two button handlers capture this flag; it is how PayCard and GetCardAward learn
        // which card was pressed.
        var isWeek = terms == MoonCard.Week;
        return Plate(name, colour).Wide(CardWidth).AsColumn(12, new(16, 12, 16, 22), stretch: true).With(
            Caption("Title", ProductTexts.Of(terms.ShopId), 32).High(48),
            OfferParts.Niche(colour.Lighter(0.45f)).High(170).With(Icon("Icon", picture, 210).With(new Sway { RockDegrees = 3, Period = 4 })),
            Pill("Days").High(46).With(Text("Text", size: 26, colour: Rgba.White).Cover((12, 2))),
            Awards("Bonus", PaidOfferTexts.AtOnce, Line(RewardType.diamond, $"x{terms.Bonus}")),
            Awards("Daily", PaidOfferTexts.EveryDay,
                Line(RewardType.diamond, $"x{terms.Daily(RewardType.diamond)}"),
                Line(RewardType.money, default),
                Line(RewardType.merit, $"x{terms.Daily(RewardType.merit)}")),
            PayButton(terms.ShopId).Calls<MoonCard>(cards => cards.PayCard(isWeek)),
            GetButton().Calls<MoonCard>(cards => cards.GetCardAward(isWeek)));
    }

    private static Box Awards(string name, Phrase heading, params ReadOnlySpan<Node> lines) =>
        Well(name, Theme.Cream).AsColumn(6, 12, stretch: true).With(Note("Heading", heading).High(32)).With(lines);

    /// <summary>
    /// An amount left at default gives an empty label. That is the case for the money line, whose
    /// label goes to MoonCard, while the diamond and merit amounts are fixed here from the terms.
    /// </summary>
    private static Widget Line(RewardType type, Words amount) => new Widget(type.ToString()).High(50).With(
        Icon("Icon", IconOf(type), 46).Pin(Anchor.Left, 40),
        Text("Text", amount, 32, align: Anchor.Left).Cover(new(Left: 100)));
}
