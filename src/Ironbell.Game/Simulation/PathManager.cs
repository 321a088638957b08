using Ironbell.Engine.Navigation;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation;

/// <summary>Knows the campus's named places, and hands out the routes to and through doors.</summary>
public sealed class PathManager : MonoSingletonAuto<PathManager>
{
    public const string WalkGraph = "Walk Graph";
    public const string InPointGraph = "InPoint Graph";
    public const string OutPointGraph = "OutPoint Graph";

    /// <summary>The door index that asks for the nearest door.</summary>
    public const int NearestDoor = -1;

    private const float FloodReach = 2;

    private readonly List<FlowField> m_FloodPaths = [];

    /// <summary>A door's in-point lies on the side from which one comes, its out-point on the inner side.</summary>
    public enum SeekDir
    {
        ToIn = 0,
        InToOut = 1,
        OutToIn = 2,
        ToOut = 3,
    }

    public static NavGrid WalkGrid => Navigator.Current[WalkGraph];

    public bool IsCalculated { get; private set; }

    public Node Gate { get; init; } = null!;

    public Node LeavePoint { get; init; } = null!;

    /// <summary>Where staff come and go.</summary>
    public Node WorkerPoint { get; init; } = null!;

    public Node BusSpawnerPoint { get; init; } = null!;

    public Node BusGetOffPoint { get; init; } = null!;

    public Node BusEndPoint { get; init; } = null!;

    public Node Park1StartPoint { get; init; } = null!;

    public Node Park1EndPoint { get; init; } = null!;

    public Node Park2StartPoint { get; init; } = null!;

    public Node Park2EndPoint { get; init; } = null!;

    public Node Graduation { get; init; } = null!;

    /// <summary>Where the instructor speaks.</summary>
    public Node JiaoGuanPoint { get; init; } = null!;

    /// <summary>The confetti of the graduation parade.</summary>
    public Node LiHua { get; init; } = null!;

    /// <summary>The barracks of the army, the navy and the air force.</summary>
    public IReadOnlyList<Node> StudentPoints { get; init; } = [];

    /// <summary>The command posts, in the same order.</summary>
    public IReadOnlyList<Node> ZhiHuiSuoPoints { get; init; } = [];

    public Dictionary<JunYingID, Node> StudentJunYingPointDict => field ??= ByService(StudentPoints);

    public Dictionary<JunYingID, Node> ZhiHuiSuoPointDict => field ??= ByService(ZhiHuiSuoPoints);

    /// <summary>The first of the points nearest on the ground; none of an empty list.</summary>
    public static Node? GetNearPoint(Node from, List<Node> points)
    {
        (Node? nearest, var least) = (null, float.PositiveInfinity);
        foreach (var point in points)
        {
            if (Global.GetDistanceOnYPlane(from.Position, point.Position) is var distance && distance < least)
            {
                (nearest, least) = (point, distance);
            }
        }

        return nearest;
    }

    public static Node GetRoleItemPoint(uint uid, SeekDir dir) => (GameManager.GetInstance().GetPoint(uid), dir) switch
    {
        ({ } point, SeekDir.ToIn) => point.walkPoint,
        ({ } point, SeekDir.ToOut) => point.actPoint,
        _ => GameManager.GetInstance().GetItem(uid)!.Node,
    };

    /// <summary>A way that is searched from wherever its walker stands.</summary>
    public static Route GetABPath(Vector3 to) => Route.Searched(to);

    /// <summary>A straight line, for passing a door.</summary>
    public static Route GetFakePath(Vector3 to) => Route.Straight(to);

    public Route GetFloodPath(Node to)
    {
        var door = to.Position;
        foreach (var flood in m_FloodPaths)
        {
            if (Global.GetDistanceOnYPlane(flood.Origin, door) < FloodReach)
            {
                return Route.Along(flood);
            }
        }

        Log.Info("没有找到FLood路径");
        return GetABPath(door);
    }

    public Route GetRoleBuildPath(Role role, SeekDir dir, int fixedIdx = NearestDoor)
    {
        var building = GameManager.GetInstance().GetBuilding(role.TargetUid)!;
        return DoorRoute(role, dir, fixedIdx, building.InPoints, building.OutPoints);
    }

    public Route GetRoleRoomPath(Role role, SeekDir dir, int fixedIdx = NearestDoor)
    {
        var room = GameManager.GetInstance().GetRoom(role.TargetUid)!;
        var route = DoorRoute(role, dir, fixedIdx, room.inPoints, room.outPoints);
        return dir == SeekDir.ToIn && role.RoleId == RoleID.Customer ? GetABPath(route.End) : route;
    }

    protected override void OnStart()
    {
        var doors = GameManager.GetInstance().GetBuildings().SelectMany(building => building.InPoints)
            .Concat(GameManager.GetInstance().GetRooms().SelectMany(room => room.inPoints));

        // A field is worked out when it is first walked, so none of them holds up the start.
        m_FloodPaths.AddRange(doors.Select(door => new FlowField(WalkGrid, door.Position)));
        Log.Info($"{m_FloodPaths.Count}个路径计算完毕");
        IsCalculated = true;
    }

    private static Dictionary<JunYingID, Node> ByService(IReadOnlyList<Node> points) =>
        points.Index().ToDictionary(point => JunYingID.Lu + point.Index, point => point.Item);

    private Route DoorRoute(Role role, SeekDir dir, int fixedIdx, List<Node> inPoints, List<Node> outPoints)
    {
        var points = dir is SeekDir.ToIn or SeekDir.OutToIn ? inPoints : outPoints;
        var door = fixedIdx == NearestDoor ? GetNearPoint(role.Node, points)! : points[fixedIdx];
        return dir switch
        {
            SeekDir.ToIn => GetFloodPath(door),
            SeekDir.ToOut => GetABPath(door.Position),
            _ => GetFakePath(door.Position),
        };
    }
}
