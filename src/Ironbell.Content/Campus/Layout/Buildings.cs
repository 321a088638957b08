/*
 * Supplies the fixed building plans that CampusPlan sets down on the campus and that Job names as
 * workplaces. Each plan is built once, when the class is first used, and shared, so the three
 * dormitory sites hold the same object. A kind given a single room goes through BuildingPlan's
 * shorter constructor, which puts the room at the corner and includes it in the price; a kind
 * given a list sets its own offsets and inclusions. BuildingSite takes a room's index from its
 * position in that list, so reordering the list renumbers the rooms.
 */
using Ironbell.Content.Campus.Rooms;

namespace Ironbell.Content.Campus.Layout;

/// <summary>Every kind of building, with the price of its first instance.</summary>
public static class Buildings
{
    public static BuildingPlan Office { get; } = new(BuildingID.Office, 2_000, SchoolRooms.Office);

    public static BuildingPlan Register { get; } = new(BuildingID.Register, 1_000, SchoolRooms.Register);

    /// <summary>Two rows of rooms with a lane between them.</summary>
    public static BuildingPlan Dormitory { get; } = new(BuildingID.Dormitory, 4_000,
    [
        new(LivingRooms.Bedroom, 58, 0, IsIncluded: true),
        new(LivingRooms.Bathhouse, 29, 0, IsIncluded: true),
        new(LivingRooms.Lodge, 10, 0, IsIncluded: true),
        new(LivingRooms.Bedroom, 58, 35),
        new(LivingRooms.Bedroom, 29, 35),
        new(LivingRooms.Bedroom, 0, 35),
    ]);

    /// <summary>
    /// Both rooms are included, so the price covers the whole canteen. At the site with its corner
    /// at x 36, the dining hall's corner falls at 36 + 33 = 69.
    /// </summary>
    public static BuildingPlan Canteen { get; } = new(BuildingID.Canteen, 60_000,
    [
        new(LivingRooms.Kitchen, 0, 0, IsIncluded: true),
        new(LivingRooms.DiningHall, 33, 0, IsIncluded: true),
    ]);

    /// <summary>
    /// Only the first classroom comes with the price; the other three go by their own
    /// RoomPlan.Cost. For the site at x 36, steps of 31 put their corners at 67, 98 and 129, and
    /// BuildingSite.Area spans all four even before they are bought.
    /// </summary>
    public static BuildingPlan Teaching { get; } = new(BuildingID.Teaching, 3_000,
    [
        new(SchoolRooms.NavyClass, 0, 0, IsIncluded: true),
        new(SchoolRooms.ArmyClass, 31, 0),
        new(SchoolRooms.AirForceClass, 62, 0),
        new(SchoolRooms.Washroom, 93, 0),
    ]);

    public static BuildingPlan Clinic { get; } = new(BuildingID.Clinic, 4_000, ServiceRooms.Clinic);

    public static BuildingPlan Delivery { get; } = new(BuildingID.Delivery, 9_000, ServiceRooms.Delivery);

    public static BuildingPlan Shop { get; } = new(BuildingID.Shop, 1_500, ServiceRooms.Shop);

    public static BuildingPlan Library { get; } = new(BuildingID.TuShuGuan, 45_000, ServiceRooms.Library);

    public static BuildingPlan SwimmingHall { get; } = new(BuildingID.YouYongGuan, 150_000, ServiceRooms.SwimmingHall);

    /// <summary>
    /// CampusPlan.NameOf drops the underscore of such an id, so this site's node is named
    /// LuTiNeng_0.
    /// </summary>
    public static BuildingPlan Fitness { get; } = new(BuildingID.Lu_TiNeng, 1_000, ArmyGrounds.Fitness);

    public static BuildingPlan Obstacles { get; } = new(BuildingID.Lu_ZhangAi, 3_000, ArmyGrounds.Obstacles);

    public static BuildingPlan Combat { get; } = new(BuildingID.Lu_GeDou, 7_500, ArmyGrounds.Combat);

    public static BuildingPlan Range { get; } = new(BuildingID.Lu_SheJi, 16_000, ArmyGrounds.Range);

    public static BuildingPlan Artillery { get; } = new(BuildingID.Lu_PaoBing, 30_000, ArmyGrounds.Artillery);

    public static BuildingPlan Tanks { get; } = new(BuildingID.Lu_Tank, 80_000,
    [
        new(ArmyGrounds.TankDepot, 0, 0, IsIncluded: true),
        new(ArmyGrounds.TankRange, 29, 0, IsIncluded: true),
    ]);

    /// <summary>
    /// The two car parks share one room plan but have ids of their own, which lets their prices
    /// differ and makes each of them number 0 in CampusPlan.IndexOf.
    /// </summary>
    public static BuildingPlan WestCarPark { get; } = new(BuildingID.Park1, 1_200, ServiceRooms.CarPark);

    public static BuildingPlan EastCarPark { get; } = new(BuildingID.Park2, 25_000, ServiceRooms.CarPark);

    public static BuildingPlan Seamanship { get; } = new(BuildingID.Hai_ShuiShou, 55_000, NavyGrounds.Seamanship);

    public static BuildingPlan Diving { get; } = new(BuildingID.Hai_QianShui, 100_000, NavyGrounds.Diving);

    public static BuildingPlan Dock { get; } = new(BuildingID.Hai_MaTou, 150_000, NavyGrounds.Dock);

    public static BuildingPlan Warship { get; } = new(BuildingID.Hai_JunJian, 180_000, NavyGrounds.Warship);

    public static BuildingPlan GForce { get; } = new(BuildingID.Kong_KangXuan, 190_000, AirForceGrounds.GForce);

    public static BuildingPlan Parachutes { get; } = new(BuildingID.Kong_TiaoSan, 230_000, AirForceGrounds.Parachutes);

    public static BuildingPlan FlightControl { get; } = new(BuildingID.Kong_TaTai, 290_000, AirForceGrounds.FlightControl);

    public static BuildingPlan Airfield { get; } = new(BuildingID.Kong_JiChang, 480_000, AirForceGrounds.Airfield);
}
