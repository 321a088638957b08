using System.Buffers;
using System.Text.Json;
using Ironbell.Campus.Staffing;

namespace Ironbell.Foundation.Saves;

/// <summary>Owns the save: loads and stores it, finds its records, and is the only writer of the currencies.</summary>
public sealed partial class GameDataManager : SingletonBase<GameDataManager>
{
    public const string SaveKey = "SaveData";
    public const string InitialSaveFile = "Config/initSaveConfig";

    // Older saves mark the shared offline moment like this while the map's own is the one in use.
    private const string AbandonedOfflineTime = "Abandoned";

    // Kept from one save to the next, so that the hourly save leaves no garbage behind.
    private readonly ArrayBufferWriter<byte> _text = new();

    private SaveData _data = null!;
    private Dictionary<int, MapData> _mapData = [];

    public static bool IsInit { get; set; }

    public SaveData GetData() => _data;

    public void SaveGame() => SaveStore.Current.Save(SaveKey, GameJson.Write(_data, _text));

    /// <summary>Saves the school as it stands, once it has been loaded, for a close that must not lose play.</summary>
    public static void SaveBeforeClosing()
    {
        if (IsInit)
        {
            instance.SaveGame();
        }
    }

    /// <summary>Throws the save away and starts a new game.</summary>
    public void Clear()
    {
        IsInit = false;
        SaveStore.Current.Delete(SaveKey);
        Init();
    }

    /// <summary>Brings the loaded save up to date with the initial one; a save without a map is replaced by it.</summary>
    public void freshSaveData(SaveData initData)
    {
        if (_data is { maps.Count: > 0 })
        {
            _data.CheckProperty(initData);
            SaveRepair.Apply(_data, initData);
        }
        else
        {
            _data = new SaveData(initData);
        }
    }

    public int GetGuideStepId() => _data.guideStepId;

    /// <summary>The very first guide is under way, which brings its own student to an empty school.</summary>
    public bool IsOpeningTutorial() => GetGuideStepId() == 1;

    public void SetGuideStepId(int stepId) => _data.guideStepId = stepId;

    public List<int> GetOwnedShopItems() => _data.ownedShopItems;

    public void AddOwnedShopItem(int shopId)
    {
        _data.ownedShopItems.Add(shopId);
        SaveGame();
    }

    protected override void Init()
    {
        LoadOrCreate(ReadInitialSave());
        _mapData = _data.maps.ToDictionary(map => map.id);
        CountLevels();
        _data.InitFreeCoin();
        MigrateMoney();
        MigrateOfflineTime();
        WorkManager.Init();
        ParseCurMap();
        IsInit = true;
    }

    private static SaveData ReadInitialSave()
    {
        var initData = GameJson.ReadResource<SaveData>(InitialSaveFile);
        if (FaultInMaps([.. initData.maps.Select(map => map.id)]) is { } fault)
        {
            throw StartupException.BrokenResource(InitialSaveFile, fault);
        }

        return initData;
    }

    private static SaveData ParseStoredSave(string text, SaveData initData)
    {
        var stored = GameJson.Read<SaveData>(text);
        if (stored.maps.Count == 0)
        {
            // Merging would begin a new game without a word, and the next saves would push the good copy out.
            throw new JsonException("there is no map");
        }

        int[] mergedIds = [.. initData.maps.Select((map, i) => i < stored.maps.Count ? Merge.Value(stored.maps[i].id, map.id) : map.id)];
        return (FaultInMaps(mergedIds) ?? FaultInPlaces(stored, initData)) is { } fault ? throw new JsonException(fault) : stored;
    }

    /// <summary>Records match the campus by position, so one of another kind means that the lists have slipped.</summary>
    private static string? FaultInPlaces(SaveData stored, SaveData initData)
    {
        var buildings = stored.maps.Zip(initData.maps).SelectMany(maps => maps.First.buildings.Zip(maps.Second.buildings)).ToList();
        var rooms = buildings.SelectMany(pair => pair.First.rooms.Zip(pair.Second.rooms));
        return buildings.Exists(pair => Differs(pair.First.id, pair.Second.id)) ? "a building is out of its place"
            : rooms.Any(pair => Differs(pair.First.id, pair.Second.id)) ? "a room is out of its place"
            : null;

        static bool Differs(int saved, int initial) => Merge.Value(saved, initial) != initial;
    }

    private static string? FaultInMaps(int[] mapIds) =>
        mapIds.Distinct().Count() < mapIds.Length ? "a map id is repeated"
        : !mapIds.Contains((int)Global.curMapID) ? $"map {(int)Global.curMapID} is missing"
        : null;

    private void LoadOrCreate(SaveData initData)
    {
        // While the school's save fails, every hour played is at stake, so the player hears of each one that is not kept.
        SaveStore.Current.RemindWhileFailing(SaveKey);
        if (SaveStore.Current.TryLoad(SaveKey, text => ParseStoredSave(text, initData), out var stored))
        {
            _data = stored;
            freshSaveData(initData);
        }
        else
        {
            _data = new SaveData(initData);
            SaveGame();
        }
    }

    private void MigrateMoney()
    {
        var sum = 0f;
        foreach (var map in _data.maps)
        {
            sum += map.money;
            map.money = 0;
        }

        if (sum <= 0)
        {
            return;
        }

        _data.money = sum;
        SaveGame();
    }

    private void MigrateOfflineTime()
    {
        if (_data.offLineTime is not (AbandonedOfflineTime or ""))
        {
            return;
        }

        _data.offLineTime = GetMapData().offLineTime;
        SaveGame();
    }
}
