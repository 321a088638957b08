namespace Ironbell.Battle.Army;

/// <summary>The figures of one unit of a troop kind at one level, and how many such units are chosen to march.</summary>
public sealed class TroopsBattleData
{
    /// <summary>A <see cref="CombatUnitType"/>.</summary>
    public int id { get; init; }

    public float atk { get; init; }
    public int hp { get; init; }
    public float def { get; init; }
    public float dex { get; init; }

    /// <summary>The population that one unit takes.</summary>
    public int peonum { get; init; }

    /// <summary>The most units that may march.</summary>
    public int battlelimit { get; set; }

    /// <summary>The look of the units, 1 to 5.</summary>
    public int modellevel { get; init; }

    public int curNum { get; set; }

    /// <summary>The battle power of one unit.</summary>
    public float strength => Config.strength(hp, atk, def, dex);
}
