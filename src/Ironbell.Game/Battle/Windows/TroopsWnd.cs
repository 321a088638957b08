/*
 * Pairs the rows with the army's records and shows the merit. Opening sets the open flag and fills
 * everything; later, merit changes update the label and OnHeroEnter refills the rows, which follow
 * the merit by themselves.
 */
using Ironbell.Battle.Army;

namespace Ironbell.Battle.Windows;

/// <summary>The troops window, with one row for each kind.</summary>
public sealed class TroopsWnd : UIFEventAutoRelease
{
    /// <summary>In the order of the kinds' ids.</summary>
    public required IReadOnlyList<TroopsItem> mTroopsItems { get; init; }

    public required Label mMerit { get; init; }

    public void OnShow()
    {
        TroopsDataManager.instance.isTroopOpen = true;
        MeritChange();
        ReshHeroPanel();
    }

    public void ReshHeroPanel()
    {
        foreach (var (index, row) in mTroopsItems.Index())
        {
            // Kind ids start at 1, so row 0 takes kind 1 and row 2 takes kind 3.
            row.RefreshData(TroopsDataManager.instance.GetCurTroops(index + 1));
        }
    }

    public void MeritChange() => mMerit.Text = Promotions.MeritText;

    public void OnClose()
    {
        TroopsDataManager.instance.isTroopOpen = false;
        ((Popup)Node).Hide();
    }

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnMeritChanged.Subscribe(MeritChange));
        AutoRelease(EventManager.OnHeroEnter.Subscribe(ReshHeroPanel));
    }
}
