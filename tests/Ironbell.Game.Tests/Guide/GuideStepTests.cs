/*
 * Tests the single steps of the tutorial: how a table row becomes a step, how lines are typed,
 * where the finger points and which clicks count, and how a guide is stopped. Most tests go
 * through Running, which starts a game whose guide table holds one guide made of the given rows
 * and forces that guide to begin. They then move the game's clock and click at screen positions,
 * reading the state from GuideManager. The last two tests cover an offer that depends on the
 * guide's progress and a manager without its canvas.
 */
using Ironbell.Content.Texts;
using Ironbell.Guide.Tutorial;
using Ironbell.Guide.Tutorial.Steps;
using Ironbell.Services.Offers;
using Ironbell.Simulation.Students;

namespace Ironbell.Game.Tests.Guide;

public sealed class GuideStepTests
{
    private static GuideManager Guides => GuideManager.GetInstance();

    /// <summary>
    /// Names are matched with their case, so "dialog" is refused where "Dialog" is known, and a
    /// number may stand for the name. A null type means that the factory returns no step for the
    /// row.
    /// </summary>
    [Theory]
    [InlineData("2 2 3 0 0", typeof(RoomFollowGuide))]
    [InlineData("Touch 5 anything", typeof(GestureGuide))]
    [InlineData("Touch 6", null)]
    [InlineData("dialog text_1 Pause", null)]
    [InlineData("Dialog text_1", null)]
    [InlineData("Flow 4", null)]
    [InlineData("Touch UI Default UIButton MainUI /Right", null)]
    public void RowsAreReadByExactNameOrByNumberAndThoseThatCouldNeverEndAreRefused(string row, Type? step)
    {
        using var game = new TestGame().StartWithoutScenes();
        var config = Row(row);
        Assert.Equal(step, GuideFactroy.instance.CreateGuide(config.guideType, config.data)?.GetType());
    }

    [Fact]
    public void ALineIsTypedAtSixteenLettersASecondAndMovesOnFiveSecondsLater()
    {
        using var game = Running($"Dialog {GuideTexts.Victory.Key} Pause", $"Dialog {GuideTexts.Defeat.Key} Play");
        // Markup is stripped before counting, because only visible letters take time: 32 of them
        // would take 2 seconds.
        var typing = Global.GetExcludeRichString(GuideTexts.Victory.En).Length / 16f;

        // Just before the typing ends, the mark for continuing must not show yet.
        game.Run(typing - 0.2f);
        Assert.True(Guides.IsPause && !Guides.Continue.Active);
        // Now 4.8 seconds past the end of the typing, so the line still stands. The next 0.4
        // seconds cross the five-second mark and bring the second line, whose Play lifts the
        // pause.
        game.Run(5);
        Assert.True(Guides.IsPause && Guides.Continue.Active);
        game.Run(0.4f);
        Assert.Equal((GuideTexts.Defeat.En, false), (Guides.DialogText.Text, Guides.IsPause));
    }

    [Fact]
    public void AControlTakesOnlyANearClickAfterTheFingerHasArrivedWhereverResizingPutsIt()
    {
        // The first row points at a control that does not exist. The guide must get past it for
        // the finger to reach the clock.
        using var game = Running("Touch UI Static UIButton Nowhere /Button", "Touch UI Static UIButton MainUI /TopBar/Clock 0.5");
        var clock = game.Find("MainUI/TopBar/Clock");
        game.RunUntil(() => Guides.Finger.Active, within: 5);
        // The finger is showing but has not arrived, so this click must be lost even though it
        // hits the clock's centre.
        game.Mouse.Click(clock.ScreenArea.Centre);

        game.Input = new(new(600, 1000));
        game.Run(1);
        // The reach is one clock width from the centre: one unit more is ignored, one unit less is
        // accepted below. The area is read again after the resize.
        game.Mouse.Click(clock.ScreenArea.Centre - new Vector2(0, clock.Width + 1));
        Assert.True(GuideManager.IsRunning && PopupStack.Current.Visible.Count == 0);

        game.Mouse.Click(clock.ScreenArea.Centre - new Vector2(0, clock.Width - 1));
        Assert.True(!GuideManager.IsRunning && game.Find<Popup>("Schedule").IsVisible);
    }

    /// <summary>
    /// The signs point from the control to the middle, with y growing upwards: a control at the top
    /// left expects right and down, so 1 and -1.
    /// </summary>
    [Theory]
    [InlineData("LeftTop/TaskButton", 0, 1, -1)]
    [InlineData("LeftBottom/CardButton", 90, 1, 1)]
    [InlineData("RightBottom/ShopButton", 180, -1, 1)]
    [InlineData("TopBar/Clock", -90, -1, -1)]
    public void TheFingerTurnsAndBobsTowardsTheMiddleOfTheScreen(string control, float roll, int bobX, int bobY)
    {
        using var game = Running($"Touch UI Static UIButton MainUI /{control}");
        game.RunUntil(() => Guides.CurrentStep is TouchGuide { isFingerMoveEnd: true }, within: 5);
        game.Run(0.3f);

        var bob = Guides.Finger.LocalPosition - Guides.Halo.LocalPosition;
        // A quaternion and its negative are the same turn, so the absolute dot product is 1 when
        // the rotations agree.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Turn.Degrees(roll: roll), Guides.Finger.LocalRotation)), tolerance: 1e-5);
        Assert.Equal((bobX, bobY), (MathF.Sign(bob.X), MathF.Sign(bob.Y)));
    }

