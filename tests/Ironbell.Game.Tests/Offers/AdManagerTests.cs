/*
 * Checks how rewarded videos and purchases travel from AdManager through the test host to whoever
 * asked for them, and how AdsManager and SeverManager pace and enrich offers. A nested Requester
 * stands in for a window and counts what reaches it, while the host is told to finish or cancel
 * the video or purchase. Results are read from the save, the preferences, the sound volume and the
 * events the host received. AdManager is reached through GetInstance, so a game has to be started
 * before a request is made.
 */
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

public sealed class AdManagerTests : OfferTest
{
    private readonly Requester _requester = new();

    private static AdManager Manager => AdManager.GetInstance();

    /// <summary>
    /// The Box1 request is cancelled before DaTi is asked for, so the earlier requester must stay
    /// at zero when the second video pays. Two videos were shown and one was watched:
    /// totalVideoCount rises with each showing and reaches 2, while playAdTotalCounts rises with
    /// the watched one and reaches 1.
    /// </summary>
    [Fact]
    public void A_video_mutes_the_game_and_rewards_only_the_latest_requester_and_only_when_watched()
    {
        StartQuietly();
        var earlier = new Requester();
        Manager.ShowRewardAd(AdType.Box1, earlier);
        Assert.Equal(0, Volume);
        Game.CancelVideo();
        Assert.Equal((1, 0), (Volume, Game.Save.playAdTotalCounts));

        Manager.ShowRewardAd(AdType.DaTi, _requester);
        Game.WatchVideo();

        Assert.Equal((0, 1, 1f), (earlier.Rewards, _requester.Rewards, Volume));
        Assert.Equal((1, 1, 2), (Game.Save.dailyTaskValue[3], Game.Save.playAdTotalCounts, Preferences.Current.Integer("totalVideoCount")));
        // TakeLast(2) sets aside whatever the cancelled Box1 video reported and leaves the click
        // and show events of DaTi, in that order.
        Assert.Equal(
            ["""{"click":1,"location":"DaTi"}""", """{"location":"DaTi","show":1}"""],
            Game.Host.Events.Where(sent => sent.Name == "Ad_RV").Select(sent => sent.Json).TakeLast(2));
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_keeps_the_sound()
    {
        StartQuietly();
        Game.Host.IsRewardVideoReady = false;
        Manager.ShowRewardAd(AdType.Box1, _requester);
        Game.Run(0.5f);

        Assert.True(IsOpen(UIConst.Popup_Toast));
        Assert.Empty(Game.Host.Requests);
        Assert.Equal((0, 1f, 0), (_requester.Rewards, Volume, Preferences.Current.Integer("totalVideoCount")));
    }

    /// <summary>
    /// Owning shop item 1, whose awardType is 0, makes the manager skip the host and pay by itself
    /// after a short wait: nothing has come at 0.1 s, one reward has by 1.1 s. The requester throws
    /// while being paid, so the count of 1 proves that a failed callback is not tried again on the
    /// next update. Both logged errors are expected for that reason.
    /// </summary>
    [Fact]
    public void Whoever_bought_no_ads_is_rewarded_once_without_the_host_even_by_a_requester_that_fails()
    {
        Game.Tables["shopConfig"] = """[{ "id": 1, "awardInfo": [{ "awardType": 0 }] }]""";
        Game.StartWithoutScenes().Data.AddOwnedShopItem(1);
        var failing = new Requester { Fails = true };
        Manager.ShowRewardAd(AdType.Box1, failing);
        Game.Run(0.1f);
        Assert.Equal(0, failing.Rewards);

        Game.Run(1);

        Assert.Equal((1, 1f), (failing.Rewards, Volume));
        Assert.Empty(Game.Host.Requests);
        Assert.Empty(Game.Host.Events);
        Game.ExpectError("回调-观看成功");
        Game.ExpectError("AdManager.OnUpdate failed");
    }

    /// <summary>
    /// WatchFailed is called straight on the pop-up's callback component, without a video. Money,
    /// diamonds and double-income time are compared as one tuple taken before the pop-up opens, so
    /// a reward of any of the three kinds would show.
    /// </summary>
    [Theory]
    [InlineData(UIConst.Popup_NightToDay, false)]
    [InlineData(UIConst.Popup_TuiXueAD, false)]
    [InlineData(UIConst.Popup_Answer, false)]
    [InlineData(UIConst.Popup_DoubleIncome, true)]
    [InlineData(UIConst.Popup_OfflineProfit, true)]
    [InlineData(UIConst.Popup_SevenLogin, true)]
    public void A_failed_video_pays_nothing_and_closes_only_the_passing_offers(string popup, bool staysOpen)
    {
        StartQuietly();
        var owned = (Game.Save.money, Game.Save.diamond, Game.Data.GetDoubleIncomeTime());
        EventManager.OnPopUI.BroadCastEvent(popup);
        Game.Run(1);

        Game.Find(popup).AllBelow<Component>().OfType<IRewardAdCallBack>().Single().WatchFailed(0, 0, 0, "");
        Game.Run(Flight);

        Assert.Equal((staysOpen, owned), (IsOpen(popup), (Game.Save.money, Game.Save.diamond, Game.Data.GetDoubleIncomeTime())));
    }

    /// <summary>
    /// Product 20 is reported back under the index "19", one lower. The first "19" arrives after a
    /// cancelled purchase and must be dropped, as must other numbers, words and empty text while a
    /// purchase is open. Once completed, the request is used up, so a repeated "19" adds nothing.
    /// </summary>
    [Fact]
    public void A_purchase_reaches_its_requester_once_and_only_for_its_own_product()
    {
        Game.StartWithoutScenes();
        Manager.Purchase(20, _requester);
        Game.CancelPurchase();
        Manager.PurchaseSuccess("19");
        Manager.Purchase(20, _requester);
        Array.ForEach(["3", "23", "-1", "nineteen", ""], Manager.PurchaseSuccess);
        Assert.Empty(_requester.Purchases);

        Game.CompletePurchase();
        Manager.PurchaseSuccess("19");

        Assert.Equal(["19"], _requester.Purchases);
    }

    /// <summary>
    /// With isInit true the record is merely read: 150 videos and 2 refusals stay as they are. With
    /// isInit false the call also books a video, so 9 becomes 10 and the refusals drop to 0. A list
    /// of three terms instead of five still has to give a usable wait.
    /// </summary>
    [Theory]
    [InlineData("60,10,3,0.08,0.45", 0, true, 60)]
    [InlineData("60,10,3,0.08,0.45", 9, false, 63)]
    [InlineData("60,10,3,0.08,0.45", 150, true, 90)]
    [InlineData("1,2,3", 10, true, 65)]
    public void The_cool_down_grows_with_the_videos_watched(string terms, int watched, bool isInit, float seconds)
    {
        var record = Game.StartWithoutScenes().Save.AdDataDic[3] = new AdData { playAdCount = watched, refuseAdCount = 2 };

        Assert.Equal(seconds, AdsManager.GetLocalAdCd(3, terms, isInit));
        Assert.Equal(isInit ? (watched, 2) : (watched + 1, 0), (record.playAdCount, record.refuseAdCount));
    }

    /// <summary>
    /// Three refusals stored under 4 raise the factor from 1 to 1.17. A restart on the same day
    /// must keep them, and a start one day later must bring the factor back to 1.
    /// </summary>
    [Fact]
    public void Refusals_enrich_an_offer_until_the_first_start_of_another_day()
    {
        Game.Start();
        Assert.Equal(1, AdsManager.RewardFactorOf(AdType.Right_AD_Money_1));
        Array.ForEach([4, 4, 4], AdsManager.SaveRefuseCount);

        Game.Restart();
        Assert.Equal(1.17f, AdsManager.RewardFactorOf(AdType.Right_AD_Money_1));

        Game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(1, AdsManager.RewardFactorOf(AdType.Right_AD_Money_1));
    }

    [Theory]
    [InlineData(0, 0, AdType.AddSoldier, AdType.JunLi)]
    [InlineData(0, 9, AdType.AddSoldier)]
    [InlineData(9, 9, AdType.JunLi)]
    public void The_next_side_offer_avoids_the_one_that_is_cooling_down(float soldiers, float merit, params AdType[] drawn)
    {
        Game.Start();
        (Game.Time.SliderAdTimer, Game.Time.JunLiAdTimer) = (soldiers, merit);

        // Thirty draws make it very unlikely that one of two open offers is missed by chance.
        // Order sorts by enum value, so the expected types have to be listed in that order.
        Assert.Equal(drawn, Enumerable.Range(0, 30).Select(_ => SeverManager.GetInstance().CurRandomType()).Distinct().Order());
    }

    private sealed class Requester : IRewardAdCallBack, AdManager.IPurchaseCallBack
    {
        public bool Fails { get; init; }

        public int Rewards { get; private set; }

        public List<string> Purchases { get; } = [];

        public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
        {
            // Counted before the assertion that may throw, so a failing requester still shows how
            // often it was called.
            Rewards++;
            Assert.False(Fails);
        }

        public void Success(string index) => Purchases.Add(index);
    }
}
