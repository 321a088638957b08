/*
 * Runs a staffed school and checks the visitors who come by car: where they go, what they pay,
 * which kinds are unlocked and how often each kind is drawn. The scene tests open a campus and use
 * SendOneCar to get one parked car with the clock stopped. The tests of kinds put their own rows
 * in the config table through StartWith, then question the shared CustomerManager directly.
 */
using Ironbell.Simulation.Customers;
using Ironbell.Simulation.Vehicles;
using static Ironbell.Foundation.Ids.CustomerAddType;
using static Ironbell.Foundation.Ids.CustomerUnlockType;

namespace Ironbell.Game.Tests.Simulation;

public sealed class CustomerTests : StaffedSchoolTest
{
    private static CustomerManager Kinds => CustomerManager.instance;

    private List<Customer> Customers => All<Customer>(RoleID.Customer);

    [Fact]
    public void ACarWaitsForItsCustomersWhoPayAndThenPaysFreesItsBayAndIsUsedAgain()
    {
        OpenStaffed(hour: 10);

        // Points are handed out only in a school that has had a student.
        Game.Campus.RemoveRole(Spawner.CreateStudent(null));
        var car = SendOneCar();
        Game.RunUntil(() => Customers.Count > 0);
        Assert.InRange(Math.Abs(Vector3.Dot(Customers[0].Node.Position - car.Node.Position, car.Node.Right)), 2.5f, 4);
        Game.Run(2);
        // The party is a copy taken while its members are active; Customers lists only active ones
        // and would be empty once they have gone.
        var (party, money) = (Customers, Game.Data.GetMoney());

        Game.RunUntil(() => !car.HasArrived, within: 200);
        Assert.All(party, customer => Assert.True(customer.IsServed && !customer.Node.Active));
        Assert.True(Game.Data.GetMoney() > money);
        Assert.DoesNotContain(Game.Campus.GetParkItems(), bay => bay.IsWorking);

        // Money is read again because two payments are checked: the customers' before the car sets
        // off, and another between its setting off and its vanishing.
        money = Game.Data.GetMoney();
        Game.RunUntil(() => !car.Node.Active);
        Assert.True(Game.Data.GetMoney() > money);
        // Places taken and places merely reserved must both return to zero, or a room would stay
        // partly blocked.
        Assert.DoesNotContain(Game.Campus.GetRooms(), room => room.RoleNum != 0 || room.WillEnterRoleNum != 0);

        Assert.Same(car, SendOneCar());
    }

    [Fact]
    public void WithNowhereToGoCustomersGetBackIntoTheirCar()
    {
        OpenStaffed(hour: 1);
        foreach (var kitchen in Game.Campus.GetRoomsByRoomId(RoomID.BackKitchenRoom))
        {
            kitchen.UpdateAllRoom(new RoomData { isBuilt = 0 }, isFirst: false);
        }

        Assert.Equal((RoomID)0, Customer.GetBusinessRoom());

        for (var i = 0; i < 4; i++)
        {
            var car = SendOneCar();
            Game.RunUntil(() => !car.Node.Active, within: 60);
        }
    }

    [Fact]
    public void CustomersGoOnlyWhereSomebodyWorksOrElseToTheKitchen()
    {
        // With all other worker lists emptied, only the clinic can be chosen for its staff. At 3
        // o'clock it no longer counts, and the kitchen is the fallback.
        OpenStaffed(hour: 10, map => map.buildings.FindAll(building => building.id != (int)BuildingID.Clinic).ForEach(building => building.workers.Clear()));
        Assert.Equal(RoomID.ClinicRoom, Customer.GetBusinessRoom());

        Game.Strike(3);
        Assert.Equal(RoomID.BackKitchenRoom, Customer.GetBusinessRoom());
    }

    [Fact]
    public void KindsUnlockAsTheirCountersGrowAndThenNothingMoreIsCounted()
    {
        StartWith(Kind(1), Kind(2, LoginDays, 3), Kind(3, ClickDogRoomCounts, 2));
        var redPoints = 0;
        EventManager.OnShowCustomerRedPoint.AddEventHandler(_ => redPoints++);
        Game.Save.loginDays = 3;

        Kinds.InitCustomerData();
        Kinds.RefreshUnlockCustomer(ClickDogRoomCounts, isRefresh: true);
        Assert.Equal([1, 2], Game.Save.customerUnLockList);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => Kinds.RefreshUnlockCustomer(0, isRefresh: false));

        // The counter stands at 1 here. The first call makes it 2 and unlocks kind 3; the second
        // finds nothing left to unlock, so the counter stays at 2 instead of reaching 3.
        Kinds.RefreshUnlockCustomer(ClickDogRoomCounts, isRefresh: true);
        Kinds.RefreshUnlockCustomer(ClickDogRoomCounts, isRefresh: true);
        Assert.Equal((3, 1, 2), (Game.Save.customerUnLockList.Count, redPoints, Game.Save.clickDogRoomCounts));
    }

    [Fact]
    public void KindsComeByWeightAndPayByTheirBonus()
    {
        StartWith(
            Kind(2) with { prop = 5, addType = (int)ByBuildingIdAddMoney, building = [4], addValue = 2 },
            Kind(3) with { prop = 0 },
            Kind(4) with { prop = 15, addType = (int)AddDiamond, addValue = 3 });
        // Until InitCustomerData has run, kind 1 is the answer, even though the table has no such
        // row.
        Assert.Equal(1, Kinds.RandomOneCustomer());
        Kinds.InitCustomerData();

        var draws = Enumerable.Range(0, 1000).CountBy(_ => Kinds.RandomOneCustomer()).ToDictionary();
        Assert.Equal([2, 4], draws.Keys.Order());
        // Weights 5, 0 and 15 give kind 2 a share of 5/20, about 250 in 1000 draws; kind 3 never
        // comes.
        Assert.InRange(draws[2], 200, 300);
        // The bonus of 2 holds only for the listed building 4. Building 7 and the unknown kind 9
        // get the neutral 1.
        Assert.Equal((2, 1, 3, 1), (Kinds.GetAdditionByType(2, 4), Kinds.GetAdditionByType(2, 7), Kinds.GetAdditionByType(4, 0), Kinds.GetAdditionByType(9, 4)));
        // Kind 4 gives a diamond about half the time. If kind 2 did so as well, the count would be
        // near 750.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Kinds.IsAddDiamond(4) | Kinds.IsAddDiamond(2)), 440, 560);
    }

    private static CustomerConfig Kind(int id, CustomerUnlockType unlock = DefaultUnlock, int value = 0) =>
        new() { id = id, unlockType = (int)unlock, unlockValue = value };

    private void StartWith(params CustomerConfig[] kinds)
    {
        Game.Tables["customerConfig"] = kinds;
        Game.Restart();
    }

    /// <summary>Stops the clock, its hourly income and the other cars, and runs until the one car has parked.</summary>
    private Car SendOneCar()
    {
        Game.Time.SetTimePause(true);
        Spawner.Enabled = false;
        // A car may already be on its way when the spawner is switched off; it is then used
        // instead of adding a second, which Assert.Single would reject.
        if (Spawner.Node.AllBelow<Car>().Count == 0)
        {
            Spawner.CreateCar();
        }

        var car = Assert.Single(Spawner.Node.AllBelow<Car>());
        Game.RunUntil(() => car.HasArrived);
        return car;
    }
}
