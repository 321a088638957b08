/*
 * Checks what is on sale against the store's products, the hero table, the pictures and the
 * windows that show it. Problems joins three groups: ItemProblems for each shop item,
 * LayoutProblems for the shop window, and OfferProblems for the login days, first purchase, fund
 * and texts. IsHero and HasPicture are the shared tests, and the shop's stock comes from
 * ShopDataManager.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Services.Offers;
using Ironbell.Services.Shopping;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.Popups;
using Ironbell.UI.Shopping;

namespace Ironbell.Tools.Checks;

/// <summary>Whatever the shop and the paid offers sell has a price, a place and a picture, and gives what it shows.</summary>
public sealed class ShopRule : IContentRule
{
    private static readonly string[] FoundByChinese = ["再领一次", "持续{0}天", "剩余天数:<color=#00FF00>{0}</color>", "<color=#00FF00>{0}</color>后可领取"];

    private static GameConfigManager Tables => GameConfigManager.instance;

    private static ShopDataManager Stock => ShopDataManager.instance;

    public IEnumerable<string> Problems() =>
    [
        .. Stock.GetAllShopItems().SelectMany(item => ItemProblems(item).Select(problem => $"shop item {item.id} {problem}")),
        .. LayoutProblems(),
        .. OfferProblems(),
    ];

    /// <summary>
    /// A hero needs both a row and a card picture, so one without a picture is reported as unknown.
    /// </summary>
    private static bool IsHero(int id) => Tables.mHeroDataDic.ContainsKey(id) && HasPicture(BattlePictures.Card(id));

    private static bool HasPicture(string path) => Assets.Load<Sprite>(path) is not null;

    private static IEnumerable<string> ItemProblems(ShopItem item)
    {
        var awards = item.awardDictionary;
        // Gold packs are paid in diamonds and have ids above the store's products. Other items are
        // sold by the store, where id 1 is the product at index 0; the id's range is tested before
        // it is used as an index.
        if (item.shopType == (int)ShopType.Gold)
        {
            if (item.id <= Product.All.Count || item.costType != (int)ShopCostType.Diamond || item.decTime <= 0 || !awards.ContainsKey(ShopAwardType.Gold))
            {
                yield return "must have an id beyond the store's, cost diamonds and give some hours of gold";
            }

            // Both comparisons work in two directions: the first pack must have a price of 0 and a
            // countdown, and a later pack must have neither.
            var isFirst = item == Stock.GetSingleTypeShopItems(ShopType.Gold)[0];
            if (isFirst != (item.price_cn == 0) || isFirst != (item.countdown.Count > 0))
            {
                yield return "must be free and have a countdown exactly if it is the first gold pack";
            }
        }
        else if (item.id is < 1 or > Shop.CashItems || Product.All[item.id - 1].PriceTag == "")
        {
            yield return "has no price in the store";
        }

        if (awards.TryGetValue(ShopAwardType.Card, out var hero) && !IsHero((int)hero))
        {
            yield return $"gives the unknown hero {hero}";
        }

        var members = item.containsList.ConvertAll(Stock.GetShopItemById);
        // An id of 0 marks a member that the lookup did not find.
        if (members.Exists(member => member.id == 0))
        {
            yield return "contains an item that the table lacks";
        }

        if (members.Exists(member => member.awardDictionary.ContainsKey(ShopAwardType.SkipAds)) && !awards.ContainsKey(ShopAwardType.SkipAds))
        {
            yield return "takes No Ads off sale without skipping videos itself";
        }

        // For the kinds in this range the bundle's figure must equal the sum over its members: 2
        // and 3 must show as 5. An item that contains nothing sums to 0, so a bonus of its own is
        // reported.
        foreach (var (kind, shown) in awards.Where(award => award.Key is >= ShopAwardType.OfflineTime and <= ShopAwardType.TotalIncome))
        {
            if (members.Sum(member => member.awardDictionary.GetValueOrDefault(kind)) != shown)
            {
                yield return $"shows a {kind} bonus that what it contains does not give";
            }
        }
    }

    private static IEnumerable<string> LayoutProblems()
    {
        var sections = Assets.Build(Popup.PathOf(UIConst.Popup_Shop)).Require<Shop>().Sections.Content;
        foreach (var section in Enum.GetValues<ShopType>())
        {
            if (!HasPicture(Shop.TabImage((int)section, isOn: true)) || !HasPicture(Shop.TabImage((int)section, isOn: false)))
            {
                yield return $"the shop's {section} tab lacks a picture";
            }

            // Entries and pictures are found by the item's position within its section, not by its
            // id, so reordering the stock changes what each one is checked against.
            foreach (var (i, item) in Stock.GetSingleTypeShopItems(section).Index())
            {
                var isShown = section switch
                {
                    ShopType.Gift => sections.Find($"Gift_{i}") is not null,
                    ShopType.Diamond => HasPicture(Shop.DiamondImage(i)),
                    ShopType.Gold => HasPicture(Shop.GoldImage(i)),
                    _ => sections.Find($"{section}/ImgItem_{i}") is not null,
                };
                if (!isShown)
                {
                    yield return $"shop item {item.id} has no entry or no picture";
                }
            }
        }
    }

    private static IEnumerable<string> OfferProblems()
    {
        var days = Tables.SevenDayLoginConfigs;
        if (days.Count != Assets.Build(Popup.PathOf(UIConst.Popup_SevenLogin)).Require<SevenDayLogin>().mParent.Children.Count)
        {
            yield return "the login table must have a row for each slot of its window";
        }

        foreach (var (i, day) in days.Index())
        {
            // Slots count from 0, while the message counts days from 1. In a hero slot the first
            // reward id must be a known hero; the other slots take money or diamonds, and either
            // kind needs a count of at least 1.
            var suitsSlot = SevenDayLogin.HeroSlots.Contains(i)
                ? day is { rewardType: (int)LoginReward.HeroCards, rewardId: [var hero, ..] } && IsHero(hero)
                : (LoginReward)day.rewardType is LoginReward.Money or LoginReward.Diamonds;
            if (!suitsSlot || day.count < 1)
            {
                yield return $"login day {i + 1} gives nothing that its slot can show";
            }
        }

        if (!IsHero(FirstPay.Hero))
        {
            yield return $"the first purchase gives the unknown hero {FirstPay.Hero}";
        }

        var levels = Tables.m_LevelConfigDic.Keys;
        // The keys are compared in the order in which the table yields them, so 1, 3, 2 fails as
        // surely as a gap does. The upper limit is the number of milestones times the levels in a
        // section: 4 milestones of 5 levels would allow 20.
        if (!levels.SequenceEqual(Enumerable.Range(1, levels.Count)) || levels.Count > Fund.FundProMerits.Length * LeveDesignManager.LevelsPerSection)
        {
            yield return "the battle levels must be numbered in order, and end within the fund's milestones";
        }

        // The whole Chinese text must match, colour tags and placeholders included, so rewording
        // such a row in the table means changing it here as well.
        foreach (var text in FoundByChinese.Where(text => !Tables.TextConfigs.Any(row => row.cn == text)))
        {
            yield return $"no text reads \"{text}\" in Chinese";
        }
    }
}
