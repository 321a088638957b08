/*
 * Checks GameDataManager's rules on a small school that runs without scenes: spending, lookups,
 * stars, staffing and the daily reset. Tests change the save or call the manager directly, then
 * read results back through its getters, its events and the host's log. The daily tests go through
 * StartAfter, which saves, restarts at a later time and then runs the new-day refresh. Each test
 * has its own game, disposed of at its end.
 */
using Ironbell.Services;

namespace Ironbell.Game.Tests.Foundation;

public sealed class GameDataTests : IDisposable
{
    private readonly TestGame _game = SmallSchool.Game().StartWithoutScenes();

    /// <summary>
    /// Reads the game's manager at each use, so code after a restart reaches the current one.
    /// </summary>
    private GameDataManager Data => _game.Data;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Holding 9.5 counts as ten and ends at 0, not -0.5, while 10.5 keeps its half. Holding 8.5
    /// does not reach ten and is left whole.
    /// </summary>
    [Theory]
    [InlineData(9.5f, 0, true)]
    [InlineData(10.5f, 0.5f, true)]
    [InlineData(8.5f, 8.5f, false)]
    public void Ten_diamonds_are_spent_only_from_a_holding_that_rounds_to_ten(float held, float left, bool isSpent)
    {
        var seenByListener = new List<float>();
        // The listener reads the balance itself, which proves that the event comes after the
        // deduction. A refused purchase raises no event and reports nothing to the host.
        EventManager.OnDiamondChanged.AddEventHandler(() => seenByListener.Add(Data.GetDiamond()));
        _game.Save.diamond = held;

        Data.CostDiamond("card", 10);

        Assert.Equal(left, Data.GetDiamond());
        Assert.Equal(isSpent ? [left] : [], seenByListener);
        Assert.Equal(isSpent ? [("Prop_consume", """{"num":10,"name":"card"}""")] : [], _game.Host.Events);
    }

    [Fact]
    public void Records_are_found_by_kind_and_position_and_a_wrong_one_is_logged()
    {
        var secondDormitory = Data.GetBuildingData(Global.GetBuildingUid(3, 1));

        // The second dormitory is number 1 among its kind, but stands at position 2 in the save.
        // Both count from zero.
        Assert.Equal((1, 2), (Data.GetBuildingIndex(secondDormitory), Data.GetBuildingSaveIdx(3, 1)));
        Assert.Equal([2, 1, 1], Data.GetItemDatas(SmallSchool.Bed).Select(bed => bed.Lv));
        Assert.Equal(SmallSchool.Locker, Data.GetItemData(Global.GetItemUid(Global.GetRoomUid(3, 0, 0), 1)).id);
        // Kind 9 does not exist here, and the two dormitories add one record, not two.
        Assert.Equal(2, Data.GetBuildingsData([9, 3, 1]).Count);
        Assert.Equal((3, 0), (Data.GetRoomDatas(301).Count, Data.GetRoomDatas(999).Count));
        Data.GetBuildingData(3, 0).workers.AddRange([(int)RoleID.SuGuan, (int)RoleID.SuGuan]);
        Data.GetBuildingData(3, 1).workers.Add((int)RoleID.SuGuan);
        Assert.Equal(2, Data.GetBuildingWorkerNum(3));
        // A missing building comes back as a record with id -1, a missing item as null. Both are
        // logged, so the errors have to be declared below.
        Assert.Equal(-1, Data.GetBuildingData(3, 2).id);
        Assert.Null(Data.GetItemData(3, 0, 0, 2));
        _game.ExpectError("想要获取:Dormitory->2 没有获取到。");
        // The message counts from one: room 0 and item 2 appear as 1 and 3.
        _game.ExpectError("获取:Dormitory-0里的第1个房间的第3物品失败");
    }

