namespace Ironbell.UI.PaidOffers;

/// <summary>What a row of the login table gives.</summary>
public enum LoginReward
{
    Money = 0,
    Diamonds = 1,
    HeroCards = 2,
}
