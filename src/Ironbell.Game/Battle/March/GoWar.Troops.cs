/*
 * Keeps the troop rows and the pool of free population in step. ListTroops rebuilds the rows and
 * starts the pool at the whole population, from which each row then takes its share. Later clicks
 * in ArmamentItem.AddCount draw on allSliderCount directly, and call ShowAD when too little is
 * left. OnSliderChanged reckons the pool afresh from the rows.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Map;
using Ironbell.Campus.Time;
using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.Battle.March;

// The player's troop rows, and the population that mans them.
public sealed partial class GoWar
{
    private const float LentPopulation = 9999;
    private const int SoldierOfferPage = 3;
    private const float OfferDelay = 0.2f;

    /// <summary>A troop row: a button with an <see cref="ArmamentItem"/> and a "lock".</summary>
    public required Template embattleModel { get; init; }

    public required Node embattleContent { get; init; }

    /// <summary>Shows the free population.</summary>
    public required Label sCount { get; init; }

    /// <summary>The population that no row has taken.</summary>
    public float allSliderCount { get; set; }

    /// <summary>
    /// Searched anew on each call. Lock removes the ArmamentItem of a locked kind, whose m_Data is
    /// never set, so the sums here do not meet it.
    /// </summary>
    public List<ArmamentItem> allArrmaList => embattleContent.AllBelow<ArmamentItem>(includeInactive: true);

    private static float Population => BattleMode.IsTutorial ? LentPopulation : GameDataManager.instance.GetPopulation();

    private int AlreadyWarCount => allArrmaList.Sum(row => row.Manpower);

    /// <summary>
    /// These are the rows' own data objects, not copies, and kinds with a count of 0 are not
    /// filtered out.
    /// </summary>
    public List<TroopsBattleData> GoWarArrmaList() => allArrmaList.ConvertAll(row => row.m_Data);

    /// <summary>Every row is at its march limit.</summary>
    public bool OnFullEvent() => allArrmaList.TrueForAll(row => row.IsFull);

    public void RefreshSliderText() => sCount.Text = ArmyDisplay.Figure(allSliderCount);

    /// <summary>Offers more soldiers for a video, if there is room for them.</summary>
    public void ShowAD()
    {
        // OnFullEvent is also true when there are no rows, so an empty list brings no offer.
        if (GuideManager.IsRunning || OnFullEvent() || TimeManager.GetInstance().SliderAdTimer != 0)
        {
            return;
        }

        EventManager.OnShowADUI.BroadCastEvent(SoldierOfferPage, 0);
        UserBehavior.instance.AppendOpenAdUIBehavior((int)AdsManager.GetAdTypeByIndex(SoldierOfferPage));
    }

    private void ShowEmbattle() => ListTroops(BattleMode.IsTutorial ? Army.GuideTroopsBattles() : Army.GetTroopsBattles());

    private void FillTroops()
    {
        ListTroops(BattleMode.IsTutorial ? Army.GuideOneKeyBattles() : Army.OneKeyBattle((int)Population));
        // Sent only once the new rows stand, because ReshWarVaule sums whatever rows it finds.
        EventManager.OnReshWarVaule.BroadCastEvent();
        Run(OfferSoon());
    }

    private IEnumerator<Wait> OfferSoon()
    {
        yield return Wait.Seconds(OfferDelay);
        // The dialog may have been hidden during the delay.
        if (Popup.IsVisible)
        {
            ShowAD();
        }
    }

    private void ListTroops(List<TroopsBattleData> kinds)
    {
        embattleContent.DestroyChildren();
        // Must precede the loop, where each row subtracts its Manpower: from 100, rows of 3 units
        // at 5 and 2 units at 10 leave 65.
        allSliderCount = Population;
        foreach (var troops in kinds)
        {
            var row = AddRow();
            row.OnShow(troops);
            row.OnKeyCostSoilder();
        }

        foreach (var kind in BattleMode.IsTutorial ? [] : Army.GetUnLockBattles())
        {
            AddRow().Lock(kind);
        }

        RefreshSliderText();
    }

    private ArmamentItem AddRow() => embattleContent.Add(embattleModel()).Require<ArmamentItem>();

    private void OnSliderChanged()
    {
        // Reckoned from the rows rather than adjusted, so it holds whatever the population has
        // become: 120 with 35 taken gives 85.
        allSliderCount = Population - AlreadyWarCount;
        RefreshSliderText();
    }
}
