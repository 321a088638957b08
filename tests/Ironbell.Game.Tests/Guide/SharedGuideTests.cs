/*
 * Drives the tutorial guides through a simulated game and checks when they start, how they come
 * back after a quit, and what holds them off. A test lists in UnseenGuides the guides that may
 * still run, brings about an occasion with Provoke or asks directly with TriggerGuideInGame, and
 * lets a Pupil follow the prompts. Progress is read from GuideManager's static state and from
 * guideStepId in the save. Several tests keep a window open on purpose, because a request waits
 * until it is closed.
 */
using Ironbell.Battle.Levels;
using Ironbell.Campus;
using Ironbell.Guide.Tutorial;
using Ironbell.Simulation.Students;
using Ironbell.UI.Popups;
using static Ironbell.Guide.Tutorial.GuideManager;
using static Ironbell.Guide.Tutorial.GuideManager.GuideId;

namespace Ironbell.Game.Tests.Guide;

public sealed class SharedGuideTests
{
    /// <summary>
    /// A guide added here also needs a case in Provoke; without one nothing would set it off and
    /// the wait there would fail.
    /// </summary>
    public static TheoryData<GuideId> Shared => [TingCheChang, ZhaoMu, SkipDay, LackMoney, RandomMoney, SlidePanel, WatchAttribute, BattleFail, BiYe];

    [Theory]
    [MemberData(nameof(Shared))]
    public void EachStartsAtItsOccasionSurvivesAQuitAtAnyPromptAndTidiesUp(GuideId guide)
    {
        using var game = new TestGame { UnseenGuides = { guide } }.Start();
        var pupil = new Pupil(game);
        var prompts = 0;
        do
        {
            // Alternates a wide and a tall screen from one round to the next, so prompts are met
            // in both layouts.
            game.Input = new(prompts % 2 == 0 ? new(1280, 800) : new(600, 1000));
            game.Restart();
            Provoke(game, guide);
            // The increment is evaluated first, so round one obeys 1 prompt, round two 2, and so
            // on. The restart at the top of the next round is then a quit one prompt further in,
            // until the guide completes.
            Assert.Equal(++prompts, pupil.Obey(prompts));
        }
        while (!IsCompetedGuide(guide));

        // A last run without a quit, after which the screen can be checked for leftovers.
        game.Restart();
        Provoke(game, guide);
        pupil.Play(guide);
        game.Step();
        Assert.False(IsRunning);
        // Views and the two named windows may stay; any other visible panel would be something the
        // guide failed to take away.
        Assert.DoesNotContain(UiRoot.Current.Master!.Children, screen => screen is Panel { IsVisible: true } and not View
            && screen.Name is not (UIConst.Popup_Broadcast or "BattleSettleDialog"));
        Assert.DoesNotContain(nameof(IHost.ShowRewardVideo), game.Host.Requests);
    }

    /// <summary>
    /// While the player is away the clock moves on past the parade, so only the start can bring the guide back soon: after the
    /// welcome-back window, and on a new day after the login gift that its coins open when they land.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void TheGraduationGuideComesBackAtTheNextStartAfterAQuitAtEitherLine(int linesRead, int daysAway)
    {
        using var game = new TestGame { UnseenGuides = { BiYe } }.Start();
        var pupil = new Pupil(game);
        Provoke(game, BiYe);
        Assert.Equal(linesRead, pupil.Obey(linesRead));
        Assert.True(pupil.AwaitPrompt());
        // Read before the quit and compared at the end, to show that bringing the guide back does
        // not graduate anyone a second time.
        var graduations = game.Data.GetMapData().graduationNum;

        // Half an hour away brings up the welcome-back window; a full day more brings the login
        // gift as well.
        game.Restart(away: TimeSpan.FromDays(daysAway) + TimeSpan.FromMinutes(30));
        game.Run(1);
        Assert.False(IsRunning);
        game.Click(game.Find(UIConst.Popup_OfflineProfit).AllBelow<Widget>().Single(part => part.Name == "CollectBtn"));
        if (daysAway > 0)
        {
            game.RunUntil(() => game.Find<Popup>(UIConst.Popup_SevenLogin).IsVisible, within: 5);
            Assert.False(IsRunning);
            game.Click(UIConst.Popup_SevenLogin + "/Container/Head/Close");
        }

        pupil.Play(BiYe);
        Assert.Equal(graduations, game.Data.GetMapData().graduationNum);
    }

