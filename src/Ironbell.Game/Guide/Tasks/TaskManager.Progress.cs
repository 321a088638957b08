/*
 * Brings the progress of active tasks up to date and raises the red point when one reaches its
 * target. Apart from UpdateTrainedSoldier, which writes to achievements, the public methods hand
 * the generic Update a function from the last progress to the new one. Kinds measured from the
 * game's state can be run again at will, and Recompute does so after each top-up of main tasks.
 * Kinds that add to the last progress must be called once per happening, so Recompute leaves them
 * out.
 */
using Ironbell.Battle.Levels;
using Ironbell.Campus;
using Ironbell.Simulation;

namespace Ironbell.Guide.Tasks;

// The progress of the main task: measured on the campus, or counted as things happen.
public sealed partial class TaskManager
{
    public void UpdateBuildBuildingTask() => Update<BuildBuildingDomain>(TaskType.BuildBuilding, (task, last) =>
        GameManager.GetInstance().GetBuildings((BuildingID)task.buildingId) is [_, ..] buildings
            ? buildings.Count(building => building.IsBuilt)
            : Unmeasured(task, $"buildingId: {(BuildingID)task.buildingId}", last));

    public void UpdateBuildRoomTask() => Update<BuildRoomDomain>(TaskType.BuildRoom, (task, last) => SumOverRooms(task, task.roomId, last, _ => 1));

    /// <summary>
    /// Two rooms in service with 3 and 1 matching items at needLv or above give a progress of 4.
    /// </summary>
    public void UpdateLvUpItemTask() => Update<LvUpItemDomain>(TaskType.LvUpItem, (task, last) =>
        SumOverRooms(task, task.roomID, last, room => room.items.Count(item => (int)item.id == task.itemID && item.Lv >= task.needLv)));

    public void UpdateHireWorkerTask() =>
        Update<HireWorkerDomain>(TaskType.HireWorker, (task, _) => GameDataManager.instance.GetWorkerNumById(task.roleId));

    public void UpdateUnLockMap() =>
        Update<UnLockMapDomain>(TaskType.UnLockMap, (task, _) => GameDataManager.instance.GetMapData(task.targetMapId).isUnLocked);

    public void UpdateMissionCompleteTask() => Update<MissionCompleteDomain>(TaskType.MissionComplete, (task, _) =>
        LeveDesignManager.instance.GetLevelState(task.MissionId) is { isFinished: true } ? 1 : 0);

    /// <summary>
    /// Graduation reads the map's own total and ignores the value. RaidsCount adds it, so 2 and a
    /// value of 1 make 3; other types are set to it.
    /// </summary>
    public void UpdateNormalTask(TaskType type, int value) => Update<TaskDomain>(type, (_, last) => type switch
    {
        TaskType.Graduation => Map.graduationNum,
        TaskType.RaidsCount => last + value,
        _ => value,
    });

    public void UpdateCompleteEventTask(int itemID)
    {
        // Every use of every item comes here, so nothing is allocated unless a task is counting.
        foreach (var task in _curTaskDatas)
        {
            if (IsOfType(task, TaskDic, TaskType.CompleteEvent))
            {
                // One call serves all CompleteEvent tasks, so the loop must stop here or a use
                // would count once per task.
                CountUse((ItemID)itemID);
                return;
            }
        }
    }

    public void UpdateTrainedSoldier(int soldLv)
    {
        foreach (var achievement in GetCurAchievementDataByType(TaskType.TrainedSoldier))
        {
            // With a soldierLv of 3, soldiers of level 2, 3 and 5 add 0, 1 and 1.
            achievement.value += soldLv >= ((TrainedSoldierDomain)AchievementDic[achievement.id]).soldierLv ? 1 : 0;
        }
    }

    private static int SumOverRooms(TaskDomain task, int roomId, int last, Func<Room, int> count) =>
        GameManager.GetInstance().GetRoomsByRoomId((RoomID)roomId) is [_, ..] rooms
            ? rooms.Where(room => room.IsInService).Sum(count)
            : Unmeasured(task, $"roomID: {(RoomID)roomId}", last);

    /// <summary>
    /// Keeps the last progress when the campus has nothing of that kind at all, where a plain count
    /// would set it back to 0.
    /// </summary>
    private static int Unmeasured(TaskDomain task, string missing, int last)
    {
        Log.Warning($"任务-id:{task.taskId}没有找到房间 + {missing}");
        return last;
    }

    private void CountUse(ItemID item) =>
        Update<CompleteEventDomain>(TaskType.CompleteEvent, (task, last) => task.eventItemIDs.Contains(item) ? last + 1 : last);

    private void Recompute()
    {
        UpdateBuildBuildingTask();
        UpdateBuildRoomTask();
        UpdateLvUpItemTask();
        UpdateHireWorkerTask();
        UpdateUnLockMap();
        UpdateMissionCompleteTask();
        UpdateNormalTask(TaskType.Graduation, 1);
        // A reached task has already raised the red point and refreshed the window through Update.
        // Otherwise the point is lowered here, and the window refreshed even if no task is left.
        if (!_isHaveCompleted)
        {
            EventManager.OnTaskRedPointShow.BroadCastEvent(false);
            EventManager.OnRefreshTaskUI.BroadCastEvent();
        }
    }

    /// <param name="progress">From a task and its last progress to its new one.</param>
    private void Update<TDomain>(TaskType type, Func<TDomain, int, int> progress)
        where TDomain : TaskDomain
    {
        var tasks = GetCurTaskDataByType(type);
        foreach (var task in tasks)
        {
            // The cast relies on Parse making a TDomain for this task type; a new type must be
            // added in both places.
            var domain = (TDomain)TaskDic[task.id];
            task.value = progress(domain, task.value);
            // The flag lets the red point be raised once per top-up, however often progress is
            // measured.
            if (task.value >= domain.targetValue && !_isHaveCompleted)
            {
                _isHaveCompleted = true;
                EventManager.OnTaskRedPointShow.BroadCastEvent(true);
            }
        }

        if (tasks.Count > 0)
        {
            EventManager.OnRefreshTaskUI.BroadCastEvent();
        }
    }
}
