using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Content.Campus;
using Ironbell.Content.Tables;
using static Ironbell.Content.Battle.Tables.HeroKinds;

namespace Ironbell.Content.Battle.Tables;

/// <summary>The curves behind the 25 levels, and the tutorial battle.</summary>
public sealed class Campaign : ITableSource
{
    /// <summary>How many heroes a side can field.</summary>
    public const int HeroSlots = 5;

    // The enemy's training level climbs from 1 to this, slowly at first.
    private const float LastEnemyLevel = 66;
    private const float Steepness = 1.3f;
    private const int BossLevelsAhead = 4;

    private const int LevelsPerEnemyHero = 5;

    // A kind enters the war at a third of its march limit and reaches the limit over this many levels.
    private const float LevelsToFullStrength = 7;
    private const float OpeningStrength = 0.34f;

    private const float FirstMoney = 2_000;
    private const float MoneyGrowth = 1.29f;
    private const float FirstMerit = 150;
    private const float MeritGrowth = 1.25f;
    private const float SweepShare = 0.25f;
    private const int FirstDiamonds = 10;
    private const int DiamondsPerLevel = 2;
    private const int FirstSweepDiamonds = 2;
    private const int LevelsPerSweepDiamond = 4;

    /// <summary>The level at which the enemy first fields each troop kind, in the order of their ids.</summary>
    private static readonly int[] Debuts = [1, 5, 9, 14, 18];

    private static readonly HeroKind[] Bosses = [Bosun, Stoker, Colonel, Ace, Marshal];

    /// <summary>The enemy's officers, weakest first; each level takes a run of them from further up.</summary>
    private static readonly HeroKind[] Officers = [Bugler, Grenadier, Sergeant, Bosun, Stoker, Sniper, Colonel, Ace];

    /// <summary>The heroes who join after a first win.</summary>
    private static readonly Dictionary<int, HeroKind> Recruits = new()
    {
        [2] = Bugler,
        [4] = Grenadier,
        [5] = Bosun,
        [10] = Stoker,
        [15] = Colonel,
        [20] = Ace,
        [25] = Marshal,
    };

    private static readonly GuideWarConfig Tutorial = new()
    {
        myHeroData = $"{Sergeant.Id},30;{Sniper.Id},30;{Marshal.Id},30",
        mysoldierData = "1,10,30;2,2,30;3,2,30;4,1,30;5,1,30",
        emHeroData = $"{Grenadier.Id},20;{Stoker.Id},20",
        emsoldierData = "1,12,20;2,2,20;3,2,20;4,1,20",
    };

    public IEnumerable<GeneratedTable> Tables() =>
    [
        new("LevelData", Enumerable.Range(LeveDesignManager.FirstLevel, LeveDesignManager.LastLevel).Select(Row).ToList()),
        new("guideWarConfig", new List<GuideWarConfig> { Tutorial }),
    ];

    private static LevelConfig Row(int level) => new()
    {
        id = level,
        heroData = string.Join(';', EnemyHeroes(level)),
        soldierData = string.Join(';', EnemyTroops(level)),
        firstPass = FirstWin(level),
        mopUp = Sweep(level),
    };

    private static int EnemyLevel(int level) =>
        (int)MathF.Round(1 + (LastEnemyLevel - 1) * MathF.Pow((level - 1f) / (LeveDesignManager.LastLevel - 1), Steepness));

    private static HeroKind? BossOf(int level) =>
        level % LeveDesignManager.LevelsPerSection == 0 ? Bosses[level / LeveDesignManager.LevelsPerSection - 1] : null;

    private static IEnumerable<string> EnemyHeroes(int level)
    {
        var count = Math.Min((level + 1) / LevelsPerEnemyHero + 1, HeroSlots);
        var weakest = (level - 1) * (Officers.Length - HeroSlots + 1) / LeveDesignManager.LastLevel;
        var boss = BossOf(level);
        var officers = Officers.Skip(weakest).Take(count).Reverse().Where(hero => hero != boss).Select(hero => $"{hero.Id},{EnemyLevel(level)}");
        return boss is null ? officers : officers.TakeLast(count - 1).Prepend($"{boss.Id},{EnemyLevel(level) + BossLevelsAhead}");
    }

    private static IEnumerable<string> EnemyTroops(int level) =>
        from troops in ArmyTables.Troops
        let seasoned = level - Debuts[troops.id - 1]
        where seasoned >= 0
        let strength = float.Lerp(OpeningStrength, 1, Math.Min(seasoned / LevelsToFullStrength, 1))
        let count = Math.Max(1, (int)MathF.Round(strength * TroopsDataManager.MarchLimit(troops, EnemyLevel(level))))
        select $"{troops.id},{count},{EnemyLevel(level)}";

    private static string FirstWin(int level)
    {
        var diamonds = Reward(RewardType.diamond, FirstDiamonds + DiamondsPerLevel * level);
        return Recruits.TryGetValue(level, out var hero) ? $"{Reward(RewardType.hero, hero.Id)};{diamonds}"
            : level % 3 == 0 ? $"{Merit(level, share: 1)};{diamonds}"
            : $"{Money(level, share: 1)};{Merit(level, share: 1)}";
    }

    /// <summary>
    /// Sweeping a boss yields a copy of him, which is where a patient player finds fragments. Other sweeps pay a few diamonds, which
    /// keep the card boxes within reach to the end; money would be lost in the campus's takings.
    /// </summary>
    private static string Sweep(int level) =>
        $"{(BossOf(level) is { } boss ? Reward(RewardType.hero, boss.Id) : SweepDiamonds(level))};{Merit(level, SweepShare)}";

    private static string SweepDiamonds(int level) => Reward(RewardType.diamond, FirstSweepDiamonds + level / LevelsPerSweepDiamond);

    private static string Money(int level, float share) =>
        Reward(RewardType.money, (int)Economy.TwoDigits(share * FirstMoney * MathF.Pow(MoneyGrowth, level - 1)));

    private static string Merit(int level, float share) =>
        Reward(RewardType.merit, (int)Economy.TwoDigits(share * FirstMerit * MathF.Pow(MeritGrowth, level - 1)));

    private static string Reward(RewardType kind, int count) => $"{(int)kind},{count}";
}
