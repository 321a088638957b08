/*
 * Gives the tests of staff, keepers and customers their common ground: OpenStaffed edits a full
 * saved map and opens it at a chosen hour, and the other members find records in that map or live
 * roles and items in the running game.
 */
using Ironbell.Campus;
using Ironbell.Content.Campus;
using Ironbell.Simulation;
using Ironbell.Simulation.Roles;

namespace Ironbell.Game.Tests.Simulation;

/// <summary>A finished and fully staffed campus without students, to which no bus brings any unless the test allows it.</summary>
public abstract class StaffedSchoolTest : StudentTest
{
    protected static Spawner Spawner => Spawner.GetInstance();

    protected static BuildingData Record(MapData map, BuildingID id) => map.buildings.First(building => building.id == (int)id);

    protected static IEnumerable<ItemData> Records(MapData map, ItemID id) =>
        map.buildings.SelectMany(building => building.rooms).SelectMany(room => room.items).Where(item => item.id == (int)id);

    /// <param name="bunks">Without any, no student comes.</param>
    protected void OpenStaffed(int hour, Action<MapData>? change = null, int bunks = 0)
    {
        var map = CampusSaves.FullSchool(students: 0).maps[0];
        map.offLineHour = hour;
        Records(map, ItemID.Chuang).Skip(bunks).ToList().ForEach(bunk => bunk.Lv = 0);
        // Runs last, so a test can override the hour and the bunks set above.
        change?.Invoke(map);
        Open(map);
    }

    /// <summary>
    /// A new list of the roles active right now; it doesn't follow later arrivals or departures.
    /// </summary>
    protected List<T> All<T>(RoleID id)
        where T : Role => [.. Game.Campus.RolesOf(id).ToArray().Cast<T>().Where(role => role.Node.Active)];

    protected Item ItemOf(ItemID id) => Game.Campus.GetItemsByItemId(id)[0];

    protected void RunUntilClock(int hour, int minute = 0) =>
        Game.RunUntil(() => Game.Time.Hour == hour && Game.Time.minute >= minute, within: 24 * SecondsPerHour);
}
