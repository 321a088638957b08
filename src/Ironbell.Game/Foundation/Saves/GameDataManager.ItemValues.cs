/*
 * Adds up the property amounts that bought items give, read from the config row of each item's
 * level. Calls by uid first find the room and slot, then pass on to the overloads that work on
 * records: one sums an item with those acting on it, the other a whole room. Both take amounts
 * through AddValues and ask IsManned about live workers, so results change as staff move.
 */
using Ironbell.Simulation;
using Ironbell.Simulation.Staff;

namespace Ironbell.Foundation.Saves;

// What items do for a student's properties. Values come as new dictionaries from property id to amount.
public sealed partial class GameDataManager
{
    private const int NoProperty = -1;
    private const float WeakBelow = 100;

    public Dictionary<int, float> GetItemRealValue(uint itemUid) =>
        RoomOf(itemUid) is { } room && room.items.ElementAtOrDefault(Global.GetItemIdx(itemUid)) is { } item
            ? GetItemRealValue(room, item, Global.GetRoomUid(itemUid))
            : [];

    /// <summary>The item's own values, and those of the items in its room that act on it.</summary>
    public Dictionary<int, float> GetItemRealValue(RoomData room, ItemData item, uint roomUid)
    {
        var values = new Dictionary<int, float>();
        // AddValues reads the row at Lv - 1, so an item that is not bought must stop here.
        if (room.isBuilt == 0 || item.Lv <= 0)
        {
            return values;
        }

        // The item's own values count without asking for staff; only the others acting on it must
        // be manned.
        AddValues(values, item, times: 1);
        foreach (var (position, other) in room.items.Index())
        {
            if (other.Lv > 0 && ConfigOf(other).interactID.Contains(item.id) && IsManned(other, Global.GetItemUid(roomUid, position)))
            {
                AddValues(values, other, times: 1);
            }
        }

        return values;
    }

    /// <summary>
    /// A uid listed twice counts twice, and one that finds no item adds nothing.
    /// </summary>
    public Dictionary<int, float> GetItemsRealValue(IEnumerable<uint> itemUids) =>
        itemUids.SelectMany(GetItemRealValue).AggregateBy(value => value.Key, 0f, (sum, value) => sum + value.Value).ToDictionary();

    public Dictionary<int, float> GetRoomTotalItemValue(uint roomUid) => RoomOf(roomUid) is { } room ? GetRoomTotalItemValue(room, roomUid) : [];

    /// <param name="roomUid">With 0, items count whether they are manned or not.</param>
    public Dictionary<int, float> GetRoomTotalItemValue(RoomData room, uint roomUid)
    {
        var values = new Dictionary<int, float>();
        foreach (var (position, item) in room.items.Index())
        {
            if (item.Lv > 0 && (roomUid == 0 || IsManned(item, Global.GetItemUid(roomUid, position))))
            {
                var actsOn = ConfigOf(item).interactID;
                // An item that acts on others counts once for each bought target: an amount of 5
                // gives 10 with two targets and 0 with none.
                AddValues(values, item, actsOn.Length == 0 ? 1 : actsOn.Sum(id => room.items.Count(other => other.id == id && other.Lv > 0)));
            }
        }

        return values;
    }

    /// <summary>The care properties, from cleanliness to health, in which the students are weak on average.</summary>
    public List<int> GetMinProperty()
    {
        var students = GetMapData().students;
        return [.. Enumerable.Range(0, (int)StudentPropertyName.Study).Where(IsWeak)];

        // Comparing sums avoids a division: three students with 290 together are weak, as 290 <
        // 300, while without students 0 < 0 fails and nothing is weak.
        bool IsWeak(int property) => students.Sum(student => student.property.ElementAtOrDefault(property)) < WeakBelow * students.Count;
    }

    private static ItemConfig ConfigOf(ItemData item) => GameConfigManager.instance.ItemConfig[item.id];

    private static void AddValues(Dictionary<int, float> values, ItemData item, int times)
    {
        var row = LevelRowOf(item);
        // Ids and amounts pair by position, and a pair whose id is -1 is skipped.
        foreach (var (property, amount) in row.valueIds.Zip(row.values).Where(value => value.First != NoProperty))
        {
            values[property] = values.GetValueOrDefault(property) + amount * times;
        }
    }

    /// <summary>The item needs no staff, or somebody is at his post there.</summary>
    private static bool IsManned(ItemData item, uint itemUid)
    {
        // Points for students or customers are dropped, so an item with only those counts as
        // manned.
        var staff = ConfigOf(item).points.Select(point => point.RoleId).Where(role => !Global.isStudentOrCustomer(role)).ToList();
        return staff.Count == 0 || staff
            .SelectMany(role => GameManager.GetInstance().RoleDic.GetValueOrDefault((RoleID)role) ?? [])
            .Any(worker => worker is Worker { IsWorking: true, IsInPosition: true } && Global.GetItemUid(worker.TargetUid) == itemUid);
    }

    private RoomData? RoomOf(uint uid) => Global.IsRoom(uid) ? GetRoomData(uid) : null;
}
