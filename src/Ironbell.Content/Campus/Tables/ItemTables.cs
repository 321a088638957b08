/*
 * Turns the item kinds and acts into rows for three tables: one row per kind, one per kind and
 * level, and one per act. Enum values are written as integers and names as text keys from
 * CampusWords, while Economy works out the numbers of each level.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Words;
using Ironbell.Content.Tables;

namespace Ironbell.Content.Campus.Tables;

/// <summary>The item kinds, their levels and the actions at their points, as the game reads them.</summary>
public sealed class ItemTables : ITableSource
{
    /// <summary>In place of the ids of helped items, marks an item that helps the dormitory keeper.</summary>
    private const int HelpsKeeper = -1;

    public IEnumerable<GeneratedTable> Tables() =>
    [
        new("itemConfig", ItemKinds.All.Select(Row)),
        new("itemDataConfig", ItemKinds.All.SelectMany(Levels)),
        new("actionConfig", ActPlan.All.Select(Row)),
    ];

    /// <summary>
    /// A kind that speeds sweeping gets the marker -1 alone and its Helps list is left out;
    /// otherwise the ids come from Helps, which may be empty.
    /// </summary>
    private static ItemConfig Row(ItemKind kind) => new()
    {
        id = (int)kind.Id,
        name = CampusWords.Of(kind).Name.Key,
        des = CampusWords.Of(kind).Description.Key,
        icon = kind.Icon,
        fileName = kind.FileName,
        points = [.. kind.Points.Select(Row)],
        interactID = kind.SpeedsSweeping ? [HelpsKeeper] : [.. kind.Helps.Select(id => (int)id)],
    };

    /// <summary>
    /// The acts keep their order and are joined by a bar: acts 3 and 7 give "3|7".
    /// </summary>
    private static PointConfig Row(UsePoint point) => new()
    {
        RoleId = (int)point.Role,
        ActionName = string.Join('|', point.Acts.Select(act => (int)act)),
        WorkingObj = point.Held,
        AfterObj = point.HeldAfter,
    };

    private static IEnumerable<ItemDataConfig> Levels(ItemKind kind)
    {
        // Cost, merit and income depend on the room, so a kind must belong to exactly one room
        // kind: Single throws when none or several hold it. Several pieces in the same room are no
        // problem.
        var room = CampusPlan.RoomKinds.Single(room => room.Items.Any(item => item.Kind.Id == kind.Id));
        // Levels count from 1, so a kind with 3 levels yields rows for 1, 2 and 3. Both valueIds
        // and values follow the order of Gives and are paired by position.
        return Enumerable.Range(1, kind.Levels).Select(level => new ItemDataConfig
        {
            itemID = (int)kind.Id,
            valueIds = [.. kind.Gives.Select(gain => (int)gain.Property)],
            values = [.. kind.Gives.Select(gain => Economy.Amount(gain, level))],
            cost = Economy.Cost(room, level),
            time = Economy.Seconds(kind, level),
            merit = Economy.Merit(room, level),
            price = Economy.Income(room, level),
        });
    }

    private static ActionConfig Row(ActPlan action) => new()
    {
        id = (int)action.Act,
        aniName = action.Clip,
        aniLoop = action.Loops,
        sound = action.Sound,
        soundPos = (int)action.Cue,
    };
}
