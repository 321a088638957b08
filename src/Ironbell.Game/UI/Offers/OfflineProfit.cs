using Ironbell.Campus.Time;
using Ironbell.Cards;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.Services.Shopping;
using Ironbell.UI.Effects;
using Ironbell.UI.Popups;

namespace Ironbell.UI.Offers;

/// <summary>The welcome-back window: what the school earned while the player was away, to be collected once, or doubled by a video.</summary>
public sealed class OfflineProfit : VideoOffer, NetworkManager.IDataListener
{
    private const int VideoFactor = 2;

    private const string AwayBeyondCapText = "text_26";
    private const string AwayText = "text_27";
    private const string EarnedText = "text_28";
    private const string CapText = "text_29";

    private float _offlineIncome;
    private bool _isUnpaid;

    public required OfflineProfitDomain offlineProfitDomain { get; init; }

    /// <summary>Tells how long the player was away.</summary>
    public required Label offlineTip { get; init; }

    public required Label offlineTipText { get; init; }
    public required Label offlineProfitText { get; init; }
    public required Label doubleEarnText { get; init; }
    public required Label tribleBtnCountText { get; init; }
    public required Picture addIcon { get; init; }
    public required Label addIconDesc { get; init; }
    public required Label addIconCount { get; init; }
    public required Label maxTimeTipText { get; init; }

    protected override AdType Placement => AdType.OffLineAward;

    protected override AdPosition Position { get; } = AdPosition.Goods("双倍离线");

    private static GameDataManager Save => GameDataManager.instance;

    /// <summary>Opens the login rewards, at most once a day.</summary>
    public static void ShowSevenDayLogin()
    {
        if (TimeUtil.IsNewDay(Save.GetData().lastLoginDate))
        {
            Save.GetData().lastLoginDate = ShortDate.Format(TimeUtil.ServerTime);
            EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_SevenLogin);
            Save.SaveGame();
        }
    }

    public void Show() => UpdateDomain(offlineProfitDomain);

    public void UpdateDomain(OfflineProfitDomain domain)
    {
        if (!TimeManager.HasInstance())
        {
            return;
        }

        var away = TimeManager.GetInstance().GetOfflineTimeToInt(TimeManager.TimeType.Second);
        var shop = ShopDataManager.instance;
        var cap = Config.MAX_OFFLINETIME + CardSystem.GetAddOffLineTime() + (int)(shop.GetCurMaxOfflineTime() * TimeSpan.SecondsPerHour);
        var (counted, capHours) = (Math.Min(away, cap), (float)cap / TimeSpan.SecondsPerHour);
        offlineTip.Text = Global.FormatTextFromTextID(
            away > cap ? AwayBeyondCapText : AwayText, TimeUtil.TimeFormat((ulong)away).Trim(), Math.Round(capHours, 2));

        // Whatever the server answers, the amount is the game's own.
        NetworkManager.GetInstance().PostGetGameData((int)Placement, Save.GetOfflineIncome(counted), this);
        getData(Save.GetOfflineIncome(counted) * (1 + shop.GetCurOfflineIncome() / 100));
        _isUnpaid = true;

        offlineTipText.Text = TextOf(EarnedText);
        tribleBtnCountText.Text = TextOf(domain.tribleProfit);
        (addIcon.Sprite, addIconDesc.Text, addIconCount.Text) = (domain.icon, TextOf(domain.iconDesc), domain.iconAdd);
        maxTimeTipText.Text = Global.FormatTextFromTextID(CapText, Math.Round(capHours, 1));
    }

    public void getData(float value) =>
        (_offlineIncome, offlineProfitText.Text, doubleEarnText.Text) = (value, Gain(value), Gain(value * VideoFactor));

    public void failure(float value) => getData(value);

    /// <summary>The collect button.</summary>
    public void OnClose() => Collect(_offlineIncome);

    public void DisAdButton(bool isOnLoad) => OnAdLoaded(isOnLoad);

    protected override void OnCreate()
    {
        Init();
        base.OnCreate();
        AutoRelease(EventManager.OnAdofflinwLoaded.Subscribe(DisAdButton));
    }

    protected override void Grant() => Collect(_offlineIncome * VideoFactor);

    /// <summary>Makes the first money offer of this run a good one.</summary>
    private static void Init() => Config.isFirstLogin = true;

    /// <summary>A showing pays once, however many clicks and grants follow.</summary>
    private void Collect(float amount)
    {
        if (_isUnpaid)
        {
            _isUnpaid = false;
            AwardUtil.FlyIn(EffectManager.ParticleName.UIMoney, () =>
            {
                Save.AddMoney(amount);
                ShowSevenDayLogin();
            });
            PlayRewardSound(doubleEarnText);
        }

        Window.Hide();
    }

    /// <summary>What a video adds: the key of the video button's label, and an icon with the key of its caption and a figure.</summary>
    public readonly record struct OfflineProfitDomain(string tribleProfit, string iconDesc, Sprite icon, string iconAdd);
}
