/*
 * Sends vehicles onto the campus when they are due, and builds the tank on request.
 * CountDownToTick calls SendBusIfDue and then, unless a guide is running, SendCarIfDue; these two
 * decide whether one is due and leave the sending to CreateBus and CreateCar. Buses are built anew
 * each time, whereas customer cars come from a pool when it has one, and PoolCar puts them back.
 * The list of cars in use limits how many more are sent.
 */
using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation.Vehicles;
using static Ironbell.Simulation.Vehicles.Car.EventType;

namespace Ironbell.Simulation;

// Buses, customers' cars and the tank.
public sealed partial class Spawner
{
    private const float ShortestCarDelay = 6;
    private const float LongestCarDelay = 18;

    /// <summary>A delay below this stands for none drawn.</summary>
    private const float NoDelay = 0.1f;

    private const int MostCustomersPerCar = 2;

    /// <summary>The maps up to this one share a privilege for more customers; the later ones each have their own.</summary>
    private const int LastEarlyMap = 2;

    private readonly Queue<Car> _carsPool = [];
    private readonly List<Car> _cars = [];
    /// <summary>
    /// Counted in steps of spawnerInterval rather than by the clock, so the wait stands still while
    /// the park is closed or a guide is running.
    /// </summary>
    private float _customerSpawnerTimer;
    private float _customerSpawnerTime;

    /// <summary>The first of today's enrolment windows that may still bring a bus.</summary>
    private int _busSpawnIdx;

    public enum CarType
    {
        StudentBus = 0,
        SoldierBus = 1,
        CustomerCar = 2,
    }

    public Dictionary<CarType, Template> CarPrefabDict { get; init; } = [];

    public Template TankPrefab { get; init; } = null!;

    public Car CreateBus(CarType carType, int roleNum)
    {
        var passenger = carType switch
        {
            CarType.StudentBus => RoleID.XueSheng,
            CarType.SoldierBus => RoleID.Soldier,
            _ => throw new ArgumentOutOfRangeException(nameof(carType), carType, null),
        };
        var (places, bus) = (PathManager.GetInstance(), Build(carType));
        bus.Init(passenger, roleNum, places.BusSpawnerPoint, [new(places.BusGetOffPoint, PassengerGetOff), new(places.BusEndPoint, DoNothing)]);
        return bus;
    }

    /// <summary>Sends a car of customers to one of the free bays, of which there must be one.</summary>
    public void CreateCar()
    {
        var bay = Dice.Pick(FreeBays());
        bay.StartItemWork(0);

        var car = _carsPool.TryDequeue(out var pooled) ? pooled : Build(CarType.CustomerCar);
        car.Node.Active = true;
        _cars.Add(car);

        var places = PathManager.GetInstance();
        var (start, end) = bay.Parent.Parent.id == BuildingID.Park1
            ? (places.Park1StartPoint, places.Park1EndPoint)
            : (places.Park2StartPoint, places.Park2EndPoint);
        // FixRotate runs at the bay before anyone gets off, and the money is added only after
        // WaitPeople.
        car.Init(RoleID.Customer, Dice.Range(1, MostCustomersPerCar + 1), start,
        [
            new(bay.Node, FixRotate), new(bay.Node, PassengerGetOff),
            new(null, WaitPeople), new(null, AddMoney), new(null, SwitchOutGraph),
            new(end, DoNothing),
        ]);
    }

    public void PoolCar(Car car)
    {
        // Leaving _cars makes room for another car in SendCarIfDue. The pool keeps no CarType, and
        // CreateCar reuses whatever it takes from it as a customer car, so only those belong here.
        car.Release();
        _cars.Remove(car);
        car.Node.Active = false;
        _carsPool.Enqueue(car);
    }

    public Tank GetTank() => Node.Add(TankPrefab()).Require<Tank>();

    /// <summary>A new day has begun.</summary>
    public void ResetAfterDayIdx() => _busSpawnIdx = 0;

    private static List<Item> FreeBays() => GameManager.GetInstance().GetParkItems().FindAll(bay => !bay.IsWorking);

    private static float DrawCarDelay()
    {
        var map = (int)Global.curMapID;
        var privilege = map <= LastEarlyMap ? StarAwardsType.CustomerFrequency : StarAwardsType.CustomerFrequencyCurMap;
        // Stars shorten the wait, and the added 1 avoids a division by zero on a map without any:
        // with a factor of 1, a draw of 12 gives 12 seconds at no stars and 4 at two.
        return Save.GetStarBuffFactor((int)privilege) * Dice.Range(ShortestCarDelay, LongestCarDelay) / (Save.GetStarByMap(map) + 1);
    }

    private Car Build(CarType type) => Node.Add(CarPrefabDict[type]()).Require<Car>();

    private void SendBusIfDue()
    {
        // A window below the index is done with: once window 0 has had its bus the index is 1, and
        // no bus comes before window 1 or the reset of a new day.
        if (!TimeManager.GetInstance().IsBusiness(RoomType.BaoDao, out var window) || window < _busSpawnIdx)
        {
            return;
        }

        var campus = GameManager.GetInstance();
        var freeBeds = campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng) - campus.GetRoleAmount(RoleID.XueSheng);
        if (freeBeds > 0)
        {
            // Only a bus that is sent moves the index, so while no bed is free, later ticks of the
            // same window try again.
            CreateBus(CarType.StudentBus, Math.Min(Config.BUS_MAX_NUM, freeBeds));
            _busSpawnIdx = window + 1;
        }
    }

    private void SendCarIfDue()
    {
        if (!TimeManager.GetInstance().IsBusiness(Config.PARK_OPEN_TIME[0], Config.PARK_OPEN_TIME[1]))
        {
            return;
        }

        if (_customerSpawnerTime < NoDelay)
        {
            _customerSpawnerTime = DrawCarDelay();
        }

        if (_customerSpawnerTimer < _customerSpawnerTime)
        {
            _customerSpawnerTimer += spawnerInterval;
            return;
        }

        _customerSpawnerTimer = _customerSpawnerTime = 0;
        // This also meets CreateCar's need for a free bay, as the count is never below 0. With two
        // cars out, three bays must be free; otherwise this turn is dropped and a new delay drawn.
        if (_cars.Count < FreeBays().Count)
        {
            CreateCar();
        }
    }
}
