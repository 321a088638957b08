using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Words;
using Ironbell.Content.Tables;

namespace Ironbell.Content.Campus.Tables;

/// <summary>The map, its buildings and rooms, and the first save, as the game reads them.</summary>
public sealed class CampusTables : ITableSource
{
    /// <summary>Each star takes this share off the wait for the next customer's car.</summary>
    private const float WaitSavedPerStar = 0.08f;

    public IEnumerable<GeneratedTable> Tables() =>
    [
        new("initSaveConfig", CampusSaves.NewSchool()),
        new("buildingConfig", CampusPlan.BuildingKinds.OrderBy(building => building.Id).Select(Row)),
        new("roomConfig", CampusPlan.RoomKinds.OrderBy(room => room.Id).Select(Row)),
        new("mapConfig", new[] { new MapConfig { id = (int)MapID.JunShi, name = CampusWords.Map.Name.Key, des = CampusWords.Map.Description.Key } }),

        // The first row that the stars reach applies, so the highest comes first.
        new("starPrivilegeConfig", Enumerable.Range(1, Config.MAP_MAX_STAR_NUM).Reverse().Select(Privilege)),
    ];

    private static BuildingConfig Row(BuildingPlan building) => new()
    {
        id = (int)building.Id,
        name = BuildingWords.All[building.Id].Name.Key,
        des1 = BuildingWords.All[building.Id].Description.Key,
        cost = building.Cost,
        roomIds = [.. building.Wings.Select(wing => (int)wing.Room.Id)],
        properties = [.. building.Benefits.Select(benefit => (int)benefit)],
    };

    private static RoomConfig Row(RoomPlan room) => new()
    {
        id = (int)room.Id,
        type = (int)room.Type,
        name = RoomWords.Of(room.Id).Name.Key,
        des1 = RoomWords.Of(room.Id).Description.Key,
        cost = room.Cost,
        properties = [.. room.Benefits.Select(benefit => (int)benefit)],
        itemIDs = [.. room.Items.Select(item => (int)item.Kind.Id)],
    };

    private static StarPrivilegeConfig Privilege(int stars) => new()
    {
        map = (int)MapID.JunShi,
        starCount = stars,
        des = CampusWords.MoreCustomers.Key,
        addType = (int)StarAwardsType.CustomerFrequency,
        addValue = MathF.Round(-WaitSavedPerStar * stars, 2),
    };
}
