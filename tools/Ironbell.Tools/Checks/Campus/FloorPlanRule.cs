/*
 * Compares rectangles of the campus plan to find things that overlap. Rooms and landmarks are
 * tested against each other and against the paths, and the furniture of each kind of room is
 * tested against its walls and itself. Clashes does the pairwise work for both groups.
 */
using Ironbell.Content.Campus.Layout;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>Nothing stands in a wall, on a path or in something else.</summary>
public sealed class FloorPlanRule : IContentRule
{
    private const float HalfWall = 0.3f;

    /// <summary>Things that stand edge to edge do not count as overlapping.</summary>
    private const float Tolerance = 0.01f;

    public IEnumerable<string> Problems() => [.. Clashes(Structures()), .. OnPaths(), .. CampusPlan.RoomKinds.SelectMany(Furniture)];

    private static List<(string Name, Area Area)> Structures() =>
    [
        .. CampusPlan.Rooms.Select(room => ($"{room.Plan.Id} at {room.Corner}", room.Area)),
        .. Grounds.Landmarks.Select(area => ($"the landmark at {area.Centre}", area)),
    ];

    private static IEnumerable<string> OnPaths() => Structures()
        .Where(structure => Grounds.Paths.Any(structure.Area.Overlaps))
        .Select(structure => $"{structure.Name} stands on a path");

    private static IEnumerable<string> Furniture(RoomPlan room)
    {
        // Growing by 0.01 - 0.3 = -0.29 shrinks the floor to the inner faces of the walls, with a
        // hundredth to spare for things set flush against them.
        var floor = new Area(0, 0, room.Width, room.Depth).Grown(Tolerance - HalfWall);
        List<(string Name, Area Area)> items =
        [
            .. room.Items.Select((item, i) => ($"{room.Id} item {i} ({item.Kind.Id})", item.Spot.Cover(item.Kind.Width, item.Kind.Depth))),
        ];
        // The union equals the floor only if the item lies wholly inside it; any part that sticks
        // out enlarges the union.
        return items.Where(item => floor.Union(item.Area) != floor).Select(item => $"{item.Name} stands in a wall").Concat(Clashes(items));
    }

    /// <summary>
    /// Skip(i + 1) compares each thing only with those after it, so of A, B and C the pairs are
    /// A-B, A-C and B-C, and none is reported twice.
    /// </summary>
    private static IEnumerable<string> Clashes(List<(string Name, Area Area)> things) => things.SelectMany((thing, i) => things
        .Skip(i + 1)
        .Where(other => other.Area.Grown(-Tolerance).Overlaps(thing.Area))
        .Select(other => $"{thing.Name} overlaps {other.Name}"));
}
