/*
 * Plays whole battles in a running game and checks who wins, how units form up, move and choose
 * targets, and how losses are counted. A battle goes from Ready through Attack to Settle, and
 * EndBattle must follow before the campus goes on. Tests usually march an army in, run the game
 * until a state is reached, and then read the one battle manager or change its units and hit point
 * pools by hand. The static helpers at the end cover forming up, fighting to the end and killing a
 * unit.
 */
using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Tables;
using Ironbell.Engine.Rendering;
using Ironbell.Engine.Scenes;
using Ironbell.Guide.Tutorial;
using Ironbell.Services.Offers;
using static Ironbell.Battle.BattleManager;
using static Ironbell.Foundation.Ids.CombatUnitType;

namespace Ironbell.Game.Tests.Battle;

public sealed class FightTests
{
    /// <summary>
    /// The time RunUntil gets for a battle to settle by itself.
    /// </summary>
    private const float LongestBattle = 120;

    private static BattleManager Battle => BattleManager.GetInstance();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryLevelEndsByItselfAndGoesToTheStrongerArmy(int seed)
    {
        using var game = new TestGame { Seed = seed }.Start();
        Assert.True(Wins(game, 1, TrialArmy.Starting with { TroopKinds = 0 }));
        for (var level = 1; level <= LeveDesignManager.LastLevel; level++)
        {
            // Wins stands first in the condition so that the battle is really fought on every
            // level; below level 10 either outcome is accepted for the starting army, but it still
            // has to end.
            Assert.False(Wins(game, level, TrialArmy.Starting) && level >= 10, $"A starting army won level {level}.");
            Assert.True(Wins(game, level, TrialArmy.Best), $"The best army lost level {level}.");
        }
    }

    [Fact]
    public void TheCampusStandsStillForABattleAndThenGoesOn()
    {
        using var game = new TestGame().Start();
        var (campusEye, minute) = (Drawables.Current.Cameras[^1], game.Time.minute);
        // Asked through HasInstance, because the Battle property would go through GetInstance.
        Assert.False(BattleManager.HasInstance());

        TrialArmy.Starting.March(1);
        game.Run(1);
        // Clicks the button directly while the armies are still getting ready, which must leave
        // the state at Ready. The second skip waits until the button is on show.
        game.Find<Button>("BattleView/Skip").Click();
        Assert.Equal((ActionStatus.Ready, Battle.BattleCamera), (Battle.State, Drawables.Current.Cameras[^1]));

        game.RunUntil(() => game.Find<Button>("BattleView/Skip").IsOnShow);
        game.AssertLegible();
        game.Click("BattleView/Skip");
        // The campus clock still shows the minute noted before the march, so the battle took no
        // campus time; after EndBattle it has to move on.
        Assert.Equal((ActionStatus.Settle, true, minute), (Battle.State, Battle.IsWin, game.Time.minute));

        Battle.EndBattle();
        game.Run(2);
        Assert.Equal(campusEye, Drawables.Current.Cameras[^1]);
        Assert.NotEqual(minute, game.Time.minute);
    }

    [Fact]
    public void SoldiersFormRowsAndThePoolFallsOnlyByWholeUnits()
    {
        using var game = new TestGame().Start();
        FormUp(game, 1, new TrialArmy(Heroes: 1, Level: 1, Stars: 1, TroopKinds: 1));
        // The list is a copy, so soldiers[0] still names the same man after he has fallen.
        var soldiers = Battle.UnitsOf(isMe: true).Where(unit => unit.type == Soldier).ToList();
        var point = new BattlePoints(Battle.MyPointsGroup).PlaceOf(Soldier, 0);
        // Places lie 10 units apart, seen from the formation point. A row fills from the middle
        // outwards, alternating sides, and holds five, so the sixth soldier opens the row behind.
        Assert.Equal(
            [(0, 0), (1, 0), (-1, 0), (2, 0), (-2, 0), (0, -1)],
            soldiers.Select(unit => point.ToLocal(unit.Node.Position) / 10).Select(at => ((int)MathF.Round(at.X), (int)MathF.Round(at.Z))));

        var pool = Battle.MyBattleData;
        // A hit that wounds without killing leaves the shared pool full.
        soldiers[0].UnderAttack(30);
        Assert.Equal(pool.maxHP, pool.HP);

        Kill(soldiers[0]);
        Kill(Battle.UnitsOf(isMe: true).First(unit => unit.type == CombatUnitType.Hero));
        Kill(Battle.UnitsOf(isMe: false)[1]);
        // Hitting a fallen soldier again must take nothing more. Of six soldiers five are left,
        // the hero no longer counts in the pool, and the enemy's death does not touch it.
        soldiers[0].UnderAttack(30);
        Assert.Equal(5 * soldiers[0].Property.hp, pool.HP);
        // The fallen hero is not listed among the wounded.
        Assert.Equal(new() { [Soldier] = 1 }, Battle.Wounded);
    }