    [Fact]
    public void ARequestWaitsForOpenWindowsKeepsOthersOutMeanwhileAndIsGivenUpInABattle()
    {
        using var game = new TestGame { UnseenGuides = { ZhaoMu, RandomMoney } }.Start();
        // Opens a window, so that the following request has something to wait for.
        EventManager.OnShowBagUI.BroadCastEvent(BuildingID.Dormitory, 0, 0, 0, false);
        TriggerGuideInGame(ZhaoMu, force: false);
        // Even a forced request is turned away while another one waits.
        TriggerGuideInGame(RandomMoney, force: true);
        game.Run(3);
        Assert.False(IsRunning);

        game.Campus.IsBattle = true;
        // The battle lasts just over a second, long enough for the waiting request to notice it
        // and be dropped.
        game.Run(1.1f);
        game.Campus.IsBattle = false;
        game.Mouse.Click(UiRoot.ScreenSize * 0.8f);
        // Elsewhere a waiting request starts within two seconds of the window closing, so silence
        // here means that the battle ended it.
        game.Run(2);
        Assert.False(IsRunning);

        game.Click("MainUI/TopBar/Clock");
        // The guide itself is not used up by the dropped request: asked for again, it waits for
        // the schedule to close and then plays to its end.
        TriggerGuideInGame(ZhaoMu, force: false);
        game.Click("Schedule/Container/Head/Close");
        new Pupil(game).Play(ZhaoMu);
    }

    [Fact]
    public void DawnPutsOffAWaitingNightGuideAndTakesTheSkipOutOfARunningOne()
    {
        using var game = new TestGame { UnseenGuides = { SkipDay } }.Start();
        var pupil = new Pupil(game);
        game.Click("MainUI/TopBar/Clock");
        TriggerGuideInGame(SkipDay, force: false);
        game.Click("Schedule/Container/Head/Close");
        // The request came by day, so it lapses when the window closes instead of starting the
        // guide.
        game.Run(2);
        Assert.False(IsRunning);

        Provoke(game, SkipDay);
        pupil.Obey(1);
        pupil.AwaitPrompt();

        // Morning comes while the guide stands at its second prompt.
        game.Strike(6);
        game.Step(2);
        pupil.Obey();

        Assert.True(IsCompetedGuide(SkipDay));
        // The hour is still 6, so finishing the guide did not skip any time.
        Assert.Equal(6, game.Time.Hour);
    }

    [Fact]
    public void TheTaskHandComesToAnIdlePlayerButNotDuringAGuide()
    {
        using var game = new TestGame { UnseenGuides = { SlidePanel } }.Start();
        var hand = game.Find("MainUI/LeftTop/TaskButton/Hand");
        // Together with the next wait this places the hand between five and ten seconds of
        // idleness.
        game.Run(5);
        Assert.False(hand.Active);
        game.RunUntil(() => hand.Active, within: 5);

        TriggerGuideInGame(SlidePanel, force: true);
        // Twenty seconds would be ample for the hand to come if the guide did not hold it back.
        game.Run(20);
        Assert.True(IsRunning && !hand.Active);
    }

    [Theory]
    [InlineData(UpToMoney)]
    [InlineData(UpToStar)]
    public void TheStandInIdsStartNothingInANewSchool(GuideId standIn)
    {
        using var game = new TestGame { UnseenGuides = { TingCheChang } }.Start();
        var before = game.Save.guideStepId;
        TriggerGuideInGame(standIn, force: true);
        // The saved step must stay as it was, since a changed one would count as a guide in
        // progress.
        Assert.Equal((false, before), (IsRunning, game.Save.guideStepId));
    }

