namespace Ironbell.Foundation.Tables;

/// <summary>One hero: each attribute has its value at level 1 and its gain per level.</summary>
public sealed record HeroConfig
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string des { get; init; } = "";

    /// <summary>The quality, 0 to 2.</summary>
    public int type { get; init; }

    public string skillName { get; init; } = "";
    public string skillDes { get; init; } = "";
    public int hpBase { get; init; }
    public int hpAdd { get; init; }
    public float atkBase { get; init; }
    public float atkAdd { get; init; }
    public float defBase { get; init; }
    public float defAdd { get; init; }
    public float dexBase { get; init; }
    public float dexAdd { get; init; }
    public int levelupBase { get; init; }
    public float levelupRatio { get; init; }

    /// <summary>Fragments for the next star, times the stars held.</summary>
    public int upgBase { get; init; }

    /// <summary>The attribute factor per star.</summary>
    public float upgRatio { get; init; }
}
