/*
 * Numbers the campus's phrases and lists them for the text table. Each Of overload builds an Entry
 * from a block's first id and a number, and the entry takes two ids in a row, for the name and the
 * description. The config tables call the same Of methods for their keys, so these match what
 * Phrases yields.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Life;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Campus.Words;

/// <summary>Gives the names and descriptions of the campus their places in the text table.</summary>
public sealed class CampusWords : IPhraseSource
{
    /// <summary>
    /// The blocks must not overlap. Job numbers can run from 0 to 49, as 518000 + 2 * 49 + 1 =
    /// 518099, just before the periods; those have the same space before the map's 518200.
    /// </summary>
    private const int FirstJobId = 518000;
    private const int FirstPeriodId = 518100;
    private const int FirstItemId = 520000;

    public static Entry Map { get; } = new(
        new(518200, "Ironbell Academy", "铁钟军校", "鐵鐘軍校", "アイアンベル士官学校"),
        new(518201, "A seaside school for soldiers, sailors and pilots.", "培养陆海空三军学员的海滨军校。", "培養陸海空三軍學員的海濱軍校。", "陸・海・空の学生を育てる海辺の学校。"));

    public static Phrase MoreCustomers { get; } = new(518202, "Customers come more often", "顾客来得更频繁", "顧客來得更頻繁", "来客が増えます");

    public static Entry Of(Job job) => new(FirstJobId, (int)job.Role, job.Name, job.Description);

    public static Entry Of(Period period) => new(FirstPeriodId, (int)period.Id, period.Name, period.Description);

    /// <summary>
    /// The number is the count of kinds with a lower id, so the third lowest gets 2 and the ids
    /// 520004 and 520005. Adding a kind shifts the ids of those above it.
    /// </summary>
    public static Entry Of(ItemKind kind) => new(FirstItemId, ItemKinds.All.Count(other => other.Id < kind.Id), kind.Name, kind.Description);

    public IEnumerable<Phrase> Phrases()
    {
        IEnumerable<Entry> entries =
        [
            .. BuildingWords.All.Values,
            .. RoomWords.Own.Values,
            .. Job.All.Select(Of),
            .. Period.Timetable.Select(Of),
            Map,
            .. ItemKinds.All.Select(Of),
        ];
        // Added separately because it is a lone phrase without a description.
        return entries.SelectMany(entry => new[] { entry.Name, entry.Description }).Append(MoreCustomers);
    }
}
