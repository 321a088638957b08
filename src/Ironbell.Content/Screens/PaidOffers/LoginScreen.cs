/*
 * Builds the login-reward popup, with one slot for each entry of LoginRewards.Days, placed by its
 * index in Places. A slot holds a hero card if SevenDayLogin.HeroSlots contains that index, and
 * otherwise a purse of diamonds or gold. The controller is given just the board and the two
 * buttons, so it has to reach the slots through the board.
 */
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Screens.Shopping;
using Ironbell.Content.Shopping;
using Ironbell.Content.Texts;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.PaidOffers;

/// <summary>The seven days of the login rewards, on a board four slots wide.</summary>
public static class LoginScreen
{
    private const float Gap = 12;
    private const float SlotWidth = 151;
    private const float SlotHeight = 236;

    /// <summary>
    /// One place per day, in order; the spans in each row add up to the board's four columns.
    /// </summary>
    private static readonly (int Column, int Row, int Span)[] Places = [(0, 0, 1), (1, 0, 3), (0, 1, 1), (1, 1, 1), (2, 1, 1), (3, 1, 1), (0, 2, 4)];

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_SevenLogin, Build);

    private static Popup Build()
    {
        // Three rows and two gaps, plus a margin of 6 above and below: 744.
        var board = Well("Days").High(3 * SlotHeight + 2 * Gap + 12).With([.. LoginRewards.Days.Select(DaySlot)]);
        var (claim, watch) = (TextButton("GetBtn", OfferTexts.Collect, width: 256, height: 92), VideoButton("WatchBtn", OfferTexts.CollectDouble, 380));

        var popup = Window(UIConst.Popup_SevenLogin, PaidOfferTexts.LoginTitle,
            OfferParts.Story("Note", PaidOfferTexts.LoginNote), board, Row("Buttons", Theme.Gap, claim, watch));
        return popup.With(new SevenDayLogin { mParent = board, mGetButton = claim, mAdGetButton = watch });
    }

    private static Box DaySlot(SevenLoginConfig day, int index)
    {
        var (column, row, span) = Places[index];
        // A wide slot also covers the gaps it bridges: a span of 3 gives 3 * 163 - 12 = 477, which
        // is three slots of 151 and two gaps.
        var width = span * (SlotWidth + Gap) - Gap;
        var slot = Well($"Day{day.id}").Sized(width, SlotHeight).Pin(Anchor.TopLeft, 6 + column * (SlotWidth + Gap), -6 - row * (SlotHeight + Gap));
        return slot.With(Text("Text_Day", PaidOfferTexts.Days[index]).Sized(SlotWidth - 12, 40).Pin(Anchor.TopLeft, span > 1 ? 20 : 6, -8))
            .With(SevenDayLogin.HeroSlots.Contains(index) ? HeroCard() : [Purse(day)])
            .With(
                new Box("Image_Outline") { Colour = Rgba.Clear, Corners = 24, BorderWidth = 6, BorderColour = Theme.Orange }.Cover(-3),
                Icon("G_Tick", Icons.Done, 64).Pin(Anchor.Left, span > 1 ? 112 : 80, 36));
    }

    private static Box Purse(SevenLoginConfig day)
    {
        // Rewards other than diamonds get a gold picture. Multiplying before the whole-number
        // division lets the picture advance more slowly than the day: ids 1, 3, 4 and 7 give
        // indexes 0, 2, 2 and 4.
        var packs = day.rewardType == (int)LoginReward.Diamonds ? ShopArt.DiamondPacks : ShopArt.GoldPacks;
        return new Box("Image_Bg") { Corners = 16 }.Cover(new(10, 52, 10, 10)).With(
            new Picture("Icon", packs[day.id * 2 / 3]).Cover(new(12, 10, 12, 50)),
            Caption("Text_Count", size: 28).High(42).Span(Anchor.Bottom, 4, sides: 4));
    }

    /// <summary>
    /// The texts begin 184 from the left, beyond a single slot's 151, so a hero card needs a slot
    /// that spans several columns.
    /// </summary>
    private static Node[] HeroCard() =>
    [
        OfferParts.Niche(OfferParts.Daylight).Sized(160, 174).Pin(Anchor.BottomLeft, 10, 10),
        new Picture("Image_Icon").Sized(160).Pin(Anchor.BottomLeft, 10, 10),
        Text("Text1", size: 28, align: Anchor.Left).Cover(new(184, 10, 12, SlotHeight - 54)),
        Text("Text3", size: 22, align: Anchor.TopLeft).Cover(new(184, 62, 12, 10)),
    ];
}
