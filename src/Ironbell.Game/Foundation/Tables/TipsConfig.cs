namespace Ironbell.Foundation.Tables;

/// <summary>A group of loading-screen tips.</summary>
public sealed record TipsConfig
{
    /// <summary>The <see cref="StudentPropertyName"/> that the tips address (0 to 3), or 4 for general tips.</summary>
    public int id { get; init; }

    public string[] tips { get; init; } = [];
}
