/*
 * Assembles one room under its building's node. A marker at the centre of the room's area carries
 * the sale ground, the shell and the Room component, which receives its items, door points and
 * queue points as they are made. What follows depends on the room type: a staff marker, rubbish
 * points or the keeper. The keeper needs the finished items, because it looks up two of them.
 */
using Ironbell.Campus;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Life;
using Ironbell.Content.Models.Architecture;
using Ironbell.Engine.Navigation;
using Ironbell.Simulation.Keepers;

namespace Ironbell.Content.Campus.Scene;

/// <summary>Builds a room of the scene: its shell, its sale site, its doors, its queue and its items.</summary>
internal static class RoomNodes
{
    /// <summary>From a threshold to the points on either side of it.</summary>
    private static readonly Vector3 DoorStep = new(0, 0, 1.8f);

    /// <summary>From the first door to the "staff wanted" board, which stands outside, clear of the furniture.</summary>
    private static readonly Vector3 SignOffset = new(-5.5f, 0, -1.2f);

    public static Room Add(Node building, BuildingSite site, RoomSite room, NavGrid walking)
    {
        var plan = room.Plan;
        var node = building.Mark($"{plan.Id}{room.Index}", room.Area.Centre);
        var sale = node.Add(SceneParts.SaleArea(SaleSite.Room(room.Area.Size)));
        // A room has a west neighbour when another room of the site has the same corner Z and a
        // smaller corner X. With corners at X 0 and 20 in one row, only the second gets true, and
        // Shell then passes its west side to the builder.
        var interior = node.Add(Shell(room, site.Rooms.Any(other => other.Corner.Z == room.Corner.Z && other.Corner.X < room.Corner.X)));
        var component = node.Attach(new Room
        {
            id = plan.Id,
            index = room.Index,
            FocusTransform = node,
            items = [.. plan.Items.Select(item => ItemNodes.Add(node, item, room.Locate(item.Spot), walking))],
            inPoints = [.. room.Doors.Select(door => node.Mark("In", door - DoorStep))],
            outPoints = [.. room.Doors.Select(door => node.Mark("Out", door + DoorStep))],
            queuePoints = [.. plan.Queue.Select(corner => node.Mark("Queue", room.Locate(corner)))],
            PaiZi = HasVacancies(plan) ? interior.Add(Markers.SignBoard()).MovedTo(room.Doors.First() + SignOffset, Spot.South) : null,
        });
        // Has to follow the creation of the component, whose own method handles the tap.
        sale.Tappable(room.Area.Size, component.OnTap);

        switch (plan.Type)
        {
            case RoomType.JiaoShi:
                node.Add(Markers.LackOfStaff().Inactive());
                break;
            case RoomType.SuShe:
                AddRubbishPoints(interior, room);
                break;
            case RoomType.Default:
                AddKeeper(interior, room, component.items);
                break;
        }

        return component;
    }

    public static Node Shell(RoomSite room, bool hasWestNeighbour)
    {
        var plan = room.Plan;
        return RoomShell.Build(
            plan.Id,
            room.Area.Size,
            [.. plan.Doors.Select(x => new Doorway(Side.South, x - plan.Width / 2, plan.DoorWidth))],
            hasWestNeighbour ? [Side.West] : []);
    }

    /// <summary>
    /// True for a JiaoShi room whatever the jobs are, and otherwise only when a hired job's
    /// workplace has this plan in its first wing; later wings don't count. It decides whether the
    /// room gets a sign board.
    /// </summary>
    private static bool HasVacancies(RoomPlan plan) =>
        plan.Type == RoomType.JiaoShi || Job.All.Any(job => job.IsHired && job.Workplace.Wings[0].Room == plan);

    /// <summary>Along the aisle between the bunks.</summary>
    private static void AddRubbishPoints(Node interior, RoomSite room)
    {
        Vector3[] places = [new(-8, 0, 2), new(-4, 0, -2), new(0, 0, 1.5f), new(4, 0, -1), new(7, 0, 2.5f)];
        interior.Add(new Node("Rubbish")).With([.. places.Select(place => new Node("Point").At(place).With(new RubbishPoint { roomIndex = room.Index }))]);
    }

    /// <summary>
    /// The room must hold exactly one Chuang_SG, one XiShouChi_SG and one MaTong_SG, since Single
    /// throws when an item is missing or doubled. It also needs a door, because First throws on an
    /// empty list.
    /// </summary>
    private static void AddKeeper(Node interior, RoomSite room, IReadOnlyList<Item> items)
    {
        const float MattressTop = 1.2f;
        var bed = room.Where(ItemID.Chuang_SG).Single();
        interior.Mark("bedPoint", bed.Position with { Y = MattressTop }, bed.Yaw);
        interior.Mark("huhanPoint", room.Doors.First() + new Vector3(6, 0, -4), Spot.East);

        var keeper = new SuGuan
        {
            _xiShouChi = items.Single(item => item.id == ItemID.XiShouChi_SG),
            _maTong = items.Single(item => item.id == ItemID.MaTong_SG),
        };
        interior.Add(RoleTemplates.Person("SuGuan_1", keeper)).MovedTo(room.Area.Centre, Spot.South);
    }
}
