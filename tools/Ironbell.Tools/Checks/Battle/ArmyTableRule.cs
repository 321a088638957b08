/*
 * Tests the battle tables against limits that keep the combat arithmetic in range and against ids
 * that must exist. Each of the three methods produces pairs of a condition and the sentence to
 * show when it fails, and Problems keeps the sentences whose condition is false. The extreme
 * figures come from the game's own managers at top level, so a change of formula there is checked
 * here as well. Level texts are read through Reads, which turns the expected parsing exceptions
 * into a failed condition.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Content.Battle.Tables;

namespace Ironbell.Tools.Checks.Battle;

/// <summary>The tables of heroes, troops and levels hold what the rules of battle take for granted.</summary>
public sealed class ArmyTableRule : IContentRule
{
    private const int FirstPayHero = 202;

    /// <summary>Above this, single precision no longer counts a pool down to exactly nothing.</summary>
    private const int LargestPool = 16_000_000;

    private static GameConfigManager Tables => GameConfigManager.instance;
    private static LeveDesignManager Levels => LeveDesignManager.instance;
    private static TroopsDataManager Barracks => TroopsDataManager.instance;

    public IEnumerable<string> Problems() =>
        from demand in HeroDemands().Concat(TroopDemands()).Concat(LevelDemands())
        where !demand.Holds
        select demand.Problem;

    /// <summary>
    /// The power is widened to double before it is multiplied by the hero slots, so the product
    /// cannot wrap before Fits sees it. A strength that has already wrapped below 0 fails Fits too.
    /// </summary>
    private static IEnumerable<(bool Holds, string Problem)> HeroDemands() =>
    [
        .. ((int[])[HeroDataManager.StarterHero, FirstPayHero]).Select(id => (Tables.mHeroDataDic.ContainsKey(id), $"hero {id} is missing")),
        .. Tables.mHeroDataDic.Values.SelectMany(hero => new[]
        {
            (hero is { id: > 100, type: >= 0 and < HeroDataManager.Qualities }, $"hero {hero.id} has a bad id or quality"),
            (Fits(Config.UpgradeConsumption(hero.levelupBase, hero.levelupRatio, HeroData.TopLevel)), $"the merit cost of hero {hero.id} overflows"),
            (Fits(Strongest(hero.id).strength() * (double)Campaign.HeroSlots), $"the power of hero {hero.id} overflows"),
        }),
    ];

    private static IEnumerable<(bool Holds, string Problem)> TroopDemands()
    {
        var kinds = Tables.TroopsConfigDic.Values;
        // The ids must also come in this order: 1, 2, 3, 5, 4 fails.
        yield return (kinds.Select(troops => troops.id).SequenceEqual([1, 2, 3, 4, 5]), "the troops are not exactly 1 to 5");
        yield return (kinds.DistinctBy(troops => troops.unlockbuilding).Count() == kinds.Count, "two troops share their building");
        yield return (kinds.All(troops => Tables.BuildingConfig.ContainsKey((BuildingID)troops.unlockbuilding)), "a troop's building does not exist");
        // The method stops here because the figures below are computed from these rows, and a zero
        // divisor would spoil them or throw. Negative values are caught as well.
        if (kinds.Any(troops => troops is not { num: >= 1, upgPeo: >= 1, upgRate: >= 1 }))
        {
            yield return (false, "a troop has a divisor of 0");
            yield break;
        }

        var best = kinds.Select(troops => Barracks.GetTroopsBattleData(troops.id, Troops.TopLevel)).ToList();
        // The worst case fills every slot with the hero of most hit points: 20,000 points in 5
        // slots would make 100,000. DefaultIfEmpty supplies 0 for an empty hero table, where Max
        // would throw.
        var heroesPool = Campaign.HeroSlots * Tables.mHeroDataDic.Keys.Select(id => (double)Strongest(id).hp).DefaultIfEmpty().Max();
        yield return (Barracks.GetTroopsBattles().Exists(troops => troops.id == (int)CombatUnitType.Soldier), "a new game has no soldiers");
        yield return (kinds.All(troops => Fits(Config.UpgradeConsumption(troops.levelupBase, troops.levelupRatio, Troops.TopLevel))),
            "a troop's merit cost overflows");
        yield return (Fits(best.Sum(troops => (double)troops.strength * troops.battlelimit)), "the power of the best troops overflows");
        // The limit lies just below 16,777,216, up to which a float holds every whole number; from
        // there on, adding 1 can be lost. The sum is made in double so that it is exact enough to
        // compare.
        yield return (heroesPool + best.Sum(troops => (double)troops.hp * troops.battlelimit) < LargestPool, "the best army's pool is too large");
    }

    /// <summary>
    /// The calls to the level manager stand inside the lambdas, so that a malformed text throws
    /// within Reads and costs one sentence instead of ending the check. The tutorial's own heroes
    /// are turned into Hero objects only so that IsArmy can judge both sides.
    /// </summary>
    private static IEnumerable<(bool Holds, string Problem)> LevelDemands() =>
    [
        (Tables.m_LevelConfig.Select(level => level.id).SequenceEqual(Enumerable.Range(1, LeveDesignManager.LastLevel)), "the levels are not 1 to 25"),
        (Tables.m_GuideWarConfig.Count == 1, "the tutorial battle needs exactly one row"),
        (Reads(() => IsArmy(Levels.GuideEmHeroData(), Levels.GuideEmSoliderData())), "the tutorial battle's enemy is malformed"),
        (Reads(() => IsArmy(Levels.GuideHeroData().ConvertAll(hero => new Hero(hero.id, hero.level)), Levels.GuideSoliderData())),
            "the tutorial's army is malformed"),
        .. Tables.m_LevelConfig.Select(level => level.id).SelectMany(id => new[]
        {
            (Reads(() => IsArmy(Levels.GetHeroData(id), Levels.GetSoliderData(id))), $"the army of level {id} is malformed"),
            (Reads(() => IsReward(Levels.FirstPassRewards(id)) && IsReward(Levels.AgainPassRewards(id))), $"a reward of level {id} is malformed"),
        }),
    ];

    private static HeroBattleData Strongest(int id) => HeroDataManager.instance.GetHeroBattleData(id, HeroData.TopLevel, HeroData.TopStar);

    /// <summary>A conversion that overflows ends at the limit, or wraps below 0.</summary>
    private static bool Fits(double amount) => amount is > 0 and < int.MaxValue;

    /// <summary>
    /// An empty list passes, for heroes and for troops. Only the number of heroes is capped.
    /// </summary>
    private static bool IsArmy(List<Hero> heroes, List<Armory> troops) =>
        heroes.Count <= Campaign.HeroSlots
        && heroes.TrueForAll(hero => hero.lv >= 1 && Tables.mHeroDataDic.ContainsKey(hero.id))
        && troops.TrueForAll(entry => entry.SoliderLv >= 1 && Tables.TroopsConfigDic.ContainsKey(entry.SoliderID));

    /// <summary>
    /// For the hero key the number is a hero's id, and for other keys it is an amount. So 50 is
    /// fine as an amount, but as a hero it needs a row with id 50.
    /// </summary>
    private static bool IsReward(Dictionary<RewardType, int> rewards) =>
        rewards.Count == 2 && rewards.All(reward => reward.Key == RewardType.hero ? Tables.mHeroDataDic.ContainsKey(reward.Value) : reward.Value > 0);

    /// <summary>The game trusts these texts, so a malformed one throws.</summary>
    private static bool Reads(Func<bool> isSound)
    {
        // ArgumentException also covers the ArgumentOutOfRangeException that a List throws for a
        // bad index. Exceptions of other kinds pass on to the caller.
        try
        {
            return isSound();
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException or KeyNotFoundException)
        {
            return false;
        }
    }
}
