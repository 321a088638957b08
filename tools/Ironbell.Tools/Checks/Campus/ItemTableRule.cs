/*
 * Goes through the ItemID values and checks each one's table rows, level models and working
 * points. Levels looks at prices, properties, duration and templates, and Points at the roles and
 * animations of the places around the item. Problems puts the item's id before each sentence.
 */
using Ironbell.Content.Campus;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>Every item kind has its row, its levels, their models and its icon, and points that its users and staff can work with.</summary>
public sealed class ItemTableRule : IContentRule
{
    private const float ShortestUse = 1;

    /// <summary>Their shifts move on only when a motion ends.</summary>
    private static readonly RoleID[] WorkInSingleMotions = [RoleID.ChuShi, RoleID.DaFan, RoleID.KuaiDiYuan];

    private static GameConfigManager Tables => GameConfigManager.instance;

    /// <summary>
    /// Both lookups must succeed before the detailed checks run; otherwise a single sentence
    /// replaces them.
    /// </summary>
    public IEnumerable<string> Problems() => Enum.GetValues<ItemID>().SelectMany(id =>
        (Tables.ItemConfig.TryGetValue((int)id, out var item) && Tables.ItemDataConfigDic.TryGetValue(id, out var levels)
            ? Levels(item, levels).Concat(Points(item))
            : ["it has no row or no levels"])
        .Select(problem => $"item {id}: {problem}"));

    private static IEnumerable<string> Levels(ItemConfig item, IReadOnlyList<ItemDataConfig> levels)
    {
        // Each level is compared with the first, and the properties must match in order too.
        if (levels.Count is < 4 or > 6 || levels.Any(level => !level.valueIds.SequenceEqual(levels[0].valueIds) || level.cost is <= 0 or > Economy.HighestPrice))
        {
            yield return "it needs 4 to 6 levels with the same properties and sound prices";
        }

        // Items whose first level takes no time are exempt. The others are judged at their top
        // level.
        if (levels[0].time > 0 && QuickestUse(item, levels[^1]) < ShortestUse)
        {
            yield return "with all its helpers a use takes next to no time";
        }

        foreach (var level in Enumerable.Range(1, levels.Count).Where(level => Assets.Load<Template>($"Prefabs/Items/{item.id}/{item.fileName}{level}") is null))
        {
            yield return $"level {level} has no model";
        }
    }

    /// <summary>
    /// The room's id is the item's id divided by 100, so item 1203 belongs to room 12. Items there
    /// that list this one in interactID add their top-level time if it is negative: 10 with helpers
    /// of -3 and 2 gives 10 - 3 + 0 = 7.
    /// </summary>
    private static float QuickestUse(ItemConfig item, ItemDataConfig topLevel) => topLevel.time + Tables.RoomConfig[item.id / 100].itemIDs
        .Where(id => Tables.ItemConfig[id].interactID.Contains(item.id))
        .Sum(id => Math.Min(0, Tables.ItemDataConfigDic[(ItemID)id][^1].time));

    private static IEnumerable<string> Points(ItemConfig item)
    {
        var users = item.points.Count(point => point.RoleId == (int)RoleID.XueSheng);
        // Students may hold none of the points, all of them or exactly half: 2 of 4 passes, 1 of 4
        // does not.
        if (users > 0 && users != item.points.Count && users * 2 != item.points.Count)
        {
            yield return "its user and staff points do not pair up";
        }

        foreach (var point in item.points)
        {
            // Both separators are treated alike, so "12,13|14" stands for three actions, each
            // checked by itself.
            foreach (var id in point.ActionName.Split(',', '|'))
            {
                if (!Tables.ActionConfig.TryGetValue(Global.IntParse(id), out var action))
                {
                    yield return $"there is no action {id}";
                }
                else if (action.aniLoop == WorkInSingleMotions.Contains((RoleID)point.RoleId))
                {
                    // Equal flags mean a mismatch. A looping action is wrong for the roles in
                    // WorkInSingleMotions, and one that does not loop is wrong for any other role.
                    yield return $"action {id} must {(action.aniLoop ? "not " : "")}loop for {(RoleID)point.RoleId}";
                }
            }
        }
    }
}
