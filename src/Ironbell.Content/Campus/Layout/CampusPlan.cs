namespace Ironbell.Content.Campus.Layout;

/// <summary>
/// Where every building stands. The scene, the first save and the tables all come from this list, and saves match it by position:
/// new buildings go at the end.
/// </summary>
public static class CampusPlan
{
    public static IReadOnlyList<BuildingSite> Sites { get; } =
    [
        new(Buildings.Office, -72, -106) { IsOwnedAtStart = true, FirstStaff = [RoleID.LaoShi] },
        new(Buildings.Register, -16, -106) { IsOwnedAtStart = true, FirstStaff = [RoleID.DengJiYuan] },
        new(Buildings.Dormitory, -72, -70) { IsOwnedAtStart = true },
        new(Buildings.Dormitory, -72, 6),
        new(Buildings.Dormitory, 117, 6),
        new(Buildings.Canteen, 36, -70) { IsOwnedAtStart = true, FirstStaff = [RoleID.ChuShi] },
        new(Buildings.Canteen, 36, 6),
        new(Buildings.Canteen, 36, 41),
        new(Buildings.Teaching, 36, -35) { IsOwnedAtStart = true },
        new(Buildings.Clinic, 117, -106),
        new(Buildings.Clinic, 178, -70),
        new(Buildings.Delivery, -110, -106),
        new(Buildings.Shop, -45, -106),
        new(Buildings.Shop, 149.5f, -70),
        new(Buildings.Library, 117, -70),
        new(Buildings.SwimmingHall, 162, -35),
        new(Buildings.Fitness, -126, -70) { IsOwnedAtStart = true },
        new(Buildings.Obstacles, -170, -70),
        new(Buildings.Combat, -126, -27),
        new(Buildings.Range, -170, -27),
        new(Buildings.Artillery, -126, 16),
        new(Buildings.Tanks, -179, 16),
        new(Buildings.WestCarPark, -170, -106) { IsOwnedAtStart = true },
        new(Buildings.EastCarPark, 147, -106),
        new(Buildings.Seamanship, 36, 84),
        new(Buildings.Diving, 75, 84),
        new(Buildings.Dock, 118, 84),
        new(Buildings.Warship, 161, 84),

        // Once every ground of a service expects ten students, all the rest go to its first, which must therefore be a roomy one.
        new(Buildings.Parachutes, -70, 84),
        new(Buildings.GForce, -26, 84),
        new(Buildings.FlightControl, -110, 84),
        new(Buildings.Airfield, -170, 84),
    ];

    public static IEnumerable<RoomSite> Rooms => Sites.SelectMany(site => site.Rooms);

    public static IEnumerable<BuildingPlan> BuildingKinds => Sites.Select(site => site.Plan).DistinctBy(plan => plan.Id);

    public static IEnumerable<RoomPlan> RoomKinds => Rooms.Select(room => room.Plan).DistinctBy(plan => plan.Id);

    public static BuildingSite First(BuildingID id) => Sites.First(site => site.Plan.Id == id);

    /// <summary>The site's number among the buildings of its kind.</summary>
    public static int IndexOf(BuildingSite site) => Sites.TakeWhile(other => other != site).Count(other => other.Plan.Id == site.Plan.Id);

    /// <summary>The name of the site's node. Its one underscore comes before the index.</summary>
    public static string NameOf(BuildingSite site) => $"{site.Plan.Id.ToString().Replace("_", "")}_{IndexOf(site)}";
}
