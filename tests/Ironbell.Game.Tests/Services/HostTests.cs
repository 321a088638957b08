/*
 * Checks what the game does with messages posted by its host, and what the bridge, network and ad
 * classes answer when the host has nothing to say. Each test starts its own game without scenes
 * and disposes of it afterwards. Posted messages wait until the game is stepped, so the tests post
 * or change state first, then step or restart, then compare.
 */
using Ironbell.Game.Tests.Foundation;
using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.Game.Tests.Services;

public sealed class HostTests : IDisposable
{
    private readonly TestGame _game = SmallSchool.Game().StartWithoutScenes();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Answers_arrive_between_frames_and_a_failing_listener_loses_no_later_one()
    {
        var heard = new List<string>();
        // The throw happens before Add, so the message with an empty argument leaves nothing in
        // the list and only "3" can arrive.
        HostLink.Current.MessageReceived += message => heard.Add(message.Argument == "" ? throw new FormatException() : message.Argument);
        _game.Host.Post(new HostMessage(HostMessageKind.VideoClosed));
        _game.Host.Post(new HostMessage(HostMessageKind.PurchaseCompleted, "3"));
        // Posting only queues a message; a listener called directly from Post would already have
        // failed here.
        Assert.Empty(heard);

        _game.Step();

        Assert.Equal(["3"], heard);
        _game.ExpectError(nameof(FormatException));
    }

    [Fact]
    public void The_user_id_is_made_once_and_a_broken_behaviour_log_is_dropped()
    {
        NetworkManager.GetInstance();
        var id = Config.UID;
        // The text "null" is valid JSON but yields no list, so SendData has to cope with a log it
        // can read but not use.
        Preferences.Current.Set("PlayerBehavior", "null");

        _game.Restart();
        NetworkManager.GetInstance();
        UserBehavior.instance.SendData();

        Assert.NotEmpty(id);
        // The fallback "absent" tells an emptied entry from a deleted one: the log must still
        // exist and hold an empty string.
        Assert.Equal((id, ""), (Config.UID, Preferences.Current.Text("PlayerBehavior", "absent")));
    }

    [Fact]
    public void What_the_host_is_not_asked_is_answered_alike_on_every_device()
    {
        Assert.Equal(
            ["", "", "", "", "", "", "0", "1", "ANDROID"],
            [NativeBridgeManager.GetPositionID(), NativeBridgeManager.GetVer(), NativeBridgeManager.getDev(), NativeBridgeManager.getOS(),
                NativeBridgeManager.GetProductId(3), NativeBridgeManager.GetPrice(), $"{NativeBridgeManager.GetSys() + NativeBridgeManager.GetProductIndex("x")}",
                $"{NativeBridgeManager.getUserCategory()}", NativeBridgeManager.getChannel()]);
        Assert.Equal(NativeBridgeManager.GetAdParam((int)AdType.Right_AD_Money_2), NativeBridgeManager.GetAdParam((int)AdType.Right_AD_Money_1));
        Assert.Equal("60,10,3,0.08,0.45", NativeBridgeManager.GetAdParam((int)AdType.LackMoney));
        Assert.Equal(19, NativeBridgeManager.TrackActionName.Count);
        Assert.Equal("PRODUCT_RECOMMEND", NativeBridgeManager.TrackActionName[NativeBridgeManager.TrackActionNameEnum.TrackActionProductRecommend]);

        var ads = AdManager.GetInstance();
        (_game.Host.IsRewardVideoReady, var before) = (false, ads.IsRewardLoaded);
        ads.LoadRewardAd();
        Assert.Equal((true, false, "", true), (before, ads.IsRewardLoaded, ads.getPosID, ads.GetNetWorkState()));
        NativeBridgeManager.startRealName();
        // Neither loading an ad nor starting the real-name step may reach the host as a request.
        Assert.Empty(_game.Host.Requests);
    }
}
