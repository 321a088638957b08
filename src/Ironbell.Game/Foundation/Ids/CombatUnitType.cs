namespace Ironbell.Foundation.Ids;

/// <summary>The kinds of unit that fight a battle; 1 to 5 are also the troop ids.</summary>
public enum CombatUnitType
{
    Default = 0,
    Soldier = 1,
    Cannon = 2,
    Tank = 3,
    Ship = 4,
    Fighter = 5,
    Hero = 6,
}
