using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Cards;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Simulation.Customers;

/// <summary>A paying visitor, who comes by car, uses one of the school's businesses and drives off again.</summary>
public sealed class Customer : Role
{
    private static readonly RoomID[] Businesses =
        [RoomID.BackKitchenRoom, RoomID.ShopRoom, RoomID.DeliveryRoom, RoomID.ClinicRoom, RoomID.TuShuGuanRoom];

    private RE_Customer _visit = null!;

    public Car? DriverCar { get; private set; }

    /// <summary>Its row in the table of customer kinds.</summary>
    public int CustomerId { get; set; }

    public int Sex { get; set; }

    /// <summary>It has paid for something.</summary>
    public bool IsServed { get; internal set; }

    /// <summary>The kind of the least busy room that is open and staffed, or else the kitchen; 0 when there is not even that.</summary>
    public static RoomID GetBusinessRoom()
    {
        var campus = GameManager.GetInstance();
        List<Room> open =
        [
            .. Businesses.Where(kind => TimeManager.GetInstance().IsBusiness((int)kind, out _)).SelectMany(campus.GetRoomsByRoomId).Where(IsStaffed),
        ];
        if (open.Min() is not { } quietest)
        {
            return campus.GetMinRoleRoom(RoomID.BackKitchenRoom)?.id ?? 0;
        }

        if (open.Count(room => room.id == quietest.id) == 1)
        {
            quietest.WillEnterRoleNum++;
        }

        return quietest.id;
    }

    public override void Init()
    {
        base.Init();
        (IsInRoom, IsInSchool, DriverCar) = (false, false, null);
        SetObjectShow(EmptyHands);
    }

    public void SetCar(Car car)
    {
        DriverCar = car;
        _visit.SetOutSchoolTarget(car.Node);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CurrentRE = _visit = new RE_Customer(this);
        AI.SetPace(CardSystem.SpeedFactor * WalkingSpeed);
        RoleId = RoleID.Customer;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetRoomTarget(GetBusinessRoom());
        _visit.OnEnter();
    }

    private static bool IsStaffed(Room room) => room.IsBuilt && GameDataManager.instance.GetBuildingData(room.Parent.Uid).workers.Count > 0;
}
