/*
 * Reads the timetable's hour windows and checks each row by itself, then the main activities
 * together, then the assignment of room types. Window turns a text such as "8~12" into a pair of
 * hours, and the later steps work on those numbers.
 */
using static Ironbell.Campus.Time.TimeManager;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>The timetable fills the day, lets everyone wake, and governs each kind of room exactly once.</summary>
public sealed class TimetableRule : IContentRule
{
    private const int Day = 24;

    private static readonly ScheduleType[] MainActivities =
        [ScheduleType.XiShu, ScheduleType.ShuiJiao, ScheduleType.ChiFan, ScheduleType.ShangKe, ScheduleType.ZiYouHuoDong];

    public IEnumerable<string> Problems()
    {
        var rows = GameConfigManager.instance.ActivitySchedule;
        foreach (var (id, row) in rows)
        {
            // A window that ends before it starts runs past midnight, as "22~6" does.
            var wrapping = row.businessTime.Select(Window).Count(window => window.End < window.Start);
            var (opens, closes) = Window(row.openCLoseTime);
            // Opening hours may not wrap, not even for sleep: "22~6" gives 6 - 22 = -16, which is
            // below 2. Sleep must have a single business window, and that one must wrap.
            if (closes - opens < 2 || (id == ScheduleType.ShuiJiao ? wrapping != 1 || row.businessTime.Length != 1 : wrapping > 0))
            {
                yield return $"timetable {id}: it must open for two hours or more, and sleep alone must run past midnight";
            }
        }

        // An activity without a row is skipped here and shows up as uncovered hours below.
        var windows = MainActivities.Where(rows.ContainsKey).SelectMany(id => rows[id].businessTime).Select(Window);
        // Adding a day before the remainder handles wrapping: "22~6" gives (6 - 22 + 24) % 24 = 8
        // hours, namely 22, 23 and 0 to 5.
        var hours = windows.SelectMany(window => Enumerable.Range(window.Start, (window.End - window.Start + Day) % Day).Select(hour => hour % Day));
        // Sorted, the hours must be exactly 0 to 23, so a gap and a double booking both fail.
        if (!hours.Order().SequenceEqual(Enumerable.Range(0, Day)))
        {
            yield return "timetable: the main activities must cover every hour once";
        }

        foreach (var type in Enum.GetValues<RoomType>().Where(type => type != RoomType.Default))
        {
            // A count of 0 means that no row governs the type, and 2 or more that rows compete for
            // it.
            if (rows.Values.Count(row => row.impactRoomTypes.Contains((int)type)) != 1)
            {
                yield return $"timetable: {type} must belong to exactly one row";
            }
        }
    }

    /// <summary>An unreadable window is an empty one.</summary>
    private static (int Start, int End) Window(string text) =>
        text.Split('~') is [var start, var end] ? (Global.IntParse(start), Global.IntParse(end)) : default;
}