    [Fact]
    public void Stars_count_the_levels_that_stand_out_of_all_that_could()
    {
        // The small school can reach 11 levels, so dividing the stars by this share gives the
        // level total back.
        const float StarsPerLevel = Config.MAP_MAX_STAR_NUM / 11f;
        var levels = new List<float> { Levels() };
        EventManager.OnMapStarChange.AddEventHandler(() => levels.Add(Levels()));

        Data.ChangeTotalLv(3, 0, 1);
        Data.ChangeTotalLv(3, 1);
        Data.ChangeTotalLv(50);
        Data.ChangeTotalLv(-1);
        Data.ChangeTotalLv(-200);

        // The total starts at 3. Adding 50 stops at the ceiling of 11, and taking 200 away stops
        // at 0.
        Assert.Equal([3, 4, 5, 11, 10, 0], levels);

        float Levels() => MathF.Round(Data.GetStarByMap(1) / StarsPerLevel);
    }

    [Fact]
    public void Staffing_counts_the_points_of_bought_items_and_for_teachers_the_classrooms()
    {
        var keeper = new RoleConfig { id = 8, hourCost = 3, targetBuildIds = [3], targetItemIds = [SmallSchool.Bed] };
        Data.GetBuildingData(3, 0).workers = [8, 8, 7];
        Data.GetBuildingData(3, 1).workers = [8];

        Data.GetBuildingAboutWorkers(keeper, out var buildings, out var hired, out var positions, out var wages);
        Data.GetBuildingAboutWorkers(new RoleConfig { id = 5, targetBuildIds = [1] }, out _, out _, out var classrooms, out _);

        // Two hired keepers at an hourly cost of 3 make wages of 6. The worker with id 7 is not
        // counted for role 8.
        Assert.Equal((1, 2, 1, 6, 2), (buildings, hired, positions, wages, classrooms));
    }

    [Fact]
    public void Daily_claims_reopen_once_a_day_whether_or_not_the_login_was_offered()
    {
        StartAfter(TimeSpan.Zero);
        ClaimEverything();
        StartAfter(TimeSpan.FromHours(1));
        // Task 1 goes up by one with each StartAfter, so it stands at 2 after two on the same day.
        // The new day below sets it back, and that start makes it 1 again.
        Assert.Equal((true, 2, 9), (_game.Save.IsGotWeekCardToday, _game.Save.dailyTaskValue[1], _game.Save.dailyTaskValue[2]));

        // Writes the login date by hand, as if today's login had been recorded. The later round
        // leaves the date alone, and its claims must last just the same.
        _game.Save.lastLoginDate = ShortDate.Format(_game.Now);
        StartAfter(TimeSpan.FromDays(1));
        Assert.Equal(new() { [1] = 1, [2] = 0 }, _game.Save.dailyTaskValue);
        Assert.Empty(_game.Save.dailyTaskGotAwardIds);
        Assert.False(_game.Save.IsGotWeekCardToday || _game.Save.IsGotMoonCardToday || _game.Save.freeCountdown[0].isGet);

        ClaimEverything();
        StartAfter(TimeSpan.FromHours(1));
        Assert.Equal((true, 9), (_game.Save.IsGotMoonCardToday, _game.Save.dailyTaskValue[2]));
    }

    [Fact]
    public void An_unreadable_date_counts_as_an_earlier_day()
    {
        ClaimEverything();
        _game.Save.lastLoginDate = "10.03.2026";
        // No time passes, so only the unreadable date can reopen the claims.
        StartAfter(TimeSpan.Zero);

        Assert.False(_game.Save.IsGotWeekCardToday);
    }

    private void ClaimEverything()
    {
        _game.Save.IsGotWeekCardToday = _game.Save.IsGotMoonCardToday = _game.Save.freeCountdown[0].isGet = true;
        _game.Save.dailyTaskValue[2] = 9;
        _game.Save.dailyTaskGotAwardIds.Add(1);
    }

    private void StartAfter(TimeSpan away)
    {
        // The claims must be in the file before the restart, since the restarted game loads from
        // it.
        Data.SaveGame();
        _game.Restart(away);
        // The refresh is handed over as a callback and works with the time it receives.
        NetworkManager.GetInstance().GetServerTime(Data.RefreshNewDayData);
    }
}
