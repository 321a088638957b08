/*
 * Checks what the player is paid for time away: the counted seconds, the cap, the doubling by
 * video and the guard against paying twice. Absences are made by restarting the game with a shift
 * of its clock, after which the offline window is open. The last test covers the daily login offer
 * that OfflineProfit also starts.
 */
using Ironbell.Services.Offers;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

public sealed class OfflineProfitTests : OfferTest
{
    private const string Window = UIConst.Popup_OfflineProfit;

    private static OfflineProfit Offer => Controller<OfflineProfit>(Window);

    /// <summary>
    /// 50 minutes count in full as 3000 s, while 120 minutes are cut to the cap of 3600 s. The
    /// tolerance of 0.5 allows for the rounded figures on the labels.
    /// </summary>
    [Theory]
    [InlineData(50, 3000, "You were away for 50m")]
    [InlineData(120, 3600, "1 h of that counts")]
    public void An_absence_counts_up_to_the_cap_and_a_video_doubles_its_profit(int minutes, int counted, string told)
    {
        ComeBackAfter(minutes);
        var before = Game.Save.money;
        Game.AssertLegible();
        Assert.Contains(told, Offer.offlineTip.Text);
        Assert.Equal(Game.Data.GetOfflineIncome(counted), PrizeIn(Window), tolerance: 0.5);

        Press(Window, "WatchBtn");
        Game.WatchVideo();
        Game.Run(Flight);

        Assert.Equal(before + Figure(Offer.doubleEarnText), Game.Save.money, tolerance: 0.5);
        Assert.False(IsOpen(Window));
    }

    [Fact]
    public void The_shops_managers_lengthen_the_cap_and_raise_the_profit()
    {
        const int Quartermaster = 14;
        Game.Start().Data.AddOwnedShopItem(Quartermaster);
        Game.Restart(TimeSpan.FromHours(5));

        Assert.Contains("3 h of that counts", Offer.offlineTip.Text);
        Assert.Equal(1.2f * Game.Data.GetOfflineIncome(3 * 3600), PrizeIn(Window), tolerance: 0.5);
    }

    /// <summary>
    /// The video, a mouse click, a direct Click and a late success report all ask for the same
    /// profit, and one plain payment must result. A crash 10 s later and a clock set back by 3
    /// hours must neither reopen the window nor move the hour.
    /// </summary>
    [Fact]
    public void The_profit_is_paid_once_whatever_follows_the_first_click()
    {
        ComeBackAfter(10);
        Game.Save.lastLoginDate = "";
        var (paid, hour) = (Game.Save.money + PrizeIn(Window), Game.Time.Hour);
        Press(Window, "WatchBtn");
        var collect = (Button)Part(Window, "CollectBtn");
        Game.Mouse.Click(collect);
        collect.Click();
        AdManager.GetInstance().watchRewardedVideoSuccess();
        Game.Run(Flight);
        Assert.Equal(paid, Game.Save.money, tolerance: 0.5);

        // The day's first collection saves the game, before any hour has.
        Game.Crash(TimeSpan.FromSeconds(10));
        Assert.Equal((false, hour), (IsOpen(Window), Game.Time.Hour));
        Assert.Equal(paid, Game.Save.money, tolerance: 0.5);

        Game.Restart(TimeSpan.FromHours(-3));
        Assert.Equal((false, hour), (IsOpen(Window), Game.Time.Hour));
    }

    /// <summary>
    /// The date in 2019 counts as a clock not yet set and offers nothing. The two times on 2 May
    /// give one offer and 3 May gives the next, hence 2 and 3.
    /// </summary>
    [Fact]
    public void The_login_rewards_are_offered_once_a_day_by_a_clock_that_is_set()
    {
        Game.StartWithoutScenes();
        var offeredOn = new List<int>();
        EventManager.OnPopUI.Subscribe(_ => offeredOn.Add(TimeUtil.ServerTime.Day));
        foreach (var day in (DateTime[])[new(2019, 5, 1), new(2026, 5, 2, 1, 0, 0), new(2026, 5, 2, 23, 0, 0), new(2026, 5, 3)])
        {
            TimeUtil.ServerTime = day;
            OfflineProfit.ShowSevenDayLogin();
        }

        Assert.Equal([2, 3], offeredOn);
    }

    /// <summary>
    /// The game is quieted after the restart, so that nothing but the offer adds to the money read
    /// next.
    /// </summary>
    private void ComeBackAfter(int minutes)
    {
        Game.Start().Restart(TimeSpan.FromMinutes(minutes));
        KeepQuiet();
    }
}
