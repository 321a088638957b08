using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.Guide.Tasks;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.Simulation.Customers;
using Ironbell.UI.Audio;
using Ironbell.UI.Popups;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.Battle.Windows;

/// <summary>Closes a battle or a sweep: it charges the wounded when it is shown, and books the result and the rewards when confirmed.</summary>
public sealed partial class BattleSettleDialog : Component, IRewardAdCallBack
{
    private Dictionary<RewardType, int> _awardDict = [];
    private TypeWar _curWarType;

    /// <summary>The run on show has yet to be booked.</summary>
    private bool _isOpen;

    /// <summary>The population lost with the wounded, until a video brings it back.</summary>
    private int totalWoundedNum;

    /// <summary>A win that is confirmed on quitting must come before the level map stores its cool-down, and before the last save.</summary>
    public override int Order => RunOrder.First;

    private static LeveDesignManager Levels => LeveDesignManager.instance;

    private static GameDataManager Data => GameDataManager.instance;

    private static BattleManager Fight => BattleManager.GetInstance();

    private bool IsBattle => _curWarType == TypeWar.first;

    private bool IsWon => !IsBattle || Fight.IsWin;

    private int RewardFactor => _curWarType == TypeWar.shuangbei ? 2 : 1;

    public void OnShow()
    {
        if (_isOpen && IsBattle)
        {
            return;
        }

        (_isOpen, _curWarType, _awardDict) = (true, (TypeWar)Levels.CurType, []);
        if (IsBattle && IsWon)
        {
            var names = string.Join(',', Fight.MyBattleData.heroIDs.Select(ArmyDisplay.HeroName));
            Analytics.Send(LogEvent.EventName.Battle, ("Id", Levels.CurLevelId), ("name", names));
        }

        AudioManager.GetInstance().PlayMusic(IsWon ? AudioManager.MusicName.ShengLi : AudioManager.MusicName.ShiBai, isFade: false, isLoop: false);
        ChargeWounded();
        ChooseLayout();
        setWounded(IsWon);
        if (IsWon && !BattleMode.IsTutorial)
        {
            setAwardUI();
        }

        StartGuide();
    }

    /// <summary>Books the run, once however often it is called.</summary>
    /// <param name="isAd">A video was watched, so the wounded come back; that holds even when it ends after the confirmation.</param>
    public void OkCallBack(bool isAd)
    {
        if (isAd && totalWoundedNum > 0 && !BattleMode.IsTutorial)
        {
            Data.AddPopulation(totalWoundedNum);
            totalWoundedNum = 0;
        }

        if (!_isOpen)
        {
            return;
        }

        _isOpen = false;
        if (IsGroupA && IsRunning)
        {
            // The tutorial grants and records nothing.
            Hide();
            Fight.EndBattle();
        }
        else if (IsBattle)
        {
            SettleBattle();
        }
        else
        {
            SettleSweep();
        }
    }

    public void ADCallBack() => AdManager.GetInstance().ShowRewardAd(AdType.Battle, this, bSkipAds: false);

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        OkCallBack(isAd: true);
        AdPosition.ReportWatched(AdType.Battle);
    }

    /// <summary>To the heroes (ying xiong).</summary>
    public void OnYinxiongClick()
    {
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_HeroWnd);
        EventManager.OnCardEnter.BroadCastEvent(UIConst.Popup_BattleSettleDialog);
    }

    /// <summary>To the troop kinds (bing zhong).</summary>
    public void OnBinZhongClick() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_TroopsWnd);

    /// <summary>Heroes have no talents (tian fu) to go to.</summary>
    public void OnTianFuClick() { }

    // The wounded are charged already; leaving now must not lose the win that they paid for.
    protected override void OnQuit() => OkCallBack(isAd: false);

    private void StartGuide()
    {
        var guide = !IsWon ? GuideId.BattleFail : IsGroupA ? GuideId.battleSucces : GuideId.B_BattleSucces;
        if (!IsCompetedGuide(guide))
        {
            TriggerGuideInGame(guide, force: true);
        }
    }

    private void ChargeWounded()
    {
        var army = TroopsDataManager.instance;
        totalWoundedNum = !BattleManager.HasInstance()
            ? 0
            : Fight.Wounded.Sum(loss => loss.Value * army.GetTroopsBattleData((int)loss.Key, army.GetCurTroops((int)loss.Key).lv).peonum);
        if (!BattleMode.IsTutorial)
        {
            Data.CostPopulation(totalWoundedNum);
        }
    }

    private void SettleBattle()
    {
        LevelDesign.instance.UpDateLevelMassages(Levels.CurLevelId, IsWon);
        TaskManager.instance.UpdateMissionCompleteTask();
        CustomerManager.instance.RefreshUnlockCustomer(CustomerUnlockType.CompleteLevel, isRefresh: true);
        GrantRewards();
        Hide();
        Fight.EndBattle();
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_LevelDesign);
    }

    private void SettleSweep()
    {
        LevelDesign.instance.UpDateLevelMassages(Levels.CurLevelId, isWin: true);
        GrantRewards();
        Hide();
        AudioManager.GetInstance().PlayNormalBackgroundMusic();
    }

    private void Hide() => ((Popup)Node).Hide();

    private void GrantRewards()
    {
        foreach (var (kind, value) in _awardDict)
        {
            switch (kind)
            {
                case RewardType.money: Data.AddMoney(value * RewardFactor); break;
                case RewardType.diamond: Data.AddDiamond($"battle_{_curWarType}", value * RewardFactor); break;
                case RewardType.merit: Data.AddMerit(value * RewardFactor); break;
                case RewardType.hero: HeroDataManager.instance.AddHero(value); break;
            }
        }
    }
}
