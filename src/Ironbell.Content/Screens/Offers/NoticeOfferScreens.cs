/*
 * Builds two video-offer popups from the same parts, one for skipping the night and one for the
 * drop-outs. Each builder composes its window, attaches its own controller with the watch button
 * and the figure's label, and passes the popup to Bound, which ties showing, refusing and closing
 * to that controller. Buttons addresses its click to VideoOffer rather than to either controller,
 * so one helper serves both windows.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;

namespace Ironbell.Content.Screens.Offers;

/// <summary>The two offers that a notice of the main screen opens: skipping the night, and keeping the drop-outs.</summary>
public static class NoticeOfferScreens
{
    private static readonly Rgba Midnight = Rgba.Hex(0x232F62);
    private static readonly Rgba Overcast = Rgba.Hex(0xA9B6C6);

    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_NightToDay, NightSkip);
        library.AddPopup(UIConst.Popup_TuiXueAD, DropOuts);
    }

    private static Popup NightSkip()
    {
        var popup = Window(UIConst.Popup_NightToDay, OfferTexts.NightTitle,
            Showcase(Midnight, glare: 0.06f).With([.. Enumerable.Range(0, 12).Select(Star), Scene("icon", OfferScenes.Night)]),
            Story("des", OfferTexts.NightTip),
            Prize("center", Sign("Money", Icons.Coin)).As(out var prize),
            Buttons(OfferTexts.NightWatch, out var refuse, out var watch));
        var offer = popup.Attach(new NightToDay { adBtn = watch, money = prize.Child<Label>("Text") });
        return popup.Bound(offer.OnShow, refuse, offer.OnClose);
    }

    private static Popup DropOuts()
    {
        var popup = Window(UIConst.Popup_TuiXueAD, OfferTexts.DropOutTitle,
            Showcase(Overcast, glare: 0.2f).With(Scene("icon", OfferScenes.Leavers)),
            Story("des", OfferTexts.DropOutTip),
            Prize("center", Sign("Students", MainScreenIcons.Mortarboard)).As(out var loss),
            Buttons(OfferTexts.DropOutWatch, out var refuse, out var watch));
        var offer = popup.Attach(new TuiXueAD { adBtn = watch, money = loss.Child<Label>("Text") });
        // Prize gives its figure the heading colour, so the red for a loss has to be set
        // afterwards.
        offer.money.Colour = Theme.Red;
        return popup.Bound(offer.OnShow, refuse, offer.OnClose);
    }

    private static Widget Buttons(Phrase deed, out Button refuse, out Button watch) =>
        Row("Buttons", Theme.Gap, RefuseButton().As(out refuse), WatchButton(deed).Calls<VideoOffer>(offer => offer.WatchAd()).As(out watch));

    /// <summary>
    /// Refusing and closing run the same action, so both ways out end alike.
    /// </summary>
    private static Popup Bound(this Popup popup, Action show, Button refuse, Action close)
    {
        popup.ShowStarted.Bind(show);
        refuse.OnClick(close);
        return popup.ClosedBy(close);
    }

    /// <summary>
    /// Scatters the stars by arithmetic, so the sky looks the same each time. Index 2 gives size 12
    /// + 2 * 5 = 22, x = 0.206 and y = 0.52 + 0.74 % 0.43 = 0.83; y stays between 0.52 and 0.95, in
    /// the upper part.
    /// </summary>
    private static Picture Star(int index) => Icon($"Star{index}", MainScreenIcons.WhiteStar, 12 + index % 3 * 5, Sunshine)
        .Pin(new(0.04f + index * 0.083f, 0.52f + index * 0.37f % 0.43f))
        .With(new Sway { Pulse = 0.25f, Phase = index * 0.37f });
}
