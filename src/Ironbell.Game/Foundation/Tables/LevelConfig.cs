namespace Ironbell.Foundation.Tables;

/// <summary>One battle level.</summary>
public sealed record LevelConfig
{
    public int id { get; init; }

    /// <summary>The enemy heroes: "id,level;id,level".</summary>
    public string heroData { get; init; } = "";

    /// <summary>The enemy troops: "id,count,level;id,count,level".</summary>
    public string soldierData { get; init; } = "";

    /// <summary>The reward of the first win: two entries "type,count;type,count" of different <see cref="RewardType"/>.</summary>
    public string firstPass { get; init; } = "";

    /// <summary>The reward of a sweep, written like <see cref="firstPass"/>.</summary>
    public string mopUp { get; init; } = "";

    /// <summary>Two integers joined by a comma; empty for none.</summary>
    public string garrison { get; init; } = "";
}
