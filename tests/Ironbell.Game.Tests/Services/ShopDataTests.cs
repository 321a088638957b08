/*
 * Checks how owned shop items add up to bonuses, offers and waits, using a small shop table in
 * place of the game's own. The table has to be put in before the game starts, so the constructor
 * does both in that order. The tests then change the owned items or the earnings and ask the shop
 * manager again.
 */
using Ironbell.Game.Tests.Foundation;
using Ironbell.Services.Shopping;

namespace Ironbell.Game.Tests.Services;

public sealed class ShopDataTests : IDisposable
{
    private readonly TestGame _game = SmallSchool.Game();

    public ShopDataTests()
    {
        _game.Tables["shopConfig"] = """
            [{ "id": 1, "awardInfo": [{ "awardType": 0 }, { "awardType": 3, "awardNum": 99 }] },
             { "id": 2, "contains": [1, 5], "buildingType": 4 },
             { "id": 5, "contains": [5], "awardInfo": [{ "awardType": 3, "awardNum": 20 }], "buildingType": 2, "timerType": 3 },
             { "id": 20, "shopType": 4, "decTime": 2, "awardInfo": [{ "awardType": 5 }], "countdown": [60, 120] },
             { "id": 21, "shopType": 4, "countdown": [300, 600, 900] },
             { "id": 22, "shopType": 4 }]
            """;
        _game.StartWithoutScenes();
    }

    private static ShopDataManager Shop => ShopDataManager.instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An unknown id adds nothing. Row 1 skips ads, but contains nothing, so its own 99 does not
    /// count. Buying 5 twice gives 20, not 40. Buying 5 and 2 gives 20 + 99 = 119, as 5 counts once
    /// although both contain it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 77 }, 0, false, 0)]
    [InlineData(new[] { 1 }, 0, true, 0)]
    [InlineData(new[] { 5, 5 }, 20, false, 1)]
    [InlineData(new[] { 5, 2 }, 119, false, 3)]
    public void Each_contained_bonus_counts_once(int[] bought, float percent, bool skipsAds, int buildings)
    {
        // Asked once before buying, so a total remembered from this first call would show up as a
        // wrong result below.
        Assert.Equal(0, Shop.GetCurTotalIncome());

        Array.ForEach(bought, _game.Data.AddOwnedShopItem);

        Assert.Equal((percent, skipsAds, buildings), (Shop.GetCurTotalIncome(), Shop.GetCanSkipAds(), Shop.GetUnlockedBuildings().Count));
    }

    [Fact]
    public void What_is_owned_or_unlocked_is_no_longer_on_offer()
    {
        _game.Data.AddOwnedShopItem(5);

        // The order is checked too: 8 and 9 follow 13. Several of these ids have no row in the
        // table above.
        Assert.Equal([1, 2, 3, 4, 6, 7, 11, 13, 8, 9], Shop.GetMainUIShopIDs());
    }

    [Fact]
    public void The_free_coins_waits_come_from_the_last_row_that_has_any()
    {
        // Rows 20 and 21 both have waits and row 22 has none, so the three of row 21 win over the
        // two of row 20.
        Assert.Equal([(300, false), (600, false), (900, false)], Shop.GetCountdown().Select(step => (step.second, step.isGet)));
        Assert.Equal([1, 2, 5, 20, 21, 22], Shop.GetAllShopItems().Select(item => item.id));
    }

    [Fact]
    public void A_gold_pack_follows_the_hourly_earnings()
    {
        var pack = Shop.GetShopItemById(20);

        Shop.UpdateAllGoldItems(250.5f);

        // The pack is worth decTime times the hourly earnings: 2 × 250.5 = 501. It was fetched
        // before the update, so the update must change that same item.
        Assert.Equal(501, pack.awardDictionary[ShopAwardType.Gold]);
    }
}
