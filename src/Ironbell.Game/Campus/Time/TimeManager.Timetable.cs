using System.Globalization;
using Ironbell.Engine.Animation;
using Ironbell.Simulation;

namespace Ironbell.Campus.Time;

// The daily timetable: what is open, what is in business, and the doors that follow it.
public sealed partial class TimeManager
{
    private const string Opening = "Opening";
    private const string DoorPath = Room.Interior + "/door";
    private const int Closed = -1;

    /// <summary>Which of its business windows each room type is in at this hour.</summary>
    private readonly Dictionary<RoomType, int> _businessDicByRoomType = [];
    private int _curMapID;

    public Dictionary<ScheduleType, Timeline> OpenTimeDic { get; } = [];

    public Dictionary<ScheduleType, List<Timeline>> BusinessTimeDic { get; } = [];

    private static Dictionary<ScheduleType, ActivitySchedule> Timetable => GameConfigManager.instance.ActivitySchedule;

    public void updateBusinessDic()
    {
        foreach (var (activity, row) in Timetable)
        {
            if (BusinessTimeDic[activity].Count > 0)
            {
                Array.ForEach(row.impactRoomTypes, type => _businessDicByRoomType[(RoomType)type] = WindowNow(BusinessTimeDic[activity]));
            }
        }
    }

    /// <param name="delay">Hours by which both ends of the opening time are moved.</param>
    public bool IsOpenedSchedule(ScheduleType type, int delay = 0) => OpenTimeDic[type].Holds(_hour, delay);

    public bool IsBusiness(int startTime, int endTime) => new Timeline(startTime, endTime).Holds(_hour);

    /// <param name="idx">The business window that holds the hour, or -1.</param>
    public bool IsBusiness(RoomType roomType, out int idx) => (idx = _businessDicByRoomType.GetValueOrDefault(roomType, Closed)) != Closed;

    /// <inheritdoc cref="IsBusiness(RoomType, out int)"/>
    public bool IsBusiness(int roomID, out int idx)
    {
        if (GameConfigManager.instance.RoomConfig.TryGetValue(roomID, out var room))
        {
            return IsBusiness((RoomType)room.type, out idx);
        }

        Log.Error("时间表没有找到房间ID：" + (RoomID)roomID);
        idx = 0;
        return false;
    }

    /// <param name="roomId">0 stands for the building's first room.</param>
    public bool IsBusinessSchedule(int buildingID, int roomId)
    {
        var tables = GameConfigManager.instance;
        var roomType = tables.GetRoomType(roomId == 0 ? tables.BuildingConfig[(BuildingID)buildingID].roomIds[0] : roomId);
        return roomType == (int)RoomType.SuShe || IsBusinessSchedule(LastActivityOf(roomType));
    }

    public bool IsBusinessSchedule(ScheduleType type)
    {
        if (type == ScheduleType.Default)
        {
            return true;
        }

        if (BusinessTimeDic.TryGetValue(type, out var windows))
        {
            return WindowNow(windows) != Closed;
        }

        Log.Info("时间表里没有类型:" + type);
        return false;
    }

    /// <summary>A door opens an hour early, closes an hour late, and never closes on anybody.</summary>
    public void CheckDoor()
    {
        foreach (var (activity, row) in Timetable)
        {
            var isDue = IsOpenedSchedule(activity, -1) || IsOpenedSchedule(activity, 1);
            var rooms = row.impactRoomTypes.SelectMany(type => GameManager.GetInstance().GetRoomsByType((RoomType)type));
            foreach (var room in rooms.Where(room => room.IsBuilt && room.Parent.IsBuilt))
            {
                room.Node.Find(DoorPath)?.AllBelow<Animator>().ForEach(leaf => leaf.Set(Opening, isDue || room.RoleNum > 0));
            }
        }
    }

    private static ScheduleType LastActivityOf(int roomType)
    {
        var found = ScheduleType.Default;
        foreach (var (activity, row) in Timetable)
        {
            found = row.impactRoomTypes.Contains(roomType) ? activity : found;
        }

        return found;
    }

    private int WindowNow(List<Timeline> windows)
    {
        for (var i = 0; i < windows.Count; i++)
        {
            if (windows[i].Holds(_hour))
            {
                return i;
            }
        }

        return Closed;
    }

    private void LoadTimetable()
    {
        if (_curMapID == (int)Global.curMapID)
        {
            return;
        }

        OpenTimeDic.Clear();
        BusinessTimeDic.Clear();
        _businessDicByRoomType.Clear();
        foreach (var (activity, row) in Timetable)
        {
            OpenTimeDic.Add(activity, Timeline.Parse(row.openCLoseTime));
            BusinessTimeDic.Add(activity, [.. row.businessTime.Select(Timeline.Parse)]);
        }

        _curMapID = (int)Global.curMapID;
    }

    /// <summary>A span of whole game hours, which wraps midnight when it ends before it starts.</summary>
    public readonly record struct Timeline(int startTime, int endTime)
    {
        public static Timeline AllDay => new(0, HoursPerDay);

        /// <summary>Reads a text such as "8~18".</summary>
        public static Timeline Parse(string text)
        {
            var ends = Array.ConvertAll(text.Split('~'), end => int.Parse(end, CultureInfo.InvariantCulture));
            return new Timeline(ends[0], ends[1]);
        }

        public bool Holds(int hour, int delay = 0)
        {
            var (hasBegun, hasEnded) = (hour >= startTime + delay, hour >= endTime + delay);
            return this == AllDay || (endTime < startTime ? hasBegun || !hasEnded : hasBegun && !hasEnded);
        }
    }
}
