namespace Ironbell.Content.Campus.Layout;

/// <summary>One kind of room, furnished. Places are measured from its south-west corner, and its doors are in the south wall.</summary>
public sealed record RoomPlan(RoomID Id, RoomType Type, float Width, float Depth)
{
    /// <summary>How far east the middle of each door lies.</summary>
    public required IReadOnlyList<float> Doors { get; init; }

    public float DoorWidth { get; init; } = 6;

    /// <summary>In the order of the save: new items go at the end.</summary>
    public required IReadOnlyList<Furnishing> Items { get; init; }

    /// <summary>The corners of the room's queue, head first.</summary>
    public IReadOnlyList<Vector2> Queue { get; init; } = [];

    /// <summary>Scales the prices and yields of the room's items; the first rooms of the school are 1.</summary>
    public float Tier { get; init; } = 1;

    /// <summary>The price of the room where it does not come with its building.</summary>
    public float Cost { get; init; }

    /// <summary>The properties that the purchase window shows, 1 to 3.</summary>
    public required IReadOnlyList<Benefit> Benefits { get; init; }

    public bool IsTrainingGround => Type is RoomType.LuJun or RoomType.HaiJun or RoomType.KongJun;
}
