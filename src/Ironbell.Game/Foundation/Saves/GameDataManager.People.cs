using System.Runtime.InteropServices;

namespace Ironbell.Foundation.Saves;

public sealed partial class GameDataManager
{
    // The one room of the teaching building that is no classroom, and so needs no teacher.
    private const int SchoolWashroomIndex = 3;

    /// <param name="isHaveWork">Whether a building of the kind, up to the first built one, has a worker.</param>
    public bool IsBuildingBuilt(int bid, out bool isHaveWork)
    {
        isHaveWork = false;
        foreach (var building in GetBuildingsData(bid))
        {
            isHaveWork |= building.workers.Count > 0;
            if (building.isBuilt == 1)
            {
                return true;
            }
        }

        return false;
    }

    public int GetBuildingWorkerNum(int bid) => GetBuildingsData(bid).Sum(building => building.isBuilt == 1 ? building.workers.Count : 0);

    public int GetWorkerNumById(int roleId)
    {
        var count = 0;
        foreach (var building in GetBuildingsData(GameConfigManager.instance.RoleConfig[(RoleID)roleId].targetBuildIds))
        {
            count += building.isBuilt == 1 ? HiredIn(building, roleId) : 0;
        }

        return count;
    }

    /// <summary>How a role is staffed: its built work places, the workers hired, the positions there are, and the hourly wages.</summary>
    public void GetBuildingAboutWorkers(RoleConfig config, out int builtBuildingCount, out int curWorker, out int sumWorker, out float sumCost)
    {
        var built = GetBuildingsData(config.targetBuildIds).FindAll(building => building.isBuilt == 1);
        builtBuildingCount = built.Count;
        curWorker = built.Sum(building => HiredIn(building, config.id));
        sumWorker = built.Sum(building => building.id == (int)BuildingID.Office ? TeacherPositions() : PositionsIn(building, config));
        sumCost = config.hourCost * curWorker;
    }

    /// <summary>Whether the first building of a kind is built or staffed on any unlocked map.</summary>
    public bool IsUnlockBuilding(int buildingID) => _data.maps.Exists(map =>
        map.isUnLocked == 1 && map.buildings.Find(building => building.id == buildingID) is { isBuilt: 1 } or { workers.Count: > 0 });

    public void UpdateStudentData(uint registerUid, List<float> property, int sex)
    {
        var students = GetMapData().students;
        var index = IndexOfStudent(registerUid);
        if (index < 0)
        {
            students.Add(new StudentData { registerUid = registerUid, property = property, sex = sex });
        }
        else
        {
            (students[index].property, students[index].sex) = (property, sex);
        }
    }

    public void RemoveStudent(uint registerUid)
    {
        if (IndexOfStudent(registerUid) is >= 0 and var index)
        {
            GetMapData().students.RemoveAt(index);
        }
    }

    public void UpdateSoldierData(int id, float trainingValue) =>
        GetMapData().soldiers.Find(soldier => soldier.id == id)?.trainingValue = trainingValue;

    public bool IsUnlockAllCustomer() => _data.customerUnLockList.Count == GameConfigManager.instance.CustomerConfigs.Count;

    internal static int HiredIn(BuildingData building, int roleId) => CollectionsMarshal.AsSpan(building.workers).Count(roleId);

    /// <summary>The posts of a hired role: one for each of its points on the items that have been bought.</summary>
    internal static int PositionsIn(BuildingData building, RoleConfig role) => (
        from itemId in role.targetItemIds
        from room in building.rooms
        where room.isBuilt != 0
        from item in room.items
        where item.id == itemId && item.Lv > 0
        select GameConfigManager.instance.ItemConfig[itemId].points.Count(point => point.RoleId == role.id)).Sum();

    // Teachers are hired at the office, one for each built classroom.
    private int TeacherPositions() =>
        GetBuildingData((int)BuildingID.Teaching, 0).rooms.Where((room, index) => room.isBuilt == 1 && index != SchoolWashroomIndex).Count();

    private int IndexOfStudent(uint registerUid)
    {
        var students = GetMapData().students;
        for (var i = 0; i < students.Count; i++)
        {
            if (students[i].registerUid == registerUid)
            {
                return i;
            }
        }

        return -1;
    }
}
