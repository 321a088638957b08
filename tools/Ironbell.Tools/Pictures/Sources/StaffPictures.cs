/*
 * Photographs staff and vehicles at work in a running campus. Open starts a game from a full
 * school's maps at a chosen hour, and each shoot then waits for a moment in the simulation, aims
 * the camera and snaps. Await finds a vehicle once it has spawned, and Film takes a numbered
 * series. Waits go through RunUntil, which throws after 600 game seconds, so a moment that does
 * not come fails the shoot.
 */
using Ironbell.Campus.Time;
using Ironbell.Content.Campus;
using Ironbell.Simulation;
using Ironbell.Simulation.Customers;
using Ironbell.Simulation.Keepers;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Vehicles;
using static Ironbell.Simulation.Keepers.SuGuan;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The staff at their posts, the keeper's morning, and the vehicles on their rounds.</summary>
public sealed class StaffPictures : IPictureSource
{
    /// <summary>
    /// Both sizes are half the height of the view, as Look expects.
    /// </summary>
    private const float CloseUp = 10;
    private const float Yard = 26;

    private static GameManager Campus => GameManager.GetInstance();

    public IEnumerable<Shoot> Shoots() =>
    [
        new("staff/post", studio => AtTheirPosts(Open(studio, hour: 11, students: 100).Run(50))),
        new("staff/keeper", studio => KeepersMorning(Open(studio, hour: 4))),
        new("staff/serving", studio => Serving(Open(studio, hour: 13, students: 2))),
        new("traffic/bus", studio => Bus(Open(studio, hour: 7))),
        new("traffic/car", studio => CustomersCar(Open(studio, hour: 9))),
        new("traffic/tank", studio => TanksDay(Open(studio, hour: 7))),
    ];

    /// <summary>
    /// Only the maps are taken from the full school; the rest of the save stays as it was. The hour
    /// is set afterwards, because replacing the maps would discard it.
    /// </summary>
    private static Studio Open(Studio studio, int hour, int students = 0) => studio.Start(save =>
    {
        save.maps = CampusSaves.FullSchool(students).maps;
        save.maps[0].offLineHour = hour;
    });

    private static void AtTheirPosts(Studio studio)
    {
        // Copied to a list because Snap runs a frame, and a role arriving or leaving then could
        // change the dictionary during the loop.
        foreach (var (id, roles) in Campus.RoleDic.Where(kind => !Global.isStudentOrCustomer((int)kind.Key) && kind.Key != RoleID.SuGuan).ToList())
        {
            studio.Look(roles[0].Node.Position, CloseUp).Snap(id.ToString());
        }
    }

    /// <summary>
    /// Waits for a role whose CheckRole is a customer and whose RoleId has not been pictured, until
    /// three different ids are done. A second server with the same id is passed over.
    /// </summary>
    private static void Serving(Studio studio)
    {
        const int Counters = 3;
        HashSet<RoleID> seen = [];
        while (seen.Count < Counters)
        {
            studio.RunUntil(() => NextServer() is not null);
            // No frame runs between the wait and this call, so it finds the server that ended the
            // wait.
            var server = NextServer()!;
            seen.Add(server.RoleId);
            studio.Look(server.Node.Position, CloseUp).Run(1).Snap(server.RoleId.ToString());
        }

        Role? NextServer() => Campus.RoleDic.Values.SelectMany(roles => roles).FirstOrDefault(role => role.CheckRole is Customer && !seen.Contains(role.RoleId));
    }

    private static void KeepersMorning(Studio studio)
    {
        var keeper = (SuGuan)Campus.RolesOf(RoleID.SuGuan)[0];
        // The order has to follow the keeper's own routine, since each action is waited for only
        // after the one before has been pictured.
        foreach (var action in (SuGuanAction[])[SuGuanAction.ShuiJiao, SuGuanAction.XiShu, SuGuanAction.HanHuaEnd, SuGuanAction.LaShi])
        {
            // The camera is aimed after the three seconds, at where he stands by then.
            studio.RunUntil(() => keeper._curAction == action).Run(3).Look(keeper.Node.Position, CloseUp).Snap(action.ToString());
        }
    }

    private static void Bus(Studio studio)
    {
        var bus = Await<Car>(studio, "StudentBus");
        studio.RunUntil(() => bus.HasArrived).Run(4).Look(bus.Node.Position, Yard).Snap("students").RunUntil(() => !bus.HasArrived).Run(3);
        // Made directly instead of waiting for one to be sent. The camera is not moved, so this
        // bus is seen from the view set for the first.
        var troops = Spawner.GetInstance().CreateBus(Spawner.CarType.SoldierBus, roleNum: 8);
        studio.RunUntil(() => troops.HasArrived).Run(4).Snap("soldiers");
    }

    private static void CustomersCar(Studio studio)
    {
        var car = Await<Car>(studio, "CustomerCar");
        // One frame runs before Goal is read. The distance counts only once planning is over, and
        // filming starts with less than 30 left.
        studio.Step().Look(car.Goal, Yard).RunUntil(() => car is { IsPlanning: false, DistanceLeft: < 30 });
        Film(studio, "arriving", frames: 6, secondsApart: 0.8f);
        // This wait ends at once while HasArrived is false, so the car has to arrive during the
        // roughly five seconds filmed above.
        studio.RunUntil(() => !car.HasArrived);
        Film(studio, "leaving", frames: 6, secondsApart: 0.5f);
    }

    private static void TanksDay(Studio studio)
    {
        var tank = Await<Tank>(studio, "Tank");
        // Aims halfway between the two targets with a half height of 32, so one fixed camera
        // serves the whole shoot.
        studio.Look(Vector3.Lerp(tank.startPositionTarget.Position, tank.stopPositionTarget.Position, 0.5f), Yard + 6);
        studio.RunUntil(() => tank.State == Tank.TankState.InRun);
        Film(studio, "out", frames: 6, secondsApart: 1.4f);
        studio.RunUntil(() => tank.State == Tank.TankState.Use).Run(1).Snap("firing").RunUntil(() => tank.State == Tank.TankState.Worke);
        // Jumps the clock to 23:00, so the homeward pictures need no wait through the hours
        // between.
        TimeManager.GetInstance().SetHourAndMinute(23, 0);
        Film(studio, "home", frames: 6, secondsApart: 1.2f);
    }

    private static T Await<T>(Studio studio, string name)
        where T : Component
    {
        // Vehicles are looked up by name among the spawner's children. If the wait times out, the
        // message quotes the condition as written, not the vehicle's name.
        var vehicles = Spawner.GetInstance().Node;
        studio.RunUntil(() => vehicles.Find(name) is not null);
        return vehicles.Child(name).Require<T>();
    }

    private static void Film(Studio studio, string name, int frames, float secondsApart)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            // Runs before each picture, so the first comes secondsApart after the call. Snap adds
            // a frame of its own, and the names count from 1, as in arriving1.
            studio.Run(secondsApart).Snap(name + frame);
        }
    }
}
