namespace Ironbell.Services.Shopping;

/// <summary>The offline manager that a shop item unlocks.</summary>
public enum ShopTimerType
{
    NULL = 0,
    Primary = 1,
    Senior = 2,
    Expert = 3,
    All = 4,
}
