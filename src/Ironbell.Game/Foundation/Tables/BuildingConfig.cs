namespace Ironbell.Foundation.Tables;

/// <summary>One kind of building.</summary>
public sealed record BuildingConfig
{
    /// <summary>A <see cref="BuildingID"/>.</summary>
    public int id { get; init; }

    public string name { get; init; } = "";
    public string des1 { get; init; } = "";
    public string des2 { get; init; } = "";
    public float cost { get; init; }

    /// <summary>The kind of the room at each position.</summary>
    public int[] roomIds { get; init; } = [];

    /// <summary>The <see cref="StudentPropertyName"/> values that the building serves.</summary>
    public int[] properties { get; init; } = [];
}
