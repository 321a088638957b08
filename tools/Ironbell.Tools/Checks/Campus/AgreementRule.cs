/*
 * Walks the built scene and the save's map data side by side, from buildings to rooms to items,
 * and compares the ids at each step with the configuration tables. Records are paired by position,
 * so a level is entered only once the ids above it are known to agree. The two Compare overloads
 * handle a building and a room, the first calling the second for its rooms. Points have no
 * counterpart in the save here and are compared with the item table alone.
 */
using Ironbell.Campus;
using Ironbell.Content.Campus.Scene;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>The scene, the shipped tables and the initial save hold the same buildings, rooms, items and points in the same order.</summary>
public sealed class AgreementRule : IContentRule
{
    /// <summary>
    /// The two limits are tested differently: a building index of 15 is already reported, whereas
    /// 15 points still pass and 16 do not.
    /// </summary>
    private const int MostInstances = 15;
    private const int MostPoints = 15;

    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems()
    {
        var buildings = CampusScene.Build().AllBelow<Building>(includeInactive: true);
        var records = GameDataManager.instance.GetMapData().buildings;
        // Zip pairs by position and stops at the shorter list, so going on after a mismatch would
        // compare unrelated buildings. Inactive buildings are included in the comparison.
        if (!buildings.Select(building => (int)building.id).SequenceEqual(records.Select(record => record.id)))
        {
            return ["the scene's buildings are not those of the initial save"];
        }

        return buildings.Zip(records, Compare).SelectMany(problems => problems);
    }

    private static IEnumerable<string> Compare(Building building, BuildingData record)
    {
        if (building.Index >= MostInstances)
        {
            yield return $"{building.Node.Name}: too many buildings of its kind";
        }

        var rooms = building.rooms.Select(room => (int)room.id).ToList();
        // A building without a row counts as one with no rooms, so it passes only if the scene and
        // the save have none either.
        if (!rooms.SequenceEqual(record.rooms.Select(room => room.id)) || !rooms.SequenceEqual(Tables.BuildingConfig.GetValueOrDefault(building.id)?.roomIds ?? []))
        {
            yield return $"{building.Node.Name}: its rooms differ between the scene, buildingConfig and the initial save";
            // The rooms can no longer be paired, so nothing below this building is compared.
            yield break;
        }

        foreach (var problem in building.rooms.Zip(record.rooms, Compare).SelectMany(problems => problems))
        {
            yield return problem;
        }
    }

    private static IEnumerable<string> Compare(Room room, RoomData record)
    {
        var items = room.items.Select(item => (int)item.id).ToList();
        // The check goes on after this mismatch, because the loop below looks each item up by its
        // own id and does not pair it with the save.
        if (!items.SequenceEqual(record.items.Select(item => item.id)) || !items.SequenceEqual(Tables.RoomConfig.GetValueOrDefault((int)room.id)?.itemIDs ?? []))
        {
            yield return $"{room.Node.Path}: its items differ between the scene, roomConfig and the initial save";
        }

        foreach (var item in room.items)
        {
            var roles = item.points.Select(point => (int)point.roleId);
            if (!Tables.ItemConfig.TryGetValue((int)item.id, out var row) || !roles.SequenceEqual(row.points.Select(point => point.RoleId)))
            {
                yield return $"{item.Node.Path}: its points differ between the scene and itemConfig";
            }

            // A queue may be absent or have two points or more: counts of 0 and 2 pass, 1 does
            // not.
            if (item.points.Count > MostPoints || item.queuePoints.Count == 1 || room.queuePoints.Count == 1)
            {
                yield return $"{item.Node.Path}: too many points, or a queue of a single point";
            }
        }
    }
}
