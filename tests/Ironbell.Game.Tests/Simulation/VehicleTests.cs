/*
 * Drives buses, soldiers and the training tank through a staffed school and checks where they
 * stop, whom they carry and what they leave in the save. Vehicles come either from the timetable,
 * by moving the clock, or straight from Spawner with a route given to Init. Most tests hold on to
 * a vehicle or soldier and follow it until it arrives or its node goes inactive, since its last
 * position can still be read then.
 */
using Ironbell.Simulation;
using Ironbell.Simulation.Soldiers;
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Game.Tests.Simulation;

public sealed class VehicleTests : StaffedSchoolTest
{
    /// <summary>
    /// Buses are told from other cars by the end of their node's name. The list is built anew on
    /// each read, so it follows buses as they come and go.
    /// </summary>
    private static List<Car> Buses => Spawner.Node.AllBelow<Car>().FindAll(car => car.Node.Name.EndsWith("Bus"));

    [Fact]
    public void EachWindowBringsOneBusForTheFreeBedsAndANewDayBringsMore()
    {
        OpenStaffed(hour: 10, bunks: 15);
        // Pausing holds the clock at ten while the game itself runs on, so no later window can
        // open. The 24 students after 60 seconds all belong to this one.
        Game.Time.SetTimePause(true);
        Game.Run(2 * SecondsPerHour);
        Assert.Equal(24, Game.Campus.GetRoleAmount(RoleID.XueSheng));
        Assert.Empty(Buses);

        Game.Time.SetTimePause(false);
        // The second window brings the six students still missing from 30, two for each of the 15
        // bunks.
        Game.Strike(17);
        Game.Run(SecondsPerHour / 2);
        Assert.Equal(30, Game.Campus.GetRoleAmount(RoleID.XueSheng));

        Game.Strike(0);
        // With all 30 places taken there would be nobody to fetch. Removing one student after
        // midnight gives the new day's first window a reason to send a bus.
        Game.Campus.RemoveRole(Game.Campus.RolesOf(RoleID.XueSheng)[0]);
        Game.Strike(7);
        Game.RunUntil(() => Buses.Count == 1, within: 20);
    }

    [Fact]
    public void ACarToldToWaitStaysWhereItIs()
    {
        OpenStaffed(hour: 1);
        var (places, bus) = (PathManager.GetInstance(), Spawner.CreateBus(Spawner.CarType.SoldierBus, 0));
        // The route has a further stop after the waiting point, so a bus that did not obey
        // WaitTime would have driven on within the 30 seconds.
        bus.Init(RoleID.Soldier, 0, places.BusSpawnerPoint, [new(places.BusGetOffPoint, Car.EventType.WaitTime), new(places.BusEndPoint, Car.EventType.DoNothing)]);
        Game.Run(SecondsPerHour);
        Assert.True(Vector3.Distance(bus.Node.Position, places.BusGetOffPoint.Position) < 2);
    }

    [Fact]
    public void ABusStopsShortOfSomebodyOnItsWayAndDrivesOnOnceTheWayIsClear()
    {
        OpenStaffed(hour: 1);
        var (places, bus) = (PathManager.GetInstance(), Spawner.CreateBus(Spawner.CarType.SoldierBus, 0));
        bus.Init(RoleID.Soldier, 0, places.BusSpawnerPoint, [new(places.BusGetOffPoint, Car.EventType.WaitTime)]);
        var (start, stop) = (places.BusSpawnerPoint.Position, places.BusGetOffPoint.Position);
        var walker = Spawner.CreateSolider();
        // The walker stands halfway along the straight line to the stop and is held there, so the
        // bus must meet it.
        walker.Node.Position = start + (stop - start) / 2;
        walker.AI.MayMove = false;

        Game.Run(SecondsPerHour / 2);
        // Positions are centres, so half the bus length is taken off to get the gap in front of
        // it. A bus 8 long whose centre is 6 away leaves a gap of 2.
        var gap = Vector3.Distance(bus.Node.Position.Flat(), walker.Node.Position.Flat()) - bus.Length / 2;
        Assert.InRange(gap, 0.5f, 3);

        // Ten units to the side clears the way without removing the walker, so the bus has to
        // notice by itself.
        walker.Node.Position += new Vector3(0, 0, 10);
        Game.RunUntil(() => Vector3.Distance(bus.Node.Position, stop) < 2, within: SecondsPerHour);
    }

