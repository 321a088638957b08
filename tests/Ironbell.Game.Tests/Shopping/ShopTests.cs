/*
 * Checks the shop window: what purchases deliver, what stays on sale, how the free coin waits,
 * where the list scrolls and which prices it shows. Tests open the shop from the main screen, act
 * through its buttons or through game events, and compare the labels with the save. Goods are
 * given time to fly before balances are read.
 */
using Ironbell.Services.Shopping;
using Ironbell.UI.Popups;
using Ironbell.UI.Shopping;

namespace Ironbell.Game.Tests.Shopping;

public sealed class ShopTests : StoreTest
{
    /// <summary>
    /// Looked up on each use, so it finds the new window after the game has been restarted.
    /// </summary>
    private static Shop Shop => Controller<Shop>(UIConst.Popup_Shop);

    [Fact]
    public void A_bundle_delivers_its_goods_and_takes_its_members_off_sale_for_good()
    {
        StartQuietly();
        OpenShop();
        var before = Diamonds;
        Buy(BuyButton(Entry("Time/ImgItem_0")));
        Buy(BuyButton(Entry("Gift_3")));
        Game.Run(Flight);
        Assert.Equal((before + 600, true), (Diamonds, Owns(203)));
        Assert.EndsWith("+2h", Shop.MaxOfflineTime.Text);
        Assert.Contains(">10%<", Shop.TotalIncome.Text);

        // The restart makes the shop rebuild its state from the save, which shows that the sale
        // ended for good.
        Reopen();
        OpenShop();

        var offSale = Shop.Sections.AllBelow<Button>().Where(button => !button.TakesClicks).ToList();
        // The building entry was never clicked; it is off sale because a purchase above includes
        // it.
        Assert.Equal([Entry("Gift_3"), Entry("Time/ImgItem_0"), Entry("Building/ImgItem_0")], offSale.Select(button => button.Parent));
        Assert.All(offSale, button => Assert.Equal("Owned", button.Child<Label>("TxtPrice").Text));
        Game.AssertLegible();
    }

    [Fact]
    public void A_diamond_pack_pays_at_each_purchase_and_not_when_it_is_cancelled()
    {
        StartQuietly();
        OpenShop();
        var (before, button) = (Diamonds, BuyButton(Pack("Diamond", 1)));
        Assert.Equal("$4.99", button.Child<Label>("TxtPrice").Text);

        Buy(button);
        // A cancelled purchase between two completed ones: the total is 2 × 500 = 1000, not 1500.
        Game.Click(button);
        Game.CancelPurchase();
        Buy(button);
        Game.Run(Flight);

        Assert.Equal((before + 1000, $"{before + 1000}"), (Diamonds, Shop.Diamond.Text));
        // Diamond packs are not recorded as owned, which is what keeps them on sale.
        Assert.Empty(Game.Save.ownedShopItems);
    }

    [Fact]
    public void A_gold_pack_gives_its_hours_of_the_present_earnings_to_whoever_has_the_diamonds()
    {
        StartQuietly();
        OpenShop();
        var (money, pack) = (Game.Save.money, Pack("Gold", 1));
        var shown = Figure(pack.Child<Label>("imgBg/txtCount"));
        // One diamond short of the price of 30: the click must take nothing, pay nothing and open
        // a toast.
        Game.Save.diamond = 29;
        Game.Click(BuyButton(pack));
        Assert.Equal((29, money, true), (Diamonds, Game.Save.money, IsOpen(UIConst.Popup_Toast)));

        Game.Save.diamond = 30;
        // Doubles the earnings after shown was read; the event then makes the shop work out the
        // pack's amount again.
        Game.Data.GetMapData().doubleIncomeTime = 600;
        EventManager.OnEarnChanged.BroadCastEvent();
        Game.Click(BuyButton(pack));
        Game.Run(Flight);

        // The earnings are doubled by now and shown is from before, so it is doubled here to
        // compare like with like.
        Assert.Equal(50 * Game.Time.GetSumEarn(out _, out _, out _), 2 * shown, tolerance: 5);
        // The payment must match the label as it reads now, not the amount first shown.
        Assert.Equal(money + Figure(pack.Child<Label>("imgBg/txtCount")), Game.Save.money, tolerance: 0.1);
        Assert.Equal(0, Diamonds);
    }

