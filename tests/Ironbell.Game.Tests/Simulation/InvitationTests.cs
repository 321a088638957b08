/*
 * Checks when a new player is offered the first login gift and the quizzes, and that the gift
 * gives way to guides and open windows. Handlers on EventManager count or record each popup as it
 * is raised, while the tests move the game on by time, by clicks or through a Pupil who obeys the
 * guide. Two tests empty the guide table and mark guides as complete in the save; the other plays
 * the real tutorial.
 */
using Ironbell.Game.Tests.Guide;
using Ironbell.Guide.Tutorial.Steps;
using Ironbell.UI.Effects;
using Ironbell.UI.MainScreen;
using Ironbell.UI.Popups;
using static Ironbell.Guide.Tutorial.GuideManager;
using static Ironbell.Guide.Tutorial.GuideManager.GuideId;

namespace Ironbell.Game.Tests.Simulation;

public sealed class InvitationTests
{
    private const string Gift = UIConst.Popup_SevenLogin;

    [Theory]
    [InlineData(201)]
    [InlineData(10001)]
    public void EitherOpeningGuideLeadsToTheFirstLoginGiftAndToQuizzes(int guide)
    {
        using var game = new TestGame { IsNewPlayer = true, Tables = { ["guideConfig"] = "[]" } }.Start().Deserted();
        var (gifts, quizzes) = (0, 0);
        EventManager.OnPopUI.AddEventHandler(name => gifts += name == Gift ? 1 : 0);
        EventManager.OnLeftUIShow.AddEventHandler((notice, _) => quizzes += notice == UIMainUICtrl.LeftUIName.Answer ? 1 : 0);
        // The same 70 is enough for the first quiz once a guide is complete, so silence here shows
        // that both offers depend on the guide.
        game.Run(70);
        Assert.Equal((0, 0), (gifts, quizzes));

        game.Save.completeGuideIds.Add(guide);
        game.RunUntil(() => quizzes == 1, within: 70);
        // One quiz after another 139, and a second within 61 more, puts the gap between quizzes at
        // 139 to 200.
        game.Run(139);
        Assert.Equal((1, 1), (gifts, quizzes));
        Assert.NotEmpty(game.Save.lastLoginDate);
        game.RunUntil(() => quizzes == 2, within: 61);
    }

    /// <summary>
    /// The clock asks for the hiring guide at every minute of its hour, so a tutorial that ends then runs straight into it. Under that
    /// guide's hand the gift would take no click. Whether the clock or the gift comes first depends on the moment of the last line.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void TheFirstLoginGiftWaitsForTheGuideThatFollowsTheTutorialAndThenPays(int framesBeforeTheLastLine)
    {
        using var game = new TestGame { IsNewPlayer = true, Input = new(new(1280, 800)) }.Start();
        var pupil = new Pupil(game);
        // Each gift adds whether a guide was running at that moment, so a final list of exactly
        // [false] proves both a single gift and a free screen.
        var isGuidedAtEachGift = new List<bool>();
        EventManager.OnPopUI.AddEventHandler(name =>
        {
            if (name == Gift)
            {
                isGuidedAtEachGift.Add(IsRunning);
            }
        });

        pupil.Play(B_MainBulid);
        // Flow steps are left out because the pupil's count of obeyed steps is compared with the
        // rest. The last one is held back so that the clock can be set just before the tutorial
        // ends.
        var lines = GameConfigManager.instance.GuideConfig[(int)B_DoubleAd].steps.Count(step => step.guideType != nameof(GuideType.Flow));
        Assert.Equal(lines - 1, pupil.Obey(lines - 1));
        game.Step(framesBeforeTheLastLine);
        game.Time.SetHourAndMinute(14, 0);
        Assert.Equal(1, pupil.Obey(1));
        Assert.True(IsCompetedGuide(B_DoubleAd));

        // Stops at whichever comes first, guide or gift; the empty list then shows that it was the
        // guide.
        game.RunUntil(() => IsRunning || isGuidedAtEachGift.Count > 0, within: 2);
        Assert.Empty(isGuidedAtEachGift);
        pupil.Play(ZhaoMu);
        Assert.Empty(isGuidedAtEachGift);
        game.RunUntil(() => game.Find<Popup>(Gift).IsVisible, within: 3);
        Assert.Equal([false], isGuidedAtEachGift);

        // Read before the click, since the reward is checked as a difference: the first day's
        // entry is at index 0.
        var money = game.Save.money;
        game.Click(game.Find(Gift).AllBelow<Widget>().Single(part => part.Name == "GetBtn"));
        game.RunUntil(() => !EffectManager.GetInstance().IsRewardInFlight, within: 3);
        Assert.Equal((1, true), (game.Save.loginDays, game.Save.IsGetToday7DayLogin));
        Assert.Equal(money + GameConfigManager.instance.SevenDayLoginConfigs[0].count, game.Save.money);

        game.Click(Gift + "/Container/Head/Close");
        Assert.False(game.Find<Popup>(Gift).IsVisible);
    }

    /// <summary>A guide asked for while a drawer is open waits for it to close; the gift waits for that guide, and for any window.</summary>
    [Fact]
    public void TheFirstLoginGiftLetsAWaitingGuideAndAnOpenWindowGoFirst()
    {
        using var game = new TestGame { IsNewPlayer = true, Tables = { ["guideConfig"] = "[]" } }.Start().Deserted();
        var gifts = 0;
        EventManager.OnPopUI.AddEventHandler(name => gifts += name == Gift ? 1 : 0);
        EventManager.OnShowBagUI.BroadCastEvent(BuildingID.Dormitory, 0, 0, 0, false);
        TriggerGuideInGame(ZhaoMu, force: false);
        // Makes the gift due while the drawer is open and a guide is waiting, so three things
        // compete for the screen.
        game.Save.completeGuideIds.Add((int)B_DoubleAd);
        game.Run(5);
        Assert.Equal((0, false), (gifts, game.Save.guideStepId == (int)ZhaoMu));

        game.Mouse.Click(UiRoot.ScreenSize * 0.8f);
        // The guide table is empty, so the step id in the save is what shows that the waiting
        // guide has started.
        game.RunUntil(() => game.Save.guideStepId == (int)ZhaoMu, within: 2);
        game.Click("MainUI/TopBar/Clock");
        game.Run(5);
        Assert.Equal(0, gifts);

        game.Click(UIConst.Popup_Schedule + "/Container/Head/Close");
        game.RunUntil(() => gifts == 1, within: 3);
    }
}
