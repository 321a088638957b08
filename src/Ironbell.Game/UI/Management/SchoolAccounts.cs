using Ironbell.Campus.Time;

namespace Ironbell.UI.Management;

/// <summary>Works out the rows of the statistics page from the save.</summary>
public static class SchoolAccounts
{
    private static GameDataManager Save => GameDataManager.instance;

    private static GameConfigManager Tables => GameConfigManager.instance;

    /// <summary>Every kind of which a building stands and which has opening hours; its unbuilt ones count towards the levels to be had.</summary>
    public static IEnumerable<SubBuidldingShouRuDomain> BuildingIncomes() =>
        from kind in Save.GetMapData().buildings.GroupBy(record => record.id)
        where Save.IsBuildingBuilt(kind.Key, out _)
        let rooms = kind.SelectMany(record => record.rooms).ToList()
        let hours = rooms.Select(room => Tables.GetScheduleByBuildingId(kind.Key, room.id).openCLoseTime).FirstOrDefault(text => text.Length > 0)
        where hours is not null
        let built = kind.Where(record => record.isBuilt == 1).SelectMany(record => record.rooms).Where(room => room.isBuilt == 1).ToList()
        select new SubBuidldingShouRuDomain(
            kind.Key,
            Tables.BuildingConfig[(BuildingID)kind.Key].name,
            Span(TimeManager.Timeline.Parse(hours)),
            built.Sum(Earn),
            built.Sum(Levels),
            rooms.Sum(TopLevels));

    public static IEnumerable<SubSuSheShouRuDomain> BedroomIncomes() =>
        from dormitory in Save.GetBuildingsData((int)BuildingID.Dormitory).Index()
        where dormitory.Item.isBuilt == 1
        from room in dormitory.Item.rooms.Index()
        where room.Item is { isBuilt: 1, id: (int)RoomID.BedRoom }
        select new SubSuSheShouRuDomain(Levels(room.Item), TopLevels(room.Item), Earn(room.Item), dormitory.Index, room.Index);

    /// <summary>The roles whose first work place stands and has a position for them.</summary>
    public static IEnumerable<SubWorkerDomain> Workers(IEnumerable<RoleConfig> roles)
    {
        foreach (var role in roles)
        {
            Save.GetBuildingAboutWorkers(role, out _, out var hired, out var positions, out var wages);
            if (positions > 0 && Save.GetBuildingsData(role.targetBuildIds) is [{ isBuilt: 1 } workplace, ..])
            {
                yield return new(role.id, role.name, WorkTime(workplace), wages, hired, positions);
            }
        }
    }

    /// <summary>From the earliest window's start to the latest one's end. A start at midnight gives way to the next window's.</summary>
    private static string WorkTime(BuildingData workplace)
    {
        var windows = Tables.GetScheduleByBuildingId(workplace.id, workplace.rooms[0].id).businessTime.Select(TimeManager.Timeline.Parse).ToList();
        var start = windows.Aggregate(0, (earliest, window) => earliest == 0 ? window.startTime : Math.Min(earliest, window.startTime));
        return windows.Count == 0 ? "" : Span(new(start, windows.Max(window => window.endTime)));
    }

    private static string Span(TimeManager.Timeline hours) => $"{hours.startTime}:00 - {hours.endTime}:00";

    private static float Earn(RoomData room) => Save.GetRoomEarn(room) * Global.MoneyAddition(room.id);

    private static int Levels(RoomData room) => room.items.Sum(item => item.Lv);

    private static int TopLevels(RoomData room) => room.items.Sum(item => Tables.ItemDataConfigDic[(ItemID)item.id].Count);

    /// <summary>The income (ShouRu) of a kind of building, with its levels bought and to be had.</summary>
    public readonly record struct SubBuidldingShouRuDomain(int id, string name, string openTime, float earn, int curLv, int maxLv);

    /// <summary>The income of one bedroom of a dormitory (SuShe).</summary>
    public readonly record struct SubSuSheShouRuDomain(int curLv, int curMaxLv, float earn, int targetBuilidIdx, int targetRoomIdx);

    /// <summary>The hourly wages of a role, with its workers and positions.</summary>
    public readonly record struct SubWorkerDomain(int id, string name, string workTime, float cost, int curCount, int maxCount);
}
