using Ironbell.Content.Campus.Dressing;
using Ironbell.Content.Campus.Layout;
using Ironbell.Engine.Navigation;
using Ironbell.Simulation;

namespace Ironbell.Content.Campus.Scene;

/// <summary>Paints the ground for walkers and the lanes for vehicles from the campus plan.</summary>
public static class CampusNavigation
{
    private const float WallThickness = 0.6f;
    private const float LaneWidth = 2;

    /// <summary>Dearer than paths, so that nobody takes a short cut through a room or over a lawn without good reason.</summary>
    private const float FloorCost = 1.5f;

    private const float LawnCost = 4;

    /// <summary>Passers-by go round the parade ground rather than through the graduates' rows.</summary>
    private const float ParadeCost = 3;

    /// <summary>How far north of a car park's gates its aisle runs.</summary>
    private const float AisleOffset = 7.5f;

    /// <summary>How far south of a room the middle of its path lies.</summary>
    private const float PathOffset = 6;

    /// <summary>The walls of rooms not yet bought are closed too, so that a purchase never shuts anyone in.</summary>
    public static NavGrid Walking()
    {
        var bounds = Grounds.Fence with { South = Grounds.Pavement.South };
        var grid = new NavGrid(PathManager.WalkGraph, bounds, cellSize: 0.5f, clearance: 0.3f);
        grid.Open(Grounds.Fence.Grown(-1), LawnCost);
        grid.Open(Grounds.Pavement with { West = bounds.West, East = bounds.East });
        grid.Open(Grounds.ParadeGround, ParadeCost);
        foreach (var way in Grounds.Paths.Concat(Grounds.Doorsteps))
        {
            grid.Open(way);
        }

        foreach (var room in CampusPlan.Rooms)
        {
            grid.Open(room.Area, FloorCost);
        }

        foreach (var solid in CampusPlan.Rooms.SelectMany(Walls).Concat(Grounds.Landmarks).Concat(Surroundings.Solids))
        {
            grid.Block(solid);
        }

        return grid;
    }

    public static NavGrid DrivingIn() => Driving(PathManager.InPointGraph, gateOf: park => park.Doors.First());

    public static NavGrid DrivingOut() => Driving(PathManager.OutPointGraph, gateOf: park => park.Doors.Last());

    private static IEnumerable<Area> Walls(RoomSite room)
    {
        var (west, south, east, north) = room.Area;
        var halfDoor = room.Plan.DoorWidth / 2;
        float[] ends = [west, .. room.Doors.SelectMany(door => new[] { door.X - halfDoor, door.X + halfDoor }).Order(), east];
        Area[] lines =
        [
            new(west, south, west, north),
            new(east, south, east, north),
            new(west, north, east, north),
            .. ends.Chunk(2).Select(run => new Area(run[0], south, run[1], south)),
        ];
        return lines.Select(line => line.Grown(WallThickness / 2));
    }

    private static NavGrid Driving(string name, Func<RoomSite, Vector3> gateOf)
    {
        List<Area> lanes =
        [
            Area.Along(Places.RoadStart.Position, Places.RoadEnd.Position, LaneWidth),
            .. CampusPlan.Rooms.Where(room => room.Plan.Type == RoomType.TingCheChang).SelectMany(park => ParkLanes(park, gateOf(park))),
            .. TankLanes(CampusPlan.First(BuildingID.Lu_Tank)),
        ];
        var grid = new NavGrid(name, lanes.Aggregate((a, b) => a.Union(b)), cellSize: 1);
        lanes.ForEach(lane => grid.Open(lane));
        return grid;
    }

    private static IEnumerable<Area> ParkLanes(RoomSite park, Vector3 gate) =>
        park.Where(ItemID.TingCheWei).SelectMany(bay => Lanes(gate with { Z = Grounds.LaneZ }, bay.Position, crossingAt: gate.Z + AisleOffset));

    private static IEnumerable<Area> TankLanes(BuildingSite site) => Lanes(
        site.Rooms.SelectMany(room => room.Where(ItemID.TanKeCheKu)).Single().Position,
        site.Rooms.SelectMany(room => room.Where(ItemID.TanKeWei)).Single().Position,
        crossingAt: site.Area.South - PathOffset);

    /// <summary>A way that runs north or south from each end to a line, and along that line between them.</summary>
    private static IEnumerable<Area> Lanes(Vector3 start, Vector3 end, float crossingAt)
    {
        Vector3[] corners = [start, start with { Z = crossingAt }, end with { Z = crossingAt }, end];
        return corners.Zip(corners.Skip(1), (a, b) => Area.Along(a, b, LaneWidth));
    }
}
