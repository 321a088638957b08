using System.Text.Json.Serialization;

namespace Ironbell.Foundation.Saves;

/// <summary>The player's whole progress; every member's name is its key in the stored JSON.</summary>
public sealed partial class SaveData
{
    /// <summary>The soldier page has been seen today.</summary>
    public bool isClickSolider { get; set; }

    /// <summary>The statistics (tong ji) page has been seen today.</summary>
    public bool isClickTongJi { get; set; }

    public float diamond { get; set; } = Merge.Unset;
    public float money { get; set; } = Merge.Unset;

    /// <summary>When the game was last left: <see cref="DateTime.ToBinary"/> as text, or empty for never.</summary>
    public string offLineTime { get; set; } = "";

    public int offLineHour { get; set; }

    /// <summary>The tutorial guide in progress.</summary>
    public int guideStepId { get; set; } = Merge.Unset;

    public List<int> completeGuideIds { get; set; } = [];
    public List<MapData> maps { get; set; } = [];
    public Dictionary<int, CardData> CardSaveDic { get; set; } = [];
    public Dictionary<int, CardBoxData> CardBoxSaveDic { get; set; } = [];
    public List<LevelDesData> LevelSaveList { get; set; } = [];

    /// <summary>The <see cref="ShortDate"/> that the card boxes' counters belong to.</summary>
    public string lastOpenCardDate { get; set; } = "";

    /// <summary>The <see cref="ShortDate"/> on which the seven-day login was last offered.</summary>
    public string lastLoginDate { get; set; } = "";

    /// <summary>The <see cref="ShortDate"/> of the last daily reset.</summary>
    public string lastResetDate { get; set; } = "";

    public int loginDays { get; set; }
    public List<int> customerUnLockList { get; set; } = [];
    public int playAdTotalCounts { get; set; }
    public int goodEventCounts { get; set; }
    public int badEventCounts { get; set; }
    public int clickDogRoomCounts { get; set; }
    public List<FreeCoinData> freeCountdown { get; set; } = [];
    public List<int> ownedShopItems { get; set; } = [];
    public int curCountdownIndex { get; set; }

    /// <summary>Today's progress by type of daily task.</summary>
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<int, int> dailyTaskValue { get; set; } = [];

    public List<int> dailyTaskCompletedIds { get; set; } = [];
    public List<int> dailyTaskGotAwardIds { get; set; } = [];

    /// <summary>Keyed by <see cref="AdType"/>.</summary>
    public Dictionary<int, AdData> AdDataDic { get; set; } = [];

    public bool IsGetToday7DayLogin { get; set; }
    public bool IsGetToday7DayAdLogin { get; set; }
    public bool IsPayFirstAward { get; set; }
    public int GotFirstAwardIdx { get; set; }
    public bool IsGotFirstAwardToday { get; set; }
    public long PayWeekCardDate { get; set; }
    public bool IsGotWeekCardToday { get; set; }
    public long PayMoonCardDate { get; set; }
    public bool IsGotMoonCardToday { get; set; }
    public bool IsPayFund { get; set; }
    public int FreeFundGotChapter { get; set; }
    public int ProFundGotChapter { get; set; }
}