    [Theory]
    [InlineData(UpToStar, 1, MainUpLvBuild)]
    [InlineData(UpToStar, 3, TingCheChang)]
    [InlineData(UpToMoney, 0, UpToMoney)]
    public void TheStandInIdsAskForTheGuideThatTheSchoolHasEarned(GuideId standIn, int stars, GuideId asked)
    {
        using var game = new TestGame { UnseenGuides = { MainUpLvBuild, TingCheChang } }.Start();
        // Raises one level at a time so as to stop at the wanted number of stars; a larger step
        // could overshoot, and the guide asked for depends on the number. With stars = 0 the loop
        // does nothing.
        while (game.Data.GetStarByMap((int)Global.curMapID) < stars)
        {
            game.Data.ChangeTotalLv(1);
        }

        // The money request gets both a completed trigger task and the sum of money before it is
        // made.
        if (standIn == UpToMoney)
        {
            game.Data.GetMapData().taskCompletedIds.Add(Config.GUIDE_TRIGGER_MONEY_TASK_ID);
            game.Data.AddMoney(Config.GUIDE_TRIGGER_MONEY_CONDITION);
        }

        // Given up as forced, the request waits for the open windows like any other.
        game.Click("MainUI/TopBar/Clock");
        TriggerGuideInGame(standIn, force: true);
        game.Run(2);
        Assert.NotEqual((int)asked, game.Save.guideStepId);

        game.Click("Schedule/Container/Head/Close");
        game.RunUntil(() => game.Save.guideStepId == (int)asked, within: 2);

        // No guide has the money's own id, so that request ends as soon as it starts.
        Assert.Equal(standIn == UpToStar, IsRunning);
    }

    [Fact]
    public void ThePopUpsStarRequestStartsTheGuideOfThreeStars()
    {
        using var game = new TestGame { UnseenGuides = { TingCheChang } }.Start();
        while (game.Data.GetStarByMap((int)Global.curMapID) < 3)
        {
            // Here three stars or more will do, so the levels can go up ten at a time.
            game.Data.ChangeTotalLv(10);
        }

        PopUpManager.GetInstance().Run(PopUpManager.ShowGuide());
        // The request is a coroutine, so the guide is not yet running when Run returns.
        Assert.False(IsRunning);
        game.RunUntil(() => IsRunning, within: 0.5f);
    }

    /// <summary>
    /// Brings about the occasion of a guide, then waits until one runs and checks by the saved step
    /// id that it is the right one. It changes the clock, money or students of the game it is
    /// given.
    /// </summary>
    private static void Provoke(TestGame game, GuideId guide)
    {
        // Broken off by a quit, the graduation guide needs no new graduation: the start brings it back.
        if (guide == BiYe && game.Save.guideStepId == (int)BiYe)
        {
            game.RunUntil(() => IsRunning, within: 2);
            return;
        }

        switch (guide)
        {
            case TingCheChang:
                game.Time.SetHourAndMinute(9, 44);
                break;
            case ZhaoMu:
                game.Strike(14);
                break;
            case SkipDay:
                game.Time.SetHourAndMinute(0, 29);
                break;
            case LackMoney:
                // Spends all but 1000, whatever the save held before.
                game.Data.CostMoney(game.Save.money - 1000);
                break;
            case RandomMoney:
                game.Stage.Scenes.FindActive<TapMoney>()!.OnTap();
                break;
            case SlidePanel:
                Enrolled(game).StartTuoYiFu();
                break;
            case WatchAttribute:
                var student = Enrolled(game);
                student.property.Mood = 50;
                student.CheckBuff();
                break;
            case BattleFail:
                LeveDesignManager.instance.CurType = (int)TypeWar.first;
                EventManager.OnPopUI.BroadCastEvent("BattleSettleDialog");
                break;
            case BiYe:
                // Enrolled sets the clock to seven, so the evening hour must be struck after it.
                Enrolled(game).property.Study = Config.STUDENT_PORPERTY_MAX;
                game.Strike(19);
                break;
        }

        // Graduation takes far longer to reach its guide than the other occasions, hence 90
        // seconds instead of 2.
        game.RunUntil(() => IsRunning, within: guide == BiYe ? 90 : 2);
        Assert.Equal((int)guide, game.Save.guideStepId);
    }

    /// <summary>
    /// Sets the clock to seven and runs the game until a registered student exists. The lookup
    /// gives null while there is no student list or nobody in it is registered, and it is made once
    /// more for the result.
    /// </summary>
    private static Student Enrolled(TestGame game)
    {
        Student? First() => game.Campus.RoleDic.GetValueOrDefault(RoleID.XueSheng)?.OfType<Student>().FirstOrDefault(student => student.IsRegistered);
        game.Time.SetHourAndMinute(7, 0);
        game.RunUntil(() => First() is not null);
        return First()!;
    }
}