    /// <summary>
    /// With both pools empty the skip is won and counts five; with the enemy's pool full it is lost
    /// and counts all six.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 0, true, 0)]
    [InlineData(0.35f, 0, true, 3)]
    [InlineData(0, 0, true, 5)]
    [InlineData(0, 1, false, 6)]
    public void ASkipCountsTheWoundedFromWhatIsLeftOfThePool(float myShare, float enemyShare, bool isWin, int wounded)
    {
        using var game = new TestGame().Start();
        FormUp(game, 1, TrialArmy.Starting);
        // The pools are overwritten after this kill, so the count has to come from them: with 0.95
        // left nobody is wounded although one unit has already fallen.
        Kill(Battle.UnitsOf(isMe: true)[^1]);
        Battle.MyBattleData.HP = myShare * Battle.MyBattleData.maxHP;
        Battle.EnemyBattleData.HP = enemyShare * Battle.EnemyBattleData.maxHP;
        Battle.BattleOver(isSkip: true);

        Assert.Equal((isWin, wounded), (Battle.IsWin, Battle.Wounded.Values.Sum()));
    }

    [Fact]
    public void ASkipBetweenHarmlessArmiesIsLost()
    {
        // These heroes have hit points but no attack, and the levels field no soldiers, so neither
        // side can wear the other down. A skip must then not fall out as a win.
        HeroConfig[] heroes = [.. HeroKinds.All.Select(hero => new HeroConfig { id = hero.Id, hpBase = 50, upgRatio = 1 })];
        LevelConfig[] levels = [.. Enumerable.Range(1, 25).Select(id => new LevelConfig { id = id, heroData = "101,1", soldierData = "1,0,1" })];
        using var game = new TestGame { Tables = { ["heroDataConfig"] = heroes, ["LevelData"] = levels } }.Start();
        FormUp(game, 1, TrialArmy.Starting with { TroopKinds = 0 });
        Battle.BattleOver(isSkip: true);

        Assert.False(Battle.IsWin);
    }

    [Fact]
    public void FightersAreLostOnlyWithTheBattleAndDropNothingAfterIt()
    {
        using var game = new TestGame().Start();
        FormUp(game, 25, new TrialArmy(Heroes: 1, Level: 1, Stars: 1, TroopKinds: 5));
        game.RunUntil(() => Battle.State == ActionStatus.Settle);
        // This battle is fought to its end, and here the fighter is listed with the ground troops
        // and the ship.
        Assert.Equal(new() { [Soldier] = 6, [Cannon] = 2, [Tank] = 2, [Ship] = 1, [Fighter] = 1 }, Battle.Wounded);
        Battle.EndBattle();

        FormUp(game, 25, new TrialArmy(Heroes: 1, Level: 1, Stars: 1, TroopKinds: 1));
        game.Run(0.2f);
        Battle.BattleOver(isSkip: true);
        // Time runs on after the skip so that anything still under way could land; the count must
        // stay at the six soldiers.
        game.Run(5);
        Assert.Equal(new() { [Soldier] = 6 }, Battle.Wounded);
    }

