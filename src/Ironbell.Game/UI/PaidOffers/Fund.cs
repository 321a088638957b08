/*
 * Runs the battle fund popup, whose rows are made once from FundProMerits. OnShow must come first
 * on each opening, as it takes the chapter and level that UpdateUI and GetAward then work with.
 * The save holds one counter of claimed milestones for each track, and GetAward raises them to the
 * current chapter. Paying opens the second track for milestones already reached as well.
 */
using Ironbell.Battle.Levels;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Bases;
using Ironbell.UI.Effects;
using Ironbell.UI.PaidOffers.FundWidget;

namespace Ironbell.UI.PaidOffers;

/// <summary>The battle fund: a milestone for each chapter of the battle map, which pays on a free track and on a paid one.</summary>
public sealed class Fund : UIFEventAutoRelease, AdManager.IPurchaseCallBack
{
    public const int ShopId = 23;
    public const int FundFreeDiamond = 100;
    public const int FundProDiamond = 300;

    private const string Location = "Battle Fund";

    /// <summary>The paid track's merit, by milestone.</summary>
    public static readonly int[] FundProMerits = [2000, 5000, 8000, 10000, 15000, 20000];

    private readonly List<FundItem> _fundItems = [];
    private int _curChapter;
    private int _curLevel;

    public required ScrollView scrollRect { get; init; }
    public required Template fundItemPrefab { get; init; }
    public required Button payBtn { get; init; }
    public required Button getBtn { get; init; }

    private static SaveData Save => GameDataManager.instance.GetData();

    /// <summary>The level that waits to be won and its chapter, which is also the number of milestones reached.</summary>
    public static (int Chapter, int Level) Progress()
    {
        // Stays 0 if there are no levels, and otherwise ends as the last key, for when no level is
        // waiting.
        var last = 0;
        foreach (var id in GameConfigManager.instance.m_LevelConfigDic.Keys)
        {
            if (LeveDesignManager.instance.GetLevelState(id) is { isSelect: true, isFinished: false })
            {
                // Ids count from 1, hence the shift: with ten levels to a section, ids 1 to 10
                // would give chapter 1 and id 11 chapter 2.
                return ((id - 1) / LeveDesignManager.LevelsPerSection + 1, id);
            }

            last = id;
        }

        // With no level waiting, all milestones count as reached.
        return (FundProMerits.Length, last);
    }

    public void OnShow()
    {
        (_curChapter, _curLevel) = Progress();
        UpdateUI();
        Analytics.Send(LogEvent.EventName.Battle_fund, ("show", 1));
    }

    public void UpdateUI()
    {
        _fundItems.ForEach(item => item.OnShow(_curChapter, _curLevel));
        (payBtn.Active, getBtn.Active) = (!Save.IsPayFund, Save.IsPayFund);
    }

    /// <summary>Claims all that is due, on both tracks.</summary>
    public void GetAward()
    {
        var (diamonds, merit) = (0, 0);
        // The counter is both the number claimed and the index of the next milestone. In chapter
        // 3, with one claimed on each track of a paid fund, this adds 600 diamonds and 5000 + 8000
        // merit, and the free loop 200 diamonds.
        for (; Save.IsPayFund && Save.ProFundGotChapter < _curChapter; Save.ProFundGotChapter++)
        {
            diamonds += FundProDiamond;
            merit += FundProMerits[Save.ProFundGotChapter];
        }

        for (; Save.FreeFundGotChapter < _curChapter; Save.FreeFundGotChapter++)
        {
            diamonds += FundFreeDiamond;
        }

        // Each milestone on either track brings diamonds, so none means that nothing was due and
        // there is nothing to save.
        if (diamonds == 0)
        {
            return;
        }

        AwardUtil.GetAward(RewardType.diamond, diamonds, Location);
        if (merit > 0)
        {
            AwardUtil.GetAward(RewardType.merit, merit, Location);
        }

        GameDataManager.instance.SaveGame();
        // Redraws the rows from the raised counters, so that claimed awards change their look.
        UpdateUI();
    }

    public void PayFund() => AdManager.GetInstance().Purchase(ShopId, this);

    public void Success(string index)
    {
        // Set before UpdateUI, which swaps the pay button for the claim button and unlocks the
        // paid awards by this flag.
        Save.IsPayFund = true;
        GameDataManager.instance.SaveGame();
        UpdateUI();
        Analytics.Send(LogEvent.EventName.Battle_fund, ("purchase", 1), ("level", _curLevel));
    }

    protected override void OnCreate()
    {
        foreach (var (chapter, merit) in FundProMerits.Index())
        {
            // The row is initialised before it joins the list, since UpdateUI calls OnShow on all
            // that the list holds.
            var item = scrollRect.Content.Add(fundItemPrefab()).Require<FundItem>();
            item.Init(chapter, merit, this);
            _fundItems.Add(item);
        }
    }
}
