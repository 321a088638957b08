/*
 * Builds the five sections by matching the items of the shop table to nodes by position. Gifts and
 * officers fill entries that the layout already has, while diamond and gold packs add one entry
 * per item from a template. ShowAwards and ShowCount write the amounts; OfferForCash wires the
 * buttons, except in the gold section, where clicks go to BuyGoldPack. The lists of headings and
 * notes hold text keys in the order of the table's items, so a change of order in one must be made
 * in the other.
 */
using Ironbell.Services.Shopping;
using static Ironbell.Services.Shopping.ShopAwardType;

namespace Ironbell.UI.Shopping;

// Fills the five sections from the shop table.
public sealed partial class Shop
{
    public const string BuyButton = "BtnBuy";
    public const string PriceLabel = "TxtPrice";
    public const string UnlockLabel = "TxtUnlock";

    /// <summary>
    /// How many ImgDecBg_ nodes ShowAwards looks for in an entry of the section: 4 means numbers 0
    /// to 3.
    /// </summary>
    private const int GiftDecorations = 4;
    private const int TimeDecorations = 2;
    private const int BuildingDecorations = 1;

    /// <summary>Skipping videos has no amount, so layouts leave out the label that would show this.</summary>
    private const string SkipAdsAmount = "yyyyyyyyyyyyyyyyyyyyyyyyyyyyyy";

    private const string HireText = "text_300062";
    private const string AppointText = "text_300066";
    private const string GoldPackTip = "text_300044";
    private const string FreeCoinTip = "text_300016";

    public required ScrollView Sections { get; init; }
    public required Template DiamondEntry { get; init; }
    public required Template GoldEntry { get; init; }

    public required IReadOnlyList<string> GiftHeadStr { get; init; }

    /// <summary>By <see cref="ShopAwardType"/>.</summary>
    public required IReadOnlyList<string> AwardDecStr { get; init; }

    public required IReadOnlyList<string> TimeHeadStr { get; init; }
    public required IReadOnlyList<string> TimeDecStr { get; init; }
    public required IReadOnlyList<string> BuildingHeadStr { get; init; }
    public required IReadOnlyList<string> BuildingDecStr { get; init; }
    public required string OfflineTitleStr { get; init; }
    public required string BuildingTitleStr { get; init; }

    /// <summary>
    /// The children stand in the order of the table's gold items. FreeCoinEntry takes the first of
    /// them, and OnEarnChanged pairs them with the items, so nothing else should be added here.
    /// </summary>
    private Node GoldEntries => Sections.Content.Child("Gold/Layout");

    public static string DiamondImage(int index) => $"Image/ShopIcon/imgDiamond_{index}";

    public static string GoldImage(int index) => $"Image/ShopIcon/imgGold_{index}";

    /// <summary>The name of the item through which a bundle gives an award; empty where there is none.</summary>
    public string GetGiftDecTitleStr(int id, ShopAwardType awardType)
    {
        // Ids 4 and 5 read entries 0 and 1, as 5 - 4 = 1. Ids 6 and 7 share entry 3, and a list
        // too short to have one gives null instead of throwing.
        var key = (id, awardType) switch
        {
            (4 or 5, OfflineTime) => TimeHeadStr[id - 4],
            (4 or 5, ShopAwardType.TotalIncome) => BuildingHeadStr[id - 4],
            (6 or 7, OfflineTime) => TimeHeadStr.ElementAtOrDefault(3),
            (7, ShopAwardType.TotalIncome) => BuildingHeadStr.ElementAtOrDefault(3),
            (7, SkipAds) => GiftHeadStr[0],
            _ => null,
        };
        return key is null ? "" : TextOf(key);
    }

    /// <summary>
    /// The unit follows from the kind: an income of 50 reads "+50%", while a diamond count of 300
    /// reads "300".
    /// </summary>
    private static string AmountOf(ShopAwardType kind, float value) => kind switch
    {
        ShopAwardType.OfflineIncome or ShopAwardType.TotalIncome => $"+{Plain(value)}%",
        OfflineTime => $"+{Plain(value)}{TextOf(HoursText)}",
        SkipAds => SkipAdsAmount,
        _ => Plain(value),
    };

    private static void ShowCount(Node entry, ShopItem item, ShopAwardType kind)
    {
        // An item without this kind of award leaves the label as it was.
        if (item.awardDictionary.TryGetValue(kind, out var count))
        {
            entry.Child<Label>("imgBg/txtCount").Text = Plain(count);
        }
    }

    private static Node AddPack(Node layout, Template template, string image)
    {
        var entry = layout.Add(template());
        var icon = entry.Child<Picture>("imgBg/imgIcon");
        icon.Sprite = Assets.Load<Sprite>(image);
        // Has to follow the sprite, from which the size is taken.
        icon.UseNativeSize();
        return entry;
    }

