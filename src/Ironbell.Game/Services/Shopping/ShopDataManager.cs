namespace Ironbell.Services.Shopping;

/// <summary>The shop's items, and the bonuses of those that the player owns.</summary>
public sealed class ShopDataManager : SingletonBase<ShopDataManager>
{
    // The ids run: gifts, then offline managers, then decoration buildings.
    private const int LastGiftId = 7;
    private const int LastTimerId = 10;

    private static readonly ShopBuildingType[] AllBuildings =
        [ShopBuildingType.Billboard, ShopBuildingType.Observatory, ShopBuildingType.GoldenStatue];
    private static readonly ShopTimerType[] AllTimers = [ShopTimerType.Primary, ShopTimerType.Senior, ShopTimerType.Expert];

    private List<ShopItem> _items = [];
    private List<FreeCoinData> _countdown = [];
    private (List<int>? Owned, int Count, float Percent) _totalIncome;

    private static List<int> OwnedIds => GameDataManager.instance.GetOwnedShopItems();
    private IEnumerable<ShopItem> OwnedItems => OwnedIds.Select(GetShopItemById);

    public List<ShopItem> GetAllShopItems() => _items;

    public List<FreeCoinData> GetCountdown() => _countdown;

    public List<ShopItem> GetSingleTypeShopItems(ShopType shopType) => _items.FindAll(item => item.shopType == (int)shopType);

    /// <summary>The item of an id; an empty one for an id that the table lacks.</summary>
    public ShopItem GetShopItemById(int id) => _items.Find(item => item.id == id) ?? new ShopItem(new ShopItemConfig());

    /// <summary>Makes each gold pack worth its hours of the given hourly earnings.</summary>
    public void UpdateAllGoldItems(float curEarn)
    {
        foreach (var item in GetSingleTypeShopItems(ShopType.Gold).Where(item => item.awardDictionary.ContainsKey(ShopAwardType.Gold)))
        {
            item.awardDictionary[ShopAwardType.Gold] = item.decTime * curEarn;
        }
    }

    public bool GetCanSkipAds() => OwnedItems.Any(item => item.awardDictionary.ContainsKey(ShopAwardType.SkipAds));

    /// <summary>The ids whose bonuses count: each once, however many owned items contain it.</summary>
    public List<int> GetNoRepeateAwardList() => [.. OwnedItems.SelectMany(item => item.containsList).Distinct()];

    /// <summary>In hours.</summary>
    public float GetCurMaxOfflineTime() => OwnedBonus(ShopAwardType.OfflineTime);

    /// <summary>In percent.</summary>
    public float GetCurOfflineIncome() => OwnedBonus(ShopAwardType.OfflineIncome);

    /// <summary>In percent.</summary>
    public float GetCurTotalIncome()
    {
        // Every payment on the campus asks for this; purchases are only ever appended, so their count tells when it is stale.
        if (_totalIncome.Owned != OwnedIds || _totalIncome.Count != OwnedIds.Count)
        {
            _totalIncome = (OwnedIds, OwnedIds.Count, OwnedBonus(ShopAwardType.TotalIncome));
        }

        return _totalIncome.Percent;
    }

    public List<ShopBuildingType> GetUnlockedBuildings() =>
        Unlocked(item => (ShopBuildingType)item.buildingType, ShopBuildingType.All, AllBuildings);

    public List<ShopTimerType> GetUnlockedTimers() => Unlocked(item => (ShopTimerType)item.timerType, ShopTimerType.All, AllTimers);

    /// <summary>The gifts, buildings and managers that are still to be had.</summary>
    public List<int> GetMainUIShopIDs() =>
    [
        .. Enumerable.Range(1, LastGiftId).Except(OwnedIds),
        .. AllBuildings.Except(GetUnlockedBuildings()).Select(GetShopIDByBuildingType),
        .. AllTimers.Except(GetUnlockedTimers()).Select(GetShopIDByTimerType),
    ];

    public int GetShopIDByBuildingType(ShopBuildingType t) => LastTimerId + (int)t;

    public int GetShopIDByTimerType(ShopTimerType t) => LastGiftId + (int)t;

    protected override void Init()
    {
        var rows = GameConfigManager.instance.ShopItemConfigs;
        _items = rows.ConvertAll(row => new ShopItem(row));
        _countdown = rows.FindLast(row => row.countdown.Count > 0)?.countdown.ConvertAll(wait => new FreeCoinData { second = wait }) ?? [];
    }

    private float OwnedBonus(ShopAwardType kind) =>
        GetNoRepeateAwardList().Sum(id => GetShopItemById(id).awardDictionary.GetValueOrDefault(kind));

    private List<T> Unlocked<T>(Func<ShopItem, T> unlockOf, T all, T[] everyOne) where T : struct, Enum
    {
        List<T> unlocked = [.. OwnedItems.Select(unlockOf).Except([default])];
        return unlocked.Contains(all) ? [.. everyOne] : unlocked;
    }
}
