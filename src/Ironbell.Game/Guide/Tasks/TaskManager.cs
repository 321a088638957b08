/*
 * Parses the task and achievement tables into domains and keeps the current map's active lists
 * filled from them. ResetTask loads the tables and takes the lists of the current map, so it has
 * to run again when the map changes. Completing goes through complete, which moves an id from the
 * active list to the completed one and calls fresh to fill the gap. For main tasks fresh ends in
 * Recompute, so that a new task starts with its true progress.
 */
using Ironbell.Services;

namespace Ironbell.Guide.Tasks;

/// <summary>Keeps the map's active main task and achievements topped up from their tables. Awards are paid by whoever offers the claim.</summary>
public sealed partial class TaskManager : SingletonBase<TaskManager>
{
    /// <summary>On the first map, the claim of this task is the moment to ask for a rating.</summary>
    private const int RatingTaskId = 6;

    // Both are the save's own lists.
    private List<TaskData> _curTaskDatas = [];
    /// <summary>
    /// Edited in place by fresh and complete, so that the save sees each change; a copy here would
    /// lose them.
    /// </summary>
    private List<TaskData> _curAchiecementDatas = [];

    /// <summary>The red point has been raised since the last top-up.</summary>
    private bool _isHaveCompleted;

    public enum DataType { Task, Achievement }

    public Dictionary<int, TaskDomain> TaskDic { get; private set; } = [];

    public Dictionary<int, TaskDomain> AchievementDic { get; private set; } = [];

    private static MapData Map => GameDataManager.instance.GetMapData();

    public static Dictionary<int, TaskDomain> parseConfig(Dictionary<int, TaskConfig> dic) => dic.ToDictionary(row => row.Key, row => Parse(row.Value));

    /// <summary>
    /// With isFirst, only tables and lists are loaded; nothing is topped up, measured or broadcast
    /// until FreshTasks or a later reset.
    /// </summary>
    public void ResetTask(bool isFirst)
    {
        TaskDic = parseConfig(GameConfigManager.instance.TaskConfig);
        AchievementDic = parseConfig(GameConfigManager.instance.AchievementDic);
        (_curTaskDatas, _curAchiecementDatas) = (Map.tasks, Map.achievements);
        if (!isFirst)
        {
            FreshTasks();
            FreshAchievement();
        }
    }

    public void FreshTasks() => fresh(DataType.Task);

    public void FreshAchievement() => fresh(DataType.Achievement);

    /// <summary>
    /// The list is new but its TaskData are the active ones, so a value written to them reaches the
    /// save.
    /// </summary>
    public List<TaskData> GetCurTaskDataByType(TaskType type) => _curTaskDatas.FindAll(task => IsOfType(task, TaskDic, type));

    public List<TaskData> GetCurAchievementDataByType(TaskType type) => _curAchiecementDatas.FindAll(task => IsOfType(task, AchievementDic, type));

    /// <summary>
    /// The caller must first check that the task is active and reached, as ActiveTask.Claim does.
    /// Only complete tests it here; the reports and the rating prompt do not depend on its result.
    /// </summary>
    public void CompleteTask(int taskId)
    {
        UserBehavior.instance.AppendGetTaskAwardBehavior(taskId);
        complete(DataType.Task, taskId);
        NativeBridgeManager.GetPointData("2", "任务", $"{taskId}");
        if (taskId == RatingTaskId && Global.curMapID == MapID.JunShi)
        {
            Log.Info("展示好评弹窗");
            NativeBridgeManager.OpenRating();
        }

        ReportClaim(GameConfigManager.instance.TaskConfig[taskId]);
    }

    public void CompleteAchievement(int taskId) => complete(DataType.Achievement, taskId);

    protected override void Init() => ResetTask(isFirst: true);

    /// <summary>
    /// Update casts by this mapping, so each type must keep its domain class. Types without one of
    /// their own get the plain TaskDomain.
    /// </summary>
    private static TaskDomain Parse(TaskConfig row) => (TaskType)row.taskType switch
    {
        TaskType.BuildBuilding => new BuildBuildingDomain(row),
        TaskType.BuildRoom => new BuildRoomDomain(row),
        TaskType.LvUpItem => new LvUpItemDomain(row),
        TaskType.HireWorker => new HireWorkerDomain(row),
        TaskType.CompleteEvent => new CompleteEventDomain(row),
        TaskType.UnLockMap => new UnLockMapDomain(row),
        TaskType.TrainedSoldier => new TrainedSoldierDomain(row),
        TaskType.MissionComplete => new MissionCompleteDomain(row),
        _ => new TaskDomain(row),
    };

    /// <summary>
    /// An id that the table lacks counts as no type, so it is passed over instead of throwing.
    /// </summary>
    private static bool IsOfType(TaskData task, Dictionary<int, TaskDomain> table, TaskType type) =>
        table.TryGetValue(task.id, out var domain) && domain.type == (int)type;

    private static void ReportClaim(TaskConfig row)
    {
        var (map, star) = ((int)Global.curMapID, GameDataManager.instance.GetStarByMap((int)Global.curMapID));
        Log.Info(Global.StringBuilder("cur Star = ", star));
        Analytics.Attribute(
            Config.Event.pindle_game_task,
            ("taskid", $"{row.id}"), ("taskname", row.des), ("taskresult", 1), ("tasktype", "日常任务"), ("taskdesc", row.des),
            ("scene", map), ("star", star));
    }

    private void fresh(DataType dataType)
    {
        var (active, completed, table, wanted) = ListsOf(dataType);

        // A task that the table no longer has would hold its place for ever.
        foreach (var stale in active.FindAll(task => !table.ContainsKey(task.id)))
        {
            Log.Warning($"没有找到任务id：{stale.id}");
            // FindAll made a list of its own, so removing from the active one does not disturb the
            // loop.
            active.Remove(stale);
        }

        // Ids follow in the table's order. With ids 1 to 6, 1 and 2 completed, 3 active and three
        // wanted, 4 and 5 are added. A full list takes none, as Take accepts zero or less.
        var next = table.Keys.Except(completed).Except(active.Select(task => task.id)).Take(wanted - active.Count).ToList();
        active.AddRange(next.Select(id => new TaskData { id = id, value = 0 }));

        // Cleared before Recompute, so that a task already reached when it arrives can raise the
        // red point anew.
        _isHaveCompleted = false;
        if (dataType == DataType.Task)
        {
            Recompute();
        }
    }

    private void complete(DataType dataType, int taskId)
    {
        var (active, completed, table, _) = ListsOf(dataType);
        // An id that is not active or not reached changes nothing, so a second claim of the same
        // task finds nothing to complete.
        if (active.Find(task => task.id == taskId) is { } claimed && claimed.value >= table[taskId].targetValue)
        {
            active.Remove(claimed);
            // Must come before fresh, which would otherwise take the id for an open one and hand
            // the same task out again.
            completed.Add(taskId);
            fresh(dataType);
        }
    }

    /// <summary>
    /// The completed ids are read from the current map at each call, while the active lists are
    /// those taken by ResetTask.
    /// </summary>
    private (List<TaskData> Active, List<int> Completed, Dictionary<int, TaskDomain> Table, int Wanted) ListsOf(DataType dataType) => dataType switch
    {
        DataType.Task => (_curTaskDatas, Map.taskCompletedIds, TaskDic, Config.TASK_MAX_NUM),
        DataType.Achievement => (_curAchiecementDatas, Map.achievementCompletedIds, AchievementDic, Config.ACHIEVEMENT_MAX_NUM),
        _ => throw new ArgumentOutOfRangeException(nameof(dataType)),
    };
}
