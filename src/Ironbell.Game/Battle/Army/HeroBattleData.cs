namespace Ironbell.Battle.Army;

/// <summary>A hero's figures at one level and star.</summary>
public sealed class HeroBattleData
{
    public int id { get; init; }

    /// <summary>The quality, 0 to 2.</summary>
    public int type { get; init; }

    public int star { get; init; }
    public int level { get; init; }

    /// <summary>The text key of the name.</summary>
    public string name { get; init; } = "";

    public int hp { get; init; }
    public float atk { get; init; }
    public float def { get; init; }
    public float dex { get; init; }

    public int strength() => Config.strength(hp, atk, def, dex);
}
