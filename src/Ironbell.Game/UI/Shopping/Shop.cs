/*
 * Sets up the shop window and keeps its purse, bonuses and gold amounts current. OnCreate
 * subscribes to the events and restores the free pack's state; OnStart then builds the sections
 * and fills in what depends on them. After that, changes arrive as events: a change of income
 * recomputes the gold packs, and a change of money or diamonds redraws the purse. The save and the
 * shop table are reached through Save and Stock.
 */
using Ironbell.Campus.Time;
using Ironbell.Services.Offers;
using Ironbell.Services.Shopping;
using Ironbell.UI.Bases;
using Ironbell.UI.MainScreen;

namespace Ironbell.UI.Shopping;

/// <summary>The shop window: five sections in one scrolling list, under the player's purse and the bonuses of what they own.</summary>
public sealed partial class Shop : UIFEventAutoRelease, AdManager.IPurchaseCallBack
{
    private const float CutOutDrop = 66;
    private const string HoursText = "text_10";
    private const string GoldText = "text_300014";
    private const string DiamondText = "text_300013";

    /// <summary>
    /// Paired with descText by position; Zip stops at the shorter of the two, so a surplus key or
    /// label is ignored.
    /// </summary>
    private static readonly string[] descStr = ["text_300037", "text_300038", "text_160065", "text_170355"];

    public required Widget topTrans { get; init; }
    public required Label Money { get; init; }
    public required Label Diamond { get; init; }

    /// <summary>The caption of <see cref="Money"/>.</summary>
    public required Label gold { get; init; }

    /// <summary>The caption of <see cref="Diamond"/>.</summary>
    public required Label diamond { get; init; }

    /// <summary>The headings of the window, the bonuses, the diamond packs and the gold packs.</summary>
    public required IReadOnlyList<Label> descText { get; init; }

    public required Label MaxOfflineTime { get; init; }
    public required Label OfflineIncome { get; init; }
    public required Label TotalIncome { get; init; }

    public required string MaxOfflineTimeStr { get; init; }
    public required string OfflineIncomeStr { get; init; }
    public required string TotalIncomeStr { get; init; }

    private static GameDataManager Save => GameDataManager.instance;

    private static ShopDataManager Stock => ShopDataManager.instance;

    private Popup Window => (Popup)Node;

    /// <summary>
    /// The gift argument has no effect here, as ScrollTo reads it for the gift section alone.
    /// </summary>
    public void AddMoneyClick() => Init(ShopType.Gold, ShopGiftType.SkipAds);

    public void AddDiamondClick() => Init(ShopType.Diamond, ShopGiftType.SkipAds);

    public void OnHide() => Window.Hide();

    /// <summary>No guide leads through the shop.</summary>
    public void ShowGuide() { }

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnEarnChanged.Subscribe(OnEarnChanged));
        AutoRelease(EventManager.OnFreeCoin.Subscribe(OnFreeCoin));
        AutoRelease(EventManager.OnNativePricesGet.Subscribe(OnNativePricesGet));
        AutoRelease(EventManager.OnMoneyChanged.Subscribe(OnMoneyChanged));
        AutoRelease(EventManager.OnDiamondChanged.Subscribe(OnDiamondChanged));
        // Comes before OnStart, since the last step of building the sections draws this state.
        ResumeFreeCoin();

        foreach (var (caption, key) in descText.Zip(descStr))
        {
            caption.Text = TextOf(key);
        }

        (gold.Text, diamond.Text) = (TextOf(GoldText), TextOf(DiamondText));
        if (ScreenAdaptation.instance is { isYiXing: true })
        {
            topTrans.Offset -= new Vector2(0, CutOutDrop);
        }
    }

    protected override void OnStart()
    {
        // Goes first: DisableOwnedButtons needs the cash buttons, and OnEarnChanged the gold
        // entries, that are made here.
        BuildSections();
        ShowBonuses();
        DisableOwnedButtons();
        OnEarnChanged();
        SetUpTabs();
        ShowPurse();
        Window.ShowStarted.Add(OnShow);
        // OnMoneyChanged skips a hidden window, so the figures have to be brought up to date
        // whenever it is shown.
        Window.ShowStarted.Add(ShowPurse);
    }

    private static void OnShow()
    {
        var save = Save.GetData();
        if (save.lastOpenCardDate == "")
        {
            save.lastOpenCardDate = ShortDate.Format(TimeUtil.ServerTime);
            Log.Info("第一次打开卡牌  lastOpenCardDate 为空");
        }
        else
        {
            Log.Info("------------卡牌存档日期------------- " + save.lastOpenCardDate);
        }
    }

    /// <summary>A number in full: the shop shortens nothing that it sells.</summary>
    private static string Plain(float number) => $"{number:0.##}";

    /// <summary>
    /// Reads the totals from Stock at the time of the call and does not follow them, so it has to
    /// be called again when ownership changes, as Grant does.
    /// </summary>
    private void ShowBonuses()
    {
        static string Percent(string key, float bonus) => $"{TextOf(key)}<color=#52d560>{Plain(bonus)}%</color>";

        MaxOfflineTime.Text = $"{TextOf(MaxOfflineTimeStr)}+{Plain(Stock.GetCurMaxOfflineTime())}{TextOf(HoursText)}";
        OfflineIncome.Text = Percent(OfflineIncomeStr, Stock.GetCurOfflineIncome());
        TotalIncome.Text = Percent(TotalIncomeStr, Stock.GetCurTotalIncome());
    }

    private void OnEarnChanged()
    {
        var earn = TimeManager.GetInstance().GetSumEarn(out _, out _, out _);
        // The income is rounded to one decimal, 12.34 to 12.3, before the gold amounts are
        // updated. This must precede the loop, which copies those amounts from the items to the
        // labels.
        Stock.UpdateAllGoldItems((float)Math.Round(earn, 1));
        // Zip ends with the shorter side, so an event that comes before the entries are built
        // writes nothing.
        foreach (var (entry, item) in GoldEntries.Children.Zip(Stock.GetSingleTypeShopItems(ShopType.Gold)))
        {
            ShowCount(entry, item, ShopAwardType.Gold);
        }
    }

    /// <summary>
    /// The casts cut off the fraction, so 1999.9 shows as 1999 and the purse does not promise more
    /// than it holds.
    /// </summary>
    private void ShowPurse() => (Money.Text, Diamond.Text) = ($"{(long)Save.GetMoney()}", $"{(long)Save.GetDiamond()}");

    // Money changes with every payment on the campus, so the figure is written only while it can be seen.
    private void OnMoneyChanged()
    {
        if (Window.IsVisible)
        {
            ShowPurse();
        }
    }

    private void OnDiamondChanged() => ShowPurse();
}
