/*
 * Holds the game's configuration in memory, as dictionaries where rows are looked up by key and as
 * lists where they are read in sequence. The first use of the inherited instance property creates
 * the manager and runs Init, which fills the tables one after another through the loaders.
 * SingletonBase stores the instance before Init runs, so code that reaches it during loading sees
 * empty tables where Init has not yet arrived. The per-map tables are usually read through the
 * lookup properties, which select the current map.
 */
using Ironbell.Campus.Time;

namespace Ironbell.Foundation.Tables;

/// <summary>Owns every configuration table. All are read once, keep the order of their files and never change.</summary>
public sealed partial class GameConfigManager : SingletonBase<GameConfigManager>
{
    /// <summary>
    /// Init sets this as its last step but one, so a load that throws does not set it.
    /// </summary>
    public static bool IsInit { get; set; }

    /// <summary>
    /// The tables start empty instead of null, so a keyed read before loading throws
    /// KeyNotFoundException. The private setters stop other classes from replacing a table, but not
    /// from changing its contents.
    /// </summary>
    public Dictionary<int, ActionConfig> ActionConfig { get; private set; } = [];
    public Dictionary<int, MeshNameConfig> MeshConfig { get; private set; } = [];
    public Dictionary<int, RoomConfig> RoomConfig { get; private set; } = [];
    public Dictionary<int, ItemConfig> ItemConfig { get; private set; } = [];
    /// <summary>
    /// The enum keys are plain casts of the row ids. A cast does not check that the enum has such a
    /// member, so an unknown id still gets an entry.
    /// </summary>
    public Dictionary<BuildingID, BuildingConfig> BuildingConfig { get; private set; } = [];
    /// <summary>
    /// Keyed by map, then by activity. The ActivitySchedule property reads the inner table of
    /// Global.curMapID and throws if that map has no entry.
    /// </summary>
    public Dictionary<MapID, Dictionary<TimeManager.ScheduleType, ActivitySchedule>> MapSchedule { get; private set; } = [];
    /// <summary>
    /// SaveRepair removes workers whose id is missing here, so dropping a role from the table also
    /// drops it from saved buildings.
    /// </summary>
    public Dictionary<RoleID, RoleConfig> RoleConfig { get; private set; } = [];
    public Dictionary<MapID, MapConfig> MapConfig { get; private set; } = [];
    public Dictionary<MapID, Dictionary<int, TaskConfig>> MapTaskConfig { get; private set; } = [];
    public Dictionary<int, GuideConfig> GuideConfig { get; private set; } = [];
    public Dictionary<int, TipsConfig> TipsConfig { get; private set; } = [];
    public Dictionary<RoomID, EventConfig> EventConfig { get; private set; } = [];
    public Dictionary<RoomType, RoomCondition> StudentActivity { get; private set; } = [];
    public Dictionary<int, CardConfig> CardConfigDic { get; private set; } = [];
    public List<LevelConfig> m_LevelConfig { get; private set; } = [];
    /// <summary>
    /// Holds the same LevelConfig objects as m_LevelConfig, for access by id instead of by
    /// position.
    /// </summary>
    public Dictionary<int, LevelConfig> m_LevelConfigDic { get; private set; } = [];
    public List<GuideWarConfig> m_GuideWarConfig { get; private set; } = [];
    public Dictionary<int, CardBoxConfig> CardBoxConfigDic { get; private set; } = [];
    /// <summary>
    /// Tables kept as lists skip the check for repeated ids, so a duplicate row simply stays in
    /// them.
    /// </summary>
    public List<SevenLoginConfig> SevenDayLoginConfigs { get; private set; } = [];
    public List<GoodSpecialConfig> GoodSpecialConfig { get; private set; } = [];
    public List<BadSpecialConfig> BadSpecialConfig { get; private set; } = [];
    public List<DialogBubbleConfig> DialogBubbleConfig { get; private set; } = [];
    public List<TextConfig> TextConfigs { get; private set; } = [];
    /// <summary>
    /// The position in each inner list is the item's level minus 1.
    /// </summary>
    public Dictionary<ItemID, List<ItemDataConfig>> ItemDataConfigDic { get; private set; } = [];
    public Dictionary<MapID, Dictionary<int, TaskConfig>> MapAchievementDic { get; private set; } = [];
    public Dictionary<int, HeroConfig> mHeroDataDic { get; private set; } = [];
    public Dictionary<int, GoodsConfig> GoodsConfigDic { get; private set; } = [];
    public Dictionary<int, TroopsConfig> TroopsConfigDic { get; private set; } = [];
    public List<Question> questionBanks { get; private set; } = [];
    public List<CustomerConfig> CustomerConfigs { get; private set; } = [];
    public List<StarPrivilegeConfig> StarPrivilegeConfigs { get; private set; } = [];
    public List<ShopItemConfig> ShopItemConfigs { get; private set; } = [];
    /// <summary>
    /// SaveData.InitDailyTask creates a progress counter for each type found here, so a new type
    /// gains one when a save object is next created.
    /// </summary>
    public List<DailyTaskConfig> DailyTaskConfigs { get; private set; } = [];
    public List<DailyTaskScoreConfig> DailyTaskScoreConfigs { get; private set; } = [];

