namespace Ironbell.Foundation.Ids;

/// <summary>The bonus that a kind of visitor brings.</summary>
public enum CustomerAddType
{
    ByBuildingIdAddMoney = 1,
    ByAllBuildingAddMoney = 2,
    AddDiamond = 3,
}
