namespace Ironbell.Foundation.Tables;

/// <summary>One collectible card and its effect.</summary>
public sealed record CardConfig
{
    public int id { get; init; }

    /// <summary>The level at which the effect stops growing; 0 sets no cap.</summary>
    public int maxLv { get; init; }

    /// <summary>The grade, 0 to 2.</summary>
    public int type { get; init; }

    public string name { get; init; } = "";
    public string des { get; init; } = "";
    public string attributeIcon { get; init; } = "";

    /// <summary>The value at levels 0 and 1.</summary>
    public float attributeBase { get; init; }

    /// <summary>The gain of each further level.</summary>
    public float attributeAdd { get; init; }

    /// <summary>Chips for the next level, times the level held.</summary>
    public int chipFactor { get; init; }

    public int probWeight { get; init; }

    /// <summary>A <c>CardSystem.CardMainType</c>; a property card adds a comma and the property.</summary>
    public string attributeType { get; init; } = "";

    /// <summary>What the effect applies to: a number, perhaps with a comma and a sub-target.</summary>
    public string targetData { get; init; } = "";
}
