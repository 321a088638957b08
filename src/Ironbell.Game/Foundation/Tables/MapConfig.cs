namespace Ironbell.Foundation.Tables;

/// <summary>One campus map and what unlocks it.</summary>
public sealed record MapConfig
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string des { get; init; } = "";

    /// <summary>Stars needed on the earlier maps; 99999 or more marks a map that is not available.</summary>
    public int needStar { get; init; }

    public float unlockCost { get; init; }
}
