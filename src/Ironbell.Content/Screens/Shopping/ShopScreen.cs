/*
 * Builds the shop window and attaches the Shop that runs it. Build makes the top, the list and the
 * tab bar separately, joins them in a window, and then fills Shop's fields with labels found by
 * path. Sections and tabs are named after ShopType, and those names form part of the paths. The
 * goods come from ShopStock, whose rows are matched by index with looks and portraits. Texts go to
 * Shop as keys, and the pack entries as functions.
 */
using Ironbell.Content.Screens.Offers;
using Ironbell.Content.Shopping;
using Ironbell.Content.Texts;
using Ironbell.Services.Shopping;
using Ironbell.UI.Popups;
using Ironbell.UI.Shopping;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Texts.ShopTexts;

namespace Ironbell.Content.Screens.Shopping;

/// <summary>The shop: the purse and the bonuses on top, the five sections in one list, and their tabs at the foot.</summary>
public static class ShopScreen
{
    private const float TopHeight = 214;
    private const float ListHeight = 740;

    /// <summary>
    /// Matched by index with ShopStock.Gifts. A further gift needs an entry here as well, or List
    /// fails with an index out of range.
    /// </summary>
    private static readonly (Phrase Note, Rgba Colour)[] GiftLooks =
    [
        (NoAdsNote, Rgba.Hex(0x2F9C90)), (HeroPackNote, Rgba.Hex(0x6B8E3D)), (OfficerPackNote, Rgba.Hex(0x3D84C9)),
        (LuxuryPackNote, Rgba.Hex(0x8459C4)), (LegendPackNote, Rgba.Hex(0xD9791F)), (BundleNote, Rgba.Hex(0xC4463E)),
    ];

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Shop, Build);

    /// <summary>The packs, the advisers and the tabs, at the sizes at which they are shown.</summary>
    public static IEnumerable<(Sprite Sprite, Vector2 Size)> Pictures() =>
    [
        .. ShopArt.DiamondPacks.Concat(ShopArt.GoldPacks).Select(pack => (pack, pack.Size)),
        .. ShopArt.Managers.Concat(ShopArt.Officers).Select(portrait => (portrait, Picture.Fitted(portrait, ShopEntries.PortraitRoom))),
        .. Enum.GetValues<ShopType>()
            .SelectMany(tab => new[] { (Shop.TabImage((int)tab, isOn: false), Shop.TabSide), (Shop.TabImage((int)tab, isOn: true), Shop.ChosenTabSide) })
            .Select(tab => (Sprite: Assets.Load<Sprite>(tab.Item1)!, Size: new Vector2(tab.Item2))),
    ];

    private static Popup Build()
    {
        var (top, list, tabs) = (Top(), List(), TabBar());
        // The body is exactly as high as the top and the list together, 214 + 740 = 954, so the
        // list at the bottom ends where the top begins.
        var popup = Window(UIConst.Popup_Shop, default, new Widget("Body").High(TopHeight + ListHeight).With(list.Pin(Anchor.Bottom), top), tabs);
        var shop = popup.Attach(new Shop
        {
            topTrans = top,
            Money = top.Child<Label>("Money/Text"),
            Diamond = top.Child<Label>("Diamond/Text"),
            gold = top.Child<Label>("Money/Caption"),
            diamond = top.Child<Label>("Diamond/Caption"),
            descText =
            [
                popup.TitleLabel(), top.Child<Label>("Bonuses/Heading"),
                list.Content.Child<Label>("Diamond/TxtTop"), list.Content.Child<Label>("Gold/TxtTop"),
            ],
            MaxOfflineTime = top.Child<Label>("Bonuses/MaxOfflineTime"),
            OfflineIncome = top.Child<Label>("Bonuses/OfflineIncome"),
            TotalIncome = top.Child<Label>("Bonuses/TotalIncome"),
            Sections = list,
            DiamondEntry = ShopEntries.DiamondPack,
            GoldEntry = ShopEntries.GoldPack,
            TabBar = tabs.Require<ToggleSet>(),
            TabRedPoint = tabs.Child("Gold/red"),
            GiftHeadStr = Keys([.. ProductTexts.Names.Take((int)ShopGiftType.TotalCount)]),
            AwardDecStr = Keys(SkipAds, OfflineTime, OfflineIncome, TotalIncome, Diamonds, Money, Hero, ShopTexts.Wait),
            TimeHeadStr = NamesOf(ShopStock.Managers),
            TimeDecStr = Keys(Quartermaster, Financier, Diplomat),
            BuildingHeadStr = NamesOf(ShopStock.Officers),
            BuildingDecStr = Keys(Adjutant, SeniorOfficer, General),
            OfflineTitleStr = Managers.Key,
            BuildingTitleStr = Officers.Key,
            MaxOfflineTimeStr = MaxOfflineTime.Key,
            OfflineIncomeStr = OfflineIncomeBonus.Key,
            TotalIncomeStr = TotalIncomeBonus.Key,
        });
        return popup.ClosedBy(shop.OnHide);
    }

    private static string[] Keys(params Phrase[] phrases) => [.. phrases.Select(phrase => phrase.Key)];

    private static string[] NamesOf(IEnumerable<ShopItemConfig> rows) => [.. rows.Select(row => ProductTexts.Of(row.id).Key)];

    /// <summary>
    /// The three bonuses take 3 times 214, or 642 units, side by side. Their names are the last
    /// parts of the paths used in Build.
    /// </summary>
    private static Widget Top() => new Widget("Top").High(TopHeight).Span(Anchor.Top).With(
        Purse("Money", Icons.Coin, 370, shop => shop.AddMoneyClick()).Pin(Anchor.TopLeft),
        Purse("Diamond", Icons.Diamond, 270, shop => shop.AddDiamondClick()).Pin(Anchor.TopRight),
        Well("Bonuses", Theme.Dark).High(112).Span(Anchor.Bottom, 14).With(
            Text("Heading", size: 22, colour: Theme.Gold).High(30).Span(Anchor.Top, -6, sides: 16),
            Bonus("MaxOfflineTime", Anchor.BottomLeft),
            Bonus("OfflineIncome", Anchor.Bottom),
            Bonus("TotalIncome", Anchor.BottomRight)));

    private static Label Bonus(string name, Vector2 place) => Text(name, size: 24, colour: Rgba.White).Sized(214, 68).Pin(place, 0, 8);

    /// <summary>
    /// The caption fills the height from 4 to 32 and the amount from 30 to 72. The right inset of
    /// 72 keeps both clear of the plus button, which takes 9 + 58 = 67.
    /// </summary>
    private static Box Purse(string name, Sprite icon, float width, Action<Shop> topUp) => Well(name).Sized(width, 76).With(
        Icon("Icon", icon, 54).Pin(Anchor.Left, 10),
        Text("Caption", default, 22, Theme.Muted, Anchor.Left).Cover(new(74, 4, 72, 44)),
        Text("Text", size: 32, align: Anchor.Left).Cover(new(74, 30, 72, 4)),
        SymbolButton("Add", Symbols.Plus, side: 58).Calls(topUp).Pin(Anchor.Right, -9));

    /// <summary>
    /// Gifts lie directly in the list's content, without a section widget or heading of their own.
    /// Each manager and officer takes the portrait of the same index, so ShopStock and ShopArt must
    /// agree in order, and every row needs a portrait.
    /// </summary>
    private static ScrollView List() => ScrollList("Scroll View", ListHeight,
    [
        .. ShopStock.Gifts.Select((row, i) => ShopEntries.Gift(i, row, GiftLooks[i].Note, GiftLooks[i].Colour)),
        Section(ShopType.Time, ShopStock.Managers.Select((row, i) => ShopEntries.Adviser(i, row, ShopArt.Managers[i], OfferParts.Daylight))),
        Section(ShopType.Building, ShopStock.Officers.Select((row, i) => ShopEntries.Adviser(i, row, ShopArt.Officers[i], OfferParts.Sunshine))),
        Section(ShopType.Diamond, [Packs()]),
        Section(ShopType.Gold, [Packs()]),
    ]);

    /// <summary>
    /// The grid starts empty: Shop holds DiamondEntry and GoldEntry, the functions that make its
    /// cells. Three cells and two gaps are 651 wide.
    /// </summary>
    private static Widget Packs() => new Widget("Layout").AsGrid(3, ShopEntries.PackCell, 12);

    private static Widget Section(ShopType type, IEnumerable<Node> entries) => new Widget(type.ToString()).AsColumn(8, stretch: true)
        .With(Text("TxtTop", size: 32, colour: Theme.Head).High(52))
        .With([.. entries]);

    /// <summary>
    /// Build relies on two things here: the ToggleSet, which it requires from this row, and the red
    /// point, which it finds as "Gold/red".
    /// </summary>
    private static Widget TabBar() => Row("Tabs", 46,
        SectionTab(ShopType.Gift, GiftTab),
        SectionTab(ShopType.Time, TimeTab),
        SectionTab(ShopType.Building, BuildingTab),
        SectionTab(ShopType.Diamond, Diamonds),
        SectionTab(ShopType.Gold, Money).With(RedPoint("red"))).High(116).With(new ToggleSet());

    /// <summary>
    /// Tabs repeat every 80 + 46 = 126 units, so a caption of 124 is wider than its tab but does
    /// not touch the next one. The icon gets no sprite here.
    /// </summary>
    private static Toggle SectionTab(ShopType type, Phrase caption) => new Toggle(type.ToString()) { Colour = Rgba.Clear }.Sized(80).With(
        new Picture("Icon").Cover(),
        Caption("Text", caption, 22).Sized(124, 32).Pin(Anchor.Bottom, 0, -18));
}
