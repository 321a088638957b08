using System.Text.Json;
using Ironbell.Battle.Levels;

namespace Ironbell.Battle.Army;

/// <summary>The levels of the five troop kinds, saved apart from the school, and the figures that follow from them.</summary>
public sealed class TroopsDataManager : SingletonBase<TroopsDataManager>
{
    public const string SaveKey = "TroopsData";

    private const string NextModelText = "text_2458";
    private const string NextLimitText = "text_2459";

    public SaveTroopsData mSaveData { get; private set; } = new();

    /// <summary>The troops window is open, so guides wait.</summary>
    public bool isTroopOpen { get; set; }

    private static Dictionary<int, TroopsConfig> Table => GameConfigManager.instance.TroopsConfigDic;
    private IEnumerable<Troops> Kinds => mSaveData.mTroopsList.Values;

    public void SaveData() => SaveStore.Current.Save(SaveKey, GameJson.Write(mSaveData));

    /// <summary>Reads the saved troops before the first frame, for <see cref="Init"/> to take.</summary>
    public static void ReadAhead() => SaveStore.Current.ReadAhead(SaveKey, Read);

    public void Clear()
    {
        SaveStore.Current.Delete(SaveKey);
        Init();
    }

    /// <summary>The kind's building now stands. A kind that has levels already keeps them.</summary>
    public void BuildingUnlock(int id)
    {
        var troops = GetCurTroops(id);
        troops.lv = Math.Max(troops.lv, 1);
        SaveData();
        EventManager.OnShowUnLocking.BroadCastEvent(true, id);
    }

    public Troops GetCurTroops(int id) => mSaveData.mTroopsList[id];

    public TroopsBattleData GetTroopsBattleData(int id, int lv)
    {
        var config = Table[id];
        var modelLevel = ModelLevel(config, lv);
        return new TroopsBattleData
        {
            id = id,
            modellevel = modelLevel,
            battlelimit = MarchLimit(config, lv),
            peonum = config.num,
            hp = (int)Figure(config.hpBase, config.hpAdd),
            atk = Figure(config.atkBase, config.atkAdd),
            def = Figure(config.defBase, config.defAdd),
            dex = Figure(config.dexBase, config.dexAdd),
        };

        float Figure(float first, float gain) => Config.MainAttributeCalculation(first, gain, lv, config.upgRatio, modelLevel);
    }

    /// <summary>The most units of a kind that may march at a level.</summary>
    public static int MarchLimit(TroopsConfig config, int lv) => config.initpeo + (lv - 1) / config.upgPeo * config.peoAdd;

    /// <summary>The unlocked kinds at their saved levels.</summary>
    public List<TroopsBattleData> GetTroopsBattles() =>
        [.. Kinds.Where(troops => troops.lv > 0).Select(troops => GetTroopsBattleData(troops.id, troops.lv))];

    /// <summary>The kinds that are still to be unlocked.</summary>
    public List<int> GetUnLockBattles() => [.. Kinds.Where(troops => troops.lv == 0).Select(troops => troops.id)];

    /// <summary>The troops lent for the tutorial battle.</summary>
    public List<TroopsBattleData> GuideTroopsBattles() => LeveDesignManager.instance.GuideSoliderData().ConvertAll(entry =>
    {
        var troops = GetTroopsBattleData(entry.SoliderID, entry.SoliderLv);
        troops.battlelimit = entry.SoliderCount;
        return troops;
    });

    public List<TroopsBattleData> GuideOneKeyBattles()
    {
        var lent = GuideTroopsBattles();
        lent.ForEach(troops => troops.curNum = troops.battlelimit);
        return lent;
    }

    /// <summary>Spreads the free population over the unlocked kinds, the strongest first.</summary>
    public List<TroopsBattleData> OneKeyBattle(int maxpeo)
    {
        var kinds = GetTroopsBattles();
        foreach (var troops in kinds.OrderByDescending(troops => troops.strength))
        {
            troops.curNum = Math.Clamp(maxpeo / troops.peonum, 0, troops.battlelimit);
            maxpeo -= troops.curNum * troops.peonum;
        }

        return [.. kinds.OrderBy(troops => troops.id)];
    }

    /// <summary>Says which improvement comes next: a higher march limit or a new model.</summary>
    public string GetUpgTip(int id, int lv)
    {
        var config = Table[id];
        var nextLimit = config.upgPeo * ((lv - 1) / config.upgPeo + 1) + 1;
        var modelLevel = ModelLevel(config, lv);
        var nextModel = config.upgRate * modelLevel;
        var hasNextModel = modelLevel < Troops.TopModelLevel && nextModel <= Troops.TopLevel;
        if (nextLimit <= Troops.TopLevel && (nextLimit < nextModel || !hasNextModel))
        {
            return Global.FormatTextFromTextID(NextLimitText, nextLimit, config.peoAdd);
        }

        return hasNextModel ? Global.FormatTextFromTextID(NextModelText, nextModel) : "MAX";
    }

    protected override void Init()
    {
        if (SaveStore.Current.TryLoad(SaveKey, Read, out var stored))
        {
            mSaveData = stored;
            foreach (var troops in Kinds)
            {
                troops.lv = Math.Clamp(troops.lv, 0, Troops.TopLevel);
            }

            return;
        }

        mSaveData = new SaveTroopsData();
        foreach (var config in Table.Values)
        {
            var isUnlocked = GameDataManager.instance.IsBuildingBuilt(config.unlockbuilding, out _);
            mSaveData.mTroopsList.Add(config.id, new Troops { id = config.id, lv = isUnlocked ? 1 : 0 });
        }

        SaveData();
    }

    private static int ModelLevel(TroopsConfig config, int lv) => Math.Min(lv / config.upgRate + 1, Troops.TopModelLevel);

    private static SaveTroopsData Read(string text)
    {
        var save = GameJson.Read<SaveTroopsData>(text);
        var isWhole = save.mTroopsList.Count == Table.Count && Table.Keys.All(id => save.mTroopsList.GetValueOrDefault(id)?.id == id);
        return isWhole ? save : throw new JsonException("The troop kinds are not those of the table.");
    }
}
