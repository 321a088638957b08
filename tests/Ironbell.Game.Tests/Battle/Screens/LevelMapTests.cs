/*
 * Checks the campaign map: which levels open, what the level dialog offers and pays, and how the
 * troops' rest holds up further runs. Tests bring the campaign to a level with Prepare, Reach or
 * UpDateLevelMassages, then click widgets by path and read the outcome from Map and Levels. The
 * rest is the state most of this turns on: a win starts it at 300 seconds, Map.isCding tells
 * whether it runs and Map.curTime how much is left. It ends by itself or through a watched video,
 * and goes on while the map is hidden or the game is closed.
 */
using Ironbell.Battle.Map;
using Ironbell.Simulation;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Battle.Screens;

public sealed class LevelMapTests : CampaignTest
{
    [Fact]
    public void AWonBattleLeadsBackToTheMapWithTheNextLevelOpenAndTheTroopsResting()
    {
        // Plays the whole way through the interface, from march-out over battle and settlement
        // back to the map, so a break in one of those steps shows up here first.
        Prepare(1);
        Game.Click(MarchOut + "Buttons/BtnOneKey");
        Game.Click(MarchOut + "Buttons/BtnStart");
        Game.RunUntil(() => IsShown(UIConst.Popup_BattleSettleDialog), within: 120);
        Game.Run(0.3f);
        Game.AssertLegible();
        Game.Click(Settlement + "Buttons/Ok");
        Game.Run(1);

        Assert.False(GameManager.IsBattleRunning);
        Assert.True(Levels.GetLevelState(1)!.isFinished && Levels.GetLevelState(2)!.isSelect);
        // The win has started the rest of 300 seconds, and about one second of it has gone.
        Assert.Equal("04:59", TextAt(MapWindow + "Content/Map/Blue/Time"));
        Assert.Equal(1, Game.Save.dailyTaskValue[5]);
        Assert.Contains(Game.Host.Events, sent => sent.Json.Contains("\"Id\":1") && sent.Json.Contains("Sergeant Brack"));
    }

    [Fact]
    public void TheMapOpensAtTheFrontPagesRoundAndOpensOnlyOpenLevels()
    {
        // Level 23 comes right after the front level 22, so it is still closed and picking it must
        // not open the dialog.
        Reach(22);
        Pick(23);
        Assert.Equal(4, Map.mapIndex);
        Assert.False(Map.OverDialog.Active);

        // The corner of a round button is not the button.
        Game.Mouse.Click(((Widget)Map.allLevelList[21].Node).ScreenArea.PointAt(new(0.04f, 0.96f)));
        // Index 21 is level 22, which is open, so the round shape alone keeps the dialog shut: the
        // point lies about 0.65 of a width from the centre, while the circle ends at 0.5.
        Assert.False(Map.OverDialog.Active);

        Game.Click(MapWindow + "Content/Pager/Right");
        Assert.Equal("Clover Downs", TextAt(MapWindow + "Content/Pager/Section/Name"));
    }

    /// <summary>
    /// A level equal to the one reached still awaits its first win; a lower one can be swept. Level
    /// 5 appears in both roles: with 5 reached it has the boss page and first win rewards, with 6
    /// reached it has neither.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, "First win rewards", "+1")]
    [InlineData(6, 5, false, "Sweep rewards", "+1")]
    [InlineData(1, 1, false, "First win rewards", "+2000")]
    public void TheLevelDialogShowsWhatTheNextRunPays(int reached, int level, bool hasBossPage, string heading, string firstReward)
    {
        Reach(reached);
        Pick(level);

        var dialog = Map.overdialog;
        Assert.Equal((hasBossPage, heading), (dialog.page_1.Active, dialog.RewardName.Text));
        Assert.Equal(firstReward, dialog.Content.Children[0].Child<Label>("Text").Text);
        // BtnGoWar belongs to the front level; a level already won hides it.
        Assert.Equal(level == reached, Game.Find(LevelButtons + "BtnGoWar").Active);
        Game.AssertLegible();
    }

    [Fact]
    public void WhileTheTroopsRestEveryRunOffersTheVideoThatEndsTheRest()
    {
        Reach(2);
        // Winning level 1 starts the rest, which the three runs tried below then run into.
        Map.UpDateLevelMassages(1, isWin: true);
        foreach (var (level, button) in new[] { (1, "BtnWar"), (1, "twoBtnWar"), (2, "BtnGoWar") })
        {
            Pick(level);
            Game.Click(LevelButtons + button);
            Assert.False(IsShown(UIConst.Popup_BattleSettleDialog) || Map.GoWarDialog.Active);
            Game.Click("LevelAdvert/Container/Head/Close");
        }

        // The last turn of the loop picked level 2, so its dialog is still there to be clicked.
        Game.Click(LevelButtons + "BtnGoWar");
        Game.Click("LevelAdvert/Container/Content/Buttons/Watch");
        Game.CancelVideo();
        // A cancelled video leaves the rest running and the advert open, so Watch can be clicked
        // again.
        Assert.True(Map.isCding);
        Game.Click("LevelAdvert/Container/Content/Buttons/Watch");
        Game.WatchVideo();
        Game.Click(LevelButtons + "BtnGoWar");
        Assert.True(Map.GoWarDialog.Active);
    }