    /// <summary>
    /// Each loader reads only its own resource, so the order is free except that m_LevelConfig must
    /// come before the dictionary built from it.
    /// </summary>
    protected override void Init()
    {
        // The lambda's parameter type is written out because the compiler infers the row type, and
        // so what the JSON is read as, from it.
        ActionConfig = LoadKeyed(actionFile, (ActionConfig row) => row.id);
        MeshConfig = LoadKeyed(meshFile, (MeshNameConfig row) => row.id);
        RoomConfig = LoadKeyed(roomFile, (RoomConfig row) => row.id);
        // Uses its own loader, since a repeated item id must not stop the start.
        ItemConfig = LoadItems();
        BuildingConfig = LoadKeyed(buildingFile, (BuildingConfig row) => (BuildingID)row.id);
        MapSchedule = LoadPerMap(scheduleFile, (MapSchedule map) => (map.id, map.schedule), row => (TimeManager.ScheduleType)row.id);
        RoleConfig = LoadKeyed(roleFile, (RoleConfig row) => (RoleID)row.id);
        MapConfig = LoadKeyed(mapFile, (MapConfig row) => (MapID)row.id);
        MapTaskConfig = LoadTasks(taskFile);
        GuideConfig = LoadKeyed(guideFile, (GuideConfig row) => row.id);
        TipsConfig = LoadKeyed(tipsFile, (TipsConfig row) => row.id);
        EventConfig = LoadKeyed(eventFile, (EventConfig row) => (RoomID)row.roomId);
        StudentActivity = LoadKeyed(studentActivityFile, (RoomCondition row) => (RoomType)row.roomType);
        CardConfigDic = LoadKeyed(cardFile, (CardConfig row) => row.id);
        m_LevelConfig = loadJson<LevelConfig>(LevelConfigFile);
        // Indexes the rows just read instead of reading the resource again; a repeated level id
        // throws here.
        m_LevelConfigDic = Index(LevelConfigFile, m_LevelConfig, row => row.id);
        m_GuideWarConfig = loadJson<GuideWarConfig>(GuideWarConfigFile);
        CardBoxConfigDic = LoadKeyed(cardBoxFile, (CardBoxConfig row) => row.id);
        SevenDayLoginConfigs = loadJson<SevenLoginConfig>(sevenLoginFile);
        GoodSpecialConfig = loadJson<GoodSpecialConfig>(goodSpecialConfigFile);
        BadSpecialConfig = loadJson<BadSpecialConfig>(badSpecialConfigFile);
        DialogBubbleConfig = loadJson<DialogBubbleConfig>(dialogBubbleConfigFile);
        TextConfigs = loadJson<TextConfig>(textFile);
        ItemDataConfigDic = LoadItemLevels();
        // Achievements have the same layout as tasks, so they share the loader and the rule of
        // unique ids within a map.
        MapAchievementDic = LoadTasks(achievementFile);
        mHeroDataDic = LoadKeyed(heroDataFile, (HeroConfig row) => row.id);
        GoodsConfigDic = LoadKeyed(goodsConfigFile, (GoodsConfig row) => row.id);
        TroopsConfigDic = LoadKeyed(troopsFile, (TroopsConfig row) => row.id);
        questionBanks = loadJson<Question>(subjectFile);
        CustomerConfigs = loadJson<CustomerConfig>(customerFile);
        StarPrivilegeConfigs = loadJson<StarPrivilegeConfig>(starPrivilegeFile);
        ShopItemConfigs = loadJson<ShopItemConfig>(shopConfigFile);
        DailyTaskConfigs = loadJson<DailyTaskConfig>(dailyTaskFile);
        DailyTaskScoreConfigs = loadJson<DailyTaskScoreConfig>(dailyTaskScoreFile);

        // Reached only when no loader has thrown, so true means that a complete set of tables was
        // loaded.
        IsInit = true;
        Log.Info("config init finish");
    }
}
