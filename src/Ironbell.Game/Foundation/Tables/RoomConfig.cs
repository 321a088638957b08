namespace Ironbell.Foundation.Tables;

/// <summary>One kind of room.</summary>
public sealed record RoomConfig
{
    /// <summary>A <see cref="RoomID"/>.</summary>
    public int id { get; init; }

    /// <summary>A <see cref="RoomType"/>.</summary>
    public int type { get; init; }

    public string name { get; init; } = "";
    public string des1 { get; init; } = "";
    public string des2 { get; init; } = "";
    public float cost { get; init; }

    /// <summary>The <see cref="StudentPropertyName"/> values that the room serves.</summary>
    public int[] properties { get; init; } = [];

    /// <summary>The room's items, in the order of the scene and the save.</summary>
    public int[] itemIDs { get; init; } = [];
}
