/*
 * Tests the data behind an army: the hero roster, the troop kinds and the level tables. Each test
 * starts its own game, most of them without scenes, and some swap in small tables so that expected
 * values can be worked out by hand. Where saving matters, the game is restarted before the checks,
 * so they see what was loaded and not what was left in memory.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;

namespace Ironbell.Game.Tests.Battle;

public sealed class ArmyDataTests
{
    private static HeroDataManager Roster => HeroDataManager.instance;
    private static TroopsDataManager Barracks => TroopsDataManager.instance;
    private static LeveDesignManager Levels => LeveDesignManager.instance;

    [Fact]
    public void AHeroJoinsOnceAndFurtherCopiesBecomeSavedFragments()
    {
        using var game = new TestGame().StartWithoutScenes();
        Roster.AddHero(302);
        // The second copy adds no second hero but five fragments, counted under quality 2.
        Roster.AddHero(302);
        game.Restart();

        Assert.Equal([101, 302, 102], Roster.mCurHeroData.mHeros.Take(3).Select(hero => hero.id));
        Assert.Equal([0, 0, 5, 0], Enumerable.Range(0, 4).Select(Roster.GetSuiPianByQuality));
        Assert.Equal([302, 101], Roster.GetCurSortBattleDatas().Select(hero => hero.id));
    }

    [Fact]
    public void ARosterFromASmallerTableKeepsItsLockedHeroesLocked()
    {
        using var game = new TestGame().StartWithoutScenes();
        // The save knows three heroes, and an entry without isunlock, like 103, loads as unlocked
        // while an explicit false stays locked. The count of nine afterwards shows that heroes
        // missing from the save are filled in.
        SaveStore.Current.Save(HeroDataManager.SaveKey, """{"mHeros":[{"id":101,"level":7,"isunlock":true},{"id":102,"isunlock":false},{"id":103}]}""");
        game.Restart();

        Assert.Equal([101, 103], Roster.mCurHeroData.mHeros.Where(hero => hero.isunlock).Select(hero => hero.id));
        Assert.Equal((9, 7), (Roster.GetHeroCount(), Roster.GetHeroDataByID(101)!.level));
    }

    [Fact]
    public void ABuildingUnlocksItsTroopAndNeverLowersIt()
    {
        using var game = new TestGame().Start();
        Assert.Equal([2, 3, 4, 5], Barracks.GetUnLockBattles());

        // Level 12 is set before the building's event, so an unlock that simply wrote 1 would show
        // up as a loss. The tank building lifts the third kind from 0 to 1.
        Barracks.GetCurTroops(1).lv = 12;
        EventManager.OnBuildingUnlock.BroadCastEvent((int)BuildingID.Lu_TiNeng, 0);
        EventManager.OnBuildingUnlock.BroadCastEvent((int)BuildingID.Lu_Tank, 0);
        game.Restart();

        Assert.Equal([12, 0, 1, 0, 0], Barracks.mSaveData.mTroopsList.Values.Select(troops => troops.lv));
    }

    /// <summary>
    /// The strong kind needs 10 people a unit and allows 2 units, the weak one needs 3. From 25
    /// people two strong units take 20 and the 5 left make one weak unit; 9 people are too few for
    /// a strong unit but make three weak ones. A negative population gives zeros.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 2)]
    [InlineData(9, 3, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(-30, 0, 0)]
    public void OneKeyFillsTheStrongestKindFirst(int population, int weak, int strong)
    {
        using var game = new TestGame { Tables = { ["SoldierDataConfig"] = new[] { Kind(1, 100, 3, 10), Kind(2, 900, 10, 2) } } }.StartWithoutScenes();
        Barracks.GetCurTroops(1).lv = Barracks.GetCurTroops(2).lv = 1;

        Assert.Equal([weak, strong], Barracks.OneKeyBattle(population).Select(troops => troops.curNum));
    }

    /// <summary>
    /// The limit is 5 + 2 * ((level - 1) / 10) in whole numbers, so level 76 gives 5 + 2 * 7 = 19.
    /// The model is 1 + level / 15, held at 5, and hit points double with each model. The hint
    /// names whichever step comes first: from level 11 the model at 15 is nearer than the limit at
    /// 21.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, "Lv.11: march limit +2")]
    [InlineData(11, 1, 7, "New model at Lv.15")]
    [InlineData(15, 2, 7, "Lv.21: march limit +2")]
    [InlineData(76, 5, 19, "Lv.81: march limit +2")]
    [InlineData(100, 5, 23, "MAX")]
    public void ATroopGrowsInSteps(int level, int model, int limit, string hint)
    {
        using var game = new TestGame { Tables = { ["SoldierDataConfig"] = new[] { Kind(1, 100, 1, 5) } } }.StartWithoutScenes();
        var troops = Barracks.GetTroopsBattleData(1, level);

        Assert.Equal((model, limit, 100 << (model - 1), hint), (troops.modellevel, troops.battlelimit, troops.hp, Barracks.GetUpgTip(1, level)));
    }

    [Fact]
    public void LevelTextsAreDecodedAndProgressCanStepBack()
    {
        LevelConfig[] rows =
        [
            new() { id = 1, heroData = "101,3;102,2", soldierData = "3,12,4", firstPass = "2,10;105,105;1,9", garrison = "2,30" },
            new() { id = 2 },
        ];
        using var game = new TestGame { Tables = { ["LevelData"] = rows } }.StartWithoutScenes();

        Assert.Equal([new(101, 3), new(102, 2)], Levels.GetHeroData(1));
        Assert.Equal([new(SoliderID: 3, SoliderLv: 4, SoliderCount: 12)], Levels.GetSoliderData(1));
        Assert.Equal(new() { [RewardType.diamond] = 10, [RewardType.hero] = 105 }, Levels.FirstPassRewards(1));
        Assert.Equal((new Garrison(2, 30), default(Garrison)), (Levels.GetGarrison(1), Levels.GetGarrison(2)));

        Levels.GetLevelState(1)!.isFinished = Levels.GetLevelState(2)!.isSelect = true;
        Levels.BackOnLevel();
        // A second step back finds no level before the first, which must stay selected.
        Levels.BackOnLevel();
        game.Restart();
        Assert.Equal([(true, false), (false, false)], Levels.GetAllState().Values.Select(level => (level.isSelect, level.isFinished)));
    }

    /// <summary>
    /// Fixes the growth numbers that the expected steps rest on: peoAdd more units every upgPeo
    /// levels, and a new model every upgRate levels that multiplies hit points by upgRatio.
    /// </summary>
    private static TroopsConfig Kind(int id, int hp, int crew, int limit) =>
        new() { id = id, unlockbuilding = 26, hpBase = hp, atkBase = 10, num = crew, initpeo = limit, upgPeo = 10, peoAdd = 2, upgRate = 15, upgRatio = 2 };

    [Fact]
    public void TheTutorialsEnemyHeroesHaveTheirLevelsAndAnyOtherHeroNone()
    {
        using var game = new TestGame().StartWithoutScenes();
        var enemies = Levels.GuideEmHeroData();
        // The check over all heroes below would pass on an empty list, so the list is first shown
        // to hold some.
        Assert.NotEmpty(enemies);

        Assert.All(enemies, hero => Assert.Equal(hero.lv, Levels.GetGuideEmHeroLevel(hero.id)));
        Assert.Equal(0, Levels.GetGuideEmHeroLevel(-1));
    }
}
