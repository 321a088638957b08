using System.Text.Json;
using Ironbell.Battle.Army;

namespace Ironbell.Battle.Levels;

/// <summary>The progress through the battle levels, saved apart from the school, and the run that is being started.</summary>
public sealed partial class LeveDesignManager : SingletonBase<LeveDesignManager>
{
    public const string SaveKey = "LevelData";
    public const int FirstLevel = 1;
    public const int LastLevel = 25;

    /// <summary>The last level of each section of the map has a boss.</summary>
    public const int LevelsPerSection = 5;

    public SaveLevelData mLevelSaveData { get; private set; } = new();

    /// <summary>The hourly merit of garrisons; none can be posted, so nothing sets or pays it.</summary>
    public float KeepHoursMony { get; private set; }

    public int CurLevelId { get; set; }

    /// <summary>The heroes who march, in slot order.</summary>
    public List<int> CurGoHeroList { get; set; } = [];

    /// <summary>Every troop kind on offer, each with the number of units chosen.</summary>
    public List<TroopsBattleData> CurGoEmbattle { get; set; } = [];

    /// <summary>A <see cref="TypeWar"/>.</summary>
    public int CurType { get; set; }

    public void SetHoursKeepMoney(float merit) => KeepHoursMony = merit;

    public void SetSecondCurLevelId(int id) => CurLevelId = id;

    public void SetCurGoWarHeroList(List<int> heroIds) => CurGoHeroList = heroIds;

    public void SetCurLevelType(int type) => CurType = type;

    public void SetCurEmbattle(List<TroopsBattleData> troops) => CurGoEmbattle = troops;

    /// <summary>Follows the saving of a win; nothing depends on it.</summary>
    public void DataUpdate() { }

    public void StartLevel()
    {
        foreach (var (id, config) in GameConfigManager.instance.m_LevelConfigDic)
        {
            GetAllState().Add(id, new Level { isSelect = id == FirstLevel, isGarrison = HasGarrison(config) });
        }

        SaveData();
    }

    public void SaveData() => SaveStore.Current.Save(SaveKey, GameJson.Write(mLevelSaveData));

    /// <summary>Reads the saved progress before the first frame, for <see cref="Init"/> to take.</summary>
    public static void ReadAhead() => SaveStore.Current.ReadAhead(SaveKey, Read);

    public void Clear()
    {
        SaveStore.Current.Delete(SaveKey);
        Init();
    }

    public Dictionary<int, Level> GetAllState() => mLevelSaveData.SavelDataDic;

    public Level? GetLevelState(int id) => GetAllState().GetValueOrDefault(id);

    /// <summary>For the debug panel: closes the highest open level and reopens the one before it.</summary>
    public void BackOnLevel()
    {
        var levels = GetAllState();
        var highest = levels.Where(level => level.Value.isSelect).Max(level => level.Key);
        var before = levels[Math.Max(highest - 1, FirstLevel)];
        (levels[highest].isSelect, levels[highest].isFinished) = (false, false);
        (before.isSelect, before.isFinished) = (true, false);
        SaveData();
    }

    protected override void Init()
    {
        if (SaveStore.Current.TryLoad(SaveKey, Read, out var stored))
        {
            mLevelSaveData = stored;
            return;
        }

        mLevelSaveData = new SaveLevelData();
        StartLevel();
    }

    private static SaveLevelData Read(string text)
    {
        var save = GameJson.Read<SaveLevelData>(text);
        var levels = save.SavelDataDic;
        var isChain = Enumerable.Range(FirstLevel, levels.Count).All(levels.ContainsKey) && levels.Values.Any(level => level.isSelect);
        return isChain ? save : throw new JsonException("The levels have gaps, or none is open.");
    }
}
