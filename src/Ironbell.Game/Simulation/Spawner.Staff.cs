using Ironbell.Campus.Time;
using Ironbell.Simulation.Staff;
using static Ironbell.Campus.Time.TimeManager;

namespace Ironbell.Simulation;

// Calling the hired staff in when their hours begin.
public sealed partial class Spawner
{
    /// <summary>In the first hour of their duty the staff are still on their way, so a start then finds nobody at work.</summary>
    private const int RestoreDelay = 1;

    private const int LifeguardDelay = 1;

    private static readonly Dictionary<ScheduleType, RoleID[]> StaffTable = new()
    {
        [ScheduleType.BaoDao] = [RoleID.DengJiYuan],
        [ScheduleType.ChiFan] = [RoleID.ChuShi, RoleID.DaFan],
        [ScheduleType.ShangKe] = [RoleID.LaoShi],
        [ScheduleType.GouWu] = [RoleID.ShouYinYuan],
        [ScheduleType.KuaiDi] = [RoleID.KuaiDiYuan],
        [ScheduleType.YiSheng] = [RoleID.YiSheng],
        [ScheduleType.TuShuGuan] = [RoleID.TuShuGuan],
        [ScheduleType.Swim] = [RoleID.Swim],
    };

    /// <summary>Calls in one hired worker of a role who is missing; false if none is.</summary>
    public bool CreateWorker(RoleID roleID)
    {
        var records = WorkplacesOf(roleID);
        for (var index = 0; index < records.Count; index++)
        {
            var record = records[index];
            var present = GameManager.GetInstance().GetWorkerAmountInBuilding(roleID, (BuildingID)record.id, index);
            if (present < GameDataManager.HiredIn(record, (int)roleID) && HasFreePost(roleID, record, index))
            {
                CreateWorker(roleID, record.id, index, isWorking: false);
                return true;
            }
        }

        return false;
    }

    /// <param name="isWorking">It begins beside its post, instead of walking in.</param>
    public void CreateWorker(RoleID id, int workBId, int workBIdx, bool isWorking)
    {
        var worker = (Worker)CreateRole(id);
        (worker.WorkBuildingId, worker.WorkBuildingIdx) = ((BuildingID)workBId, workBIdx);
        if (isWorking)
        {
            worker.InitBySaveData();
        }
        else
        {
            worker.Init();
        }
    }

    /// <summary>Puts every hired worker of a role at its post, one a frame.</summary>
    public IEnumerator<Wait> CreateWorkerRoutine(RoleID roleID)
    {
        foreach (var (index, record) in WorkplacesOf(roleID).Index())
        {
            for (var left = GameDataManager.HiredIn(record, (int)roleID); left > 0 && HasFreePost(roleID, record, index); left--)
            {
                CreateWorker(roleID, record.id, index, isWorking: true);
                yield return Wait.NextFrame;
            }
        }
    }

    private static List<BuildingData> WorkplacesOf(RoleID role) => Save.GetBuildingsData(GameConfigManager.instance.RoleConfig[role].targetBuildIds);

    /// <summary>More teachers can be hired than the office has desks. They stay at home, and must not hold up everybody after them.</summary>
    private static bool HasFreePost(RoleID role, BuildingData record, int index) =>
        record.isBuilt == 1 && Worker.FindPost(role, GameManager.GetInstance().GetBuilding((BuildingID)record.id, index)!) is not null;

    private static RoleID[] StaffOnDuty(ScheduleType schedule, int delay) =>
        StaffTable.TryGetValue(schedule, out var roles) && TimeManager.GetInstance().IsOpenedSchedule(schedule, delay) ? roles : [];

    private IEnumerator<Wait> RestoreStaff()
    {
        foreach (var role in GameConfigManager.instance.ActivitySchedule.Keys.SelectMany(schedule => StaffOnDuty(schedule, RestoreDelay)))
        {
            yield return Wait.For(CreateWorkerRoutine(role));
        }
    }

    private bool TryHire()
    {
        foreach (var schedule in GameConfigManager.instance.ActivitySchedule.Keys)
        {
            foreach (var role in StaffOnDuty(schedule, schedule == ScheduleType.Swim ? LifeguardDelay : 0))
            {
                if (CreateWorker(role))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
