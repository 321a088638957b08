namespace Ironbell.Content.Campus.Layout;

/// <summary>Everything between the buildings: the road in the south, the fence, the paths, the landmarks and the sea in the north.</summary>
public static class Grounds
{
    public const float GateX = 25;
    public const float GateWidth = 12;
    public const float DrivewayWidth = 8;

    /// <summary>The middle of the road's nearer lane, on which all traffic runs westwards.</summary>
    public const float LaneZ = -140;

    /// <summary>Where the shore lies; everything north of it is sea.</summary>
    public const float ShoreZ = 126;

    /// <summary>The line of the fence, which leaves the north side open to the sea.</summary>
    public static Area Fence { get; } = new(-186, -128, 220, ShoreZ);

    public static Area Pavement { get; } = new(-420, -135, 460, -129);

    public static Area Road { get; } = new(-420, -155, 460, -135);

    public static Area ParadeGround { get; } = new(36, -108, 70, -80);

    /// <summary>The paved ways, which people prefer to the lawns.</summary>
    public static IReadOnlyList<Area> Paths { get; } =
    [
        new(GateX - GateWidth / 2, -129, GateX + GateWidth / 2, 82),
        new(-172, -116, 214, -108),
        new(-172, -80, 214, -72),
        new(-82, -45, 214, -37),
        new(-82, -4, 214, 4),
        new(-82, 31, 214, 39),
        new(-172, 74, 214, 82),
        new(-172, -37, -74, -29),
        new(-180, 6, -74, 14),
        new(-172, 48, -74, 54),
        new(-82, -116, -74, 82),
        new(106, -80, 114, -37),
        new(106, -4, 114, 82),
        new(150, -45, 158, 4),
        new(206, -116, 214, 82),
    ];

    /// <summary>The short way from each door to the path in front of it.</summary>
    public static IEnumerable<Area> Doorsteps => CampusPlan.Rooms.SelectMany(room =>
        room.Doors.Select(door => new Area(door.X - room.Plan.DoorWidth / 2, door.Z - 2, door.X + room.Plan.DoorWidth / 2, door.Z)));

    /// <summary>The ways from the road, through gaps in the fence, to the car parks' gates.</summary>
    public static IEnumerable<Area> Driveways => CampusPlan.Rooms
        .Where(room => room.Plan.Type == RoomType.TingCheChang)
        .SelectMany(room => room.Doors)
        .Select(gate => new Area(gate.X - DrivewayWidth / 2, Road.North, gate.X + DrivewayWidth / 2, gate.Z));

    public static Spot BusStop { get; } = new(38, LaneZ, Spot.West);

    /// <summary>The watchdog's kennel, where the money to tap appears.</summary>
    public static Spot Kennel { get; } = new(42, -122, Spot.East);

    /// <summary>The barracks of army, navy and air force, each facing the way of its door.</summary>
    public static IReadOnlyList<Spot> Barracks { get; } = [new(98, -99), new(-158, 63), new(-112, 63)];

    public static IReadOnlyList<Spot> CommandPosts { get; } = [new(79, -100), new(-139, 62), new(-93, 62)];

    public static Vector2 KennelSize { get; } = new(7, 7);

    public static Vector2 BarracksSize { get; } = new(20, 12);

    public static Vector2 CommandPostSize { get; } = new(10, 10);

    /// <summary>The ground that the landmarks stand on.</summary>
    public static IEnumerable<Area> Landmarks =>
    [
        .. Barracks.Select(spot => spot.Cover(BarracksSize.X, BarracksSize.Y)),
        .. CommandPosts.Select(spot => spot.Cover(CommandPostSize.X, CommandPostSize.Y)),
        Kennel.Cover(KennelSize.X, KennelSize.Y),
    ];
}
