/*
 * Builds the first-purchase popup from FirstPay.awards, which holds a flat list of numbers for
 * each day. Every day yields a button and a page at the same index, and the controller receives
 * both arrays, so their order must stay in step. The window shows the hero and countdown above,
 * then the day buttons, the pages, and the pay and get buttons.
 */
using Ironbell.Battle.Army;
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Screens.Shopping;
using Ironbell.Content.Texts;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.PaidOffers.PaidOfferParts;

namespace Ironbell.Content.Screens.PaidOffers;

/// <summary>The first-purchase offer: its hero, and a page of awards for each of the three days.</summary>
public static class FirstPayScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_FirstPay, Build);

    private static Popup Build()
    {
        // The index also selects the words in PaidOfferTexts.Days, which needs an entry for every
        // day of awards.
        Button[] days = [.. FirstPay.awards.Select((_, day) => DayButton(day))];
        // Chunk cuts a day's list into pairs of type and value, so four numbers make two cards.
        // The count must be even, as Award reads both numbers of a pair.
        Widget[] pages = [.. FirstPay.awards.Select((awards, day) => Row($"Page{day}", 12, [.. awards.Chunk(2).Select(Award)]))];
        var countdown = Caption("CountDown", size: 28).Sized(330, 44).Pin(Anchor.BottomRight, -16, 14).Inactive();
        var (pay, get) = (PayButton(FirstPay.ShopId), GetButton());

        var popup = Window(UIConst.Popup_FirstPay, ProductTexts.Of(FirstPay.ShopId),
        [
            OfferParts.Showcase(Rgba.Hex(0xE8953A), 380, glare: 0.3f).With(
                new Picture("Hero", Assets.Load<Sprite>(BattlePictures.Portrait(FirstPay.Hero))).Sized(300, 350).Pin(Anchor.Left, 16),
                Caption("Note", PaidOfferTexts.FirstPayNote, 34).Cover(new(310, 50, 24, 60)),
                countdown),
            Row("Days", 12, days),
            .. pages,
            Row("Buttons", 0, pay, get),
        ]);
        popup.ShowStarted.Bind(popup.Attach(new FirstPay
        {
            dayButtons = days,
            dayBtnRedPoints = [.. days.Select(day => day.Child("redPoint"))],
            contentGos = pages,
            countDownText = countdown,
            payButton = pay,
            getButton = get,
        }).OnShow);
        return popup;
    }

    /// <summary>The chosen day's button is the disabled one.</summary>
    private static Button DayButton(int day)
    {
        var button = TextButton($"Day{day}", PaidOfferTexts.Days[day], Theme.Grey, 209, 76).With(RedPoint());
        button.DisabledColour = Theme.Head;
        return button;
    }

    private static Box Award(int[] pair)
    {
        // The type decides what the value means: a hero's id, which selects the card and name, or
        // a plain figure, which for money counts minutes of income. Types without an arm are shown
        // as merit, so a new reward type needs its own.
        var (type, value) = ((RewardType)pair[0], pair[1]);
        var (picture, amount, caption) = type switch
        {
            RewardType.hero => (Assets.Load<Sprite>(BattlePictures.Card(value)), ShopEntries.HeroName(value), ShopTexts.Hero),
            RewardType.diamond => (ShopArt.DiamondPacks[1], Figure(value), ShopTexts.Diamonds),
            RewardType.money => (ShopArt.GoldPacks[2], Figure(value), PaidOfferTexts.MinutesOfIncome),
            _ => (Icons.Merit, Figure(value), BenefitTexts.Merit),
        };
        // Measured from the bottom of the 250, the caption takes 8 to 66, the amount 66 to 110 and
        // the picture 116 to 236.
        return Well(type.ToString()).Sized(209, 250).With(
            new Picture("Icon", picture).Sized(150, 120).Pin(Anchor.Top, 0, -14),
            amount.High(44).Span(Anchor.Bottom, 66, sides: 6),
            Text("Caption", caption, 22, Theme.Muted, Anchor.Top).High(58).Span(Anchor.Bottom, 8, sides: 8));
    }

    private static Label Figure(int value) => Text("Amount", $"{value}", 34);
}