    [Fact]
    public void SoldiersMarchFromTheirBusToTheBarracksWhileASecondBusWaitsBehind()
    {
        OpenStaffed(hour: 1);
        var (population, barracks) = (Game.Data.GetMapData().population, PathManager.GetInstance().StudentJunYingPointDict[JunYingID.Lu]);
        // CreateBus rejects a car type that is not a bus and names the argument at fault.
        Assert.Throws<ArgumentOutOfRangeException>("carType", () => Spawner.CreateBus(Spawner.CarType.CustomerCar, 1));
        var first = Spawner.CreateBus(Spawner.CarType.SoldierBus, 8);
        Game.Run(1);
        // The second bus carries nobody, so the eight soldiers counted below can only have come
        // from the first.
        var empty = Spawner.CreateBus(Spawner.CarType.SoldierBus, 0);

        Game.RunUntil(() => All<Soldier>(RoleID.Soldier).Count == 8);
        // Centres at least one length apart mean that the buses do not overlap, and less than two
        // means the second has closed up behind.
        Assert.InRange(Vector3.Distance(first.Node.Position, empty.Node.Position), first.Length, 2 * first.Length);
        var last = All<Soldier>(RoleID.Soldier)[^1];
        Game.RunUntil(() => !last.Node.Active);
        Assert.True(Vector3.Distance(last.Node.Position, barracks.Position) < 2);

        Game.RunUntil(() => Buses.Count == 0 && Game.Campus.GetRoleAmount(RoleID.Soldier) == 0);
        // Soldiers who arrive by bus and march in do not change the saved population.
        Assert.Equal(population, Game.Data.GetMapData().population);
    }

