/*
 * Checks the campus economy: income and its bonuses, item values, star privileges, hiring and
 * dismissal, unpaid wages, and the money tap. Most tests arrange the save data or config tables
 * directly, then call the data methods or broadcast the events the game uses and compare money,
 * wages and staff. Config tables are read at the start, so a test either replaces them beforehand
 * or edits the loaded ones afterwards.
 */
using Ironbell.Campus.Staffing;

namespace Ironbell.Game.Tests.Campus;

public sealed class EconomyTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFundGrowsWithStudentsAndStarsAndDoubleIncomeDoublesEverything()
    {
        _game.Start().Data.GetMapData().students = [new(), new(), new(), new()];
        // Half of int.MaxValue reaches the top star count while leaving room for the sum not to
        // overflow.
        _game.Data.ChangeTotalLv(int.MaxValue / 2);
        _game.Time.SetHourAndMinute(12, 0);
        var plain = _game.Time.GetSumEarn(out var facilities, out var dormitories, out var fund);
        Assert.Equal((30, dormitories + 30), (fund, plain));
        Assert.True(facilities > 0);

        var allMaps = _game.Time.GetSumEarnAllMap();
        // Offline income goes by whole hours of 30 seconds: 29 seconds hold none and still pay 1,
        // and 119 hold three, each worth 0.08 of the income of all maps.
        Assert.Equal(1, _game.Data.GetOfflineIncome(29));
        Assert.Equal(3 * allMaps * 0.08f, _game.Data.GetOfflineIncome(119), 0.01f);
        // An endless absence stays within fixed bounds, so the time that counts is limited.
        Assert.InRange(_game.Data.GetOfflineIncome(int.MaxValue), 42_500, 52_500);
        Assert.InRange(_game.Data.GetAdIncome(isFirst: true, AdType.ZuanShi), 57, 91);

        _game.Data.SetDoubleIncomeTime(60);
        Assert.Equal((2 * plain, 2 * allMaps), (_game.Time.GetSumEarn(out _, out _, out _), _game.Time.GetSumEarnAllMap()));
    }

    [Fact]
    public void AnItemGetsItsOwnValuesAndThoseOfTheItemsThatActOnIt()
    {
        _game.StartWithoutScenes();
        var tables = GameConfigManager.instance;
        tables.ItemConfig[1] = new() { id = 1 };
        tables.ItemConfig[2] = new() { id = 2, interactID = [1] };
        // Value id -1 marks an unused place, so its 99 must not appear in a result.
        tables.ItemDataConfigDic[(ItemID)1] = [new() { valueIds = [0, -1], values = [10, 99] }];
        // Levels count from 1, so item 2 at level 2 uses the second entry and adds 1 to value 0
        // and 3 to value 2.
        tables.ItemDataConfigDic[(ItemID)2] = [new(), new() { valueIds = [0, 2], values = [1, 3] }];
        var room = new RoomData { isBuilt = 1, items = [new() { id = 1, Lv = 1 }, new() { id = 1, Lv = 1 }, new() { id = 1, Lv = 0 }, new() { id = 2, Lv = 2 }] };

        // 10 of its own plus 1 from item 2 gives 11, and value 2 comes from item 2 alone.
        Assert.Equal(new() { [0] = 11, [2] = 3 }, _game.Data.GetItemRealValue(room, room.items[0], 0));
        Assert.Empty(_game.Data.GetItemRealValue(room, room.items[2], 0));
        // The two items at level 1 give twice 11 and twice 3. The item at level 0 gives nothing,
        // and item 2 counts through the items it acts on, not a second time for itself.
        Assert.Equal(new() { [0] = 22, [2] = 6 }, _game.Data.GetRoomTotalItemValue(room, 0));
    }

    [Fact]
    public void StarPrivilegesGoByWholeStarsAndWeakPropertiesByTheAverage()
    {
        // The table is replaced before the start, which loads it. Rows for different star counts
        // do not add up: type 4 is 1 - 0.5 at five stars and 1 - 0.25 at four.
        _game.Tables["starPrivilegeConfig"] = new StarPrivilegeConfig[]
        {
            new() { map = 1, starCount = 5, addType = 10, addValue = -0.5f },
            new() { map = 1, starCount = 5, addType = 4, addValue = -0.5f },
            new() { map = 1, starCount = 4, addType = 4, addValue = -0.25f },
        };
        var data = _game.StartWithoutScenes().Data;
        data.ChangeTotalLv(int.MaxValue / 2);
        Assert.Equal((0.5f, 0.25f), (data.GetStarBuffFactor(4), data.GetStarBuffFactor(10)));
        // The total was held at its maximum, so losing a single level already drops it to four
        // whole stars, where type 10 has no row and its factor is 1.
        data.ChangeTotalLv(-1);
        Assert.Equal((0.75f, 1, 4), (data.GetStarBuffFactor(4), data.GetStarBuffFactor(10), data.GetTotalStar()));

        Assert.Empty(data.GetMinProperty());
        // The averages are 99.5, 100, 99.5, 140 and 0. The two at 99.5 are returned; the second
        // property is not, despite one student's 0, and neither is the fifth.
        data.GetMapData().students = [new() { property = [50, 0, 50, 140, 0] }, new() { property = [149, 200, 149, 140, 0] }];
        Assert.Equal([0, 2], data.GetMinProperty());
    }

    [Fact]
    public void ABoardStandsInEachBuiltClassroomThatTheOfficeHasNoTeacherFor()
    {
        var classrooms = _game.Start().Campus.GetBuilding(BuildingID.Teaching, 0)!.rooms.Take(3).ToList();
        // Creating the second classroom puts up a board there alone, until a teacher is hired for
        // it.
        EventManager.OnRoomCreate.BroadCastEvent(BuildingID.Teaching, 0, 1);
        Assert.Equal([false, true, false], classrooms.Select(room => room.PaiZi!.ActiveInTree));

        _game.Save.money = 1e6f;
        EventManager.OnGuYong.BroadCastEvent(RoleID.LaoShi, 0);
        Assert.DoesNotContain(classrooms, room => room.PaiZi!.ActiveInTree);
    }

    [Fact]
    public void HiringFillsFreePostsAndDismissalTakesFromTheFullestBuilding()
    {
        _game.Start().Save.money = 0;
        var cashier = GameConfigManager.instance.RoleConfig[RoleID.ShouYinYuan];
        var shops = _game.Data.GetBuildingsData((int)BuildingID.Shop);
        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Shop, 0);
        EventManager.OnBuildingCreate.BroadCastEvent(BuildingID.Shop, 1);
        var board = _game.Campus.GetRoom(BuildingID.Shop, 1, 0)!.PaiZi!;
        var wages = _game.Data.GetSumCost();

        // Money for two and a half hires: two cashiers go one to each shop, and the third request
        // changes neither the money nor the wages.
        _game.Save.money = 2.5f * cashier.guYongCost;
        for (var i = 0; i < 3; i++)
        {
            EventManager.OnGuYong.BroadCastEvent(RoleID.ShouYinYuan, WorkManager.AnyBuilding);
        }

        Assert.Equal((1, 1, false), (shops[0].workers.Count, shops[1].workers.Count, board.Active));
        Assert.Equal((0.5f * cashier.guYongCost, wages + 2 * cashier.hourCost), (_game.Save.money, _game.Data.GetSumCost()));

        EventManager.OnJieGu.BroadCastEvent(cashier.targetBuildIds, WorkManager.AnyBuilding);
        // With one worker in each shop the tie goes to the first; after that the second shop is
        // the fullest, and its board returns.
        Assert.Equal((0, 1), (shops[0].workers.Count, shops[1].workers.Count));
        EventManager.OnJieGu.BroadCastEvent(cashier.targetBuildIds, WorkManager.AnyBuilding);
        Assert.Equal((0, true), (shops[1].workers.Count, board.Active));
    }

    [Fact]
    public void AnUnpaidBillCostsOneWorkerAnHourFromTheDearestDownAndIsStillPaid()
    {
        // Dormitory items at level 0 earn nothing, which pushes income below wages and makes the
        // bill positive.
        _game.Start().Data.GetBuildingData((int)BuildingID.Dormitory, 0).rooms.ForEach(room => room.items.ForEach(item => item.Lv = 0));
        foreach (var role in new[] { RoleID.LaoShi, RoleID.ChuShi })
        {
            // Adds one bodiless teacher and one cook, so that both kinds are on the payroll
            // without needing a model.
            _game.Campus.AddRole(role, _game.Stage.Scenes.Add(new Node()).Attach(new Bystander { RoleId = role }));
        }

        var (teachers, cooks) = Staff();
        // Worked out before the hour is booked, because the dismissal lowers the wages afterwards.
        var bill = _game.Data.GetSumCost() - _game.Time.GetSumEarn(out _, out _, out _);
        _game.Save.money = 0;
        _game.Time.CheckEarn();
        // The whole bill is taken, leaving the money negative, and one teacher goes, not a cook.
        Assert.Equal(((teachers - 1, cooks), -bill), (Staff(), _game.Save.money));

        // One hour has already cost a teacher, so these hours remove the remaining teachers - 1
        // and then, in the last one, the first cook.
        for (var hour = 0; hour < teachers; hour++)
        {
            _game.Time.CheckEarn();
        }

        Assert.Equal((0, cooks - 1), Staff());

        (int, int) Staff() => (_game.Data.GetWorkerNumById((int)RoleID.LaoShi), _game.Data.GetWorkerNumById((int)RoleID.ChuShi));
    }

    [Fact]
    public void TheMoneyTapPaysForPausesIgnoresHasteAndRestsAfterTwoHundredTaps()
    {
        var money = _game.Start().Stage.Scenes.FindActive<Ironbell.Campus.TapMoney>()!;
        // A tap pays half the seconds since the last one: 10 give 5, 500 are capped at 200, and
        // 1.5 still give 1. After 0.1 seconds it pays nothing.
        Assert.Equal([200, 5, 1, 0], new[] { 500, 10, 1.5f, 0.1f }.Select(Tap));
        // At 0.2 seconds apart a tap pays 1, until the limit is reached within the 210 and the
        // money disappears.
        Assert.Equal(199, Enumerable.Range(0, 210).Sum(_ => Tap(0.2f)));
        Assert.False(money.Node.Child("money").Active);
        // A pause of 300 seconds ends the rest and pays its half, 150.
        Assert.Equal(150, Tap(300), 1f);

        float Tap(float after)
        {
            _game.Step(seconds: after);
            // Money is zeroed after the step, so that what is returned is the tap's pay without
            // income booked meanwhile.
            _game.Save.money = 0;
            money.OnTap();
            return _game.Save.money;
        }
    }
}
