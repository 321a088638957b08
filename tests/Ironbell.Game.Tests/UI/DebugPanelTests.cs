/*
 * Presses the commands of the debug panel and checks their effect on the school, the save, the
 * clock and the army. The game starts with the host's debug flag set, and the constructor opens
 * the panel, so each test can press commands at once. Figures that a command changes are noted
 * before it is pressed. Several tests then restart or crash the game, to show that the result is
 * in the save and not just in the running scene.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.Map;
using Ironbell.Campus.Time;
using Ironbell.Simulation.Students;
using Ironbell.UI.Debugging;
using Ironbell.UI.Effects;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.UI;

public sealed class DebugPanelTests : IDisposable
{
    private readonly TestGame _game = new TestGame { Host = new() { IsDebug = true } }.Start();

    /// <summary>
    /// Field initialisers run before the constructor, so the game is already up here. Restarting
    /// within a test does not repeat this click.
    /// </summary>
    public DebugPanelTests() => _game.Click("MainUI/DebugButton");

    private float Stars => _game.Data.GetStarByMap((int)Global.curMapID);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Items/One")]
    [InlineData("Items/Top")]
    [InlineData("All/Top")]
    public void LevellingLeavesASchoolThatRunsAndHasTheSameStarsAfterARestart(string command)
    {
        var before = Stars;
        // The school runs both before and after the levelling, so that an error in its daily work
        // would fail the test.
        _game.Run(40);
        Press(command);
        Press("Other/FillBeds");
        _game.Run(40);
        var after = Stars;
        Assert.True(after > before);
        // Each item in a built room must agree with its saved record, or the restart would bring
        // back another level.
        Assert.All(_game.Campus.GetItems().Where(item => item.Parent.IsBuilt), item => Assert.Equal(_game.Data.GetItemData(item.Uid).Lv, item.Lv));

        _game.Restart();
        Assert.Equal(after, Stars);
    }

    [Fact]
    public void FillingTheBedsDuringTheHourlyPassGivesEachBedOneStudent()
    {
        Press("All/One");
        Press("Other/FillBeds");
        Press("Items/Top");
        _game.Strike(3);
        // Makes sure that the hourly pass is still under way; otherwise the next call would not
        // test the overlap. MaxStudent is called directly, so no frame passes in between.
        Assert.True(_game.Time.IsCheckStudentProperty);
        _game.Find("DebugPanel").Require<DebugPanel>().MaxStudent();
        _game.RunUntil(() => !_game.Time.IsCheckStudentProperty);
        _game.Step(2);

        // One entry for each student. Distinct entries rule out shared beds, and the count below
        // rules out empty or surplus ones.
        var beds = _game.Data.GetMapData().students.ConvertAll(student => student.registerUid);
        Assert.Distinct(beds);
        Assert.Equal(_game.Campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng), beds.Count);
    }

    [Fact]
    public void WipingQuitsAndTheNextStartIsANewGameInTheChosenLanguage()
    {
        // Noted before the grant, because the wiped game must open with this sum again.
        var money = _game.Data.GetMoney();
        _game.AssertLegible();
        ((string[])["Grant/Money", "Other/FillBeds", "Battle/Forward", "Language/jp"]).ToList().ForEach(Press);
        Assert.True(LeveDesignManager.instance.GetLevelState(1)!.isFinished && LeveDesignManager.instance.GetLevelState(2)!.isSelect);

        // A reward is still on its way when the save is wiped. Its 48 coins must not turn up in
        // the new game's money.
        AwardUtil.FlyIn(EffectManager.ParticleName.UIMoney, () => _game.Data.AddMoney(48));
        Press("Wipe/Plain");
        Assert.True(_game.Stage.HasQuit);
        _game.Restart();
        Assert.Equal((money, 99, "jp"), (_game.Data.GetMoney(), _game.Data.GetGuideStepId(), TextManager.instance.language));
        Assert.Empty(_game.Data.GetMapData().students);
        Assert.False(LeveDesignManager.instance.GetLevelState(1)!.isFinished);
    }

    [Fact]
    public void TheShortCutsReachTheClockTheStudentsTheOffersAndTheArmy()
    {
        Press("Other/FillBeds");
        var student = (Student)_game.Campus.RolesOf(RoleID.XueSheng)[0];
        var (hour, fragments) = (_game.Time.GetCurrentHour(), HeroDataManager.instance.GetSuiPianByQuality(2));
        // The order matters: Forward finishes the first level and Back must undo it, so the level
        // is unfinished at the end.
        string[] commands =
        [
            "Time/Hour", "Highest/0", "Low/1", "Offers/ZuanShi", "Battle/Forward", "Battle/Back", "Battle/NoWait", "Battle/Fragments", "Speed/2",
        ];
        Array.ForEach(commands, Press);

        Assert.Equal((hour + 1, 2), (_game.Time.GetCurrentHour(), Clock.Scale));
        // Highest/0 and Low/1 between them must leave these two needs of the same student at 200
        // and 40.
        Assert.Equal((200, 40), (student.property.Clean, student.property.Satiety));
        Assert.True(_game.Find("MainUI/Right/UIButton (7)").Active);
        Assert.False(LeveDesignManager.instance.GetLevelState(1)!.isFinished);
        Assert.Equal(fragments + 100, HeroDataManager.instance.GetSuiPianByQuality(2));

        Press("Other/Hide");
        Assert.False(UiRoot.Current.Master!.Enabled);
    }

    [Fact]
    public void TheAbsenceCommandMakesTheNextCheckFindTheLongestAbsenceThereIs()
    {
        Press("Time/Absence");
        Assert.Equal(int.MaxValue, _game.Time.GetOfflineTimeToInt(TimeManager.TimeType.Second));

        // Saved explicitly, so that the absence is on disk before the crash and the next start can
        // find it.
        _game.Data.SaveGame();
        _game.Crash(TimeSpan.Zero);
        _game.RunUntil(() => _game.Find(UIConst.Popup_OfflineProfit).Active, within: 5);
    }

    [Fact]
    public void NoWaitEndsTheRestBetweenBattles()
    {
        var map = LevelDesign.instance;
        map.UpDateLevelMassages(1, isWin: true);
        _game.Run(2);
        // Two seconds into the rest, curTime has dropped below its full value, so the countdown is
        // really running.
        Assert.True(map.isCding && map.curTime < LevelDesign.CoolDownSeconds);

        Press("Battle/NoWait");

        // NoWait must also refill curTime. Its staying full for two more seconds shows that the
        // countdown has stopped.
        Assert.Equal((false, LevelDesign.CoolDownSeconds), (map.isCding, map.curTime));
        _game.Run(2);
        Assert.Equal(LevelDesign.CoolDownSeconds, map.curTime);
    }

    private void Press(string command) => _game.Click("DebugPanel/Container/Content/" + command);
}
