/*
 * Draws one row of the fund and passes clicks on to it. Init gives the row its fixed place and
 * amounts, and OnShow then derives looks, locks and progress from the chapter, level and saved
 * counters.
 */
using Ironbell.Battle.Levels;
using static Ironbell.UI.PaidOffers.FundWidget.AwardItem;

namespace Ironbell.UI.PaidOffers.FundWidget;

/// <summary>One milestone's row of the battle fund: a free award, two paid ones, and the progress towards the next milestone.</summary>
public sealed class FundItem : Component
{
    private const int LevelsPerChapter = LeveDesignManager.LevelsPerSection;

    /// <summary>
    /// Counts from 0, whereas the current chapter counts from 1, so the first row is reached from
    /// chapter 1 on.
    /// </summary>
    private int _chapter;
    private int _curChapter;
    private Fund? _parent;

    public required AwardItem freeAwardItem { get; init; }
    public required AwardItem proAwardItem1 { get; init; }
    public required AwardItem proAwardItem2 { get; init; }
    public required Node progressorGo { get; init; }
    public required Visual progressorBar { get; init; }
    public required Label chapterText { get; init; }

    private bool IsReached => _chapter < _curChapter;

    public void Init(int chapter, int merit, Fund parent)
    {
        (_chapter, _parent) = (chapter, parent);
        freeAwardItem.Init(Fund.FundFreeDiamond, AwardState.CannotGet, isLock: false);
        proAwardItem1.Init(Fund.FundProDiamond, AwardState.CannotGet, isLock: true);
        proAwardItem2.Init(merit, AwardState.CannotGet, isLock: true);
        // The last row has no next milestone to lead to, so its bar is hidden.
        progressorGo.Active = chapter < Fund.FundProMerits.Length - 1;
        progressorBar.Fill = 0;
        chapterText.Text = $"{chapter}";
    }

    public void OnShow(int curChapter, int curLevel)
    {
        _curChapter = curChapter;
        // Empty before the milestone, full once the next is reached, and between them the share of
        // the chapter's levels already won: with ten to a chapter, level 14 gives 13 % 10 / 10 =
        // 0.3.
        progressorBar.Fill = !IsReached ? 0 : curChapter == _chapter + 1 ? (curLevel - 1) % LevelsPerChapter / (float)LevelsPerChapter : 1;

        var save = GameDataManager.instance.GetData();
        // An unpaid fund counts as nothing claimed, so reached awards look claimable beneath their
        // lock.
        var paid = StateOf(save.IsPayFund ? save.ProFundGotChapter : 0);
        freeAwardItem.SetState(StateOf(save.FreeFundGotChapter), isLock: false);
        proAwardItem1.SetState(paid, isLock: !save.IsPayFund);
        proAwardItem2.SetState(paid, isLock: !save.IsPayFund);
    }

    public void OnClick()
    {
        if (IsReached)
        {
            // Claims everything due in the fund, not just this row's awards.
            _parent?.GetAward();
        }
    }

    /// <summary>
    /// With two claimed in chapter 3, rows 0 and 1 are Got, row 2 is CanGet and row 3 CannotGet.
    /// </summary>
    private AwardState StateOf(int claimed) => !IsReached ? AwardState.CannotGet : _chapter < claimed ? AwardState.Got : AwardState.CanGet;
}
