/*
 * Pays the reward of the current login day, plainly or with a video. Opening the pop-up runs Show,
 * which picks the day's config and refreshes slots and buttons. The ordinary button leads straight
 * to Claim, the other one through the ad callbacks and WatchSuccess; Claim then runs GetReward,
 * which grants, updates the save data and calls Show again. The two daily flags and loginDays
 * together decide which day is on offer and which buttons work, and nothing in this class resets
 * the flags for a new day.
 */
using Ironbell.Battle.Army;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.Simulation.Customers;
using Ironbell.UI.Bases;
using Ironbell.UI.Effects;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.UI.PaidOffers;

/// <summary>The login rewards: one for each of seven days and the last one ever after, which a video doubles.</summary>
public sealed partial class SevenDayLogin : UIFEventAutoRelease, IRewardAdCallBack
{
    private const int VideoFactor = 2;
    private const float ClaimSeconds = 2;

    private static readonly AdPosition Position = AdPosition.Goods("七天登陆");

    private SevenLoginConfig _todayConfig = new();

    public required Button mGetButton { get; init; }
    public required Button mAdGetButton { get; init; }

    private static GameDataManager Data => GameDataManager.instance;

    private static SaveData Save => Data.GetData();

    private static List<SevenLoginConfig> Days => GameConfigManager.instance.SevenDayLoginConfigs;

    public void Show()
    {
        TakeClicks(true);

        // The ordinary claim has counted the day already, but its reward is still on offer for a video.
        var today = Save.loginDays - (Save.IsGetToday7DayLogin && !Save.IsGetToday7DayAdLogin ? 1 : 0);
        // loginDays counts from zero and keeps growing, so with seven configs a value of 0 picks
        // the first and 9 stays on the last.
        _todayConfig = Days[Math.Clamp(today, 0, Days.Count - 1)];
        ShowSlots(today);
        CheckBtns();
    }

    public void CheckBtns()
    {
        mAdGetButton.IsEnabled = !Save.IsGetToday7DayAdLogin;
        // A video watched first leaves the ordinary flag unset, so this button must also follow
        // the video flag, or the day could be claimed again.
        mGetButton.IsEnabled = mAdGetButton.IsEnabled && !Save.IsGetToday7DayLogin;
        if (mAdGetButton.IsEnabled && Save.IsGetToday7DayLogin)
        {
            mAdGetButton.Child<Label>("Text").Text = TextManager.instance.GetTextByCN("再领一次");
        }
    }

    public IEnumerator<Wait> GetReward(int times)
    {
        // Comes before the save data changes because Show replaces _todayConfig, and the log
        // reports loginDays as it was before this claim.
        Grant(_todayConfig, _todayConfig.count * times);
        Analytics.Send(LogEvent.EventName.Newbie_7day, ("claim", Save.loginDays), ("double", times == VideoFactor ? 1 : 0));

        // Each day is counted once. From loginDays 2, an ordinary claim sets its flag and moves to
        // 3; a video after it (times 1) sets only the video flag and stays at 3; a video taken
        // first (times 2) sets only the video flag and moves to 3.
        var isOrdinary = times == 1 && !Save.IsGetToday7DayLogin;
        Save.IsGetToday7DayLogin |= isOrdinary;
        Save.IsGetToday7DayAdLogin |= !isOrdinary;
        Save.loginDays += isOrdinary || times == VideoFactor ? 1 : 0;
        Data.SaveGame();
        Show();
        yield return Wait.Seconds(ClaimSeconds);
    }

    /// <summary>The first card of a hero who is not owned yet brings the hero; every other card becomes fragments.</summary>
    public void RewardCard(int id, int count)
    {
        var heroes = HeroDataManager.instance;
        // Missing hero data fails this pattern just as an owned hero does, so all cards become
        // fragments. With 3 cards of a hero not yet owned, one brings the hero and 2 *
        // FragmentsPerCopy fragments follow.
        if (heroes.GetHeroDataByID(id) is { isunlock: false })
        {
            heroes.AddHero(id);
            count--;
        }

        if (count > 0)
        {
            heroes.AddSuiPianByQuality(heroes.GetHeroConfig(id).type, count * HeroDataManager.FragmentsPerCopy);
            heroes.SaveData();
        }
    }

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        // After an ordinary claim the video adds one more share, otherwise it pays both at once;
        // either way the day yields twice its count.
        Claim(Save.IsGetToday7DayLogin ? 1 : VideoFactor);
        AdPosition.ReportWatched(AdType.SevenLogin);
        Position.VideoEnded(isWatched: true);
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId) => Position.VideoEnded(isWatched: false);

    public void OnAdShow() => Position.VideoShown();

    protected override void OnCreate()
    {
        var popup = (Popup)Node;
        popup.ShowStarted.Add(Show);
        // A claim may have raised loginDays, which customers can be unlocked by, so they are
        // refreshed once the window has closed.
        popup.HideEnded.Add(() => CustomerManager.instance.RefreshUnlockCustomer(CustomerUnlockType.LoginDays, isRefresh: true));
        mGetButton.Clicked.Add(() => Claim(1));
        mAdGetButton.Clicked.Add(() => AdManager.GetInstance().ShowRewardAd(AdType.SevenLogin, this));
    }

    /// <summary>
    /// Separate from IsEnabled, which CheckBtns sets: Claim blocks clicks here until Show allows
    /// them again, so a second click cannot start another claim meanwhile.
    /// </summary>
    private void TakeClicks(bool isOn) => mGetButton.TakesClicks = mAdGetButton.TakesClicks = isOn;

    private void Claim(int times)
    {
        TakeClicks(false);
        Run(GetReward(times));
    }

    /// <summary>
    /// Callbacks use the day passed in, not _todayConfig, which may have moved on by the time they
    /// run. A reward type outside LoginReward grants nothing.
    /// </summary>
    private void Grant(SevenLoginConfig day, int count)
    {
        switch ((LoginReward)day.rewardType)
        {
            case LoginReward.Money: AwardUtil.FlyIn(ParticleName.UIMoney, () => Data.AddMoney(count)); break;
            case LoginReward.Diamonds: AwardUtil.GetAward(RewardType.diamond, count, "seven_login"); break;
            case LoginReward.HeroCards: AwardUtil.FlyIn(ParticleName.UICard, () => RewardCard(day.rewardId[0], count)); break;
        }
    }
}
