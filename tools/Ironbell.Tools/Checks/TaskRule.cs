/*
 * Plays the tasks through on the data of a new school and reports those that pay nothing or cannot
 * be done. CarryOut changes the buildings it is given, and Problems hands the same list to each
 * task in turn, so a later task finds what earlier ones built or raised. The result therefore
 * depends on the order in which parseConfig yields the tasks.
 */
using Ironbell.Content.Campus;
using Ironbell.Guide.Tasks;

namespace Ironbell.Tools.Checks;

/// <summary>
/// Main tasks run strictly in order, so each must be possible in a school that has done no more than the tasks before it asked.
/// </summary>
public sealed class TaskRule : IContentRule
{
    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems()
    {
        var school = CampusSaves.NewSchool().maps[0].buildings;
        foreach (var (id, task) in TaskManager.parseConfig(Tables.TaskConfig))
        {
            if (Tables.TaskConfig[id] is not { awardType: (int)RewardType.money or (int)RewardType.diamond, awardValue: > 0 })
            {
                yield return $"task {id} pays neither money nor diamonds";
            }

            // A target of zero has to be refused first, since CarryOut would find zero of zero
            // candidates and call the task possible.
            if (task.targetValue <= 0 || !CarryOut(task, school))
            {
                yield return $"task {id} ({(TaskType)task.type} {string.Join(',', task.datas)}) cannot be reached when its turn comes";
            }
        }

        if (Tables.AchievementDic.Count < Config.ACHIEVEMENT_MAX_NUM)
        {
            yield return $"there are fewer than {Config.ACHIEVEMENT_MAX_NUM} achievements";
        }
    }

    /// <summary>Does in the school what the task asks, and says whether that was possible.</summary>
    private static bool CarryOut(TaskDomain task, List<BuildingData> school)
    {
        // Rooms of unbuilt buildings are left out, so a room task fails until its building stands.
        var rooms = school.Where(building => building.isBuilt == 1).SelectMany(building => building.rooms).ToList();
        var builtRooms = rooms.Where(room => room.isBuilt == 1);
        var bought = builtRooms.SelectMany(room => room.items).Where(item => item.Lv > 0);
        return task switch
        {
            BuildBuildingDomain build => Change(school.Where(building => building.id == build.buildingId), building => building.isBuilt = 1),
            BuildRoomDomain build => Change(rooms.Where(room => room.id == build.roomId), room => room.isBuilt = 1),
            LvUpItemDomain raise => raise.needLv <= (Tables.ItemDataConfigDic.GetValueOrDefault((ItemID)raise.itemID)?.Count ?? 0) && Change(
                builtRooms.Where(room => room.id == raise.roomID).SelectMany(room => room.items)
                    .Where(item => item.id == raise.itemID).OrderBy(item => item.Lv < raise.needLv),
                item => item.Lv = Math.Max(item.Lv, raise.needLv)),
            HireWorkerDomain hire => Tables.RoleConfig.GetValueOrDefault((RoleID)hire.roleId) is { isNeedZhaoMu: true } role
                && bought.Count(item => role.targetItemIds.Contains(item.id)) >= task.targetValue,
            CompleteEventDomain use => bought.Any(item => use.eventItemIDs.Contains((ItemID)item.id)),
            MissionCompleteDomain battle => Tables.m_LevelConfigDic.ContainsKey(battle.MissionId),
            UnLockMapDomain unlock => Tables.MapConfig.ContainsKey((MapID)unlock.targetMapId),
            _ => (TaskType)task.type is TaskType.Graduation or TaskType.RaidsCount,
        };

        bool Change<T>(IEnumerable<T> candidates, Action<T> change)
        {
            // The choice is fixed in a list before anything changes. When there are too few
            // candidates, those found are still changed and the answer is false.
            var chosen = candidates.Take(task.targetValue).ToList();
            chosen.ForEach(change);
            return chosen.Count == task.targetValue;
        }
    }
}
