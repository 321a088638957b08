/*
 * Runs a rewarded video from request to reward, and routes the host's messages about videos and
 * purchases. ShowRewardAd remembers the requester, then either starts a video or, for a player who
 * may skip them, a short wait that OnUpdate ends. Both ways meet in watchRewardedVideoSuccess,
 * which rewards the requester and restores the sound. Init subscribes to the host's messages and
 * OnDestroy unsubscribes, so rewards for real videos arrive only between the two.
 */
using Ironbell.Engine.Audio;
using Ironbell.Guide.Daily;
using Ironbell.Services.Shopping;
using Ironbell.Simulation.Customers;
using Ironbell.UI.Popups;

namespace Ironbell.Services.Offers;

/// <summary>The front end of every rewarded video and every purchase: it asks the host, and calls the requester back.</summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    /// <summary>The advertising position that analytics report; no host names one.</summary>
    public const string posID = "";

    public const string NoVideoText = "text_300088";

    /// <summary>
    /// The count is saved under this key; with another key the saved count would no longer be
    /// found.
    /// </summary>
    private const string VideoCountPreference = "totalVideoCount";
    private const float GrantDelay = 0.2f;
    private const int _plf = 0;

    private static readonly NetworkManager.AdInfoParam _param = new("", "", "", "");

    /// <summary>
    /// Matched exactly: the tenth video started sends the first event, the eleventh none.
    /// </summary>
    private static readonly Dictionary<int, string> Milestones = new()
    {
        [10] = Config.Event.game_video_count_10,
        [20] = Config.Event.game_video_count_20,
        [30] = Config.Event.game_video_count_30,
    };

    /// <summary>
    /// Null until the first request; a video reported as watched before then grants nothing.
    /// </summary>
    private IRewardAdCallBack? _callback;
    private bool adIsLoad;
    private bool _isWaitAd;
    private float _showRewardDelay;
    private float _loadTimer;

    /// <summary>The host's last answer to whether a video is ready.</summary>
    public bool IsRewardLoaded => adIsLoad;

    public string getPosID => posID;

    /// <summary>No host's videos need the network, so it is never reported missing.</summary>
    public bool GetNetWorkState() => true;

    /// <param name="bSkipAds">Ignored: the manager itself knows whether the player may skip videos.</param>
    public void ShowRewardAd(AdType adType, IRewardAdCallBack callback, bool bSkipAds = false)
    {
        _callback = callback;
        // This way sends no Ad_RV event and does not add to the video count. The sound goes off as
        // for a real video, and watchRewardedVideoSuccess turns it on again.
        if (ShopDataManager.instance.GetCanSkipAds() || Config.DEBUG)
        {
            SetAudible(false);
            _isWaitAd = true;
            return;
        }

        // Sent before readiness is checked, so a click counts even when no video can be shown.
        Analytics.Send(LogEvent.EventName.Ad_RV, ("click", 1), ("location", adType.ToString()));
        // Asks the host afresh, because adIsLoad holds an earlier answer.
        if (!NativeBridgeManager.getAdAvailable())
        {
            EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, TextManager.instance.GetString(NoVideoText));
            return;
        }

        ShowVideo(adType);
        CountVideoStarted();
    }

    public void LoadRewardAd() => adIsLoad = NativeBridgeManager.getAdAvailable();

    public void SendEvent(string eventName)
    {
        Log.Info($"事件类型={eventName}  json=");
        NativeBridgeManager.SendAttributionEvent(eventName, []);
    }

    /// <summary>The host's word that the video was watched to its end.</summary>
    public void watchRewardedVideoSuccess()
    {
        try
        {
            Reward();
        }
        finally
        {
            // In a finally block so that a requester that throws does not leave the game silent.
            SetAudible(true);
        }
    }

    protected override void Init()
    {
        LoadRewardAd();
        HostLink.Current.MessageReceived += Receive;
    }

    protected override void OnStart() => Run(TutorialSideOffer.Await(endsPastItsStep: true));

    protected override void OnUpdate()
    {
        PollReadiness();
        // The delay grows only while a grant is waiting. With frames of 0.1 seconds, the second
        // one reaches 0.2 and grants.
        if (_isWaitAd && (_showRewardDelay += Clock.Delta) >= GrantDelay)
        {
            GrantWithoutVideo();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HostLink.Current.MessageReceived -= Receive;
    }

    private static void SetAudible(bool isAudible) => Mixer.Current.MasterVolume = isAudible ? 1 : 0;

    private static void ShowVideo(AdType adType)
    {
        if (NativeBridgeManager.getAdAvailable())
        {
            SetAudible(false);
            NativeBridgeManager.showVideoAd();
            Analytics.Send(LogEvent.EventName.Ad_RV, ("location", adType.ToString()), ("show", 1));
        }
    }

    private void CountVideoStarted()
    {
        var count = Preferences.Current.Integer(VideoCountPreference) + 1;
        Preferences.Current.Set(VideoCountPreference, count);
        if (Milestones.TryGetValue(count, out var milestone))
        {
            SendEvent(milestone);
        }
    }

    private void Receive(HostMessage message)
    {
        switch (message.Kind)
        {
            case HostMessageKind.VideoWatched: watchRewardedVideoSuccess(); break;
            // Closing restores the sound but gives no reward; that takes a VideoWatched message.
            case HostMessageKind.VideoClosed: SetAudible(true); break;
            case HostMessageKind.PurchaseCompleted: PurchaseSuccess(message.Argument); break;
            // Forgetting the requester means a later completion is logged but reaches nobody.
            case HostMessageKind.PurchaseCancelled: _purchaseCallback = null; break;
        }
    }

    private void PollReadiness()
    {
        // Time adds up only while no video is ready. At Ad_ReLoad_Interval the host is asked again
        // and the timer restarts; a ready answer holds it at 0 and so ends the asking.
        _loadTimer = adIsLoad ? 0 : _loadTimer + Clock.Delta;
        if (_loadTimer >= Config.Ad_ReLoad_Interval)
        {
            _loadTimer = 0;
            LogUtils.e("update loadRewardAd");
            LoadRewardAd();
        }
    }

    private void GrantWithoutVideo()
    {
        // Settled before the requester is called, or one that fails would be called again in every frame.
        (_isWaitAd, _showRewardDelay) = (false, 0);
        LogUtils.e("回调-观看成功");
        watchRewardedVideoSuccess();
        NativeBridgeManager.SendCounterEvent("Reward_CallBack_Total");
    }

    private void Reward()
    {
        if (_callback is null)
        {
            return;
        }

        // The requester comes first: if it throws, neither the daily count nor the customer unlock
        // is updated.
        _callback.WatchSuccess(_plf, posID, _param);
        DailyProgress.Count(DailyCounter.Videos);
        CustomerManager.instance.RefreshUnlockCustomer(CustomerUnlockType.PlayAdCounts, isRefresh: true);
    }
}
