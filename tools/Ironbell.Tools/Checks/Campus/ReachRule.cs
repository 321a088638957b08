/*
 * Blocks the walking grid with the furniture of all rooms, then tests whether the places that
 * people use connect to the gate. The order matters: IsReached and InRoom read the shared _walking
 * grid, so they give the furnished answer only after the blocking loop. Vehicles are tested on two
 * grids of their own, one for driving in and one for driving out. Each failed test becomes one
 * sentence.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Scene;
using Ironbell.Engine.Navigation;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>With every item bought, people can still walk to every point, and vehicles can drive to every place they are sent.</summary>
public sealed class ReachRule : IContentRule
{
    /// <summary>How far beside open ground a point may lie and still count as reached.</summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// Problems changes this grid by blocking cells, so it belongs to this rule alone and must not
    /// be replaced by one that others use.
    /// </summary>
    private readonly NavGrid _walking = CampusNavigation.Walking();

    public IEnumerable<string> Problems()
    {
        foreach (var room in CampusPlan.Rooms)
        {
            foreach (var item in room.Plan.Items)
            {
                _walking.Block(room.Locate(item.Spot).Cover(item.Kind.Bulk.X, item.Kind.Bulk.Y));
            }
        }

        IEnumerable<Spot> places =
            [Places.Exit, Places.StaffEntrance, Places.Graduation, Places.Instructor, .. Places.BarracksDoors, .. Places.CommandPostDoors];
        // Rooms built from the same plan can give the same sentence, since queue and item problems
        // name the plan but not the corner; Distinct merges them.
        return
        [
            .. places.Where(place => !IsReached(place.Position)).Select(place => $"nobody can walk to {place}"),
            .. CampusPlan.Rooms.SelectMany(InRoom).Distinct(),
            .. Driving(CampusNavigation.DrivingIn(), Places.RoadStart),
            .. Driving(CampusNavigation.DrivingOut(), Places.RoadEnd),
        ];
    }

    private static IEnumerable<string> Driving(NavGrid lanes, Spot roadEnd)
    {
        // The road end is joined to the bus stop and to each TingCheWei. The last pairs do not
        // involve the road: the first TanKeCheKu goes with the first TanKeWei and so on, and Zip
        // ignores whatever is left over on the longer side.
        IEnumerable<(Spot From, Spot To)> drives = [(roadEnd, Grounds.BusStop), .. All(ItemID.TingCheWei).Select(bay => (roadEnd, bay)), .. All(ItemID.TanKeCheKu).Zip(All(ItemID.TanKeWei))];
        return drives
            .Where(drive => !lanes.IsOpen(drive.From.Position) || !lanes.IsOpen(drive.To.Position) || !lanes.Connects(drive.From.Position, drive.To.Position))
            .Select(drive => $"{lanes.Name} does not join {drive.From} and {drive.To}");

        static IEnumerable<Spot> All(ItemID id) => CampusPlan.Rooms.SelectMany(room => room.Where(id));
    }

    private IEnumerable<string> InRoom(RoomSite room)
    {
        var plan = room.Plan;
        if (!room.Doors.All(IsReached))
        {
            yield return $"{plan.Id} at {room.Corner}: a door is blocked";
        }

        var queue = plan.Queue.Select(room.Locate).ToList();
        // Pairing the queue with itself shifted by one gives the legs between neighbours, so 4
        // points make 3 legs to test. An empty queue passes.
        if (!queue.All(IsReached) || !queue.Zip(queue.Skip(1), _walking.IsClear).All(isClear => isClear))
        {
            yield return $"{plan.Id}: its queue runs through something";
        }

        foreach (var (i, item) in plan.Items.Index())
        {
            var spot = room.Locate(item.Spot);
            foreach (var point in item.Kind.Points)
            {
                // Two positions are tested for each point: here the one where a person walks up,
                // below the one where the use leaves them.
                if (!IsReached(spot.Locate(point.WalkPosition(item.Kind))))
                {
                    yield return $"{plan.Id} item {i} ({item.Kind.Id}): nobody can walk up to it";
                }

                // After a use the person is put on the nearest open ground, wherever that is.
                var stepOff = _walking.Nearest(spot.Locate(point.Position));
                // Nearest may pick ground on the far side of a wall, which the room's area rules
                // out. A pocket closed in by furniture lies inside the room but fails IsReached.
                if (!room.Area.Contains(stepOff) || !IsReached(stepOff))
                {
                    yield return $"{plan.Id} item {i} ({item.Kind.Id}): its user would step off through a wall or into a dead end";
                }
            }
        }
    }

    /// <summary>
    /// The point itself may lie on blocked ground, as beside an item, if open ground is at most 0.5
    /// away. Connects then asks for a way from the gate.
    /// </summary>
    private bool IsReached(Vector3 point) =>
        Vector3.Distance(_walking.Nearest(point), point.Flat()) <= Slack && _walking.Connects(Places.Gate.Position, point);
}
