/*
 * Plays the opening tutorial from a new save to its end, for both test groups. A Pupil does what
 * the guides ask, while Fight and ReachSecondMorning bridge the stretches in which no guide leads.
 * Group B builds first and fights on the second morning; group A fights first and builds
 * afterwards. Further tests quit at each prompt, click at random, start with a school that owns
 * everything, and give an unknown group. The order of the calls matters, since Pupil.Play expects
 * its first guide to be the current one.
 */
using Ironbell.Battle.Levels;
using Ironbell.Content.Campus;
using Ironbell.Guide.Tutorial;
using Ironbell.Services.Offers;
using Ironbell.Simulation;
using static Ironbell.Guide.Tutorial.GuideManager;
using static Ironbell.Guide.Tutorial.GuideManager.GuideId;

namespace Ironbell.Game.Tests.Guide;

public sealed class OpeningGuideTests
{
    private const string BattleButton = "MainUI/RightBottom/LevelButton";

    private static readonly Vector2 Landscape = new(1280, 800);
    private static readonly Vector2 Portrait = new(600, 1000);

    [Theory]
    [InlineData(1280, 800, DeviceLanguage.English)]
    [InlineData(600, 1000, DeviceLanguage.Japanese)]
    public void GroupBBuildsItsSchoolAndWinsItsFirstBattleOnTheSecondMorning(int width, int height, DeviceLanguage language)
    {
        using var game = new TestGame { IsNewPlayer = true, Language = language, Input = new(new(width, height)) }.Start();
        var pupil = new Pupil(game);

        pupil.Play(B_MainBulid, B_DoubleAd);
        Assert.True(game.Data.IsBuildingBuilt((int)BuildingID.Shop, out _));
        Assert.Equal([1], game.Data.GetMapData().taskCompletedIds);
        Assert.Equal(2, game.Data.GetRoomData((int)BuildingID.Dormitory, 0, 0)!.items[0].Lv);
        Assert.True(game.Data.GetDoubleIncomeTime() > 0 && game.Save.money > 1000);
        // The doubled income above was granted by the guide, without asking the host for a reward
        // video.
        Assert.DoesNotContain(nameof(IHost.ShowRewardVideo), game.Host.Requests);
        Assert.False(IsRunning || AnyWindowIsOpen || game.Find(BattleButton).Active);
        Assert.Contains(game.Host.Events, sent => $"{sent}".Contains("\"step\":10002"));

        ReachSecondMorning(game);
        pupil.Play(B_ShangZhen);
        Fight(game);
        pupil.Play(B_BattleSucces);
        game.Run(1);
        Assert.False(IsRunning || AnyWindowIsOpen || GameManager.IsBattleRunning);
    }

    [Fact]
    public void GroupAFightsFirstAtNoCostAndIsThenLedIntoTheSchool()
    {
        using var game = GroupA().Start();
        var pupil = new Pupil(game);

        pupil.Play(ShangZhen);
        Fight(game);
        pupil.Play(battleSucces);
        // Both are still at their starting values, so the battle took neither soldiers nor merit
        // from the school.
        Assert.Equal((Economy.StartingSoldiers, Economy.StartingMerit), (game.Data.GetPopulation(), game.Data.GetMapData().merit));

        // The lent army fought for no level of the map.
        Assert.Single(game.Host.Events, logged => logged.Name == "Battle" && logged.Json.StartsWith("""{"Id":0,""", StringComparison.Ordinal));
        Assert.False(LeveDesignManager.instance.GetLevelState(4)!.isFinished);

        pupil.Play(MainUpLvBuild, DoubleAd);
        game.Step(2);
        Assert.False(IsRunning);
    }

    /// <summary>Each start gets one prompt further than the last, so the purchases are repeated until the money has run out.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingAtEveryPromptNeverBlocksTheWay(bool isGroupA)
    {
        using var game = (isGroupA ? GroupA() : new TestGame { IsNewPlayer = true }).Start();
        var pupil = new Pupil(game);

        // Counts how many prompts to answer before quitting. It starts again at 1 whenever a new
        // guide is reached, because the assignment of 0 below is followed by the loop's increment.
        for (var prompts = 1; !IsTourOver; prompts++)
        {
            // The limit of 30 turns a guide that can't be passed into a failure instead of an
            // endless loop.
            Assert.True(IsRunning && prompts < 30);
            var opened = game.Save.guideStepId;
            // Fewer answers than allowed means that the guide ended first. If it ended in a
            // battle, that has to be fought before the next guide can ask for anything.
            if (pupil.Obey(prompts) < prompts && GameManager.IsBattleRunning)
            {
                Fight(game);
                pupil.Obey();
            }

            game.Restart(away: TimeSpan.FromMinutes(9));
            // If guide 10000 was open before and after the restart, a count of 2 goes on to 3. If
            // the id has changed, counting begins anew.
            prompts = game.Save.guideStepId == opened ? prompts : 0;
        }

        Assert.False(IsRunning);
        Assert.True(game.Data.IsBuildingBuilt((int)BuildingID.Shop, out _));
    }

