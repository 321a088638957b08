using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation;

namespace Ironbell.Foundation.Tables;

public sealed partial class GameConfigManager
{
    /// <summary>The timetable of the current map.</summary>
    public Dictionary<TimeManager.ScheduleType, ActivitySchedule> ActivitySchedule => MapSchedule[Global.curMapID];

    /// <summary>The tasks of the current map.</summary>
    public Dictionary<int, TaskConfig> TaskConfig => MapTaskConfig[Global.curMapID];

    /// <summary>The achievements of the current map.</summary>
    public Dictionary<int, TaskConfig> AchievementDic => MapAchievementDic[Global.curMapID];

    public int GetRoomType(int rid) => RoomConfig[rid].type;

    /// <summary>The first timetable row that governs a room (0: the building's first room), or an empty row.</summary>
    public ActivitySchedule GetScheduleByBuildingId(int buildingID, int roomId = 0)
    {
        if (roomId == 0)
        {
            var roomIds = BuildingConfig[(BuildingID)buildingID].roomIds;
            if (roomIds.Length != 1)
            {
                Log.Warning($"建筑包含多个room: {buildingID}, 取第一个建筑, 如需要请指定");
            }

            roomId = roomIds[0];
        }

        var roomType = GetRoomType(roomId);
        foreach (var row in ActivitySchedule.Values)
        {
            if (row.impactRoomTypes.Contains(roomType))
            {
                return row;
            }
        }

        return new ActivitySchedule();
    }

    public List<RoleConfig> GetRoleConfigByBuildingID(int id) => [.. RoleConfig.Values.Where(role => role.targetBuildIds.Contains(id))];

    /// <summary>The seconds that one use of an item takes at a level, with what the other items of its room add.</summary>
    public float GetItemCheckTime(ItemData itemData, RoomData roomData, int returnLv)
    {
        var time = WorkTime(itemData.id, Math.Max(returnLv, 1));
        foreach (var other in roomData.items)
        {
            if (other != itemData && other.Lv > 0 && ItemConfig[other.id].interactID.Contains(itemData.id))
            {
                time += WorkTime(other.id, other.Lv);
            }
        }

        return time;
    }

    /// <summary>The seconds that one use of a placed item takes.</summary>
    public float GetItemCheckTime(Item item) =>
        GetItemCheckTime(GameDataManager.instance.GetItemData(item.Uid), GameDataManager.instance.GetRoomData(item.Uid)!, item.Lv);

    /// <summary>The same, sped up by the time buff of its building.</summary>
    public float GetItemCheckTime(uint itemUid) => GetItemCheckTime(GameManager.GetInstance().GetItem(itemUid)!) / TimeAddition(itemUid);

    public float TimeAddition(uint roomUid) => GameManager.GetInstance().GetRoom(roomUid)?.Parent.BuffFactor(SpecialAwardType.TimeBuff) ?? 1;

    private float WorkTime(int itemId, int level) => Global.SaveGetValue(ItemDataConfigDic[(ItemID)itemId], level - 1).time;
}
