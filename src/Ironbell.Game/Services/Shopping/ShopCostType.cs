namespace Ironbell.Services.Shopping;

/// <summary>How a shop item is paid for.</summary>
public enum ShopCostType
{
    Cash = 0,
    Diamond = 1,
}
