using Ironbell.Guide.Tutorial;
using Ironbell.Services;

namespace Ironbell.Campus.Time;

// What is counted in real seconds: the play time, the offers' cool-downs and the free coins' pulse.
public sealed partial class TimeManager
{
    private const string OnlineTimePreference = "OnlineTime";
    private const int EarlyReportInterval = 30;
    private const int LateReportInterval = 300;

    private float shopTime;

    /// <summary>Seconds of play over all runs of the game.</summary>
    public float OnlineTime { get; private set; }

    public float LackMoneyTimer { get; set; }

    public float SliderAdTimer { get; set; }

    /// <summary>Seconds until the merit (JunLi) offer may come again.</summary>
    public float JunLiAdTimer { get; set; }

    /// <summary>Seconds until the diamond (ZuanShi) offer may come again.</summary>
    public float ZuanShiTimer { get; set; }

    /// <summary>Seconds until the offer to make up a shortfall (BuQi) may come again.</summary>
    public float BuQiAdTimer { get; set; }

    private static float Cooled(float seconds) => Math.Max(0, seconds - Clock.Delta);

    private static float CooledUnlessGuided(float seconds) => GuideManager.IsRunning ? 0 : Cooled(seconds);

    private void CountOnlineTime()
    {
        OnlineTime += Clock.Delta;
        var seconds = (int)MathF.Round(OnlineTime);
        if (seconds > 0 && seconds % (OnlineTime < LateReportInterval ? EarlyReportInterval : LateReportInterval) == 0)
        {
            UserBehavior.instance.SendData();
        }
    }

    private void CoolOffersDown()
    {
        LackMoneyTimer = Cooled(LackMoneyTimer);
        SliderAdTimer = CooledUnlessGuided(SliderAdTimer);
        JunLiAdTimer = CooledUnlessGuided(JunLiAdTimer);
        ZuanShiTimer = CooledUnlessGuided(ZuanShiTimer);
        BuQiAdTimer = CooledUnlessGuided(BuQiAdTimer);
    }

    private void PulseEachSecond()
    {
        shopTime += Clock.Delta;
        if (shopTime < 1)
        {
            return;
        }

        EventManager.OnFreeCoin.BroadCastEvent();
        shopTime = 0;
        if (Config.INTER_SHOW_CD >= 0)
        {
            Config.INTER_SHOW_CD--;
        }
    }
}