    [Fact]
    public void The_free_coin_comes_after_each_wait_until_the_waits_are_used_up()
    {
        StartQuietly();
        OpenShop();
        var (button, worth) = (BuyButton(Entry(FreeCoin)), Figure(Entry(FreeCoin).Child<Label>("imgBg/txtCount")));
        Node[] redPoints = [Entry($"{FreeCoin}/imgBg/red"), Shop.TabRedPoint, Game.Find("MainUI/RightBottom/ShopButton/redPoint")];
        var money = Game.Save.money;
        foreach (var step in Game.Save.freeCountdown)
        {
            // Each broadcast counts down one second. After step.second of them the label still
            // reads 00:01, so a wait of 60 needs a 61st before the coin is ready. The start value
            // is copied into left, so later changes to the step cannot shorten the loop.
            for (var left = step.second; left > 0; left--)
            {
                EventManager.OnFreeCoin.BroadCastEvent();
            }

            // A click one second too early must pay nothing.
            button.Click();
            Assert.Equal((money, "00:01"), (Game.Save.money, button.Child<Label>("TxtPrice").Text));
            Assert.DoesNotContain(redPoints, point => point.Active);

            EventManager.OnFreeCoin.BroadCastEvent();
            Assert.All(redPoints, point => Assert.True(point.Active));
            button.Click();
            // The expected sum grows inside the assertion, so every wait has to pay exactly one
            // more portion.
            Assert.Equal(money += worth, Game.Save.money);
        }

        Assert.Equal((Shop.FreeCoinState.disable, false), (Shop.CoinState, button.IsEnabled));
    }

    [Fact]
    public void Tabs_purses_and_the_opening_event_bring_their_section_to_the_top()
    {
        StartQuietly();
        OpenShop();
        AssertAtTop("Gift_0", ShopType.Gift);
        Game.Click("Shop/Container/Content/Tabs/Building");
        AssertAtTop("Building", ShopType.Building);
        Game.Click("Shop/Container/Content/Body/Top/Diamond/Add");
        AssertAtTop("Diamond", ShopType.Diamond);
        // Within the gift section the second argument picks the entry: Novice leads to Gift_3,
        // Legend back to Gift_0.
        Shop.Init(ShopType.Gift, ShopGiftType.Novice);
        AssertAtTop("Gift_3", ShopType.Gift);
        Shop.Init(ShopType.Gift, ShopGiftType.Legend);
        AssertAtTop("Gift_0", ShopType.Gift);
    }

    /// <summary>
    /// The same bundle gives different titles for different awards; an award it has no titled item
    /// for gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(4, ShopAwardType.OfflineTime, "Quartermaster")]
    [InlineData(5, ShopAwardType.TotalIncome, "Senior Officer")]
    [InlineData(6, ShopAwardType.OfflineTime, "")]
    [InlineData(7, ShopAwardType.SkipAds, "No Ads")]
    [InlineData(7, ShopAwardType.TotalIncome, "")]
    [InlineData(4, ShopAwardType.SkipAds, "")]
    [InlineData(8, ShopAwardType.OfflineTime, "")]
    public void A_bundles_award_is_titled_by_the_item_that_gives_it(int id, ShopAwardType award, string title)
    {
        StartQuietly();
        Assert.Equal(title, Shop.GetGiftDecTitleStr(id, award));
    }

    [Fact]
    public void Prices_from_the_store_replace_the_shops_own_but_an_empty_list_does_not()
    {
        StartQuietly();
        OpenShop();
        // Read before the store's list arrives, to show that the shop begins with prices of its
        // own.
        Assert.Equal(["$9.99", "$0.99"], Shop.Prices.Take(2));
        string[] store = [.. Enumerable.Range(1, Shop.CashItems).Select(id => $"€{id},00")];

        EventManager.OnNativePricesGet.BroadCastEvent([.. store]);
        // The empty list comes second, so it would wipe the store's prices if it were taken.
        EventManager.OnNativePricesGet.BroadCastEvent([]);

        Assert.Equal(store, Shop.Prices);
    }

    /// <summary>The section stops short of the top by a margin, unless the list begins or ends there.</summary>
    private void AssertAtTop(string anchor, ShopType tab)
    {
        Game.Step();
        // Turns the entry's top left corner from screen into content coordinates; Y is negative
        // below the top, so the sign is flipped to get a distance.
        var top = -Shop.Sections.Content.FromScreen(Entry(anchor).ScreenArea.PointAt(Anchor.TopLeft)).Y;
        // An entry 500 down needs a scroll of 430; one only 50 down would give -20, so 0 applies.
        Assert.Equal(MathF.Max(0, top - 70), Shop.Sections.Distance, tolerance: 1);
        // The tab's position among its siblings must equal the enum's value, and just one lit
        // toggle may have the width of 108.
        Assert.Equal((int)tab, Shop.TabBar.Toggles.Single(toggle => toggle.IsOn && toggle.Width == 108).SiblingIndex);
    }
}