    /// <summary>
    /// Has to run before DisableOwnedButtons, which needs the cash buttons registered on the way. A
    /// second run would add the diamond and gold entries again.
    /// </summary>
    private void BuildSections()
    {
        BuildGifts();
        BuildOfficers(ShopType.Time, OfflineTitleStr, TimeHeadStr, TimeDecStr, HireText, TimeDecorations);
        BuildOfficers(ShopType.Building, BuildingTitleStr, BuildingHeadStr, BuildingDecStr, AppointText, BuildingDecorations);
        BuildDiamondPacks();
        BuildGoldPacks();
    }

    private void BuildGifts()
    {
        foreach (var (i, item) in Stock.GetSingleTypeShopItems(ShopType.Gift).Index())
        {
            // An item with no node of its number is passed over, so gifts beyond those in the
            // layout are neither shown nor sold. GiftHeadStr needs a key for those that are.
            if (Sections.Content.Find($"Gift_{i}") is { } entry)
            {
                ShowAwards(entry, item, GiftDecorations);
                OfferForCash(entry, item);
                entry.Child<Label>("TxtTop").Text = TextOf(GiftHeadStr[i]);
            }
        }
    }

    private void BuildOfficers(ShopType type, string title, IReadOnlyList<string> names, IReadOnlyList<string> notes, string deed, int decorations)
    {
        // The node bears the name of the enum member, "Time" or "Building", so renaming a member
        // breaks this lookup, and the tabs' scrolling with it.
        var section = Sections.Content.Child(type.ToString());
        foreach (var (i, item) in Stock.GetSingleTypeShopItems(type).Index())
        {
            if (section.Find($"ImgItem_{i}") is { } entry)
            {
                ShowAwards(entry, item, decorations);
                OfferForCash(entry, item);
                entry.Child<Label>($"{BuyButton}/{UnlockLabel}").Text = TextOf(deed);
                entry.Child<Label>("TxtName").Text = TextOf(names[i]);
                entry.Child<Label>("TxtDec").Text = TextOf(notes[i]);
            }
        }

        section.Child<Label>("TxtTop").Text = TextOf(title);
    }

    private void BuildDiamondPacks()
    {
        foreach (var (i, item) in Stock.GetSingleTypeShopItems(ShopType.Diamond).Index())
        {
            // Pictures go by position and not by id: the first item takes imgDiamond_0.
            var entry = AddPack(Sections.Content.Child("Diamond/Layout"), DiamondEntry, DiamondImage(i));
            ShowCount(entry, item, ShopAwardType.Diamond);
            OfferForCash(entry, item);
        }
    }

    private void BuildGoldPacks()
    {
        foreach (var (i, item) in Stock.GetSingleTypeShopItems(ShopType.Gold).Index())
        {
            var entry = AddPack(GoldEntries, GoldEntry, GoldImage(i));
            var (button, hasCountdown) = (entry.Child<Button>(BuyButton), item.countdown.Count > 0);
            // A pack is free if it has waits and a price of zero or less. One with waits and a
            // price still shows that price, but with the free pack's tip.
            var isFree = hasCountdown && item.price_cn <= 0;
            button.Clicked.Add(() => BuyGoldPack(item));
            button.Child(PriceIcon).Active = !isFree;
            // A wait under way appears as a bare number of seconds until the next OnFreeCoin event
            // writes it as a time.
            button.Child<Label>(PriceLabel).Text = !isFree ? Plain(item.price_cn) : Step.second > 0 ? $"{Step.second}" : TextOf(FreeText);
            entry.Child<Label>("imgBg/txtTips").Text =
                hasCountdown ? TextOf(FreeCoinTip) : Global.FormatTextFromTextID(GoldPackTip, Plain(item.decTime));
        }

        // ResumeFreeCoin set the state before there were entries, so it is drawn here, after the
        // loop has added them.
        ShowFreeCoinState();
    }

    private void ShowAwards(Node entry, ShopItem item, int decorations)
    {
        // Find gives null for a decoration that the entry lacks, and OfType leaves it out.
        foreach (var decoration in Enumerable.Range(0, decorations).Select(i => entry.Find($"ImgDecBg_{i}")).OfType<Node>())
        {
            // The number of the award kind names its two labels. Where a label is missing, the
            // right-hand side is not evaluated either, so AwardDecStr needs a key just for the
            // kinds that a layout describes.
            foreach (var (kind, value) in item.awardDictionary)
            {
                (decoration.Find($"TxtAward_{(int)kind}") as Label)?.Text = AmountOf(kind, value);
                (decoration.Find($"TxtDec_{(int)kind}") as Label)?.Text = TextOf(AwardDecStr[(int)kind]);
            }
        }
    }
}
