/*
 * Builds the player's save from an initial one, or completes a save that already has progress. The
 * copying constructor starts a new game, while CheckProperty fills the gaps of an existing save.
 * InitDailyTask and InitFreeCoin supply missing entries without replacing what is there. The daily
 * counters come from GameConfigManager, so creating a SaveData can trigger the loading of the
 * tables.
 */
namespace Ironbell.Foundation.Saves;

public sealed partial class SaveData
{
    private const int CardBoxCount = 4;

    /// <summary>
    /// Seeds the counters before stored JSON is read into the object: dailyTaskValue is populated,
    /// not replaced, so a task type absent from the JSON keeps its 0.
    /// </summary>
    public SaveData() => InitDailyTask();

    /// <summary>Starts a new game from the initial save. Purchases, claims and unlock counters never carry over.</summary>
    public SaveData(SaveData _saveData)
    {
        // This constructor does not chain to the other, so a member that is not assigned here
        // keeps its initialiser.
        diamond = _saveData.diamond;
        money = _saveData.money;
        offLineTime = _saveData.offLineTime;
        offLineHour = _saveData.offLineHour;
        guideStepId = _saveData.guideStepId;
        lastOpenCardDate = _saveData.lastOpenCardDate;
        lastLoginDate = _saveData.lastLoginDate;
        loginDays = _saveData.loginDays;
        curCountdownIndex = _saveData.curCountdownIndex;
        IsGetToday7DayLogin = _saveData.IsGetToday7DayLogin;
        IsGetToday7DayAdLogin = _saveData.IsGetToday7DayAdLogin;

        // The spreads give the new game its own lists, but the entries inside are not cloned.
        completeGuideIds = [.. _saveData.completeGuideIds];
        maps = [.. _saveData.maps];
        LevelSaveList = [.. _saveData.LevelSaveList];
        CardSaveDic = new(_saveData.CardSaveDic);
        CardBoxSaveDic = new(_saveData.CardBoxSaveDic);
        AdDataDic = new(_saveData.AdDataDic);
        customerUnLockList = [.. _saveData.customerUnLockList];
        ownedShopItems = [.. _saveData.ownedShopItems];

        freeCountdown = _saveData.freeCountdown;
        dailyTaskValue = _saveData.dailyTaskValue;
        dailyTaskCompletedIds = _saveData.dailyTaskCompletedIds;
        dailyTaskGotAwardIds = _saveData.dailyTaskGotAwardIds;
    }

    /// <summary>Fills whatever is unset from the initial save.</summary>
    public void CheckProperty(SaveData initData)
    {
        diamond = diamond == Merge.Unset ? initData.diamond : diamond;
        offLineTime = offLineTime == "" ? initData.offLineTime : offLineTime;
        offLineHour = Merge.Value(offLineHour, initData.offLineHour);
        guideStepId = Merge.Value(guideStepId, initData.guideStepId);
        Merge.ByPosition(maps, initData.maps, (map, initMap) => map.CheckProperty(initMap));

        if (CardBoxSaveDic.Count == 0)
        {
            CardBoxSaveDic = Enumerable.Range(1, CardBoxCount).ToDictionary(box => box, _ => new CardBoxData());
        }

        InitFreeCoin();
        if (dailyTaskValue.Count == 0)
        {
            InitDailyTask();
        }
    }

    /// <summary>Adds a counter for each type of daily task that has none.</summary>
    public void InitDailyTask()
    {
        foreach (var task in GameConfigManager.instance.DailyTaskConfigs)
        {
            // TryAdd keeps progress already counted; tasks of the same type share one counter.
            dailyTaskValue.TryAdd(task.type, 0);
        }
    }

    internal void InitFreeCoin()
    {
        int[] waits = [300, 600, 900, 1200, 1800];
        // A list with entries is kept as it is. SaveRepair needs at least one to clamp
        // curCountdownIndex.
        if (freeCountdown.Count == 0)
        {
            freeCountdown = [.. waits.Select(wait => new FreeCoinData { second = wait })];
        }
    }
}
