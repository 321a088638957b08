namespace Ironbell.Foundation.Tables;

/// <summary>Something that a card box can hold.</summary>
public sealed record GoodsConfig
{
    /// <summary>A card up to 100, a hero above.</summary>
    public int id { get; init; }

    /// <summary>0 common, 1 rare, 2 epic.</summary>
    public int quality { get; init; }

    public int idtype { get; init; }
    public string name { get; init; } = "";

    /// <summary>The weight among the goods of the same quality.</summary>
    public int probWeight { get; init; }
}
