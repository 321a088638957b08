namespace Ironbell.Services.Shopping;

/// <summary>What a shop item can grant.</summary>
public enum ShopAwardType
{
    SkipAds = 0,
    OfflineTime = 1, // hours
    OfflineIncome = 2, // percent
    TotalIncome = 3, // percent
    Diamond = 4,
    Gold = 5,
    Card = 6, // a hero id
    countdown = 7,
}
