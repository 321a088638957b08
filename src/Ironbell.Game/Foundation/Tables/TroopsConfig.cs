namespace Ironbell.Foundation.Tables;

/// <summary>One kind of troop: each attribute has its value at level 1 and its gain per level.</summary>
public sealed record TroopsConfig
{
    /// <summary>A <see cref="CombatUnitType"/>.</summary>
    public int id { get; init; }

    public int unlockbuilding { get; init; }
    public int hpBase { get; init; }
    public int hpAdd { get; init; }
    public float atkBase { get; init; }
    public float atkAdd { get; init; }
    public float defBase { get; init; }
    public float defAdd { get; init; }
    public float dexBase { get; init; }
    public float dexAdd { get; init; }

    /// <summary>The population that one unit takes.</summary>
    public int num { get; init; }

    /// <summary>The most units that may march at level 1; it grows by <see cref="peoAdd"/> every <see cref="upgPeo"/> levels.</summary>
    public int initpeo { get; init; }

    public int upgPeo { get; init; }
    public int peoAdd { get; init; }
    public int levelupBase { get; init; }
    public float levelupRatio { get; init; }

    /// <summary>Levels per model level.</summary>
    public int upgRate { get; init; }

    /// <summary>The attribute factor per model level.</summary>
    public float upgRatio { get; init; }
}
