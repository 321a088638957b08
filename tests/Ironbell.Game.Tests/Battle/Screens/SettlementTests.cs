/*
 * Checks that the settlement after a battle or a sweep books losses and rewards exactly once,
 * however the player leaves it. The constructor gives each test the same start: level 3 reached,
 * 20 population, and the diamonds noted. The fallen are taken off before the player confirms, the
 * rewards follow on confirming or at the next start, and a watched video returns the wounded or
 * doubles a sweep's pay.
 */
using Ironbell.Battle.Windows;
using Ironbell.Simulation;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Battle.Screens;

public sealed class SettlementTests : CampaignTest
{
    private const int Level = 3;

    /// <summary>
    /// Noted after Reach, so that DiamondsWon leaves out whatever came before the test's own
    /// battle.
    /// </summary>
    private readonly float _diamonds;

    public SettlementTests()
    {
        Reach(Level);
        Game.Data.AddPopulation(20 - Population);
        _diamonds = Game.Data.GetDiamond();
    }

    private static int FirstWinDiamonds => Levels.FirstPassRewards(Level)[RewardType.diamond];

    private BattleSettleDialog Dialog => Game.Find(UIConst.Popup_BattleSettleDialog).Require<BattleSettleDialog>();

    private float DiamondsWon => Game.Data.GetDiamond() - _diamonds;

    [Fact]
    public void ADoubleClickAndALateVideoBookRewardsAndWoundedOnce()
    {
        FightTo(Level, isWin: true, fallen: 3);
        // The fight already leaves the dialog up, so this opens it again; the population must stay
        // at 20 - 3 = 17 and not fall to 14.
        Open(UIConst.Popup_BattleSettleDialog);
        Assert.Equal((17, 0), (Population, DiamondsWon));
        Assert.Equal(["Loss_1"], Dialog.success1UI.lossPannel!.Children.Where(loss => loss.Active).Select(loss => loss.Name));

        Game.Click(Settlement + "Buttons/Heal");
        // The button is held and clicked directly, so the second click arrives even though the
        // first has confirmed.
        var confirm = Game.Find<Button>(Settlement + "Buttons/Ok");
        confirm.Click();
        confirm.Click();
        Assert.Equal((17, FirstWinDiamonds), (Population, DiamondsWon));

        // The video begun by Heal ends after the confirmation: it still brings back the 3 wounded,
        // but neither it nor a repeated callback pays the diamonds again.
        Game.WatchVideo();
        Dialog.OkCallBack(isAd: true);
        Assert.Equal((20, FirstWinDiamonds), (Population, DiamondsWon));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingAtTheSettlementBooksItOnce(bool isWin)
    {
        FightTo(Level, isWin, fallen: 4);
        Game.Restart();
        // The second restart would take another 4 or pay again if the first had not cleared the
        // pending settlement.
        Game.Restart();

        Assert.Equal((16, isWin ? FirstWinDiamonds : 0, isWin), (Population, DiamondsWon, Levels.GetLevelState(Level)!.isFinished));
        Assert.Equal(isWin, Map.isCding);
    }

    [Fact]
    public void ADefeatPaysNothingLeadsToTheArmyAndStartsNoRest()
    {
        FightTo(Level, isWin: false, fallen: 5);
        Assert.Equal("5", Dialog.fail1UI.totalLossText.Text);
        Assert.False(Dialog.fail2UI.parent.Active);
        Game.Click(Settlement + "Fail1/Ways/Heroes");
        Game.Click("HeroWnd/Container/Head/Close");
        Assert.Equal(15, Population);
        // Healing must still work after the detour through the hero window: 15 + 5 = 20.
        Game.Click(Settlement + "Buttons/Heal");
        Game.WatchVideo();

        Assert.Equal((20, 0), (Population, DiamondsWon));
        Assert.False(Map.isCding || Levels.GetLevelState(Level)!.isFinished || GameManager.IsBattleRunning);
        Assert.True(IsShown(UIConst.Popup_LevelDesign));
    }

    [Fact]
    public void TheTalentsWayOfTheSpareDefeatLayoutLeadsNowhere()
    {
        FightTo(Level, isWin: false, fallen: 5);
        // The layout is normally hidden after a defeat, so the test shows it by hand to reach its
        // button.
        Dialog.fail2UI.parent.Active = true;
        var before = (Population, Game.Save.money, Game.Save.diamond);

        Game.Click(Settlement + "Fail2/Ways/Talents");
        Game.Run(1);

        Assert.Equal(before, (Population, Game.Save.money, Game.Save.diamond));
        Assert.Equal([UIConst.Popup_BattleSettleDialog], PopupStack.Current.Visible.Select(popup => popup.Name));
    }

    [Theory]
    [InlineData("BtnWar", 1)]
    [InlineData("twoBtnWar", 2)]
    public void ASweepPaysWithoutAFightAndAVideoDoublesAllButTheHero(string button, int factor)
    {
        Reach(6);
        var (rewards, merit) = (Levels.AgainPassRewards(5), Merit);
        Pick(5);
        Game.Click(LevelButtons + button);
        if (factor > 1)
        {
            Game.WatchVideo();
        }

        Assert.Equal($"{rewards[RewardType.merit] * factor}", TextAt(Settlement + "Success2/Awards/Award2/num"));
        Game.Click(Settlement + "Buttons/Ok");

        Assert.Equal((merit + rewards[RewardType.merit] * factor, 20), (Merit, Population));
        // The hero is unlocked and no fragments appear, so the video did not pay the hero twice.
        Assert.Equal((true, 0), (Heroes.GetHeroDataByID(rewards[RewardType.hero])!.isunlock, Heroes.GetSuiPianByQuality(1)));
        Assert.Equal((true, 1), (Map.isCding, Game.Save.dailyTaskValue[5]));
    }
}
