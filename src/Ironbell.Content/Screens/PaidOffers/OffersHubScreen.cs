/*
 * Builds the offers hub, whose four banners lead to the login rewards, the first purchase, the
 * cards and the fund. Banner makes the common shape, and Build gives each one its own call on the
 * Business controller. The controller receives only the banners' red points, and its OnShow runs
 * when the popup starts showing.
 */
using Ironbell.Battle.Army;
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Texts;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Texts.PaidOfferTexts;

namespace Ironbell.Content.Screens.PaidOffers;

/// <summary>The offers hub: a banner for each of the four offers.</summary>
public static class OffersHubScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Business, Build);

    private static Popup Build()
    {
        // Uses the same FirstPay.Hero as the first-purchase window, so both change together.
        var hero = Assets.Load<Sprite>(BattlePictures.Card(FirstPay.Hero));
        var login = Banner("Login", LoginTitle, LoginNote, PaidOfferArt.Login, 0x2F9C90).Calls<Business>(hub => hub.Show7DayLogin());
        var firstPay = Banner("FirstPay", ProductTexts.Of(FirstPay.ShopId), FirstPayNote, hero, 0xD9791F).Calls<Business>(hub => hub.ShowFirstPayAward());
        var cards = Banner("Cards", CardsTitle, CardsNote, PaidOfferArt.BothCards, 0x8459C4).Calls<Business>(hub => hub.ShowMoonCard());
        var fund = Banner("Fund", ProductTexts.Of(Fund.ShopId), FundNote, PaidOfferArt.Fund, 0x3D84C9).Calls<Business>(hub => hub.ShowLevelAward());

        var popup = Window(UIConst.Popup_Business, MainScreenTexts.Offers, login, firstPay, cards, fund);
        // The lookups rely on the name "redPoint" of the mark that Banner adds last.
        popup.ShowStarted.Bind(popup.Attach(new Business
        {
            redPoint7Day = login.Child("redPoint"),
            redPointFirstPay = firstPay.Child("redPoint"),
            redPointMoonCard = cards.Child("redPoint"),
            redPointLevelAward = fund.Child("redPoint"),
        }).OnShow);
        return popup;
    }

    /// <summary>
    /// One colour serves both the banner and, lightened, the niche. The niche ends at 184, so the
    /// texts start at 204; the arrow takes 14 to 50 from the right edge, which the right insets of
    /// 52 and 60 keep clear.
    /// </summary>
    private static Button Banner(string name, Phrase title, Phrase note, Sprite? picture, int rgb) =>
        BlankButton(name, Rgba.Hex(rgb), Theme.ContentWidth, 196).With(
            OfferParts.Niche(Rgba.Hex(rgb).Lighter(0.45f)).Sized(170, 160).Pin(Anchor.Left, 14, 3).With(new Picture("Icon", picture).Cover(new(6, 6, 6, 0))),
            Caption("Title", title, 32, align: Anchor.Left).Cover(new(204, 22, 52, 118)),
            Text("Note", note, 26, Rgba.White, Anchor.TopLeft).Cover(new(204, 84, 60, 18)),
            Icon("Arrow", Symbols.ChevronRight, 36).Pin(Anchor.Right, -14, 3),
            RedPoint());
}
