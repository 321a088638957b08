/*
 * Builds one popup that serves seven offers through two alternative layouts. Pages describes each
 * placement by text keys, a picture and one or more wordings, and Build hands that table to the AD
 * controller along with both layouts. The first layout's parts are passed as separate references,
 * but the second is passed only as its root, so the names given to its children matter. Buttons in
 * either layout call the same AD methods.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;
using static Ironbell.Content.Texts.OfferPageTexts;

namespace Ironbell.Content.Screens.Offers;

/// <summary>The window of the seven offers of money, soldiers, merit and diamonds, in its two layouts.</summary>
public static class OfferScreen
{
    private const float SecondHeight = 812;

    /// <summary>The controller places the second layout's picture by its top left corner, from a point this far below the card's top.</summary>
    private const float PictureOrigin = 380;

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_AD, Build);

    /// <summary>
    /// The merit and diamonds pages use their title as the tip too, and only the soldiers page
    /// replaces the usual accept words, with Enlist.
    /// </summary>
    private static AD.AdDomain[] Pages() =>
    [
        Page(AdType.Right_AD_Money_1, GrantTitle, OfferScenes.Grant, Told(MinistryTip, Ministry), Told(InspectionTip, Inspection)),
        Page(AdType.LackMoney, ReserveTitle, OfferScenes.Reserve, Told(SafeTip, Safe), Told(BooksTip, Books)),
        Page(AdType.Right_AD_Money_2, SponsorTitle, OfferScenes.Sponsor, Told(OldBoyTip, OldBoy), Told(PatronTip, Patron)),
        Page(AdType.AddSoldier, SoldiersTitle, OfferScenes.Reinforcements, Told(VolunteersTip, Volunteers, Enlist), Told(TransferTip, Transfer, Enlist)),
        Page(AdType.JunLi, MeritTitle, OfferScenes.Commendation, Told(MeritTitle, Parade), Told(MeritTitle, Manoeuvres)),
        Page(AdType.ZuanShi, DiamondsTitle, OfferScenes.RoyalGift, Told(DiamondsTitle, GuardOfHonour)),
        Page(AdType.QueQian, ShortfallTitle, OfferScenes.Shortfall, Told(PiggyBankTip, PiggyBank)),
    ];

    private static Popup Build()
    {
        // The two scenes cover the same area and the two signs share one row, so the controller is
        // given all four to choose between.
        var first = Frame("Obj_1", default,
            Showcase(Daylight).With(Scene("icon").As(out var icon), Scene("QueQian", OfferScenes.Shortfall).As(out var shortfall)),
            Text("tip", size: 32).As(out var tip),
            Story("des").As(out var story),
            Prize("center", Sign("Money", Icons.Coin).As(out var money), Sign("Soldier", Icons.Soldier).As(out var soldier)).As(out var prize),
            Row("Buttons", Theme.Gap, Refuse(), Watch().As(out var watch)));
        // Closing the card counts as a refusal, just like the refuse button.
        first.Child<Button>("Head/Close").Calls<AD>(offer => offer.RefuseBtn());

        // Starts inactive, so the column shows only the first layout until the controller
        // switches.
        var second = SecondLayout().Inactive();
        var popup = new Popup(UIConst.Popup_AD, Column("Container", 0, first, second));
        popup.ShowStarted.Bind(popup.Attach(new AD
        {
            Domains = Pages(),
            Obj_1 = first,
            Obj_2 = second,
            adBtn = watch,
            titleText = first.Child<Label>("Head/Title"),
            tipText = tip,
            desText = story,
            watchAdText = watch.Child<Label>("Label"),
            awardText = prize.Child<Label>("Text"),
            IconImg = icon,
            QueQian = shortfall,
            MoneyImgGo = money,
            SoldierImgGo = soldier,
        }).OnShow);
        return popup;
    }

    /// <summary>The controller finds its parts right under the card, so they are pinned over a frame that only makes room for them.</summary>
    private static Box SecondLayout()
    {
        const float Bottom = Theme.Margin + 8;
        var card = Frame("Obj_2", default, Showcase(Sunshine)).High(SecondHeight);
        // The card's height is fixed, so the head and showcase are held to its top and the pinned
        // parts take the space beneath.
        card.Layout!.Align = Anchor.Top;
        // These names differ from the first layout's, so paths such as "Head/Title" do not work on
        // this card.
        var head = card.Child<Widget>("Head").Named("top");
        head.Child("Title").Name = "Text";
        head.Child<Button>("Close").Calls<AD>(offer => offer.RefuseBtn());
        // Offsets count upwards from Bottom: the buttons take 0 to 92, the prize 108 to 192 and
        // the story 204 to 284. The icon's pin is a fraction from below, 1 - 380 / 812, or about
        // 0.53.
        return card.With(
            new Picture("icon").Pin(new(0.5f, 1 - PictureOrigin / SecondHeight), pivot: Anchor.TopLeft),
            Story("des").High(80).Span(Anchor.Bottom, Bottom + 204, Theme.Margin),
            Prize("center", Sign("jungong", Icons.Merit), Sign("zuanshi", Icons.Diamond)).Wide(Theme.ContentWidth).Pin(Anchor.Bottom, 0, Bottom + 108),
            Refuse().Pin(Anchor.BottomLeft, Theme.Margin, Bottom),
            Watch().Pin(Anchor.BottomRight, -Theme.Margin, Bottom));
    }

    private static Button Watch() => WatchButton().Calls<AD>(offer => offer.WatchAd());

    private static Button Refuse() => RefuseButton().Calls<AD>(offer => offer.RefuseBtn());

    private static AD.AdDomain Page(AdType placement, Phrase title, Sprite picture, params AD.AdDesc[] wordings) =>
        new(placement, title.Key, picture, wordings);

    /// <summary>
    /// Keeps only the keys, and falls back to the Accept words when a wording has none of its own
    /// for the button.
    /// </summary>
    private static AD.AdDesc Told(Phrase tip, Phrase story, Phrase? button = null) => new(tip.Key, story.Key, (button ?? OfferTexts.Accept).Key);
}
