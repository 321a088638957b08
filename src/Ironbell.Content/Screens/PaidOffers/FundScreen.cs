/*
 * Builds the battle fund popup: column headings over a scrolling list, with buttons to pay and to
 * collect. Milestone is not called here but handed to Fund as the item factory, so the rows are
 * made by the controller. Each row carries a FundItem, which holds an AwardItem for its free cell
 * and for both paid ones. Headings and cells take their places from the same constants, which
 * keeps the columns aligned.
 */
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Texts;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.PaidOffers.FundWidget;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.PaidOffers.PaidOfferParts;

namespace Ironbell.Content.Screens.PaidOffers;

/// <summary>The battle fund: a row for each milestone, with its free award and its two paid ones.</summary>
public static class FundScreen
{
    /// <summary>
    /// The cells span 166 to 316, 334 to 484 and 492 to 642. The paid heading covers the last two
    /// and the gap of 8 between them, so a change of width must keep these starts apart.
    /// </summary>
    private const float CellWidth = 150;
    private const float FreeColumn = 166;
    private const float PaidColumn = 334;

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Fund, Build);

    private static Popup Build()
    {
        var list = ScrollList("Scroll View", 684);
        var pay = PayButton(Fund.ShopId).Calls<Fund>(fund => fund.PayFund());
        var get = GetButton().Calls<Fund>(fund => fund.GetAward());
        var popup = Window(UIConst.Popup_Fund, ProductTexts.Of(Fund.ShopId),
            OfferParts.Showcase(Rgba.Hex(0x3D84C9), 190, glare: 0.15f).With(
                Icon("Icon", PaidOfferArt.Fund, 166).Pin(Anchor.Left, 14),
                Caption("Note", PaidOfferTexts.FundNote, 28, align: Anchor.Left).Cover(new(196, 10, 16, 102)),
                Text("Hint", PaidOfferTexts.FundHint, 22, Rgba.White, Anchor.Left).Cover(new(196, 90, 16, 10))),
            new Widget("Headings").High(34).With(
                Heading("Chapter", PaidOfferTexts.ChaptersWon, 0, FreeColumn),
                Heading("Free", CardTexts.Free, FreeColumn, CellWidth),
                Heading("Paid", ProductTexts.Of(Fund.ShopId), PaidColumn, 2 * CellWidth + 8)),
            list,
            Row("Buttons", 0, pay, get));
        popup.ShowStarted.Bind(popup.Attach(new Fund { scrollRect = list, fundItemPrefab = Milestone, payBtn = pay, getBtn = get }).OnShow);
        return popup;
    }

    private static Label Heading(string name, Phrase words, float x, float width) =>
        Text(name, words, 24, Theme.Head).Sized(width, 34).Pin(Anchor.Left, x);

    private static Button Milestone()
    {
        // The whole row is the button, and its click goes to the FundItem attached to it below.
        var row = new Button("Milestone") { Colour = Theme.Well, Corners = 22 }.High(104).Calls<FundItem>(item => item.OnClick());
        // The chapter's disc, 58 wide from 53, and the track, 120 wide from 22, are both centred
        // on 82, and the track ends at 142, short of the free column.
        var (chapter, bar) = (Text("Text", size: 34, colour: Rgba.White).Cover(), Pill("Bar", Theme.Green).Cover());
        var track = Pill("Progress", Theme.Track).Sized(120, 16).Pin(Anchor.BottomLeft, 22, 12).With(bar);
        // Cell adds its widget to the row as well as returning the AwardItem, so filling in these
        // fields is what puts the three cells there.
        return row.With(Pill("Chapter", Theme.Head).Sized(58).Pin(Anchor.TopLeft, 53, -10).With(chapter), track).With(new FundItem
        {
            freeAwardItem = Cell(row, "Free", RewardType.diamond, FreeColumn),
            proAwardItem1 = Cell(row, "Paid1", RewardType.diamond, PaidColumn),
            proAwardItem2 = Cell(row, "Paid2", RewardType.merit, PaidColumn + CellWidth + 8),
            progressorGo = track,
            progressorBar = bar,
            chapterText = chapter,
        });
    }

    private static AwardItem Cell(Node row, string name, RewardType type, float x)
    {
        static Box Face(string name, Rgba colour) => new Box(name) { Colour = colour, Corners = 16, BlocksPointer = false }.Cover();

        // The three faces cover the same area, one for each state of the award, and the controller
        // gets them to switch between. They let the pointer through so that a press reaches the
        // row's button.
        var (ahead, due) = (Face("CannotGet", Theme.Cream), Face("CanGet", Theme.Gold));
        var got = Face("Got", Theme.Track).With(Icon("Tick", Icons.Done, 34).Pin(Anchor.TopRight, 5, 5));
        var (amount, padlock) = (Text("Text", size: 26).Cover(new(Left: 54, Right: 4)), Icon("Lock", Icons.Lock, 34).Pin(Anchor.TopRight, 5, 6));
        // Icon, amount and padlock follow the faces, so they stay visible over whichever is shown.
        var cell = new Widget(name).Sized(CellWidth, 84).Pin(Anchor.Left, x)
            .With(ahead, due, got, Icon("Icon", IconOf(type), 48).Pin(Anchor.Left, 8), amount, padlock);
        return row.Add(cell).Attach(new AwardItem { cannotGetGo = ahead, canGetGo = due, gotGo = got, lockGo = padlock, awardText = amount });
    }
}
