/*
 * Starts the game with a prepared school at a set hour, then moves the camera over it. Four shoots
 * share the same views, so new and full, day and night can be compared picture by picture; the
 * fifth visits the buildings of the full school.
 */
using Ironbell.Content.Campus;
using Ironbell.Content.Campus.Layout;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The campus of a new game and of the full school: by day and night, near and far, and building by building.</summary>
public sealed class CampusPictures : IPictureSource
{
    private const int Noon = 12;
    private const int LateEvening = 22;

    public IEnumerable<Shoot> Shoots() =>
    [
        new("campus/new", studio => Views(Open(studio, CampusSaves.NewSchool, Noon))),
        new("campus/new-night", studio => Views(Open(studio, CampusSaves.NewSchool, LateEvening))),
        new("campus/full", studio => Views(Open(studio, () => CampusSaves.FullSchool(), Noon))),
        new("campus/full-night", studio => Views(Open(studio, () => CampusSaves.FullSchool(), LateEvening))),
        new("campus/building", studio => EachBuilding(Open(studio, () => CampusSaves.FullSchool(), Noon))),
    ];

    /// <summary>
    /// The maps and the hour are put into the save while Start prepares it, and the campus then
    /// runs a little before the first picture.
    /// </summary>
    private static Studio Open(Studio studio, Func<SaveData> school, int hour) => studio.Start(save =>
    {
        save.maps = school().maps;
        save.maps[0].offLineHour = hour;
    }).Run(2);

    /// <summary>
    /// The opening view comes first because each Look moves the camera away from it.
    /// </summary>
    private static void Views(Studio studio) => studio
        .Snap("opening")
        .Look(CampusPlan.First(BuildingID.Dormitory).Rooms[0].Area.Centre, CampusManagers.ClosestZoom).Snap("closest")
        .Look(Grounds.Fence.Centre, CampusManagers.WidestZoom).Snap("widest")
        .Look(Grounds.Fence.Centre, size: 185).Snap("whole");

    private static void EachBuilding(Studio studio)
    {
        // Sites that share a plan are shown once. The view grows with the site: 20 by 30 gives a
        // size of 50 * 0.3 + 4 = 19.
        foreach (var site in CampusPlan.Sites.DistinctBy(site => site.Plan))
        {
            studio.Look(site.Area.Centre, size: (site.Area.Size.X + site.Area.Size.Y) * 0.3f + 4).Snap(site.Plan.Id.ToString());
        }
    }
}
