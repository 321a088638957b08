using Ironbell.Content.Texts;
using Ironbell.Services.Offers;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.PaidOffers;

/// <summary>What the windows of the paid offers have in common.</summary>
public static class PaidOfferParts
{
    public static Button PayButton(int shopId, float width = 320) => TextButton("PayBtn", Product.All[shopId - 1].PriceTag, Theme.Orange, width, 92);

    /// <summary>Takes the pay button's place after the purchase.</summary>
    public static Button GetButton(float width = 320) => TextButton("GetBtn", OfferTexts.Collect, width: width, height: 92).Inactive();

    public static Sprite IconOf(RewardType type) => type switch
    {
        RewardType.diamond => Icons.Diamond,
        RewardType.merit => Icons.Merit,
        _ => Icons.Coin,
    };
}
