/*
 * Reads the configuration resources and shapes them into the lists and dictionaries that Init
 * stores. The loaders start from loadJson, which gives the rows in a list; Index then turns rows
 * into a keyed table and refuses a repeated key. LoadPerMap applies that check twice, to the maps
 * and to the rows within each map. Items and item levels have loaders of their own, because there
 * a repeated id is tolerated or expected.
 */
namespace Ironbell.Foundation.Tables;

public sealed partial class GameConfigManager
{
    /// <summary>
    /// These names serve both to find the resource and to tell which one is broken when a key is
    /// repeated.
    /// </summary>
    public const string actionFile = "Config/actionConfig";
    public const string meshFile = "Config/meshConfig";
    public const string roomFile = "Config/roomConfig";
    public const string itemFile = "Config/itemConfig";
    public const string buildingFile = "Config/buildingConfig";
    public const string scheduleFile = "Config/schedule";
    public const string roleFile = "Config/roleConfig";
    public const string mapFile = "Config/mapConfig";
    public const string taskFile = "Config/taskConfig";
    public const string guideFile = "Config/guideConfig";
    public const string tipsFile = "Config/tipsConfig";
    public const string eventFile = "Config/eventConfig";
    public const string studentActivityFile = "Config/studentActivities";
    public const string cardFile = "Config/cardConfig";
    public const string LevelConfigFile = "Config/LevelData";
    public const string GuideWarConfigFile = "Config/guideWarConfig";
    public const string cardBoxFile = "Config/cardBoxConfig";
    public const string sevenLoginFile = "Config/sevenLoginConfig";
    public const string goodSpecialConfigFile = "Config/goodSpecialConfig";
    public const string badSpecialConfigFile = "Config/badSpecialConfig";
    public const string dialogBubbleConfigFile = "Config/dialogBubbleConfig";
    public const string textFile = "Config/textConfig";
    public const string itemDataConfigFile = "Config/itemDataConfig";
    public const string achievementFile = "Config/achievement";
    public const string heroDataFile = "Config/heroDataConfig";
    public const string goodsConfigFile = "Config/goodsConfig";
    public const string troopsFile = "Config/SoldierDataConfig";
    public const string subjectFile = "Config/subject";
    public const string customerFile = "Config/customerConfig";
    public const string starPrivilegeFile = "Config/starPrivilegeConfig";
    public const string shopConfigFile = "Config/shopConfig";
    public const string dailyTaskFile = "Config/dailyTask";
    public const string dailyTaskScoreFile = "Config/dailyTaskScore";

    private static List<T> loadJson<T>(string fileName) => GameJson.ReadResource<List<T>>(fileName);

    private static Dictionary<TKey, T> LoadKeyed<TKey, T>(string fileName, Func<T, TKey> keyOf) where TKey : notnull =>
        Index(fileName, loadJson<T>(fileName), keyOf);

    /// <summary>
    /// Rows enter in list order, which matters to lookups that take the first match, such as
    /// GetScheduleByBuildingId. No rows give an empty table.
    /// </summary>
    private static Dictionary<TKey, T> Index<TKey, T>(string fileName, List<T> rows, Func<T, TKey> keyOf) where TKey : notnull
    {
        var table = new Dictionary<TKey, T>(rows.Count);
        foreach (var row in rows)
        {
            // TryAdd instead of the indexer, which would silently let a later row overwrite an
            // earlier one.
            if (!table.TryAdd(keyOf(row), row))
            {
                // The exception leaves Init, so SingletonBase drops the half-filled manager and
                // the next request loads from the start.
                throw StartupException.BrokenResource(fileName, $"the key {keyOf(row)} is repeated");
            }
        }

        return table;
    }

    /// <summary>
    /// Keys are unique only within a map: maps 1 and 2 may both have a row 7, but two rows 7 in map
    /// 1 throw, as does a second entry for map 1. The split function tells how to get the id and
    /// the rows from one map's entry.
    /// </summary>
    private static Dictionary<MapID, Dictionary<TKey, T>> LoadPerMap<TMap, TKey, T>(
        string fileName, Func<TMap, (int Id, List<T> Rows)> split, Func<T, TKey> keyOf) where TKey : notnull =>
        LoadKeyed(fileName, (TMap map) => (MapID)split(map).Id)
            .ToDictionary(map => map.Key, map => Index(fileName, split(map.Value).Rows, keyOf));

    private static Dictionary<MapID, Dictionary<int, TaskConfig>> LoadTasks(string fileName) =>
        LoadPerMap(fileName, (MapTaskConfig map) => (map.id, map.tasks), task => task.id);

    private static Dictionary<int, ItemConfig> LoadItems()
    {
        var items = new Dictionary<int, ItemConfig>();
        foreach (var item in loadJson<ItemConfig>(itemFile))
        {
            // Unlike Index, a repeated item id only logs a warning; the first row wins and the
            // later one is dropped.
            if (!items.TryAdd(item.id, item))
            {
                Log.Warning($"物品表有重复id:{item.id}");
            }
        }

        return items;
    }

    /// <summary>
    /// An item has one row per level, so rows are grouped instead of indexed. GroupBy keeps their
    /// file order, and WorkTime asks for position level - 1: level 3 reads the third row. The rows
    /// of an item must therefore stand in ascending order from level 1.
    /// </summary>
    private static Dictionary<ItemID, List<ItemDataConfig>> LoadItemLevels() =>
        loadJson<ItemDataConfig>(itemDataConfigFile).GroupBy(row => (ItemID)row.itemID).ToDictionary(rows => rows.Key, rows => rows.ToList());
}