    [Fact]
    public void MenHaltBeforeTheyTurnIntoLineAndTanksTurnAsTheyStop()
    {
        using var game = new TestGame().Start();
        new TrialArmy(Heroes: 2, Level: 1, Stars: 1, TroopKinds: 3).March(1);
        Dictionary<CombatUnit, int> framesTurningUnderWay = [];
        game.RunUntil(
            () =>
            {
                // The end condition doubles as a probe: while the armies form up it counts, for
                // each unit, the frames in which it has arrived, is not yet ready and may still
                // move, that is, turns without having halted.
                foreach (var unit in Battle.UnitsOf(isMe: true).Where(unit => unit is { isReady: false, AI: { HasArrived: true, MayMove: true } }))
                {
                    framesTurningUnderWay[unit] = framesTurningUnderWay.GetValueOrDefault(unit) + 1;
                }

                return Battle.State == ActionStatus.Attack;
            },
            within: 15);

        var byKind = framesTurningUnderWay.GroupBy(entry => entry.Key.type).ToDictionary(kind => kind.Key, kind => kind.Max(entry => entry.Value));
        // A kind that was never caught in the probe has no entry and counts as 0 here. Tanks must
        // have one, so they are looked up directly.
        Assert.InRange(byKind.GetValueOrDefault(Soldier), 0, 1);
        Assert.InRange(byKind.GetValueOrDefault(CombatUnitType.Hero), 0, 1);
        Assert.InRange(byKind[Tank], 10, 30);
    }

    [Fact]
    public void ShipsPreferShipsAndAFighterBombsBeyondItsRunOrRightBelowIt()
    {
        using var game = new TestGame().Start();
        FormUp(game, 25, new TrialArmy(Heroes: 5, Level: 60, Stars: 1, TroopKinds: 5));
        var mine = Battle.UnitsOf(isMe: true).DistinctBy(unit => unit.type).ToDictionary(unit => unit.type);
        var enemyShip = Battle.UnitsOf(isMe: false).First(unit => unit.type == Ship);
        // The ship is put on the soldier's own spot, so distance cannot be what rules it out. With
        // 0 as second argument the soldier still picks something else, and with 5 he picks the
        // ship.
        enemyShip.Node.Position = mine[Soldier].Node.Position;
        Assert.NotEqual(Ship, Battle.GetNearestTargetUnit(mine[Soldier], 0)!.type);
        Assert.Equal(enemyShip, Battle.GetNearestTargetUnit(mine[Soldier], 5));
        Assert.Equal(Ship, Battle.GetNearestTargetUnit(mine[Ship], 0)!.type);

        game.RunUntil(() => mine[Fighter].State == CombatUnit.UnitState.Idle);
        var bombs = 0;
        mine[Fighter].Fired += () => bombs++;
        // Moved back along its own heading, the fighter has a long way to its target and must
        // still drop two bombs in time.
        mine[Fighter].Node.Position -= 250 * mine[Fighter].Node.Forward;
        game.RunUntil(() => bombs == 2, within: 10);

        // Right over its target, it bombs at once and holds there for the rest of the run.
        game.RunUntil(() => mine[Fighter].State == CombatUnit.UnitState.Idle);
        var below = Battle.UnitsOf(isMe: false).First(unit => unit.CanBeHit);
        // Keeps the fighter's own height, so the target lies straight below it. The third bomb
        // then falls at once, and the fighter is still in its Walk state, on the same spot, two
        // seconds later.
        var overhead = below.Node.Position with { Y = mine[Fighter].Node.Position.Y };
        (mine[Fighter].Target, mine[Fighter].Node.Position) = (below, overhead);
        mine[Fighter].Move(default);
        game.Run(2);
        Assert.Equal((3, CombatUnit.UnitState.Walk), (bombs, mine[Fighter].State));
        Assert.InRange(Vector3.Distance(overhead, mine[Fighter].Node.Position), 0, 0.01f);
        game.RunUntil(() => mine[Fighter].State == CombatUnit.UnitState.Idle, within: 2);
    }

