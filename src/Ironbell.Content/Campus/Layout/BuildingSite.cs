namespace Ironbell.Content.Campus.Layout;

/// <summary>One building of the campus, standing with its south-west corner at a place in the world.</summary>
public sealed class BuildingSite
{
    public BuildingSite(BuildingPlan plan, float west, float south)
    {
        Plan = plan;
        Rooms = [.. plan.Wings.Select((wing, index) => new RoomSite(wing.Room, index, new(west + wing.X, 0, south + wing.Z), wing.IsIncluded))];
        Area = Rooms.Select(room => room.Area).Aggregate((a, b) => a.Union(b));
    }

    public BuildingPlan Plan { get; }

    public IReadOnlyList<RoomSite> Rooms { get; }

    public Area Area { get; }

    /// <summary>A new school already has it.</summary>
    public bool IsOwnedAtStart { get; init; }

    /// <summary>Whom a new school has already hired for it.</summary>
    public IReadOnlyList<RoleID> FirstStaff { get; init; } = [];
}
