/*
 * Compares each room's visit with the items that its students can use. Problems runs InRoom on
 * every room and puts the room's name before each finding. InRoom first matches the set of usable
 * items with the set of stops; if they differ, it reports just that, and otherwise AtStop examines
 * each stop's targets, ending and use.
 */
using Ironbell.Content.Campus.Life;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>Every room that students go to has a visit that comes to an end, and every item made for them is part of it.</summary>
public sealed class VisitRule : IContentRule
{
    private static readonly int[] Steps = [Visits.Stroll, Visits.Queue, Visits.Leave];

    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems() => Tables.RoomConfig.Values.SelectMany(room => InRoom(room).Select(problem => $"room {(RoomID)room.id}: {problem}"));

    private static IEnumerable<string> InRoom(RoomConfig room)
    {
        var usable = room.itemIDs.Where(id => Tables.ItemConfig[id].points.Any(point => point.RoleId == (int)RoleID.XueSheng)).ToHashSet();
        // BaoDao counts as visited without a row in the activity table.
        var isVisited = Tables.StudentActivity.ContainsKey((RoomType)room.type) || room.type == (int)RoomType.BaoDao;
        if (!isVisited || !Tables.EventConfig.TryGetValue((RoomID)room.id, out var visit))
        {
            // A room with neither an activity nor a usable item is left alone, even if it has a
            // visit.
            return isVisited || usable.Count > 0 ? ["it needs both an activity and a visit"] : [];
        }

        var stops = visit.events.ToDictionary(stop => stop.targetItemId);
        return usable.SetEquals(stops.Keys) && visit.startTargetItemIds.Count > 0 && visit.startTargetItemIds.All(stops.ContainsKey)
            ? stops.Values.SelectMany(stop => AtStop(stop, visit, stops).Select(problem => $"{(ItemID)stop.targetItemId} {problem}"))
            : ["the stops of its visit are not its usable items"];
    }

    private static IEnumerable<string> AtStop(ItemEventConfig stop, EventConfig visit, Dictionary<int, ItemEventConfig> stops)
    {
        List<int>[] ways = [stop.successTarget, stop.failedTarget];
        // Past this test each target is a step or a stop of this visit, so FailureEnds can take a
        // target that is no stop for an end.
        if (ways.Any(way => way.Count == 0 || !way.All(target => Steps.Contains(target) || stops.ContainsKey(target))))
        {
            yield return "leads nowhere";
        }
        else if (!FailureEnds(stop, stops, stops.Count))
        {
            yield return "has failure targets that run in a circle";
        }

        var condition = (RoleEventItemConditionType)stop.conditionType;
        if (condition == RoleEventItemConditionType.Default || !Enum.IsDefined(condition))
        {
            yield return "never ends";
        }

        // Being a failure target does not count as being led to.
        var isLedTo = visit.startTargetItemIds.Contains(stop.targetItemId) || stops.Values.Any(other => other.successTarget.Contains(stop.targetItemId));
        if (!isLedTo && !(condition == RoleEventItemConditionType.SleepTime && visit.isHaveIdle))
        {
            yield return "is never used";
        }
    }

    /// <summary>
    /// A way without repeats passes each stop once at most, so stops.Count calls are enough. With
    /// two stops, A to B to Leave counts 2, 1 and ends; A to B to A reaches 0 and fails.
    /// </summary>
    private static bool FailureEnds(ItemEventConfig stop, Dictionary<int, ItemEventConfig> stops, int hopsLeft) =>
        hopsLeft > 0 && stop.failedTarget.All(target => !stops.TryGetValue(target, out var next) || FailureEnds(next, stops, hopsLeft - 1));
}