    [Fact]
    public void AnAircraftIsSeenToBankRoundAndIsBackOnItsRunForTheBomb()
    {
        using var game = new TestGame().Start();
        FormUp(game, 25, new TrialArmy(Heroes: 5, Level: 60, Stars: 1, TroopKinds: 5));
        var unit = Battle.UnitsOf(isMe: true).First(unit => unit.type == Fighter);
        var model = unit.models.Single(model => model.Active);
        var (start, heading, bombs) = (unit.Node.Forward, model.Forward, 0);
        unit.Fired += () => bombs++;
        game.RunUntil(() =>
        {
            // The left argument is read before the assignment in the right one, so this compares
            // the model's heading with that of the previous check. A dot product of at least 0.8
            // allows a turn of about 37 degrees between them; 1.01 leaves room for rounding.
            Assert.InRange(Vector3.Dot(heading, heading = model.Forward), 0.8f, 1.01f);
            return bombs == 2;
        });

        // A dot product of 0 or less means the model now points at least a quarter turn away from
        // where the unit first faced. At the second bomb it must also be within 10 units of the
        // node it belongs to.
        Assert.InRange(Vector3.Dot(start, heading), -1.01f, 0);
        Assert.InRange(Vector3.Distance(model.Position, unit.Node.Position), 0, 10);
    }

    [Fact]
    public void TheTutorialBattleIsWonWithTheLentArmy()
    {
        // An empty guideConfig gives the tutorial no steps to run, so the test sets up the battle
        // by itself.
        using var game = new TestGame
        {
            Host = new() { IsDebug = true, TestGroup = (int)SeverManager.TypeTest.Tset_A },
            Tables = { ["guideConfig"] = "[]" },
            IsNewPlayer = true,
        }.Start();

        var run = LeveDesignManager.instance;
        (run.CurLevelId, run.CurType) = (LeveDesignManager.LastLevel, (int)TypeWar.first);
        (run.CurGoHeroList, run.CurGoEmbattle) = (run.GuideHeroData().ConvertAll(hero => hero.id), TroopsDataManager.instance.GuideOneKeyBattles());
        Battle.StartBattle();
        game.RunUntil(() => Battle.State == ActionStatus.Settle, LongestBattle);

        Assert.True(Battle.IsWin);
        Assert.Equal(run.GuideEmHeroData().Select(hero => hero.id), Battle.EnemyBattleData.heroIDs);
    }

    [Fact]
    public void PointsAreSortedByNumberAndBadNamesAreReported()
    {
        using var game = new TestGame().StartWithoutScenes();
        // Sorted as text, Point_Tank_10 would come before Point_Tank_2. The lower-case "tank"
        // still counts as a tank, and errors are expected for just two names, not for
        // Point_Soldier or Tree.
        string[] names = ["Point_Tank_2", "Point_Tank_10", "Point_tank_1", "Point_Soldier", "Point_Bogus_1", "Point_Soldier_1_x", "Tree"];
        var points = new BattlePoints(new Node().With([.. names.Select(name => new Node(name))]));

        Assert.Equal(["Point_tank_1", "Point_Tank_2", "Point_Tank_10"], points.PlacesOf(Tank).Select(point => point.Name));
        game.ExpectError("枚举和点位名不匹配：Point_Bogus_1->Bogus");
        game.ExpectError("出现错误点位：Point_Soldier_1_x");
    }

    /// <summary>
    /// Returns once the battle reaches Attack, so callers find the units in formation with the
    /// fight about to begin.
    /// </summary>
    private static void FormUp(TestGame game, int level, TrialArmy army)
    {
        army.March(level);
        game.RunUntil(() => Battle.State == ActionStatus.Attack, within: 10);
    }

    private static bool Wins(TestGame game, int level, TrialArmy army)
    {
        army.March(level);
        game.RunUntil(() => Battle.State == ActionStatus.Settle, LongestBattle, $"level {level} ends for {army}");
        Battle.EndBattle();
        // The outcome is read after EndBattle, so it has to outlast the battle; ending it first
        // leaves the game ready for the next march.
        return Battle.IsWin;
    }

    /// <summary>
    /// Uses ordinary hits, so pool and wounded are updated as in a real fight. The unit must be one
    /// that such hits can wear down, or the loop does not end.
    /// </summary>
    private static void Kill(CombatUnit unit)
    {
        while (!unit.isDied)
        {
            unit.UnderAttack(30);
        }
    }
}