    [Theory]
    [InlineData("Touch TapObject Cantonment/BarracksLu Cantonment/BarracksLu", null)]
    [InlineData("Touch UI Static UIButton MainUI /RightBottom/ShopButton", "MainUI/RightBottom/ShopButton")]
    public void TheTipRestsClearOfTheRingsMiddleButOnAButton(string step, string? button)
    {
        using var game = Running(step);
        game.RunUntil(() => Guides.CurrentStep is TouchGuide { isFingerMoveEnd: true }, within: 5);

        var (tip, ring) = (Guides.Finger.ScreenArea.Centre, Guides.Halo.Child<Widget>("Ring").ScreenArea);
        // For a ring 100 wide the tip must lie between 13.2 and 44 from its centre.
        Assert.InRange(Vector2.Distance(tip, ring.Centre), 0.3f * 0.44f * ring.Size.X, 0.44f * ring.Size.X);
        Assert.True(button is null || game.Find<Widget>(button).ScreenArea.Contains(tip), "the tip is off the button");
    }

    [Fact]
    public void AFollowEndsWhenItsStudentIsGoneAndATapObjectIsTappedFromAnywhere()
    {
        using var game = Running("Flow Student JinRuSuShe", "Touch TapObject Cantonment/BarracksLu Cantonment/BarracksLu");
        game.Run(1);
        Assert.IsType<StudentFollowGuide>(Guides.CurrentStep);

        // With the student gone the follow step ends by itself, and the halo shows that the next
        // step has begun.
        game.Campus.RemoveRole(game.Campus.RoleDic[RoleID.XueSheng].OfType<Student>().First());
        game.RunUntil(() => Guides.Halo.Active, within: 1);
        // A corner of the screen, far from the barracks: the step taps the object itself, wherever
        // the click lands.
        game.Mouse.Click(Vector2.One);

        Assert.True(!GuideManager.IsRunning && game.Find<Popup>("TroopsWnd").IsVisible);
    }

    [Fact]
    public void AStoppedGuideFreesTheCampusAndIsNotRecorded()
    {
        using var game = Running($"Dialog {GuideTexts.Victory.Key} Play");
        var bedroom = game.Campus.GetRoom(BuildingID.Dormitory, 0, 0)!;
        // While a guide runs, a tap on a room must not open its drawer, which is checked below.
        bedroom.OnTap();
        // Naming a guide other than the running one stops nothing.
        Guides.StopGuide(GuideManager.GuideId.SkipDay);
        Assert.True(GuideManager.IsRunning && !game.Find<Drawer>("LvUpPanel").IsVisible);

        Guides.StopGuide(GuideManager.GuideId.BaoDao);
        game.Run(10);
        game.Click("MainUI/TopBar/Clock");
        Assert.Equal((999, false), (game.Save.guideStepId, GuideManager.IsCompetedGuide(GuideManager.GuideId.BaoDao)));
    }

    [Fact]
    public void AnOpeningGuideThatReachesStepThreeBringsTheSideOfferOnce()
    {
        using var game = new TestGame { IsNewPlayer = true }.Start();
        var arrived = new List<AdType>();
        // Subscribed before the ads manager is first asked for, so that an offer made at its
        // creation would be caught too.
        EventManager.OnAdsArrive.Subscribe(arrived.Add);

        AdsManager.GetInstance();
        game.Run(1);
        Assert.Empty(arrived);

        game.Data.SetGuideStepId(3);
        game.Run(2);
        Assert.Equal([AdType.Right_AD_Money_1], arrived);
    }

    [Fact]
    public void WithoutItsCanvasTheManagerLetsTheGameLoad()
    {
        using var game = new TestGame().StartWithoutScenes();
        GuideManager.GetInstance();
        GuideManager.TriggerGuideInGame(GuideManager.GuideId.RandomMoney, force: true);

        // Without scenes there is no canvas. The manager must report that and still count as
        // started, or loading would wait for it.
        game.ExpectError("no guide can run");
        Assert.True(GuideManager.IsStart && !GuideManager.IsRunning);
    }

    /// <summary>
    /// Splits at single spaces: "Touch UI Static" gives the type "Touch" and the data "UI",
    /// "Static". No argument can therefore contain a space.
    /// </summary>
    private static GuideStepConfig Row(string words) => new() { guideType = words.Split(' ')[0], data = words.Split(' ')[1..] };

    /// <summary>
    /// The returned game is already running and belongs to the caller, who has to dispose of it.
    /// </summary>
    private static TestGame Running(params string[] rows)
    {
        const GuideManager.GuideId Id = GuideManager.GuideId.BaoDao;
        var game = new TestGame { Tables = { ["guideConfig"] = new List<GuideConfig> { new() { id = (int)Id, steps = [.. rows.Select(Row)] } } } }.Start();
        GuideManager.TriggerGuideInGame(Id, force: true);
        return game;
    }
}