    [Fact]
    public void ALevelWithAGarrisonIsSweptLikeAnyOtherAndItsDialogStaysShut()
    {
        Levels.GetAllState()[1] = new() { isSelect = true, isFinished = true, isGarrison = true };
        // Opened by hand, so that the check after Pick shows picking a level shuts it.
        Map.KeepDialog.Active = true;
        var merit = Merit;
        Pick(1);
        Assert.False(Map.KeepDialog.Active);

        Game.Click(LevelButtons + "BtnWar");
        Game.Click(Settlement + "Buttons/Ok");
        Assert.Equal(merit + Levels.AgainPassRewards(1)[RewardType.merit], Merit);

        // Nobody can post a garrison yet: the dialog's button leaves everything as it is.
        Open(UIConst.Popup_LevelDesign);
        Map.KeepDialog.Active = true;
        // The flags are written out as text because a kept reference to the states would show
        // later changes too, and the comparison would then prove nothing.
        var states = string.Join(";", Levels.GetAllState().Values.Select(level => $"{level.isSelect}{level.isFinished}{level.isGarrison}"));
        Game.Click(Map.KeepDialog.AllBelow<Button>().Single(button => button.Name == "BtnKeep"));
        Game.Run(1);
        Assert.True(Map.KeepDialog.Active && !IsShown(UIConst.Popup_BattleSettleDialog) && !Map.GoWarDialog.Active);
        Assert.Equal(states, string.Join(";", Levels.GetAllState().Values.Select(level => $"{level.isSelect}{level.isFinished}{level.isGarrison}")));
    }

    [Fact]
    public void TheRestRunsOutWhileTheMapIsHiddenAndTheLastLevelOpensNothing()
    {
        Reach(25);
        Map.UpDateLevelMassages(25, isWin: true);
        // 299 * 4 steps of a quarter second make 299 seconds, one short of the full rest; the 1.2
        // seconds that follow carry it past 300.
        Game.Step(299 * 4, seconds: 0.25f);
        Assert.True(Map.isCding);
        Game.Run(1.2f);

        // When the rest ends, curTime goes back to the full length instead of staying at zero.
        Assert.Equal((false, LevelDesign.CoolDownSeconds), (Map.isCding, Map.curTime));
        Assert.Equal(25, Levels.GetAllState().Count(level => level.Value.isFinished));
    }

    /// <summary>
    /// The rest has 290 seconds left when the game closes. Fifty seconds away leave 240, a clock
    /// set back by an hour takes nothing off and adds nothing, and 600 seconds outlast the rest,
    /// for which null stands.
    /// </summary>
    [Theory]
    [InlineData(50, 240)]
    [InlineData(-3600, 290)]
    [InlineData(600, null)]
    public void TheRestGoesOnWhileTheGameIsClosedAndNeverGrows(int secondsAway, int? left)
    {
        Map.UpDateLevelMassages(1, isWin: true);
        Game.Run(10.1f);
        Game.Restart(TimeSpan.FromSeconds(secondsAway));

        // Loading takes a few seconds more.
        Assert.Equal(left is not null, Map.isCding);
        // Subtraction binds tighter than ??, so a null left makes both bounds CoolDownSeconds,
        // while a number allows up to 8 seconds less.
        Assert.InRange(Map.curTime, left - 8 ?? LevelDesign.CoolDownSeconds, left ?? LevelDesign.CoolDownSeconds);
    }

    [Fact]
    public void TheSceneChangeLeadsToTheBattleSceneAndBack()
    {
        EventManager.OnShowChangeScene.BroadCastEvent(7, true);
        Assert.Equal("Level 7", TextAt("ChangeScene/Container/Level"));
        Game.RunUntil(() => !IsShown(UIConst.Popup_ChangeScene));
        Game.Run(40);
        // A campus hour lasts 30 seconds, so a running clock would have moved on by more than an
        // hour in these 40; in the battle scene it stands at 12.
        Assert.Equal((false, true, 12), (GameManager.HasInstance(), Game.Stage.Scenes.IsLoaded(2), Game.Time.Hour));

        EventManager.OnShowChangeScene.BroadCastEvent(7, false);
        Game.RunUntil(() => !IsShown(UIConst.Popup_ChangeScene));
        Game.Run(40);
        Assert.Equal((true, false), (GameManager.IsInit, Game.Stage.Scenes.IsLoaded(2)));
        Assert.NotEqual(12, Game.Time.Hour);
    }
}
