/*
 * Keeps a running copy of the saved double-income time, shows it in the window and broadcasts it.
 * SetTime loads the copy from the save when the window starts, on a reset and after a grant; in
 * between, OnUpdate takes one second at a time off the save and stores the result in the copy. A
 * watched video, or a click during a guide, leads to Grant, which first lengthens the time and
 * then counts the video.
 */
using Ironbell.Services;
using Ironbell.Services.Offers;
using static System.TimeSpan;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.UI.Offers;

/// <summary>The window in which videos buy time of double income. Hidden or not, it counts that time down.</summary>
public sealed partial class DoubleIncome : VideoOffer
{
    private const string CapText = "text_21";

    /// <summary>
    /// Seconds left, as last read from the save. At zero OnUpdate stops asking, so time added to
    /// the save counts down only after SetTime has read it.
    /// </summary>
    private int curTime;
    private float dt;

    public required DoubleIncomeDomain curDomain { get; init; }
    public required Label titleText { get; init; }
    public required Label watchAdDescText { get; init; }
    public required Picture icon { get; init; }
    public required Label leftTimeText { get; init; }
    public required ProgressBar leftTimeProgressor { get; init; }
    public required Label maxAddTimeText { get; init; }

    protected override AdType Placement => AdType.DoubleTime;

    protected override AdPosition Position { get; } = AdPosition.Goods("双倍收益");

    private static GameDataManager Save => GameDataManager.instance;

    /// <summary>The two largest units of the remaining time, the units in small type, for the main screen's button.</summary>
    public static string TimeFormat(long seconds) => seconds switch
    {
        <= 0 => "",
        < SecondsPerMinute => $"{seconds}{Unit("text_12")}",
        < SecondsPerHour => $"{seconds / SecondsPerMinute:D2}{Unit("text_11")}{seconds % SecondsPerMinute:D2}{Unit("text_12")}",
        _ => $"{seconds / SecondsPerHour:D2}{Unit("text_10")}{seconds % SecondsPerHour / SecondsPerMinute:D2}{Unit("text_11")}",
    };

    public void ResetUI()
    {
        Log.Info("doubleIncome 执行reset");
        Init();
    }

    public void OnShow()
    {
        // A running guide hides the mark unless both of these guides are completed.
        ShowVideoMark(adBtn, !IsRunning || (IsCompetedGuide(GuideId.DoubleAd) && IsCompetedGuide(GuideId.B_DoubleAd)));
        ShowBottomUI();
    }

    /// <summary>A guide grants the time without a video, yet it counts as one.</summary>
    public override void WatchAd()
    {
        if (IsRunning)
        {
            Grant();
            Position.ButtonClicked();
        }
        else
        {
            base.WatchAd();
        }
    }

    public void OnClose()
    {
        Window.Hide();
        UserBehavior.instance.AppendCloseAdUIBehavior((int)Placement);
    }

    public override void OnAdLoaded(bool isLoad)
    {
        Log.Info($"接收到广告加载消息{isLoad}");
        base.OnAdLoaded(isLoad);
    }

    public void SetLeftTime(string time) => leftTimeText.Text = time;

    /// <summary>The window has no place for the time that one video adds.</summary>
    public void SetDurationTime(string time)
    {
    }

    protected override void OnCreate()
    {
        // The base subscribes OnAdLoaded, without which the button would not follow the loading of
        // videos.
        base.OnCreate();
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        // With no time left the second test is skipped and dt stands still. Frames of 0.4 seconds
        // give a tick on the third, at 1.2, and it takes one second off.
        if (curTime <= 0 || (dt += Clock.Delta) < 1)
        {
            return;
        }

        (dt, curTime) = (0, Save.ReduceDoubleIncomeTime(1));
        ShowTimeLeft();
        EventManager.OnShowDoubleIncomeTime.BroadCastEvent(TimeFormat(curTime));
        // Reached once per countdown, as the next frame returns at the top; the broadcast tells
        // listeners that earnings have changed.
        if (curTime <= 0)
        {
            SetLeftTime("0");
            EventManager.OnEarnChanged.BroadCastEvent();
        }
    }

    protected override void Grant()
    {
        GetReward();
        GetAdReward();
    }

    private static string Unit(string key) => $"<Size=16>{TextOf(key)}</Size>";

    private void Init()
    {
        (titleText.Text, watchAdDescText.Text, icon.Sprite) = (TextOf(curDomain.title), TextOf(curDomain.watchAdDesc), curDomain.sp);
        SetTime(isInit: true);
        maxAddTimeText.Text = Global.FormatTextFromTextID(CapText, TimeUtil.TimeFormatToMin(Config.MAX_DOUBLE_INCOME_TIME));
    }

    private void SetTime(bool isInit)
    {
        curTime = Save.GetDoubleIncomeTime();
        if (isInit)
        {
            Log.Info($"双倍收益  剩余时间{curTime}");
        }

        EventManager.OnShowDoubleIncomeTime.BroadCastEvent(TimeFormat(curTime));
        ShowTimeLeft();
        EventManager.OnEarnChanged.BroadCastEvent();
    }

    private void ShowTimeLeft()
    {
        leftTimeProgressor.Value = (float)curTime / Config.MAX_DOUBLE_INCOME_TIME;
        // A negative number cast to ulong would become a huge time, hence the floor of zero.
        SetLeftTime(TimeUtil.TimeFormatToMinSeconds((ulong)Math.Max(0, curTime), isWord: true));
    }

    private void GetReward()
    {
        var stored = Save.GetDoubleIncomeTime();
        Log.Info($"{stored}");
        // Time beyond the cap is lost: if a video were worth 30 minutes and only 10 were free
        // below the cap, it would add 10.
        Save.SetDoubleIncomeTime(Math.Min(stored + Config.REWARD_DOUBLE_INCOME_TIME, Config.MAX_DOUBLE_INCOME_TIME));
        // Reloads curTime, which sets the countdown going again if it had run out.
        SetTime(isInit: false);
    }

    /// <summary>The keys of the window's title and button, and its picture.</summary>
    public readonly record struct DoubleIncomeDomain(string title, string watchAdDesc, Sprite sp);
}
