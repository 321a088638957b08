/*
 * Supplies the shopConfig table, put together from five lists when the class is first used.
 * ForCash is the base of every row sold for money: it takes title and price from the product list,
 * and Manager, Officer, Bundle and WithoutAds add to its result. Gold packs are made apart from
 * it, as they cost diamonds, and keep that price in price_cn where cash rows use price_en. Ids
 * must stay unique across the lists, since contains refers to rows by id.
 */
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Tables;
using Ironbell.Services.Offers;
using Ironbell.Services.Shopping;
using static Ironbell.Services.Shopping.ShopAwardType;

namespace Ironbell.Content.Shopping;

/// <summary>What the shop sells. The id of a row that is sold for cash is its place among the store's products.</summary>
public sealed class ShopStock : ITableSource
{
    /// <summary>
    /// Both the id of the gift that removes the ads and the mark that WithoutAds puts into a larger
    /// bundle, so the two grant the same thing.
    /// </summary>
    private const int NoAdsId = 1;

    /// <summary>The offline managers.</summary>
    public static IReadOnlyList<ShopItemConfig> Managers { get; } =
    [
        Manager(14, ShopTimerType.Primary, hours: 2, percent: 20),
        Manager(15, ShopTimerType.Senior, hours: 4, percent: 50),
        Manager(16, ShopTimerType.Expert, hours: 6, percent: 100),
    ];

    /// <summary>The officers who raise all income.</summary>
    public static IReadOnlyList<ShopItemConfig> Officers { get; } =
    [
        Officer(17, ShopBuildingType.Billboard, percent: 10),
        Officer(18, ShopBuildingType.Observatory, percent: 25),
        Officer(19, ShopBuildingType.GoldenStatue, percent: 50),
    ];

    /// <summary>
    /// Must stand below Managers and Officers. Static initialisers run from top to bottom, so above
    /// them the lists would still be null and the class would fail to load.
    /// </summary>
    public static IReadOnlyList<ShopItemConfig> Gifts { get; } =
    [
        ForCash(NoAdsId, ShopType.Gift, (SkipAds, 1), (Diamond, 300)) with { contains = [NoAdsId] },
        ForCash(2, ShopType.Gift, (Card, HeroKinds.Grenadier.Id), (Diamond, 100), (Gold, 20_000)),
        ForCash(3, ShopType.Gift, (Card, HeroKinds.Bosun.Id), (Diamond, 450), (Gold, 100_000)),
        Bundle(4, HeroKinds.Stoker, diamonds: 600, [Managers[0], Officers[0]]),
        Bundle(5, HeroKinds.Ace, diamonds: 1000, [Managers[1], Officers[1]]),
        WithoutAds(Bundle(6, HeroKinds.Marshal, diamonds: 2500, [.. Managers, .. Officers])),
    ];

    /// <summary>
    /// The ids count up from 8, so 80 diamonds is row 8 and 14000 is row 13. A seventh pack would
    /// get 14, which is already the first manager.
    /// </summary>
    public static IReadOnlyList<ShopItemConfig> DiamondPacks { get; } =
        [.. ((int[])[80, 500, 1200, 2500, 6500, 14000]).Select((count, i) => ForCash(8 + i, ShopType.Diamond, (Diamond, count)))];

    /// <summary>The first is the free coin. Hours come in tens, so that earnings with one decimal make whole amounts.</summary>
    public static IReadOnlyList<ShopItemConfig> GoldPacks { get; } =
    [
        GoldPack(24, hours: 10, diamonds: 0) with { countdown = [300, 600, 900, 1200, 1800] },
        GoldPack(25, hours: 50, diamonds: 30),
        GoldPack(26, hours: 150, diamonds: 80),
        GoldPack(27, hours: 400, diamonds: 200),
        GoldPack(28, hours: 1000, diamonds: 450),
        GoldPack(29, hours: 2500, diamonds: 1000),
    ];

    /// <summary>
    /// The lists are joined in ascending order of id. The cast tells the collection expression what
    /// type to build.
    /// </summary>
    public IEnumerable<GeneratedTable> Tables() =>
        [new("shopConfig", (ShopItemConfig[])[.. Gifts, .. DiamondPacks, .. Managers, .. Officers, .. GoldPacks])];

    private static ShopAwardConfig Award(ShopAwardType kind, float amount) => new() { awardType = (int)kind, awardNum = amount };

    /// <summary>
    /// The id picks the product at id - 1, so row 8 reads Product.All[7]. Reordering the products
    /// changes titles and prices here, and an id beyond their number throws while the lists are
    /// being built.
    /// </summary>
    private static ShopItemConfig ForCash(int id, ShopType section, params (ShopAwardType Kind, float Amount)[] awards) => new()
    {
        id = id,
        shopType = (int)section,
        costType = (int)ShopCostType.Cash,
        title = Product.All[id - 1].Name,
        price_en = (float)Product.All[id - 1].Price,
        awardInfo = [.. awards.Select(award => Award(award.Kind, award.Amount))],
    };

    /// <summary>
    /// A manager names itself in contains, so a single purchase and a bundle can be read alike: row
    /// 14 holds [14], and bundle 4 holds [14, 17].
    /// </summary>
    private static ShopItemConfig Manager(int id, ShopTimerType rank, float hours, float percent) =>
        ForCash(id, ShopType.Time, (OfflineTime, hours), (OfflineIncome, percent)) with { timerType = (int)rank, contains = [id] };

    private static ShopItemConfig Officer(int id, ShopBuildingType building, float percent) =>
        ForCash(id, ShopType.Building, (TotalIncome, percent)) with { buildingType = (int)building, contains = [id] };

    /// <summary>A bundle shows its members' bonuses, but does not contain itself: each counts once, however it was bought.</summary>
    private static ShopItemConfig Bundle(int id, HeroKind hero, int diamonds, ShopItemConfig[] members)
    {
        (ShopAwardType, float) Sum(ShopAwardType kind) =>
            (kind, members.SelectMany(member => member.awardInfo).Where(award => award.awardType == (int)kind).Sum(award => award.awardNum));

        // The bonuses are added up over the members. Bundle 6 shows 2 + 4 + 6 = 12 hours and 10 +
        // 25 + 50 = 85 percent of total income.
        var bundle = ForCash(id, ShopType.Gift, (Card, hero.Id), (Diamond, diamonds), Sum(OfflineTime), Sum(TotalIncome));
        return bundle with { contains = [.. members.Select(member => member.id)] };
    }

    /// <summary>
    /// Works on a copy and leaves the given bundle as it was. Bundle 6 ends with contains [1, 14,
    /// 15, 16, 17, 18, 19] and one more award, SkipAds.
    /// </summary>
    private static ShopItemConfig WithoutAds(ShopItemConfig bundle) =>
        bundle with { awardInfo = [.. bundle.awardInfo, Award(SkipAds, 1)], contains = [NoAdsId, .. bundle.contains] };

    /// <summary>The shop works out its money from the school's earnings.</summary>
    private static ShopItemConfig GoldPack(int id, float hours, int diamonds) => new()
    {
        id = id,
        shopType = (int)ShopType.Gold,
        costType = (int)ShopCostType.Diamond,
        price_cn = diamonds,
        decTime = hours,
        awardInfo = [Award(Gold, 0)],
    };
}
