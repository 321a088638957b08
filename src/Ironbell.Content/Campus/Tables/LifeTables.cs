/*
 * Supplies four tables: a single schedule row for the map that holds the whole timetable, one row
 * per job, and the rows that Activities and Visits provide themselves. The Row overloads convert a
 * period or a job, and take their texts as keys from CampusWords.
 */
using Ironbell.Content.Campus.Life;
using Ironbell.Content.Campus.Words;
using Ironbell.Content.Tables;

namespace Ironbell.Content.Campus.Tables;

/// <summary>The timetable, the staff and the students' habits, as the game reads them.</summary>
public sealed class LifeTables : ITableSource
{
    public IEnumerable<GeneratedTable> Tables() =>
    [
        new("schedule", new[] { new MapSchedule { id = (int)MapID.JunShi, schedule = [.. Period.Timetable.Select(Row)] } }),
        new("roleConfig", Job.All.Select(Row)),
        new("studentActivities", Activities.Rows),
        new("eventConfig", Visits.Rows),
    ];

    private static ActivitySchedule Row(Period period) => new()
    {
        id = (int)period.Id,
        name = CampusWords.Of(period).Name.Key,
        des = CampusWords.Of(period).Description.Key,
        impactRoomTypes = [.. period.Rooms.Select(room => (int)room)],
        openCLoseTime = Hours(period.Staffed),
        businessTime = [.. period.Windows.Select(Hours)],
    };

    /// <summary>
    /// A window from 6 to 8 becomes "6~8"; the staffed hours and the business windows share this
    /// form.
    /// </summary>
    private static string Hours(Range window) => $"{window.Start}~{window.End}";

    /// <summary>
    /// Several posts of one item kind are listed once, thanks to Distinct.
    /// </summary>
    private static RoleConfig Row(Job job) => new()
    {
        id = (int)job.Role,
        isNeedZhaoMu = job.IsHired,
        name = CampusWords.Of(job).Name.Key,
        des = CampusWords.Of(job).Description.Key,
        guYongCost = job.Fee,
        hourCost = job.Wage,
        targetBuildIds = [(int)job.Workplace.Id],
        targetItemIds = [.. job.Posts.Select(kind => (int)kind.Id).Distinct()],
    };
}
