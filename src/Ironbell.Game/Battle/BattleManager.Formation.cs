/*
 * Turns the two armies into queued units and then into units on the field. initBattleData hands
 * each side's heroes and troops to Muster, which queues every unit with its place through InitUnit
 * and stores the side's summed pools. The spawn loop later passes the queued records to
 * CreateUnit, which adds each unit to its side. Mustering has to finish before spawning starts,
 * because the length of a queue decides where the next unit stands.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.Battle.Units;
using Ironbell.UI.Audio;

namespace Ironbell.Battle;

// From the two armies to units on the field.
public sealed partial class BattleManager
{
    private const float Spacing = 10;
    private const int LeastColumns = 5;
    private const float AttackSeconds = 0.5f;

    /// <summary>How far behind its point a fighter begins its first run.</summary>
    private const float FighterApproach = 200;

    /// <summary>Queues both armies and sums their pools.</summary>
    public void initBattleData()
    {
        AudioManager.GetInstance().PlayMusic(AudioManager.MusicName.ZhanDou, isFade: false, isLoop: true);
        var (run, roster) = (LeveDesignManager.instance, HeroDataManager.instance);
        var (enemyHeroes, enemyTroops) = BattleMode.IsTutorial
            ? (run.GuideEmHeroData(), run.GuideEmSoliderData())
            : (run.GetHeroData(run.CurLevelId), run.GetSoliderData(run.CurLevelId));

        Muster(isMe: true, run.CurGoHeroList, run.CurGoHeroList.ConvertAll(OwnHero), run.CurGoEmbattle);
        Muster(
            isMe: false,
            enemyHeroes.ConvertAll(hero => hero.id),
            enemyHeroes.ConvertAll<HeroBattleData?>(hero => roster.GetHeroBattleData(hero.id, hero.lv, star: 1)),
            enemyTroops.ConvertAll(EnemyTroops));
        // Sent after both sides are mustered, so that listeners find both pools set.
        EventManager.OnInitBattleUIView.BroadCastEvent();

        // An id of 0 marks an empty slot and gives null, which Muster passes over.
        HeroBattleData? OwnHero(int id) => id == 0 ? null
            : BattleMode.IsTutorial ? roster.GetHeroBattleData(id, run.GetGuideHeroLevel(id), star: 1)
            : roster.GetOwnHeroBattleDataByID(id);
    }

    /// <summary>Queues one unit. Those that march on land form rows around the point; the others stand on it.</summary>
    public void InitUnit(CombatUnitType type, int lvOrID, bool isMe, float hp, float attack, float def, float dex, Node point, int unitTotalCount)
    {
        var queues = SideOf(isMe).AIUnitDomainDict;
        queues.TryAdd(type, []);
        // The queue's length before this unit joins is its index in the rows, so the first unit
        // gets no offset.
        var offset = isLuAndCanMoveUnit(type) ? OffsetInRows(point, queues[type].Count, unitTotalCount) : Vector3.Zero;
        queues[type].Enqueue(new UnitDomain(type, lvOrID, isMe, point.Position + offset, point.Forward, attack, hp, def, dex));
    }

    /// <summary>
    /// A cannon has no speed, so it starts on its final place. Kinds other than cannon and fighter
    /// start at their side's spawner, and a missing spawner node makes the lookup throw.
    /// </summary>
    public void CreateUnit(UnitDomain domain)
    {
        var side = SideOf(domain.isMe);
        // Nodes given back by an earlier battle are used first; a new one is built only when none
        // of the kind is left.
        var node = _combatUnitPool.GetValueOrDefault(domain.type) is { Count: > 0 } pool ? pool.Dequeue() : Node.Add(_unitPrefabDic[domain.type]());
        node.Active = true;
        node.Name = $"{domain.type}_{domain.modelsLevel}_{(domain.isMe ? "my" : "enemy")}";
        (node.Position, node.Rotation) = domain.type switch
        {
            CombatUnitType.Cannon => (domain.des, Turn.Along(domain.dir)),
            CombatUnitType.Fighter => (domain.des - FighterApproach * domain.dir, Turn.Along(domain.dir)),
            _ => (side.Points.SpawnerOf(domain.type).Position, side.Points.SpawnerOf(domain.type).Rotation),
        };

        var (range, speed) = ReachOf(domain.type);
        var property = new CombatUnit.UnitProperty(
            domain.modelsLevel, domain.hp, domain.attack, domain.def, domain.dex, AttackSeconds, range, speed, domain.isMe);
        var unit = node.Require<CombatUnit>();
        unit.Init(property, domain.des, domain.dir);
        side.Units.Add(unit);
    }

    /// <summary>How far a kind shoots and how fast it moves; a fighter's range is that of its bomb.</summary>
    public static (float Range, float Speed) ReachOf(CombatUnitType type) => type switch
    {
        CombatUnitType.Cannon => (200, 0),
        CombatUnitType.Tank or CombatUnitType.Ship => (100, 30),
        CombatUnitType.Fighter => (30, 100),
        _ => (50, 35),
    };

    /// <summary>A row fills from its middle, to the right and the left in turn.</summary>
    private static Vector3 OffsetInRows(Node point, int index, int count)
    {
        // The columns are the root of the count, rounded up, but at least five. With 30 units
        // there are 6, so index 9 falls in row 1, column 3: two steps to the right and one back.
        // Columns 0 to 4 lie at 0, 1, -1, 2 and -2.
        var (row, column) = Math.DivRem(index, Math.Max((int)MathF.Ceiling(MathF.Sqrt(count)), LeastColumns));
        var across = column % 2 == 1 ? column / 2 + 1 : -column / 2;
        return Spacing * (across * point.Right - row * point.Forward);
    }

    private static TroopsBattleData EnemyTroops(Armory entry)
    {
        // Each call builds a new record, so the count set below touches no other entry.
        var troops = TroopsDataManager.instance.GetTroopsBattleData(entry.SoliderID, entry.SoliderLv);
        troops.curNum = entry.SoliderCount;
        return troops;
    }

    /// <param name="heroes">One for each slot; none for an empty slot.</param>
    private void Muster(bool isMe, List<int> heroIds, List<HeroBattleData?> heroes, List<TroopsBattleData> army)
    {
        var side = SideOf(isMe);
        var (pooledHp, pooledAttack) = (0f, 0f);
        for (var slot = 0; slot < heroes.Count; slot++)
        {
            // The slot number picks the point, so heroes after an empty slot keep their own
            // places.
            if (heroes[slot] is { } hero)
            {
                Enlist(CombatUnitType.Hero, hero.id, hero.hp, hero.atk, hero.def, hero.dex, slot, heroes.Count);
            }
        }

        // Entries of one kind are numbered together: 3 tanks of one level and 4 of another get
        // indexes 0 to 6 and a count of 7.
        foreach (var kind in army.GroupBy(troops => (CombatUnitType)troops.id))
        {
            // Enumerable.Repeat throws on a negative count, so that is read as 0.
            var units = kind.SelectMany(troops => Enumerable.Repeat(troops, Math.Max(troops.curNum, 0))).ToList();
            foreach (var (index, unit) in units.Index())
            {
                Enlist(kind.Key, unit.modellevel, unit.hp, unit.atk, unit.def, unit.dex, index, units.Count);
            }
        }

        side.Data = new BattleData(pooledHp, pooledAttack, heroIds);

        void Enlist(CombatUnitType type, int lvOrId, float hp, float attack, float def, float dex, int index, int count)
        {
            InitUnit(type, lvOrId, isMe, hp, attack, def, dex, side.Points.PlaceOf(type, index), count);

            // Fighters cannot be hit, so a pool that counted them would never empty.
            if (type != CombatUnitType.Fighter)
            {
                (pooledHp, pooledAttack) = (pooledHp + hp, pooledAttack + attack);
            }
        }
    }
}
