using Ironbell.Guide.Tasks;
using Ironbell.Simulation;
using Ironbell.Simulation.Staff;
using static Ironbell.Foundation.Saves.GameDataManager;

namespace Ironbell.Campus.Staffing;

/// <summary>Keeps the buildings' staff lists in the save: it places those who come by themselves, hires (GuYong) and dismisses (JieGu).</summary>
public static class WorkManager
{
    /// <summary>The building index that leaves the choice of the building to this class.</summary>
    public const int AnyBuilding = -1;

    private static GameDataManager Save => GameDataManager.instance;

    private static Dictionary<RoleID, RoleConfig> Roles => GameConfigManager.instance.RoleConfig;

    public static void Init()
    {
        // Clearing the save runs this again, and one request must not hire twice.
        EventManager.OnGuYong.RemoveEventHandler(OnGuYong);
        EventManager.OnJieGu.RemoveEventHandler(OnJieGu);
        EventManager.OnJieGuCostHighest.RemoveEventHandler(OnJieGuCostHighest);
        EventManager.OnGuYong.AddEventHandler(OnGuYong);
        EventManager.OnJieGu.AddEventHandler(OnJieGu);
        EventManager.OnJieGuCostHighest.AddEventHandler(OnJieGuCostHighest);
    }

    public static int WorkerPosNum(int bid, int bidx, RoleID roleID) =>
        GameManager.GetInstance().GetBuilding((BuildingID)bid, bidx) is { } building ? workerPosNumInBuidling(building, Roles[roleID]) : 0;

    /// <summary>The posts of a role that is not hired: one for each of its items that has been bought.</summary>
    public static int workerPosNumInBuidling(Building building, RoleConfig roleConfig) => building.rooms
        .Where(room => room is { IsBuilt: true })
        .SelectMany(room => room.items)
        .Count(item => item.Lv != 0 && roleConfig.targetItemIds.Contains((int)item.id));

    /// <summary>Fills every post of the roles that need no hiring.</summary>
    public static void CheckWorker()
    {
        foreach (var role in Roles.Values.Where(role => !role.isNeedZhaoMu && !Global.isStudentOrCustomer(role.id)))
        {
            var workplaces = role.targetBuildIds.SelectMany(id => GameManager.GetInstance().GetBuildings((BuildingID)id));
            foreach (var building in workplaces.Where(building => building.IsBuilt))
            {
                var record = Save.GetBuildingData(building.Uid);
                var vacancies = workerPosNumInBuidling(building, role) - HiredIn(record, role.id);
                record.workers.AddRange(Enumerable.Repeat(role.id, Math.Max(0, vacancies)));
            }
        }
    }

    public static void OnGuYong(RoleID roleID, int bIdx)
    {
        var role = Roles[roleID];
        var records = Save.GetBuildingsData(role.targetBuildIds);
        if (bIdx == AnyBuilding)
        {
            if (!records.Exists(IsBuilt))
            {
                return;
            }

            bIdx = Math.Max(0, records.FindIndex(record => IsBuilt(record) && HiredIn(record, role.id) < PositionsIn(record, role)));
        }

        if (Save.GetMoney() >= role.guYongCost)
        {
            Save.CostMoney(role.guYongCost);
            records[bIdx].workers.Add(role.id);
            EventManager.OnEarnChanged.BroadCastEvent();
            TaskManager.instance.UpdateHireWorkerTask();
            RefreshStaffSigns(records[bIdx].id, bIdx);
        }
    }

    /// <summary>Dismisses the worker who was hired last.</summary>
    public static void OnJieGu(int[] bids, int bIdx)
    {
        var records = Save.GetBuildingsData(bids);
        var record = bIdx == AnyBuilding ? records.Where(IsBuilt).MaxBy(record => record.workers.Count(IsHired)) : records[bIdx];
        if (record is null || !record.workers.Exists(IsHired))
        {
            return;
        }

        var (role, index) = (record.workers.FindLast(IsHired), records.IndexOf(record));
        SendHome((RoleID)role, (BuildingID)record.id, index);
        record.workers.Remove(role);
        EventManager.OnEarnChanged.BroadCastEvent();
        RefreshStaffSigns(record.id, index);
    }

    /// <summary>Dismisses one worker of the dearest hired role that has somebody on the campus.</summary>
    public static void OnJieGuCostHighest()
    {
        var present = GameManager.GetInstance().RoleDic;
        var dearest = Roles.Values
            .Where(role => role.isNeedZhaoMu && Save.GetWorkerNumById(role.id) > 0)
            .Where(role => present.TryGetValue((RoleID)role.id, out var workers) && workers.Exists(worker => worker.Node.Active))
            .MaxBy(role => role.hourCost);
        if (dearest is not null)
        {
            OnJieGu(dearest.targetBuildIds, AnyBuilding);
        }
    }

    /// <summary>The last to come of those on duty in that very building.</summary>
    private static void SendHome(RoleID role, BuildingID bId, int bIdx)
    {
        var present = GameManager.GetInstance().RolesOf(role);
        for (var i = present.Length - 1; i >= 0; i--)
        {
            if (present[i] is Worker worker && worker.WorksIn(bId, bIdx) && worker.Dismissal())
            {
                return;
            }
        }
    }

    private static bool IsBuilt(BuildingData record) => record.isBuilt == 1;

    private static bool IsHired(int worker) => Roles[(RoleID)worker].isNeedZhaoMu;

    private static void RefreshStaffSigns(int bid, int bIdx)
    {
        EventManager.OnCheckLackWorker.BroadCastEvent();

        // The teachers are on the office's books, but their boards stand in the classrooms.
        var boardsIn = bid == (int)BuildingID.Office ? (int)BuildingID.Teaching : bid;
        foreach (var room in WorkTipsManager.instance.GetBuildRoom(boardsIn, bIdx).Where(room => room is { IsBuilt: true }))
        {
            room.PaiZiUpDate();
        }
    }
}
