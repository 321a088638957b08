/*
 * Builds the popup that reports what was earned while the player was away. Build creates the
 * labels that depend on the earnings without words, catches them through As and hands them to an
 * OfflineProfit controller, whose Show runs as the popup starts showing. The collect button calls
 * OnClose and the watch button WatchAd, both addressed by controller type.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;

namespace Ironbell.Content.Screens.Offers;

/// <summary>The welcome-back window. It has no close button: both ways out pay.</summary>
public static class OfflineProfitScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_OfflineProfit, Build);

    private static Popup Build()
    {
        // The bonus row starts with no sprite and no words. Its caption grows, which pushes the
        // factor and the doubled sum to the row's right end.
        var popup = Window(UIConst.Popup_OfflineProfit, OfferTexts.WelcomeBack,
            Showcase(Daylight, 330).With(Scene("icon", OfferScenes.Homecoming)),
            Story("Away").As(out var away),
            Text("Earned", size: 32).As(out var earned),
            Prize("center", Sign("Money", Icons.Coin)).As(out var prize),
            Well("Bonus", Sunshine).High(72).AsRow(10, padding: (20, 0)).With(
                Icon("Icon", null, 44).As(out var bonusIcon),
                Text("Caption", size: 26, align: Anchor.Left).Growing().As(out var bonusCaption),
                Caption("Factor", size: 32, colour: Theme.Gold).As(out var bonusFactor),
                Amount("Doubled", Icons.Coin, size: 34).As(out var doubled)),
            Row("Buttons", Theme.Gap,
                TextButton("CollectBtn", OfferTexts.Collect, width: 256, height: 92).Calls<OfflineProfit>(offer => offer.OnClose()),
                WatchButton().Calls<OfflineProfit>(offer => offer.WatchAd()).As(out var watch)),
            Note("Cap").As(out var cap));
        // The labels inside compound widgets are found by name: "Text" in the prize and the
        // doubled amount, but "Label" in the watch button, because WatchButton renames it.
        popup.ShowStarted.Bind(popup.Attach(new OfflineProfit
        {
            offlineProfitDomain = new(OfferTexts.CollectDouble.Key, OfferTexts.WithVideo.Key, Icons.Video, "×2"),
            adBtn = watch,
            offlineTip = away,
            offlineTipText = earned,
            offlineProfitText = prize.Child<Label>("Text"),
            doubleEarnText = doubled.Child<Label>("Text"),
            tribleBtnCountText = watch.Child<Label>("Label"),
            addIcon = bonusIcon,
            addIconDesc = bonusCaption,
            addIconCount = bonusFactor,
            maxTimeTipText = cap,
        }).Show);
        // With no close button, CollectBtn is the one control here that leads to OnClose.
        return popup.WithoutClose();
    }
}
