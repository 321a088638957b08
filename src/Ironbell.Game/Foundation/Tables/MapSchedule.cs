namespace Ironbell.Foundation.Tables;

/// <summary>The daily timetable of one map.</summary>
public sealed record MapSchedule
{
    public int id { get; init; }
    public List<ActivitySchedule> schedule { get; init; } = [];
}
