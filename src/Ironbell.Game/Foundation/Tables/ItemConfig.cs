namespace Ironbell.Foundation.Tables;

/// <summary>One kind of furniture.</summary>
public sealed record ItemConfig
{
    /// <summary>An <see cref="ItemID"/>.</summary>
    public int id { get; init; }

    public string name { get; init; } = "";
    public string des { get; init; } = "";
    public string icon { get; init; } = "";

    /// <summary>The model of level n is named this followed by n.</summary>
    public string fileName { get; init; } = "";

    /// <summary>The use points, in the order of the scene.</summary>
    public List<PointConfig> points { get; init; } = [];

    /// <summary>The items of the same room whose work time this item adds to.</summary>
    public int[] interactID { get; init; } = [];
}
