/*
 * Calls the OnAdShow methods directly and broadcasts OnAdLoaded, then reads the results from the
 * game's log and the watch buttons. The last test takes the regular way through AdManager to check
 * the lifetime milestones, which are logged as attribution events too.
 */
using Ironbell.Cards.Windows;
using Ironbell.Guide.Incidents;
using Ironbell.Services.Offers;
using Ironbell.UI.Offers;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

/// <summary>What the offers do on the host's word of a video that loaded or began, which today's hosts never send.</summary>
public sealed class UncalledHooksTests : OfferTest
{
    private const string Shown = "pindle_game_show";

    /// <summary>
    /// The part of the place before the underscore is its kind, and the report repeats it with
    /// _XXXX as scene and position type. An empty popup stands for the special events, which report
    /// through SpecialEventManager instead of a window.
    /// </summary>
    [Theory]
    [InlineData(UIConst.Popup_DoubleIncome, "物品_双倍收益")]
    [InlineData(UIConst.Popup_OfflineProfit, "物品_双倍离线")]
    [InlineData(UIConst.Popup_SevenLogin, "物品_七天登陆")]
    [InlineData(UIConst.Popup_CardBox, "物品_卡牌11")]
    [InlineData(UIConst.Popup_TuiXueAD, "功能_退学")]
    [InlineData(UIConst.Popup_NightToDay, "功能_跳过黑夜")]
    [InlineData("", "物品_特殊事件")]
    public void A_video_that_begins_is_reported_with_its_place(string popup, string place)
    {
        StartQuietly();
        var controller = popup == "" ? null : Controller(popup);
        if (controller is CardBoxMessage opened)
        {
            // The card box is reached without an offer having opened it, so the type that its
            // place name depends on has to be set by hand.
            opened.adType = (int)AdType.Box2;
        }

        // The VideoOffer arm serves the windows that share that base class; the other two windows
        // have an OnAdShow of their own.
        Action onAdShow = controller switch
        {
            null => SpecialEventManager.instance.OnAdShow,
            VideoOffer offer => offer.OnAdShow,
            SevenDayLogin login => login.OnAdShow,
            CardBoxMessage box => box.OnAdShow,
            _ => throw new InvalidOperationException($"{controller} has no video"),
        };

        onAdShow();

        var json = Assert.Single(Attributed(Shown));
        var kind = place[..place.IndexOf('_', StringComparison.Ordinal)];
        // The fragments span line breaks, so field order and indentation of the logged JSON are
        // part of what is checked.
        Assert.Contains($"\"slot_scene\": \"0\",\n  \"slot_scene_describe\": \"{kind}_XXXX\",\n  \"ad_type\": \"激励视频\"", json);
        Assert.Contains($"\"ad_position_type\": \"{kind}_XXXX\",\n  \"ad_position\": \"{place}\"", json);
    }

    [Fact]
    public void Word_of_a_video_that_has_or_has_not_loaded_switches_each_watch_button()
    {
        StartQuietly();
        var offers = new[] { UIConst.Popup_DoubleIncome, UIConst.Popup_OfflineProfit, UIConst.Popup_AD, UIConst.Popup_NightToDay }
            .Select(popup => (VideoOffer)Controller(popup)).ToList();

        // False goes first, so that the later true has to switch the buttons on and cannot pass on
        // their starting state.
        EventManager.OnAdLoaded.BroadCastEvent(false);
        Assert.All(offers, offer => Assert.False(offer.adBtn.IsEnabled));
        Assert.Contains("接收到广告加载消息False", Game.Log.Lines);

        EventManager.OnAdLoaded.BroadCastEvent(true);
        Assert.All(offers, offer => Assert.True(offer.adBtn.IsEnabled));
        Assert.Contains("接收到广告加载消息True", Game.Log.Lines);
    }

    /// <summary>
    /// The count rises when a video is shown, so the cancelled one still counts. From 9 it reaches
    /// 10 and is reported; from 10 or 30 it goes to 11 or 31, past the mark, and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData(9, "game_video_count_10")]
    [InlineData(19, "game_video_count_20")]
    [InlineData(29, "game_video_count_30")]
    [InlineData(10, null)]
    [InlineData(30, null)]
    public void The_tenth_twentieth_and_thirtieth_video_of_a_lifetime_are_reported(int before, string? reported)
    {
        StartQuietly();
        Preferences.Current.Set("totalVideoCount", before);
        AdManager.GetInstance().ShowRewardAd(AdType.DaTi, Game.Find(UIConst.Popup_DoubleIncome).Require<DoubleIncome>());
        Game.CancelVideo();

        Assert.Equal(before + 1, Preferences.Current.Integer("totalVideoCount"));
        var milestones = Game.Log.Lines.Where(line => line.StartsWith("事件类型=game_video_count", StringComparison.Ordinal));
        Assert.Equal(reported is null ? [] : [$"事件类型={reported}  json="], milestones);
    }

    /// <summary>
    /// Finds the controller by the callback interface, not by type, and fails unless the pop-up
    /// holds exactly one such component.
    /// </summary>
    private Component Controller(string popup) => PopUpManager.GetInstance().GETPopUI(popup).AllBelow<Component>()
        .Single(component => component is IRewardAdCallBack);

    /// <summary>The fields of the attribution events of that name, as the log shows them.</summary>
    private IEnumerable<string> Attributed(string name) => Game.Log.Lines
        .Where(line => line.StartsWith($"事件类型={name}  json=", StringComparison.Ordinal))
        .Select(line => line[line.IndexOf("json=", StringComparison.Ordinal)..]);
}