    [Fact]
    public void TheBattleGuideComesAgainUntilTheArmyHasMarchedAndThenTheButtonStays()
    {
        using var game = new TestGame { UnseenGuides = { B_ShangZhen, B_BattleSucces } }.Start();
        var pupil = new Pupil(game);
        for (var prompts = 1; !IsCompetedGuide(B_ShangZhen); prompts++)
        {
            game.Restart();
            ReachSecondMorning(game);
            // Obey must use up its whole limit, which shows that the guide began again from its
            // first prompt rather than where it was left.
            Assert.Equal(prompts, pupil.Obey(prompts));
        }

        game.UnseenGuides.Remove(B_ShangZhen);
        game.Restart();
        Assert.True(game.Find(BattleButton).Active);
        Assert.False(IsRunning);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WildClicksDragsAndResizingBuyNothingTwiceAndReachTheEnd(int seed)
    {
        // The same seed drives the game and the clicks, so that a failing run can be repeated.
        using var game = new TestGame { IsNewPlayer = true, Seed = seed }.StartLoading();
        var random = new Random(seed);
        // Uses the screen size of the moment, so the points stay on the screen after each resize.
        Vector2 Anywhere() => UiRoot.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

        for (var moves = 0; !IsCompetedGuide(B_DoubleAd); moves++)
        {
            Assert.True(moves < 5000, $"Stuck in guide {game.Save.guideStepId}.");
            // Switches between landscape and portrait on the first move and on every 37th after
            // it.
            game.Input = moves % 37 == 0 ? new(game.Input.WindowSize == Landscape ? Portrait : Landscape) : game.Input;
            game.Step();
            game.Mouse.Wheel(Anywhere(), random.Next(-2, 3));
            if (moves % 5 == 0)
            {
                game.Mouse.Drag(Anywhere(), Anywhere());
            }

            game.Mouse.Click(Anywhere());
        }

        var beds = game.Data.GetRoomData((int)BuildingID.Dormitory, 0, 0)!.items;
        // The guide buys one level for a bed. A level of 3 would mean that a stray click had
        // bought it twice.
        Assert.Equal(2, beds.Max(bed => bed.Lv));
        // Compares the exact list, so a guide recorded twice would fail here.
        Assert.Equal([10000, 10001], game.Save.completeGuideIds);
        // More than nothing but no more than one reward, so the doubling was granted once.
        Assert.InRange(game.Data.GetDoubleIncomeTime(), 1, Config.REWARD_DOUBLE_INCOME_TIME);
    }

    [Fact]
    public void ASchoolThatOwnsEverythingIsLedThroughAndLeftWithNoWindowOpen()
    {
        using var game = new TestGame { IsNewPlayer = true }.StartWithoutScenes();
        game.Tables["initSaveConfig"] = CampusSaves.FullSchool(students: 6);
        game.Quit();
        // With the save gone, the next start has to make a new one from the initSaveConfig set
        // above.
        File.Delete(Path.Combine(game.Folder, GameDataManager.SaveKey + ".json"));
        game.Start();
        Assert.True(game.Data.IsBuildingBuilt((int)BuildingID.Shop, out _));

        new Pupil(game).Obey();

        Assert.True(IsTourOver);
        Assert.False(AnyWindowIsOpen);
    }

    [Fact]
    public void AnUnknownTestGroupPlaysAsGroupBAndAFormerMemberOfGroupAIsSparedItsChain()
    {
        using var game = new TestGame { IsNewPlayer = true, Host = new() { IsDebug = true, TestGroup = 0 } }.StartLoading();
        Assert.False(IsGroupA);
        game.ExpectError("后端AB测传输值有误");
        game.RunUntil(() => Global.IsLoadDone);
        Assert.Equal((SeverManager.TypeTest.Test_B, (int)B_MainBulid), (SeverManager.GetInstance().curTypeTest, game.Save.guideStepId));

        // Marks a guide of group A's chain as done, which makes this save look like that of a
        // former member. At the next start the whole of chain B must count as complete and the
        // battle button must show.
        FinishedGuide(ShangZhen);
        game.Quit();
        game.StartLoading();
        Assert.False(IsGroupA);
        game.ExpectError("后端AB测传输值有误");
        game.RunUntil(() => Global.IsLoadDone);
        Assert.True(!IsRunning && ChainB.All(IsCompetedGuide) && game.Find(BattleButton).Active);
    }

    /// <summary>
    /// Looks only at the direct children of the master node, and needs that node to exist.
    /// </summary>
    private static bool AnyWindowIsOpen => UiRoot.Current.Master!.Children.Any(screen => screen is Popup { IsVisible: true } or Drawer { IsVisible: true });

    private static TestGame GroupA() => new() { IsNewPlayer = true, Host = new() { IsDebug = true, TestGroup = (int)SeverManager.TypeTest.Tset_A } };

    private static void ReachSecondMorning(TestGame game)
    {
        // No other guide is to get in first, and the login gift is closed as a player would close it.
        game.Save.completeGuideIds.AddRange([(int)SlidePanel, (int)WatchAttribute]);
        game.Run(2);
        PopupStack.Current.Visible.ToList().ForEach(popup => popup.Hide(instantly: true));
        // Strikes at least once, then goes on until the day counter has reached 2.
        do
        {
            game.Strike(8);
        }
        while (game.Time.timeskip < 2);
    }

    /// <summary>
    /// Call it when no guide is running: the second wait takes the start of the next guide as the
    /// end of the battle, and would return at once otherwise.
    /// </summary>
    private static void Fight(TestGame game)
    {
        game.RunUntil(() => GameManager.IsBattleRunning, within: 5);
        game.RunUntil(() => IsRunning, within: 120);
    }
}
