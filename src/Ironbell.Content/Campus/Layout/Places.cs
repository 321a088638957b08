namespace Ironbell.Content.Campus.Layout;

/// <summary>The places between the buildings that people and vehicles are sent to.</summary>
public static class Places
{
    /// <summary>Inside the gate, with the avenue behind it for drop-outs to line up on; any nearer and the arch would hide them.</summary>
    public static Spot Gate { get; } = new(Grounds.GateX, -115);

    public static Spot Exit { get; } = new(-10, -133, Spot.West);

    public static Spot StaffEntrance { get; } = new(Grounds.BusStop.X, -133.5f, Spot.West);

    public static Spot RoadStart { get; } = new(320, Grounds.LaneZ, Spot.West);

    public static Spot RoadEnd { get; } = new(-340, Grounds.LaneZ, Spot.West);

    /// <summary>The middle of the graduates' front row.</summary>
    public static Spot Graduation { get; } = new(53, -99);

    public static Spot Instructor { get; } = new(53, -105, Spot.North);

    public static IEnumerable<Spot> BarracksDoors => Grounds.Barracks.Select(barracks => InFront(barracks, Grounds.BarracksSize));

    public static IEnumerable<Spot> CommandPostDoors => Grounds.CommandPosts.Select(post => InFront(post, Grounds.CommandPostSize));

    private static Spot InFront(Spot landmark, Vector2 size)
    {
        var door = landmark.Locate(new Vector3(0, 0, size.Y / 2 + 1.5f));
        return landmark with { X = door.X, Z = door.Z };
    }
}
