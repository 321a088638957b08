/*
 * Keeps the top bar in step with the saved game. The change events set the Target of a
 * CountingFigure, and OnUpdate calls Count on the four figures in every frame to move the labels
 * along. ResetUI, run at the start and on OnResetUI, sets the targets and then makes the figures
 * jump instead of counting. Stars are drawn directly, without a figure.
 */
using Ironbell.Campus.Time;
using Ironbell.Services.Shopping;
using Ironbell.Simulation;
using Ironbell.Simulation.Customers;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.UI.MainScreen;

/// <summary>The top bar: money, hourly income, diamonds and merit, which count to their new values, and the map's stars.</summary>
public sealed class UITopUICtrl : UIFEventAutoRelease
{
    /// <summary>
    /// Serves both as the full length of the star bar and as the divisor for the shop's percentage.
    /// </summary>
    private const float Percent = 100;
    private const float LowMoney = 1000;

    private static readonly Rgba EarnedStar = Rgba.Hex(0xFFBE24);

    public required Label MoneyText { get; init; }

    public required Label EarnText { get; init; }

    public required Label DiamondText { get; init; }

    public required Label MeritText { get; init; }

    /// <summary>The way to the next star, from 0 to 100.</summary>
    public required ProgressBar StarProgress { get; init; }

    public required IReadOnlyList<Picture> StarList { get; init; }

    private static GameDataManager Save => GameDataManager.instance;

    private CountingFigure Money => field ??= new(MoneyText);

    private CountingFigure Earn => field ??= new(EarnText);

    private CountingFigure Diamond => field ??= new(DiamondText);

    private CountingFigure Merit => field ??= new(MeritText);

    /// <summary>
    /// Holds the same four objects that the handlers use, so a Target set there is what the loops
    /// over this array work on.
    /// </summary>
    private CountingFigure[] Figures => field ??= [Money, Earn, Diamond, Merit];

    public void DisplayStar(int count)
    {
        foreach (var (index, star) in StarList.Index())
        {
            // With a count of 2 the places 0 and 1 are coloured. A count beyond the list colours
            // the whole row, and 0 leaves it white.
            star.Colour = index < count ? EarnedStar : Rgba.White;
        }
    }

    protected override void OnCreate()
    {
        StarProgress.SetRange(0, Percent);
        AutoRelease(EventManager.OnEarnChanged.Subscribe(OnEarnChanged));
        AutoRelease(EventManager.OnMoneyChanged.Subscribe(OnMoneyChanged));
        AutoRelease(EventManager.OnDiamondChanged.Subscribe(OnDiamondChanged));
        AutoRelease(EventManager.OnMeritChanged.Subscribe(OnMeritChanged));
        AutoRelease(EventManager.OnMapStarChange.Subscribe(OnMapStarChange));
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
    }

    protected override void OnStart() => ResetUI();

    protected override void OnUpdate() => Array.ForEach(Figures, static figure => figure.Count());

    private void ResetUI()
    {
        OnMoneyChanged();
        OnEarnChanged();
        OnDiamondChanged();
        OnMeritChanged();
        // The jump comes after the four targets are set, or the figures would land on old values.
        // The reset also goes through the low-money check, so it can start the guide.
        Array.ForEach(Figures, static figure => figure.Jump());
        DrawStars();
    }

    private void OnMoneyChanged()
    {
        Money.Target = MathF.Round(Save.GetMoney());
        // Tests the new rounded amount, not the figure still counting: 1000.4 rounds to 1000 and
        // counts as low. Group A must also have finished the battleSucces guide. The offer's
        // button is opened before the guide is triggered.
        if (Money.Target <= LowMoney && GameManager.IsInit && (!IsGroupA || IsCompetedGuide(GuideId.battleSucces)) && IsDue(GuideId.LackMoney))
        {
            EventManager.OnAdsArrive.BroadCastEvent(AdType.Right_AD_Money_1);
            TriggerGuideInGame(GuideId.LackMoney, force: false);
        }

        EventManager.OnShowBuildingRedPoint.BroadCastEvent();
    }

    /// <summary>The figure is the steady income: what the facilities take is left out.</summary>
    private void OnEarnChanged()
    {
        TimeManager.GetInstance().GetSumEarn(out _, out var dormitories, out var fund);
        // The shop's percentage raises the income but not the costs. With 300 from dormitories,
        // 100 from the fund, a shop bonus of 50 and costs of 150, the result is 400 * 1.5 - 150 =
        // 450. It falls below 0 when the costs are higher.
        Earn.Target = (dormitories + fund) * (1 + ShopDataManager.instance.GetCurTotalIncome() / Percent) - Save.GetSumCost();
    }

    private void OnDiamondChanged() => Diamond.Target = Save.GetDiamond();

    private void OnMeritChanged() => Merit.Target = MathF.Round(Save.GetMapData().merit);

    private void OnMapStarChange()
    {
        DrawStars();
        // A new star total can unlock visitors. ResetUI draws the stars without this check.
        CustomerManager.instance.RefreshUnlockCustomer(CustomerUnlockType.TotalStars, isRefresh: true);
    }

    private void DrawStars()
    {
        var stars = Save.GetStarByMap((int)Global.curMapID);
        // The fraction fills the bar and the whole part colours the stars: 2.5 gives a bar at 50
        // and two stars.
        StarProgress.Value = stars % 1 * Percent;
        DisplayStar((int)stars);
    }
}
