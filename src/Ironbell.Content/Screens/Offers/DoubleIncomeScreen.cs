/*
 * Builds the double-income popup and joins its widgets to a DoubleIncome controller. Build lays
 * out the window first, catching through As the widgets the controller will need, and only then
 * attaches the controller with those references. The watch button names its controller by type, so
 * it can be made before that controller exists. Showing the popup runs OnShow, and closing it goes
 * through OnClose.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;

namespace Ironbell.Content.Screens.Offers;

/// <summary>The double-income window: the time in store above, and the way to the next diamonds below.</summary>
public static class DoubleIncomeScreen
{
    private const float StepsWidth = 400;

    private static readonly Rgba Mint = Rgba.Hex(0x9FE0C0);

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_DoubleIncome, Build);

    private static Popup Build()
    {
        // Numbering starts at 1 so that the last step lands on the bar's end. The same array
        // supplies the bar's children and the controller's JinduList, both in ascending order.
        var steps = Enumerable.Range(1, DoubleIncome.RewardNeedTimes).Select(Step).ToArray();
        var popup = Window(UIConst.Popup_DoubleIncome, default,
            Showcase(Mint, 300).With(
                Scene("icon").As(out var icon),
                Caption("Factor", "×2", 84, Theme.Gold).Pin(Anchor.TopRight, -20, -4).With(new Sway { Pulse = 0.05f })),
            Story("tip", OfferTexts.DoubleTip),
            Bar("Time", Theme.ContentWidth, 52, Theme.Orange).As(out var time).With(Caption("Text", size: 30).Cover().As(out var timeLeft)),
            Note("Cap").As(out var cap),
            Well("Diamonds").AsColumn(14, padding: 18, stretch: true).With(
                Text("Rule", size: 26).As(out var rule),
                Row("Way", 16,
                    Text("Count", size: 28).Wide(56).As(out var count),
                    Bar("Steps", StepsWidth, 20, Theme.Gold).As(out var way).With(steps),
                    Amount("Prize", Icons.Diamond, $"{DoubleIncome.RewardDomainCount}", 32).High(56))),
            Row("Buttons", 0, WatchButton().Calls<DoubleIncome>(offer => offer.WatchAd()).As(out var watch)),
            Note("Remaining").As(out var remaining));
        // The window was given no title words: the controller receives the title label here, with
        // the title's key in curDomain.
        var offer = popup.Attach(new DoubleIncome
        {
            curDomain = new(OfferTexts.DoubleTitle.Key, OfferTexts.DoubleWatch.Key, OfferScenes.Doubling),
            titleText = popup.TitleLabel(),
            adBtn = watch,
            watchAdDescText = watch.Child<Label>("Label"),
            icon = icon,
            leftTimeText = timeLeft,
            leftTimeProgressor = time,
            maxAddTimeText = cap,
            desText = rule,
            remainingText = remaining,
            countText = count,
            adTimesProgress = way,
            JinduList = steps,
        });
        popup.ShowStarted.Bind(offer.OnShow);
        return popup.ClosedBy(offer.OnClose);
    }

    /// <summary>
    /// The cast keeps the division from truncating to 0. If five videos were needed, step 2 would
    /// have its right edge at 0.4 of the bar, 160 of its 400 units, and step 5 would end flush with
    /// the bar.
    /// </summary>
    private static Box Step(int number) => new Box($"Step{number}") { Corners = Corners.Round, BorderWidth = 3, BorderColour = Rgba.White }
        .Sized(54)
        .Pin(new((float)number / DoubleIncome.RewardNeedTimes, 0.5f), pivot: Anchor.Right)
        .With(Icon("Icon", Icons.Video, 32));
}
