namespace Ironbell.Services.Shopping;

/// <summary>The sections of the shop, in the order of its tabs.</summary>
public enum ShopType
{
    Gift = 0,
    Time = 1,
    Building = 2,
    Diamond = 3,
    Gold = 4,
}
