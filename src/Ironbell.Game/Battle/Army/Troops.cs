namespace Ironbell.Battle.Army;

/// <summary>The saved record of one kind of troop.</summary>
public sealed class Troops
{
    public const int TopLevel = 100;
    public const int TopModelLevel = 5;

    /// <summary>A <see cref="CombatUnitType"/>.</summary>
    public int id { get; init; }

    /// <summary>0 while the kind is locked.</summary>
    public int lv { get; set; }
}
