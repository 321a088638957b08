namespace Ironbell.Foundation.Ids;

/// <summary>The currencies that the player holds.</summary>
public enum CurrencyType
{
    None = 0,
    Money = 1,
    Diamond = 2,
    Merit = 3,
}
