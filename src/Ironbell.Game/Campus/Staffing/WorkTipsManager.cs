using Ironbell.Simulation;

namespace Ironbell.Campus.Staffing;

/// <summary>Sums up a room's hired staff, and finds buildings in the scene even before the <see cref="GameManager"/> has indexed them.</summary>
public sealed class WorkTipsManager : SingletonBase<WorkTipsManager>
{
    /// <summary>The first rooms of the teaching building are its classrooms.</summary>
    public const int Classrooms = 3;

    private List<Building> _sceneBuildings = [];

    public LvUpStaffDomain curStaffDomain { get; private set; }

    /// <summary>The teachers' posts: one for each classroom that is built.</summary>
    public int BuiltClassrooms => GetBuildRoom((int)BuildingID.Teaching, 0).Take(Classrooms).Count(room => room.IsBuilt);

    public LvUpStaffDomain GetCurRoomWorker(int bId, int bIdx, int rIdx)
    {
        CreateStaffDomain(bId, bIdx, rIdx);
        return curStaffDomain;
    }

    public void CreateStaffDomain(int bId, int bIdx, int rIdx) => curStaffDomain = EmployerOf(bId, bIdx, rIdx) is { } employer
        ? LvUpStaffDomain.Of(employer, postsAreClassrooms: bId == (int)BuildingID.Teaching)
        : default;

    public Building? GetBuilding(int bId, int bIdx)
    {
        if (!_sceneBuildings.FirstOrDefault().IsAlive())
        {
            _sceneBuildings = Stage.Current.Scenes.FindActive(GameManager.RootName)?.AllBelow<Building>(includeInactive: true) ?? [];
        }

        return _sceneBuildings.Find(building => (int)building.id == bId && building.Index == bIdx);
    }

    public List<Room> GetBuildRoom(int bId, int bIdx) => GetBuilding(bId, bIdx)?.rooms ?? [];

    public Room? GetRoomData(int bId, int bIdx, int rIdx) => GetBuildRoom(bId, bIdx).ElementAtOrDefault(rIdx);

    /// <summary>The building on whose books a room's staff is: its own, but the teachers' for a classroom.</summary>
    public static BuildingData? EmployerOf(int bId, int bIdx, int rIdx)
    {
        var (save, tables) = (GameDataManager.instance, GameConfigManager.instance);
        if (save.GetRoomData(bId, bIdx, rIdx) is not { } room)
        {
            return null;
        }

        var isClassroom = tables.GetRoomType(room.id) == (int)RoomType.JiaoShi;
        return isClassroom && save.GetBuildingsData(tables.RoleConfig[RoleID.LaoShi].targetBuildIds) is [var office, ..]
            ? office
            : save.GetBuildingData(bId, bIdx);
    }

    protected override void Init()
    {
    }
}
