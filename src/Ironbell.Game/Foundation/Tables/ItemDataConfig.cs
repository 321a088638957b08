namespace Ironbell.Foundation.Tables;

/// <summary>One level of an item; the n-th row of an item describes level n.</summary>
public sealed record ItemDataConfig
{
    public int itemID { get; init; }

    /// <summary>The <see cref="StudentPropertyName"/> values that a use changes; -1 is skipped.</summary>
    public int[] valueIds { get; init; } = [];

    /// <summary>The change of each property of <see cref="valueIds"/>.</summary>
    public float[] values { get; init; } = [];

    /// <summary>The price of reaching this level.</summary>
    public float cost { get; init; }

    /// <summary>Seconds that one use takes.</summary>
    public float time { get; init; }

    public float merit { get; init; }

    /// <summary>The income of the item.</summary>
    public float price { get; init; }

    public int[] interactID { get; init; } = [];
}
