namespace Ironbell.Content.Campus.Layout;

/// <summary>One room of the campus: a plan laid down with its south-west corner at a place in the world.</summary>
public sealed record RoomSite(RoomPlan Plan, int Index, Vector3 Corner, bool IsIncluded)
{
    public Area Area => new(Corner.X, Corner.Z, Corner.X + Plan.Width, Corner.Z + Plan.Depth);

    /// <summary>The middle of each door's threshold.</summary>
    public IEnumerable<Vector3> Doors => Plan.Doors.Select(x => Locate(new Vector2(x, 0)));

    /// <summary>Where the room's items of a kind stand in the world.</summary>
    public IEnumerable<Spot> Where(ItemID id) => Plan.Items.Where(item => item.Kind.Id == id).Select(item => Locate(item.Spot));

    public Vector3 Locate(Vector2 place) => Corner + new Vector3(place.X, 0, place.Y);

    public Spot Locate(Spot spot) => spot with { X = Corner.X + spot.X, Z = Corner.Z + spot.Z };
}
