namespace Ironbell.Services.Shopping;

/// <summary>The decoration building that a shop item unlocks.</summary>
public enum ShopBuildingType
{
    NULL = 0,
    Billboard = 1,
    Observatory = 2,
    GoldenStatue = 3,
    All = 4,
}
