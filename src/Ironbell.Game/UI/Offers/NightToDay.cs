using Ironbell.Campus.Time;
using Ironbell.Cards;
using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.UI.Offers;

/// <summary>The offer to skip the rest of the night, with some money for the morning.</summary>
public sealed class NightToDay : VideoOffer, NetworkManager.IDataListener
{
    private const int WakingHour = 5;
    private const int WakingMinute = 50;

    private float _income;

    public static AdPosition Place { get; } = AdPosition.Service("跳过黑夜");

    public required Label money { get; init; }

    protected override AdType Placement => AdType.SkipNight;

    protected override AdPosition Position => Place;

    public void OnShow()
    {
        ShowVideoMark(adBtn, !GuideManager.IsRunning);
        var income = GameDataManager.instance.GetAdIncome(false, Placement) * CardSystem.GetInCome(CardSystem.CardInComeType.AD, (int)Placement);
        NetworkManager.GetInstance().PostGetGameData((int)Placement, income, this);
    }

    public void getData(float value) => (_income, money.Text) = (value, Gain(value));

    public void failure(float value) => getData(value);

    /// <summary>A guide grants the skip without a video, and without reports.</summary>
    public override void WatchAd()
    {
        if (GuideManager.IsRunning)
        {
            Grant();
        }
        else
        {
            base.WatchAd();
        }
    }

    /// <summary>Ends the offer, which takes this window and the main screen's button away.</summary>
    public void OnClose() => EventManager.OnNightToDay.BroadCastEvent(false);

    public override void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        OnClose();
        base.WatchFailed(opt, errorCode, plf, codeId);
    }

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnNightToDay.Subscribe(OnShowNightToDay));
        base.OnCreate();
    }

    protected override void Grant()
    {
        // A grant that comes after the waking time must not turn the clock back: the hour would be booked twice.
        var clock = TimeManager.GetInstance();
        if ((clock.Hour, clock.minute).CompareTo((WakingHour, WakingMinute)) <= 0)
        {
            clock.SetHourAndMinute(WakingHour, WakingMinute);
        }

        PlayRewardSound(adBtn);
        PayMoney(_income);
        OnClose();
    }

    private void OnShowNightToDay(bool flag)
    {
        if (!flag)
        {
            Window.Hide();
        }
    }
}
