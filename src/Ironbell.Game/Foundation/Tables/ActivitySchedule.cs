namespace Ironbell.Foundation.Tables;

/// <summary>One activity of a timetable.</summary>
public sealed record ActivitySchedule
{
    /// <summary>A <c>TimeManager.ScheduleType</c>.</summary>
    public int id { get; init; }

    public string name { get; init; } = "";
    public string des { get; init; } = "";

    /// <summary>The <see cref="RoomType"/> values that the activity governs.</summary>
    public int[] impactRoomTypes { get; init; } = [];

    /// <summary>The opening hours, as in "6~22".</summary>
    public string openCLoseTime { get; init; } = "";

    /// <summary>The business periods, each written like <see cref="openCLoseTime"/>.</summary>
    public string[] businessTime { get; init; } = [];
}