    [Fact]
    public void ASavedSoldierChoosesAGroundOfItsServiceAndSavesWhatItTrains()
    {
        OpenStaffed(hour: 1);
        var record = new SoldierData { id = 7, junYingId = (int)JunYingID.Hai, trainingValue = 5 };
        var soldier = Spawner.CreateSolider();
        soldier.Init(record);
        Game.Step();
        // The soldier has only chosen its ground, not reached it, so the choice shows in
        // WillEnterRoleNum. Exactly one room of its service may expect it.
        var ground = Assert.Single(Game.Campus.GetRoomsByType(RoomType.HaiJun), room => room.WillEnterRoleNum == 1);
        Assert.Equal(ground.id, soldier.TargetRoomId);

        var equipment = ground.items.First(item => Game.Data.GetItemRealValue(item.Uid).Count > 0);
        // The bars start from the saved training value of 5, and the target must differ from it
        // for the training to show any change.
        Assert.All(soldier.GetPropertyUIDomain(equipment.Uid), bar => Assert.True(bar.curValue == 5 && bar.targetValue != 5));
        // This is a separate record with the same id and no training value, so the 5 read at the
        // end must have been written by PropertyAddByItem.
        Game.Data.GetMapData().soldiers.Add(new SoldierData { id = 7 });
        soldier.PropertyAddByItem(equipment.Uid);
        Assert.Equal(5, Game.Data.GetMapData().soldiers[^1].trainingValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoldierSentToTrainGoesToItsGroundAndThenMarchesToItsBarracksOrAsAGraduateToTheCommandPost(bool isBiYe)
    {
        // Points are free for students only once the school has had one.
        OpenSchool(students: 1, hour: 10);
        Game.Data.GetMapData().soldiers.Add(new SoldierData { id = 7, junYingId = (int)JunYingID.Hai, trainingValue = 5 });
        var soldier = Spawner.CreateSolider();
        soldier.Init(Game.Data.GetMapData().soldiers[^1]);
        var way = (RE_Soldier)soldier.m_CurrentRE!;

        // Sent home at its first update unless the spawner is still bringing the save back.
        Spawner.IsInit = false;
        Game.Step();
        way.StartTraining();
        // The grounds' points are for students, so a soldier finds none free and waits by the item.
        Game.RunUntil(() => way.Current is UseItem && soldier.IsInRoom, within: SecondsPerHour);
        Assert.Equal(RoomType.HaiJun, (RoomType)GameConfigManager.instance.GetRoomType((int)soldier.TargetRoomId));
        var ground = Game.Campus.GetRoom(soldier.TargetUid)!;
        Assert.Equal(1, ground.RoleNum);

        var places = PathManager.GetInstance();
        // Both dictionaries are keyed by service, so the graduate and the ordinary soldier leave
        // the same ground for different places.
        var quarters = (isBiYe ? places.ZhiHuiSuoPointDict : places.StudentJunYingPointDict)[JunYingID.Hai];
        if (isBiYe)
        {
            // The two cases end the training differently: BiYe sends the graduate off, while
            // setting IsInit again lets the soldier's own update send it home.
            way.BiYe();
        }
        else
        {
            Spawner.IsInit = true;
        }

        Game.RunUntil(() => way.Current is GotoTarget, within: SecondsPerHour);
        Assert.Same(quarters, ((GotoTarget)way.Current).GetTarget());
        Game.RunUntil(() => !soldier.Node.Active, within: 2 * SecondsPerHour);
        Assert.True(Vector3.Distance(soldier.Node.Position, quarters.Position) < 2);
        // Leaving must also undo the visit counted above, or the ground would seem occupied for
        // good.
        Assert.True(way.IsEnd && ground.RoleNum == 0);
    }

    [Fact]
    public void TheTankWorksFromEightToElevenAndBacksOutEachTime()
    {
        OpenStaffed(hour: 7);
        var position = ItemOf(ItemID.TanKeWei);
        var tank = position.garage!.tank!;
        // The second day shows that the tank can start again from where reversing left it.
        for (var day = 0; day < 2; day++)
        {
            Game.Strike(8);
            AssertDrives(Tank.TankState.Worke, tank.stopPositionTarget);
            position.StartItemWork(0);
            Assert.Equal((Tank.TankState.Use, "kaipao"), (tank.State, tank.Node.FindBelow<Ironbell.Engine.Animation.Animator>()!.State));
            // The use is ended before the evening, so the tank is no longer in its Use state when
            // it is called back.
            position.EndItemWork(0);

            Game.Strike(23);
            Game.RunUntil(() => tank.IsReversing, within: 1);
            AssertDrives(Tank.TankState.Stop, tank.startPositionTarget);
        }

        var animator = tank.Node.FindBelow<Ironbell.Engine.Animation.Animator>()!;
        // It is past 23 here, so StartRun switches the walking animation on but leaves the state
        // at Stop.
        tank.StartRun();
        Assert.Equal((Tank.TankState.Stop, true, "zou"), (tank.State, animator.Enabled, animator.State));

        // A tank that is told it stands during its training day drives out again.
        Game.Strike(9);
        Game.RunUntil(() => tank.State == Tank.TankState.Worke, within: 15);
        // Nine o'clock lies within the working day, so the next update finds a standing tank and
        // sends it out again.
        tank.Stop();
        Game.Step();
        Assert.Equal(Tank.TankState.InRun, tank.State);

        void AssertDrives(Tank.TankState state, Node place)
        {
            // The limit of 15 seconds is half a game hour. The further second at the end lets the
            // tank come to rest before the next order.
            Game.RunUntil(() => tank.State == state, within: 15);
            Assert.True(Vector3.Distance(tank.Node.Position, place.Position) < 1.5f);
            Game.Run(1);
        }
    }

    [Fact]
    public void AGarageBoughtAfterThePositionGetsATankThatKnowsItsWay()
    {
        // The garage is taken down to level 0 in the save before loading, so the position starts
        // without a tank.
        OpenStaffed(hour: 9, map => Records(map, ItemID.TanKeCheKu).Single().Lv = 0);
        var garage = ItemOf(ItemID.TanKeCheKu);
        Assert.Null(garage.tank);

        for (var level = 1; level <= 2; level++)
        {
            // The same event serves for buying and for upgrading. Each time exactly one model may
            // be active, so the second level has to hide the first.
            EventManager.OnItemLevelUp.BroadCastEvent(BuildingID.Lu_Tank, 0, garage.Parent.index, garage.index);
            Assert.Equal($"Tank_{level}", Assert.Single(Spawner.Node.Child("Tank").Children, model => model.Active).Name);
        }

        // The clock is already past eight, so the new tank must drive out without waiting for the
        // hour to strike.
        Game.RunUntil(() => garage.tank!.State == Tank.TankState.Worke, within: 15);
    }
}
