using Ironbell.Campus.Time;
using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Effects;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.UI.Offers;

/// <summary>The window of the offers that pay money, soldiers, merit or diamonds for a video: one page for each placement.</summary>
public sealed partial class AD : VideoOffer, NetworkManager.IDataListener
{
    private const float CoolDownSeconds = 60;

    private int _page;
    private float factor = 1;

    /// <summary>1 when a side button of the main screen opened the window.</summary>
    private int enterNum;

    /// <summary>The buttons of the soldier, merit and diamond offers, below the master canvas.</summary>
    public static IReadOnlyList<string> SideOfferButtons { get; } =
        ["MainUI/Right/UIButton (4)", "MainUI/Right/UIButton (7)", "MainUI/Right/UIButton (6)"];

    /// <summary>The pages, in order.</summary>
    public required IReadOnlyList<AdDomain> Domains { get; init; }

    /// <summary>The seconds until the next side offer of soldiers or merit.</summary>
    public float RandTimer { get; private set; }

    protected override AdType Placement => Page.adsType;

    private static GameDataManager Save => GameDataManager.instance;

    private static TimeManager Timers => TimeManager.GetInstance();

    private static bool IsSideOfferShowing => SideOfferButtons.Any(path => UiRoot.Current.Master?.Find(path) is { Active: true });

    private AdDomain Page => Domains[_page];

    /// <param name="incomeFactor">What multiplies a money reward; on the page of the missing sum, that sum.</param>
    public void SetPage(int page, float incomeFactor) => (_page, factor) = (page, incomeFactor);

    public void SetEnter(int way) => enterNum = way;

    /// <summary>A guide grants money without a video, whatever the page.</summary>
    public override void WatchAd()
    {
        if (GuideManager.IsRunning)
        {
            PayMoney(Page.awardValue);
            OnClose();
            CoolMoneyOfferDown();
        }
        else
        {
            base.WatchAd();
        }
    }

    public void RefuseBtn()
    {
        AdsManager.SaveRefuseCount((int)Placement);
        OnClose();
        UserBehavior.instance.AppendCloseAdUIBehavior((int)Placement);
    }

    public void OnClose()
    {
        Window.Hide();
        EventManager.OnAdsClose.BroadCastEvent(Placement);
        Config.isFirstLogin = false;
        if (Placement is AdType.JunLi or AdType.ZuanShi or AdType.AddSoldier && (enterNum == 1 || !IsSideOfferShowing))
        {
            RandTimer = Dice.Range(Config.AD_CD_INTERVAL_MIN, Config.AD_CD_INTERVAL_MAX);
            Run(CountDownToSideOffer());
        }

        enterNum = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AutoRelease(EventManager.enterNums.Subscribe(SetEnter));
    }

    protected override void Grant()
    {
        // Read now, not when the reward arrives: by then the page may have been opened again with another amount.
        var amount = Page.awardValue;
        switch (Placement)
        {
            case AdType.AddSoldier:
                SendSoldiers((int)amount);
                break;
            case AdType.JunLi:
                PayMerit(amount);
                break;
            case AdType.ZuanShi:
                AwardUtil.FlyIn(ParticleName.UIDiamond, () => Save.AddDiamond(nameof(AdType.ZuanShi), amount));
                break;
            default:
                PlayRewardSound(adBtn);
                PayMoney(amount);
                break;
        }

        CoolMoneyOfferDown();
        OnClose();
    }

    private static void SendSoldiers(int count)
    {
        Log.Info("获得士兵");
        Timers.SliderAdTimer = CoolDownSeconds;
        OfferRewards.Enlist(count);
    }

    private static void PayMerit(float amount)
    {
        AwardUtil.FlyIn(ParticleName.UIMerit, () => Save.AddMerit(amount));
        Timers.JunLiAdTimer = CoolDownSeconds;
        EventManager.RefreshHeroPanel.BroadCastEvent();
        EventManager.RefreshTroopPanel.BroadCastEvent();
    }

    private void CoolMoneyOfferDown()
    {
        if (Placement == AdType.QueQian)
        {
            Timers.BuQiAdTimer = CoolDownSeconds;
        }
        else if (Placement == AdType.LackMoney)
        {
            Timers.LackMoneyTimer = AdsManager.GetLocalAdCd((int)Placement, NativeBridgeManager.GetAdParam((int)Placement), isInit: false);
        }
    }

    private IEnumerator<Wait> CountDownToSideOffer()
    {
        while (RandTimer > 0)
        {
            yield return Wait.Seconds(1);
            RandTimer--;
        }

        if (!IsSideOfferShowing)
        {
            SeverManager.GetInstance().QueueSideOffer();
        }
    }

    /// <summary>The text keys of one way to word an offer.</summary>
    public readonly record struct AdDesc(string tip, string desc, string watchAdDesc);

    /// <summary>One page: its placement, its picture, and the keys of its title and of the wordings from which one is drawn.</summary>
    public sealed record AdDomain(AdType adsType, string title, Sprite sp, IReadOnlyList<AdDesc> adDescList)
    {
        /// <summary>The reward that the page showed last.</summary>
        public float awardValue { get; internal set; }
    }
}
