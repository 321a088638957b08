namespace Ironbell.Content.Campus.Layout;

/// <summary>One kind of building: its price, and its rooms in the order in which they are bought.</summary>
public sealed record BuildingPlan(BuildingID Id, float Cost, IReadOnlyList<BuildingPlan.Wing> Wings)
{
    /// <summary>A building that is a single room.</summary>
    public BuildingPlan(BuildingID id, float cost, RoomPlan room)
        : this(id, cost, [new Wing(room, 0, 0, IsIncluded: true)])
    {
    }

    public IReadOnlyList<Benefit> Benefits => [.. Wings.SelectMany(wing => wing.Room.Benefits).Distinct().Take(3)];

    /// <summary>A room's place, from the building's south-west corner, and whether it comes with the building.</summary>
    public sealed record Wing(RoomPlan Room, float X, float Z, bool IsIncluded = false);
}
