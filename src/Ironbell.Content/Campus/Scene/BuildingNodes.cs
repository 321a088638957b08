using Ironbell.Campus;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Life;
using Ironbell.Content.Models.Architecture;
using Ironbell.Engine.Navigation;

namespace Ironbell.Content.Campus.Scene;

/// <summary>Builds a building of the scene: its plot, its rooms and its markers.</summary>
internal static class BuildingNodes
{
    private const int BuffKinds = 3;

    public static Node Build(BuildingSite site, NavGrid walking)
    {
        var node = new Node(CampusPlan.NameOf(site)).At(site.Area.Centre);
        var plot = AddPlot(node, site);

        // Only the teaching building is entered as a whole, from the path in front of its rooms.
        List<Vector3> entrances = site.Plan.Id == BuildingID.Teaching ? [.. site.Rooms.SelectMany(room => room.Doors)] : [];
        var building = node.Attach(new Building
        {
            id = site.Plan.Id,
            FocusTransform = plot.Children[0],
            rooms = [.. site.Rooms.Select(room => RoomNodes.Add(node, site, room, walking))],
            InPoints = [.. entrances.Select(door => node.Mark("In", door - new Vector3(0, 0, 7)))],
            OutPoints = [.. entrances.Select(door => node.Mark("Out", door - new Vector3(0, 0, 5)))],
        });
        plot.Tappable(site.Area.Size, building.OnTap);

        HouseTank(building);
        AddEventPoints(node, site.Rooms[0].Doors.First());
        if (Job.All.Any(job => job.IsHired && job.Workplace == site.Plan))
        {
            node.Add(Markers.LackOfStaff().Inactive());
        }

        return node.With([.. Enumerable.Range(1, BuffKinds).Select(Markers.Buff)]);
    }

    /// <summary>One patch of earth for each row of rooms, so that the lane between them stays open; the first bears the name and the plus.</summary>
    private static Node AddPlot(Node building, BuildingSite site)
    {
        List<Area> rows = [.. site.Rooms.GroupBy(room => room.Corner.Z, room => room.Area).Select(row => row.Aggregate((a, b) => a.Union(b)))];
        var plot = building.Add(SceneParts.SaleArea(Ground(rows[0])));
        plot.Children[0].MovedTo(rows[0].Centre);
        foreach (var row in rows.Skip(1))
        {
            plot.Add(Ground(row)).MovedTo(row.Centre).Child("+HAO").Destroy();
        }

        return plot;

        Node Ground(Area row) => site.Plan.Id == BuildingID.Hai_JunJian ? SaleSite.Deck(row.Size) : SaleSite.Plot(row.Size, seed: (int)(row.West * 3 + row.South));
    }

    private static void HouseTank(Building building)
    {
        var items = building.rooms.SelectMany(room => room.items).ToList();
        items.Find(item => item.id == ItemID.TanKeWei)?.garage = items.Find(item => item.id == ItemID.TanKeCheKu);
    }

    /// <summary>Special events take place on the path outside the door.</summary>
    private static void AddEventPoints(Node building, Vector3 door)
    {
        var points = building.Add(new Node("SEPoints"));
        var good = points.Add(new Node("Good"));
        good.Mark("Point", door + new Vector3(-8, 0, -5), Spot.South);
        good.Mark("Show", door + new Vector3(-5, 0, -4), Spot.South);
        points.Add(new Node("Bad")).Mark("Point", door + new Vector3(0, 0, -6), Spot.South);
    }
}
