/*
 * Checks that purchases and claims survive a game closed at an awkward moment. Each step clicks a
 * button, lets a given number of frames pass, restarts the game and compares the save with a
 * running total, so goods that are lost or delivered twice both show up. The steps build on one
 * another, and their order matters for the expected sums.
 */
using Ironbell.Content.Screens.Hosting;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.Game.Tests.Shopping;

/// <summary>The window is closed while the host's panel fades, while the goods fly, and after they have arrived.</summary>
public sealed class QuittingTests : StoreTest
{
    public static TheoryData<int> FramesUntilQuitting => [0, 2, 20, 90];

    [Theory]
    [MemberData(nameof(FramesUntilQuitting))]
    public void A_confirmed_purchase_is_delivered_once_whenever_the_player_quits(int frames)
    {
        StartQuietly();
        var before = Diamonds;

        OpenShop();
        ConfirmAndQuit(BuyButton(Entry("Gift_1")), product: 1, frames);
        // No fragments means the hero was delivered once; a second copy would have turned into
        // some.
        Assert.Equal((before + 100, true, 0), (Diamonds, Owns(102), Heroes.GetSuiPianByQuality(0)));
        Assert.Equal([2], Game.Save.ownedShopItems);

        OpenShop();
        ConfirmAndQuit(BuyButton(Pack("Diamond", 0)), product: 7, frames);
        OpenOffer("Cards");
        ConfirmAndQuit(CardButton("Week", "PayBtn"), product: 20, frames);
        // On top of the bundle's 100 come 80 from the diamond pack and 500 from the week card.
        Assert.Equal(before + 100 + 80 + 500, Diamonds);
        Assert.Equal(Game.Now.Date, DateTime.FromBinary(Game.Save.PayWeekCardDate));

        OpenOffer("FirstPay");
        ConfirmAndQuit(Part(Popup_FirstPay, "PayBtn"), product: 19, frames);
        OpenOffer("FirstPay");
        ClickAndQuit(Part(Popup_FirstPay, "GetBtn"), frames);
        // The first-purchase claim adds another 80 to the 680 so far, making 760.
        Assert.Equal((before + 760, true), (Diamonds, Owns(202)));

        OpenShop();
        var (money, pack) = (Game.Save.money, Pack("Gold", 1));
        // Read before the click, since the amount on the label follows the earnings. The pack
        // costs 30 diamonds, hence 730 afterwards.
        var worth = Figure(pack.Child<Label>("imgBg/txtCount"));
        ClickAndQuit(BuyButton(pack), frames);
        Assert.Equal(before + 730, Diamonds);
        Assert.Equal(money + worth, Game.Save.money, tolerance: 0.1);
    }

    /// <summary>
    /// Opens the host's purchase panel for the product, waits 0.3 seconds and confirms on the
    /// topmost window, which is that panel.
    /// </summary>
    private void ConfirmAndQuit(Widget buyButton, int product, int frames)
    {
        Game.Click(buyButton);
        new HostPanels(Game.Host.Post).ShowPurchase(product);
        Game.Run(0.3f);
        ClickAndQuit(PopupStack.Current.Visible[^1].Child<Widget>("Container/Content/Buttons/Confirm"), frames);
    }

    /// <summary>
    /// With 0 frames the restart follows the click directly, with no step in between.
    /// </summary>
    private void ClickAndQuit(Widget button, int frames)
    {
        Game.Mouse.Click(button);
        Game.Step(frames);
        Reopen();
    }
}
