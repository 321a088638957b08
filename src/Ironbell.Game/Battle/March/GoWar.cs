/*
 * Runs the dialog from showing to battle. OnShown fills the captions, the enemy and the troop
 * rows; the player then changes slots and rows, and events carry each change to the skill list and
 * the power. OnGoWarClick hands the chosen army to LeveDesignManager, hides the dialog and starts
 * the battle. OnHidden empties everything, so the next showing starts afresh. LvID, LevelName and
 * Finshedstr have to be set before the dialog is shown, since OnShown reads them outside the
 * tutorial.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.Guide.Daily;
using Ironbell.UI.Popups;

namespace Ironbell.Battle.March;

/// <summary>The march-out dialog: it shows the enemy, lets the player choose heroes and troops, and starts the battle.</summary>
public sealed partial class GoWar : UIFEventAutoRelease
{
    public required Label HeadCustoms { get; init; }

    public required Label FinshText { get; init; }

    /// <summary>The enemy's power.</summary>
    public required Label em_WarVaule { get; init; }

    /// <summary>The power of the chosen army.</summary>
    public required Label our_WarVaule { get; init; }

    public int LvID { get; set; }

    public string LevelName { get; set; } = "";

    /// <summary>Says whether the level is cleared.</summary>
    public string Finshedstr { get; set; } = "";

    private static LeveDesignManager Levels => LeveDesignManager.instance;

    private static TroopsDataManager Army => TroopsDataManager.instance;

    private Popup Popup => Node.FindAbove<Popup>()!;

    public void Show() => Fill(LevelName, Finshedstr);

    /// <summary>
    /// Ignores LevelName and Finshedstr and uses fixed captions, looked up by their Chinese text.
    /// </summary>
    public void GuideShow() => Fill(TextManager.instance.GetTextByCN("关卡"), TextManager.instance.GetTextByCN("未完成"));

    /// <summary>Fields the strongest heroes and as many troops as the population allows.</summary>
    public void OnKeyBattle()
    {
        var heroes = AvailableHeroes();
        foreach (var (index, slot) in Slots.Index())
        {
            // Slots beyond the last available hero are cleared: with 2 heroes and 3 slots, the
            // third gets Nobody.
            slot.OnShow(heroes.ElementAtOrDefault(index)?.id ?? HeroIconBase.Nobody);
        }

        AnnounceFormation();
        // Rows that are all at their limit are left as they are; AnnounceFormation has already
        // renewed the power for the new heroes.
        if (!OnFullEvent())
        {
            FillTroops();
        }
    }

    /// <summary>Sends everybody home again.</summary>
    public void OnKeyBackOut()
    {
        // This empties goWarList too, so OnGoWarClick refuses to start until a hero is placed
        // again.
        EmptySlots();
        ShowEmbattle();
        EventManager.OnMePosChange.BroadCastEvent();
        ShowOwnPower(0);
    }

    public void OnGoWarClick()
    {
        // A copy, because hiding the dialog empties its own list.
        Levels.CurGoHeroList = [.. goWarList];
        Levels.CurLevelId = LvID;
        // Gathered before the dialog is hidden, because OnHidden destroys the rows that it is read
        // from.
        Levels.CurGoEmbattle = GoWarArrmaList();
        // Troops alone cannot march: without a hero the player gets a toast and the dialog stays
        // open.
        if (goWarList.Count == 0)
        {
            EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, TextManager.instance.GetString("text_2456"));
            return;
        }

        Popup.Hide();
        BattleManager.GetInstance().StartBattle();
        DailyProgress.Count(DailyCounter.Battles);
    }

    public void OnCloseClick() => Node.SlideOut();

    protected override void OnStart()
    {
        AutoRelease(EventManager.OnMePosChange.Subscribe(OnMePosChange));
        AutoRelease(EventManager.OnReshWarVaule.Subscribe(ReshWarVaule));
        AutoRelease(EventManager.OnSolider.Subscribe(OnSliderChanged));
        // Belongs here and not in OnShown, since each call adds one more click handler to every
        // slot.
        OurFloorHero();
    }

    protected override void OnShown()
    {
        if (BattleMode.IsTutorial)
        {
            GuideShow();
        }
        else
        {
            Show();
        }
    }

    protected override void OnHidden() => MyDisList();

    private void Fill(string header, string status)
    {
        ShowLevelMassage(header, status);
        ShowHero();
        ShowEmbattle();
    }

    private void ShowLevelMassage(string header, string status)
    {
        (HeadCustoms.Text, FinshText.Text) = (header, status);
        ShowOwnPower(0);
    }

    private void MyDisList()
    {
        EmptySlots();
        EnContent.DestroyChildren();
        embattleContent.DestroyChildren();
        topContent.DestroyChildren();
    }

    /// <summary>
    /// Reads goWarList, not the slots, which is why AnnounceFormation renews that list before it
    /// broadcasts. Heroes of 300 and 250 with one row worth 36 show 586.
    /// </summary>
    private void ReshWarVaule() => ShowOwnPower(goWarList.Sum(id => OwnHero(id).strength()) + allArrmaList.Sum(row => row.result));

    private void ShowOwnPower(int power) => our_WarVaule.Text = Global.FormatTextFromTextID("text_160061", power);
}
