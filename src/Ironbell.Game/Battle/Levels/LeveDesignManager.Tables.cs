/*
 * Turns text columns of the game configuration into a level's rewards, armies and garrison, and
 * into the two armies of the tutorial battle. The lookups fetch a row and pass one column to
 * Entries, which cuts it at semicolons into entries and at commas into numbers; the helpers then
 * pick the numbers by position. Nothing is cached, so each call parses the text again and hands
 * out a new collection.
 */
using Ironbell.Battle.Army;

namespace Ironbell.Battle.Levels;

public sealed partial class LeveDesignManager
{
    private const int RewardsPerRun = 2;

    private static GuideWarConfig GuideWar => GameConfigManager.instance.m_GuideWarConfig[^1];

    /// <summary>Any kind but the three currencies is a hero, whose id is the count.</summary>
    public static void Classify(int key, int count, Dictionary<RewardType, int> rewards) =>
        rewards.Add((RewardType)key is RewardType.money or RewardType.diamond or RewardType.merit ? (RewardType)key : RewardType.hero, count);

    public Dictionary<RewardType, int> FirstPassRewards(int id) => Rewards(Row(id).firstPass);

    public Dictionary<RewardType, int> AgainPassRewards(int id) => Rewards(Row(id).mopUp);

    /// <summary>The enemy heroes of a level.</summary>
    public List<Hero> GetHeroData(int id) => Heroes(Row(id).heroData);

    /// <summary>The enemy troops of a level.</summary>
    public List<Armory> GetSoliderData(int id) => Armories(Row(id).soldierData);

    /// <summary>
    /// Only the first entry counts; a level without a garrison gives the default, with both numbers
    /// 0.
    /// </summary>
    public Garrison GetGarrison(int id) =>
        HasGarrison(Row(id)) ? Entries(Row(id).garrison).Select(entry => new Garrison(entry[0], entry[1])).First() : default;

    /// <summary>The heroes lent for the tutorial battle.</summary>
    public List<HeroBattleData> GuideHeroData() =>
        Heroes(GuideWar.myHeroData).ConvertAll(hero => HeroDataManager.instance.GetHeroBattleData(hero.id, hero.lv, star: 1));

    public int GetGuideHeroLevel(int heroId) => GuideHeroData().First(hero => hero.id == heroId).level;

    public List<Hero> GuideEmHeroData() => Heroes(GuideWar.emHeroData);

    /// <summary>
    /// Find gives a default Hero for an id that is not in the list, so the level is then 0, whereas
    /// GetGuideHeroLevel throws.
    /// </summary>
    public int GetGuideEmHeroLevel(int heroId) => GuideEmHeroData().Find(hero => hero.id == heroId).lv;

    public List<Armory> GuideSoliderData() => Armories(GuideWar.mysoldierData);

    public List<Armory> GuideEmSoliderData() => Armories(GuideWar.emsoldierData);

    private static LevelConfig Row(int id) => GameConfigManager.instance.m_LevelConfigDic[id];

    /// <summary>
    /// A text of one character or none means that there is no garrison.
    /// </summary>
    private static bool HasGarrison(LevelConfig config) => config.garrison.Length > 1;

    private static IEnumerable<int[]> Entries(string text) =>
        text.Split(';').Select(entry => Array.ConvertAll(entry.Split(','), Global.IntParse));

    private static List<Hero> Heroes(string text) => [.. Entries(text).Select(entry => new Hero(entry[0], entry[1]))];

    /// <summary>
    /// The text puts the count before the level, the reverse of the record: "3,20,5" is 20 units of
    /// kind 3 at level 5.
    /// </summary>
    private static List<Armory> Armories(string text) =>
        [.. Entries(text).Select(entry => new Armory(SoliderID: entry[0], SoliderCount: entry[1], SoliderLv: entry[2]))];

    private static Dictionary<RewardType, int> Rewards(string text)
    {
        Dictionary<RewardType, int> rewards = [];
        // Entries after the second are ignored. Classify adds by kind, so two heroes, or one
        // currency twice, would throw here.
        foreach (var entry in Entries(text).Take(RewardsPerRun))
        {
            Classify(entry[0], entry[1], rewards);
        }

        return rewards;
    }
}
