/*
 * Derives the hero and troop tables from the measures of one rifleman, multiplied by each
 * Physique. Row does this for heroes, with a further factor for quality, and Troop for troops.
 * TextsOf numbers each hero's four texts, and both Row and Phrases go through it, so the keys in
 * the table match the phrases supplied. Campaign also reads Troops to size the enemy's armies.
 */
using Ironbell.Content.Tables;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Battle.Tables;

/// <summary>The curves behind the tables of heroes and troops.</summary>
public sealed class ArmyTables : ITableSource, IPhraseSource
{
    private const int FirstTextId = 570000;
    /// <summary>
    /// Keeps the heroes' id ranges apart: hero 101 has 570404 to 570407 and hero 102 starts at
    /// 570408. A fifth text without raising this would collide with the next hero, and raising it
    /// renumbers them all.
    /// </summary>
    private const int TextsPerHero = 4;

    // The common measure is one rifleman at level 1: he falls to sixteen hits of his like.
    private const float Health = 100;
    /// <summary>
    /// A sixteenth of Health; change one and the other must follow to keep the measure.
    /// </summary>
    private const float Attack = 6.25f;
    private const float Defence = 10;
    private const float Dodge = 10;

    // Gains per level, as shares of the value at level 1. Defence and dodge grow slowly, so that late fights do not drag.
    private const float MightPerLevel = 0.1f;
    private const float GuardPerLevel = 0.035f;

    private const float RiflemenPerHero = 5;
    private const float MightPerQuality = 1.3f;
    private const float MightPerStar = 1.2f;
    private const float MightPerModel = 1.15f;
    private const int LevelsPerModel = 15;

    private const int FirstHeroMerit = 20;
    private const int MeritPerQuality = 8;
    private const float MeritGrowth = 1.11f;
    private const int FragmentsPerStar = 10;

    /// <summary>The crews are large enough that the losses of the late battles use up what the school's graduations bring in.</summary>
    public static IReadOnlyList<TroopsConfig> Troops { get; } =
    [
        Troop(CombatUnitType.Soldier, BuildingID.Lu_TiNeng, new(), crew: 1, march: (First: 6, Every: 7, More: 1), merit: 20),
        Troop(CombatUnitType.Cannon, BuildingID.Lu_PaoBing, new(1.6f, 3.4f, 1, 0), crew: 16, march: (2, 20, 1), merit: 26),
        Troop(CombatUnitType.Tank, BuildingID.Lu_Tank, new(4.2f, 2.6f, 2, 0.3f), crew: 56, march: (2, 25, 1), merit: 32),
        Troop(CombatUnitType.Ship, BuildingID.Hai_JunJian, new(7, 5, 1.6f, 0.3f), crew: 280, march: (1, 34, 1), merit: 38),
        Troop(CombatUnitType.Fighter, BuildingID.Kong_JiChang, new(3, 9, 1, 2), crew: 200, march: (1, 25, 1), merit: 44),
    ];

    /// <summary>
    /// The troop list is a copy, but its rows are the very objects in Troops, so editing one here
    /// would also change what Campaign reads.
    /// </summary>
    public IEnumerable<GeneratedTable> Tables() =>
        [new("heroDataConfig", HeroKinds.All.Select(Row).ToList()), new("SoldierDataConfig", Troops.ToList())];

    public IEnumerable<Phrase> Phrases() => HeroKinds.All.SelectMany(TextsOf);

    public static Phrase NameOf(HeroKind hero) => TextsOf(hero)[0];

    /// <summary>
    /// The order is fixed: Row and NameOf pick texts by position, and the position is part of the
    /// id.
    /// </summary>
    private static Phrase[] TextsOf(HeroKind hero) =>
    [
        .. new[] { hero.Name, hero.Story, hero.Skill, hero.SkillEffect }
            .Select((wording, index) => wording.Numbered(FirstTextId + hero.Id * TextsPerHero + index)),
    ];

    private static HeroConfig Row(HeroKind hero)
    {
        var (texts, body) = (TextsOf(hero), hero.Physique);
        // Gives 5, 6.5 and 8.45 for qualities 0, 1 and 2. It multiplies health and attack only, so
        // defence and dodge depend on physique alone.
        var might = RiflemenPerHero * MathF.Pow(MightPerQuality, hero.Quality);
        return new HeroConfig
        {
            id = hero.Id,
            type = hero.Quality,
            name = texts[0].Key,
            des = texts[1].Key,
            skillName = texts[2].Key,
            skillDes = texts[3].Key,
            hpBase = (int)Tidy(Health * might * body.Health),
            hpAdd = (int)Tidy(Health * might * body.Health * MightPerLevel),
            atkBase = Tidy(Attack * might * body.Attack),
            atkAdd = Tidy(Attack * might * body.Attack * MightPerLevel),
            defBase = Tidy(Defence * body.Defence),
            defAdd = Tidy(Defence * body.Defence * GuardPerLevel),
            dexBase = Tidy(Dodge * body.Dodge),
            dexAdd = Tidy(Dodge * body.Dodge * GuardPerLevel),
            levelupBase = FirstHeroMerit + MeritPerQuality * hero.Quality,
            levelupRatio = MeritGrowth,
            upgBase = FragmentsPerStar,
            upgRatio = MightPerStar,
        };
    }

    /// <summary>
    /// The crew goes into num and does not multiply the other values: a tank has 100 * 4.2 = 420
    /// health and 6.25 * 2.6 = 16.25 attack. Campaign uses id - 1 as an index into its five debuts,
    /// so a further kind needs a debut there too.
    /// </summary>
    private static TroopsConfig Troop(
        CombatUnitType kind, BuildingID school, Physique body, int crew, (int First, int Every, int More) march, int merit) => new()
        {
            id = (int)kind,
            unlockbuilding = (int)school,
            hpBase = (int)Tidy(Health * body.Health),
            hpAdd = (int)Tidy(Health * body.Health * MightPerLevel),
            atkBase = Tidy(Attack * body.Attack),
            atkAdd = Tidy(Attack * body.Attack * MightPerLevel),
            defBase = Tidy(Defence * body.Defence),
            defAdd = Tidy(Defence * body.Defence * GuardPerLevel),
            dexBase = Tidy(Dodge * body.Dodge),
            dexAdd = Tidy(Dodge * body.Dodge * GuardPerLevel),
            num = crew,
            initpeo = march.First,
            upgPeo = march.Every,
            peoAdd = march.More,
            levelupBase = merit,
            levelupRatio = MeritGrowth,
            upgRate = LevelsPerModel,
            upgRatio = MightPerModel,
        };

    /// <summary>
    /// Rounding comes before the casts to int so that a product such as 1013.9999 becomes 1014 and
    /// does not lose a point. Real fractions are still cut: a gain of 72.5 health is stored as 72.
    /// </summary>
    private static float Tidy(float value) => MathF.Round(value, 2);
}
