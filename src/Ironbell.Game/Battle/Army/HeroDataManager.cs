using Ironbell.Services;

namespace Ironbell.Battle.Army;

/// <summary>The roster of heroes and the fragment counters, saved apart from the school.</summary>
public sealed class HeroDataManager : SingletonBase<HeroDataManager>
{
    public const string SaveKey = "HeroData";
    public const int StarterHero = 101;
    public const int Qualities = 3;

    /// <summary>What a further copy of an owned hero turns into.</summary>
    public const int FragmentsPerCopy = Config.HERO_SUIPIAN_MAX;

    public SaveHeroData mCurHeroData { get; private set; } = new();

    /// <summary>The hero window is open, so guides wait.</summary>
    public bool isHeroOpen { get; set; }

    private static Dictionary<int, HeroConfig> Table => GameConfigManager.instance.mHeroDataDic;
    private List<HeroData> Heroes => mCurHeroData.mHeros;
    private List<int> Fragments => mCurHeroData.mSuipian;

    /// <summary>Owned heroes first, then by id.</summary>
    public static int HeroDataCompare(HeroData l, HeroData r) => (r.isunlock, l.id).CompareTo((l.isunlock, r.id));

    /// <summary>Strongest first.</summary>
    public static int BattleDataCompare(HeroBattleData l, HeroBattleData r) =>
        (r.strength(), r.type, r.star, r.level, r.id).CompareTo((l.strength(), l.type, l.star, l.level, l.id));

    public void Clear()
    {
        SaveStore.Current.Delete(SaveKey);
        Init();
    }

    public void SaveData() => SaveStore.Current.Save(SaveKey, GameJson.Write(mCurHeroData));

    /// <summary>Reads the saved roster before the first frame, for <see cref="Init"/> to take.</summary>
    public static void ReadAhead() => SaveStore.Current.ReadAhead(SaveKey, GameJson.Read<SaveHeroData>);

    /// <summary>Grants a hero, or fragments of its quality when it is owned already.</summary>
    public HeroData AddHero(int id)
    {
        var config = GetHeroConfig(id);
        var hero = Heroes.First(hero => hero.id == id);
        if (hero.isunlock)
        {
            AddSuiPianByQuality(config.type, FragmentsPerCopy);
            SaveData();
            return hero;
        }

        hero.isunlock = true;
        Heroes.Sort(HeroDataCompare);
        SaveData();
        Analytics.Send(LogEvent.EventName.Battle, ("number", 1), ("name", TextManager.instance.GetString(config.name)));
        return hero;
    }

    public HeroConfig GetHeroConfig(int id) => Table[id];

    public HeroData? GetHeroDataByID(int id)
    {
        foreach (var hero in Heroes)
        {
            if (hero.id == id)
            {
                return hero;
            }
        }

        return null;
    }

    public HeroData? GetHeroDataByIndex(int index) => Heroes.ElementAtOrDefault(index);

    public int GetHeroCount() => Heroes.Count;

    public int GetOwnHero() => Heroes.Count(hero => hero.isunlock);

    /// <summary>Adds or spends fragments, without saving.</summary>
    public void AddSuiPianByQuality(int type, int value)
    {
        if (type is >= 0 and < Qualities)
        {
            Fragments[type] += value;
        }
    }

    public int GetSuiPianByQuality(int type) => type is >= 0 and < Qualities ? Fragments[type] : 0;

    /// <summary>The fragments that the hero's next star takes.</summary>
    public int StarCost(HeroData hero) => GetHeroConfig(hero.id).upgBase * hero.star;

    /// <summary>The hero is owned, lacks a star, and there are fragments enough for it.</summary>
    public bool CanGainStar(HeroData hero) =>
        hero is { isunlock: true, star: < HeroData.TopStar } && GetSuiPianByQuality(GetHeroConfig(hero.id).type) >= StarCost(hero);

    public bool CanAnyGainStar() => Heroes.Exists(static hero => instance.CanGainStar(hero));

    public List<HeroConfig> GetHeroCfgByQuality(int type) => [.. Table.Values.Where(config => config.type == type)];

    public HeroBattleData GetHeroBattleData(int id, int level, int star)
    {
        var config = GetHeroConfig(id);
        return new HeroBattleData
        {
            id = id,
            type = config.type,
            star = star,
            level = level,
            name = config.name,
            hp = (int)Figure(config.hpBase, config.hpAdd),
            atk = Figure(config.atkBase, config.atkAdd),
            def = Figure(config.defBase, config.defAdd),
            dex = Figure(config.dexBase, config.dexAdd),
        };

        float Figure(float first, float gain) => Config.MainAttributeCalculation(first, gain, level, config.upgRatio, star);
    }

    public HeroBattleData? GetOwnHeroBattleDataByID(int id) =>
        GetHeroDataByID(id) is { isunlock: true } hero ? GetHeroBattleData(id, hero.level, hero.star) : null;

    /// <summary>The owned heroes, strongest first.</summary>
    public List<HeroBattleData> GetCurSortBattleDatas()
    {
        List<HeroBattleData> owned = [.. Heroes.Select(hero => GetOwnHeroBattleDataByID(hero.id)).OfType<HeroBattleData>()];
        owned.Sort(BattleDataCompare);
        return owned;
    }

    protected override void Init()
    {
        mCurHeroData = SaveStore.Current.TryLoad(SaveKey, GameJson.Read<SaveHeroData>, out var stored) ? stored : new SaveHeroData();
        Heroes.RemoveAll(hero => !Table.ContainsKey(hero.id));
        Heroes.AddRange([.. Table.Keys.Where(id => GetHeroDataByID(id) is null).Select(id => new HeroData(id))]);
        foreach (var hero in Heroes)
        {
            (hero.level, hero.star) = (Math.Clamp(hero.level, 1, HeroData.TopLevel), Math.Clamp(hero.star, 1, HeroData.TopStar));
        }

        if (GetHeroDataByID(StarterHero) is { isunlock: false })
        {
            AddHero(StarterHero);
        }

        while (Fragments.Count < Qualities)
        {
            Fragments.Add(0);
        }

        Heroes.Sort(HeroDataCompare);
    }
}
