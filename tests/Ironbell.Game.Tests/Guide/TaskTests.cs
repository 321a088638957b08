/*
 * Checks the task list of a campus: how tasks count, complete, pay and follow one another, and
 * where the Go button leads. Most tests start the game with a small table built by WithTasks and
 * TaskTo, whose ids run from 1 in the order given, while the first test works through the game's
 * own table. Progress is made through TaskManager or by real purchases, and is read back from the
 * map data in the save. OpenWindow shows the task window, whose one button serves both to go and
 * to claim.
 */
using Ironbell.Content.Campus;
using Ironbell.Guide.Tasks;
using Ironbell.UI.Management;
using Ironbell.UI.Popups;
using static Ironbell.Game.Tests.TestGame;
using TaskWindow = Ironbell.UI.Tasks.Task;

namespace Ironbell.Game.Tests.Guide;

public sealed class TaskTests : IDisposable
{
    private readonly TestGame _game = new();

    private static TaskManager Tasks => TaskManager.instance;

    private static TaskWindow Window => PopUpManager.GetInstance().GETPopUI(UIConst.Popup_Task).Require<TaskWindow>();

    private MapData Map => _game.Data.GetMapData();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGoButtonLeadsThroughEveryTaskToEveryBuildingOfTheCampus()
    {
        _game.Start().Deserted();
        // Enough money that no purchase on the way is held up by its price.
        _game.Data.AddMoney(1e8f);
        while (ActiveTask.Current is { } task)
        {
            // A task may need several steps, so its state is read afresh each time. The limit of
            // 400 turns a task that cannot advance into a failure with its id instead of an
            // endless loop.
            for (var steps = 0; !ActiveTask.Current!.IsReached; steps++)
            {
                Assert.True(steps < 400, $"Task {task.Config.id} does not advance.");
                Advance(task.Domain);
            }

            // The drawer may still be open from the last upgrade, and is put away at once before
            // the task window is shown.
            _game.Drawer.Hide(instantAction: true);
            OpenWindow();
            _game.AssertLegible();
            _game.Click(Window.ClaimButton);
            Assert.Equal(task.Config.id, Map.taskCompletedIds[^1]);
            // The rating is asked for once, when task 6 is completed, and the count must stay at 1
            // for all later tasks.
            Assert.Equal(Map.taskCompletedIds.Contains(6) ? 1 : 0, _game.Host.Requests.Count(request => request == "OpenRating"));
        }

        Assert.All(_game.Campus.GetRooms(), room => Assert.True(room.IsInService));
        OpenWindow();
        Assert.Equal((TextManager.instance.GetString("text_3009"), false), (Window.desText.Text, Window.ClaimButton.Active));
    }

    [Fact]
    public void EveryTaskThatCountsUsesIsFulfilledByADayOfSchoolLife()
    {
        _game.StartWithoutScenes();
        // The tables are there only once a game has started, so a first start reads them and a
        // second one uses the chosen tasks.
        var uses = GameConfigManager.instance.TaskConfig.Values.Where(task => task.taskType == (int)TaskType.CompleteEvent).ToArray();
        _game.Save.maps = CampusSaves.FullSchool().maps;
        // The full school has to be in the save before the quit, as the next start loads it from
        // there.
        _game.Data.SaveGame();
        _game.Quit();
        _game.WithTasks(uses).Start();

        // All at once, rather than a day for each.
        Map.tasks.AddRange(Enumerable.Range(2, uses.Length - 1).Select(id => new TaskData { id = id, value = 0 }));
        // The first task is active from the start, and ids 2 up to the number of tasks were added
        // to it. Each need only count once, not reach its target.
        _game.RunUntil(() => Map.tasks.TrueForAll(task => task.value > 0), within: 24 * 30);
    }

    [Fact]
    public void TheRedPointIsRaisedOnceAndOnlyAReachedTaskMakesWayForTheNext()
    {
        _game.WithTasks(TaskTo(TaskType.RaidsCount, 2), TaskTo(TaskType.BuildBuilding, BuildingID.Office, 1), TaskTo(TaskType.Graduation, 1)).Start();
        List<bool> points = [];
        // Added after the start, so the list holds only what the steps below broadcast.
        EventManager.OnTaskRedPointShow.AddEventHandler(points.Add);
        Assert.Equal([1, 2, 3], Map.achievements.Select(achievement => achievement.id));

        Tasks.UpdateNormalTask(TaskType.RaidsCount, 1);
        // At 1 of 2 the task is not reached, and completing it must change nothing.
        Tasks.CompleteTask(1);
        Assert.Empty(Map.taskCompletedIds);
        Tasks.UpdateNormalTask(TaskType.RaidsCount, 1);
        // Goes to 3 of 2; the point is already up and must not be raised again.
        Tasks.UpdateNormalTask(TaskType.RaidsCount, 1);
        Assert.Equal([true], points);

        Tasks.CompleteTask(1);
        Tasks.CompleteTask(2);
        // The second true is for the office task, which the new school already fulfils; the false
        // is for the graduation task, which has just begun.
        Assert.Equal([true, true, false], points);

        _game.Restart();
        Assert.Equal((3, 0), (Map.tasks.Single().id, Map.tasks[0].value));
        Assert.Equal([1, 2], Map.taskCompletedIds);
    }

    [Fact]
    public void ASavedTaskThatTheTableLacksGivesUpItsPlace()
    {
        _game.Start();
        // An id that no row has, as a save could hold after its task left the table. The next
        // start must put the first task in its place and log a warning.
        Map.tasks[0].id = 9999;
        _game.Restart();
        Assert.Equal(1, Map.tasks.Single().id);
        Assert.Contains("没有找到任务id：9999", _game.Log.Warnings);
    }

    [Fact]
    public void AchievementsCountSoldiersOfTheirLevelAndAreToppedUp()
    {
        _game.StartWithoutScenes();
        Tasks.FreshAchievement();
        for (var soldiers = 0; soldiers < 10; soldiers++)
        {
            Tasks.UpdateTrainedSoldier(soldLv: 2);
        }

        Tasks.CompleteAchievement(1);
        Tasks.CompleteAchievement(2);
        // Achievement 1 is complete and leaves, and 4 fills its place from zero. Achievement 2 has
        // counted the same ten soldiers but needs more, so completing it had no effect, and 3
        // counted none of them.
        Assert.Equal([(2, 10), (3, 0), (4, 0)], Map.achievements.Select(achievement => (achievement.id, achievement.value)));
    }

    [Theory]
    [InlineData(TaskType.BuildRoom, "801,1", "building Shop 0")]
    [InlineData(TaskType.BuildRoom, "301,2", "room Dormitory 0 3")]
    [InlineData(TaskType.BuildBuilding, "1,2", null)]
    [InlineData(TaskType.LvUpItem, "801,80101,1,2", "camera")]
    [InlineData(TaskType.CompleteEvent, "80101|30101,5", "camera")]
    [InlineData(TaskType.CompleteEvent, "80101,5", null)]
    [InlineData(TaskType.UnLockMap, "2", "Map")]
    public void GoLeadsToThePlaceOfTheTaskOrLeavesTheWindowOpen(TaskType type, string target, string? place)
    {
        _game.WithTasks(new TaskConfig { taskType = (int)type, targetData = target }).Start();
        OpenWindow();
        // The handlers are added after the window is open, because opening it broadcasts OnPopUI
        // itself and would be recorded as a destination.
        string? shown = null;
        EventManager.OnShowBuildingUI.AddEventHandler((kind, index) => shown = $"building {kind} {index}");
        EventManager.OnShowRoomUI.AddEventHandler((kind, index, room) => shown = $"room {kind} {index} {room}");
        // A camera move is noted only if nothing else was, so a building or room that also moves
        // the camera keeps its own entry.
        EventManager.OnCameraFocus.AddEventHandler((_, _, _) => shown ??= "camera");
        EventManager.OnPopUI.AddEventHandler(name => shown = name);
        _game.Click(Window.ClaimButton);
        // The window closes exactly when there is somewhere to go.
        Assert.Equal((place, place is null), (shown, ((Popup)Window.Node).IsVisible));
    }

    [Fact]
    public void AHiringTaskOpensTheStaffPageAtTheRowOfItsRole()
    {
        _game.WithTasks(TaskTo(TaskType.HireWorker, RoleID.YiSheng, 1)).Start();
        OpenWindow();
        _game.Click(Window.ClaimButton);
        _game.Run(0.3f);
        var list = _game.Find<ScrollView>("GuanLi/Container/Content/StaffPage/ScrollView");
        var doctor = list.Content.AllBelow<ZhaoMuItem>().Single(row => row.Config.id == (int)RoleID.YiSheng);
        // A distance above zero shows that the list really scrolled, and the next check that the
        // row is wholly in view.
        Assert.True(list.Distance > 0);
        Assert.True(list.Viewport.ScreenArea.Contains(((Widget)doctor.Node).ScreenArea));
    }

    [Theory]
    [InlineData(2, 12)]
    [InlineData(3, 0)]
    public void ADoubleClickOnClaimPaysWholeDiamondsOnceAndAnUnknownAwardNothing(int awardType, int paid)
    {
        // A target of 0 is reached at once. The same task is given twice, so a second click that
        // got through would claim the next one and pay 24 instead of 12.
        var reached = TaskTo(TaskType.Graduation, 0) with { awardType = awardType, awardValue = 12.7f };
        _game.WithTasks(reached, reached).Start();
        var diamonds = _game.Data.GetDiamond();
        OpenWindow();
        var spot = Window.ClaimButton.ScreenArea.Centre;
        _game.Mouse.Click(spot);
        _game.Mouse.Click(spot);
        _game.Run(3);
        // The fraction of 12.7 is dropped. Sign turns the amount into the number of completed
        // tasks: 1 when something is paid, and 0 for the unknown award, whose task stays open.
        Assert.Equal((diamonds + paid, Math.Sign(paid)), (_game.Data.GetDiamond(), Map.taskCompletedIds.Count));
    }

    [Fact]
    public void TheListFillsARowForEachTaskAndHidesTheRest()
    {
        static Node Row() => new Widget().With(
            new Widget("detail_group").With(
                new Label("des"),
                new Widget("award_group").With(new Picture("Image"), new Label("award_text"), new Label("Text")),
                new Widget("progress_group").With(new ProgressBar("progressor") { Bar = new Box() }, new Label("progress_target_text"))),
            new Button("UIButton").With(new Label()));

        _game.WithTasks(TaskTo(TaskType.Graduation, 5)).Start();
        // Two rows for one task, so that one is filled and the other must be hidden.
        Window._items.AddRange([Row(), Row()]);
        Window.SetUI(Map.tasks);
        // The texts come in the order of the tree above: des, award_text, Text,
        // progress_target_text and the button's label.
        Assert.Equal(["Reward", "100", "Reward", "/5", "Go"], Window._items[0].AllBelow<Label>().Select(label => label.Text));
        Assert.False(Window._items[1].Active);
    }

    private void OpenWindow()
    {
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Task);
        _game.Run(0.3f);
    }

    /// <summary>Buys where the task leads; what takes time or another screen is done directly.</summary>
    private void Advance(TaskDomain task)
    {
        // One call takes one step and need not finish the task, so the caller repeats it until the
        // target is reached.
        switch (task)
        {
            case BuildBuildingDomain or BuildRoomDomain:
                Assert.True(task.GotoTarget());
                _game.Run(0.3f);
                _game.Click(PopUpManager.GetInstance().GETPopUI(UIConst.Popup_NewBuilding).AllBelow<Button>().Single(button => button.Name == "Buy"));
                break;
            case LvUpItemDomain:
                Assert.True(task.GotoTarget());
                _game.Drawer.OnCostBtnCallBack();
                break;
            case HireWorkerDomain hire:
                EventManager.OnGuYong.BroadCastEvent((RoleID)hire.roleId, -1);
                break;
            default:
                // Sets the count straight to its target on the first entry, which is the task in
                // hand as long as the list holds only one.
                Map.tasks[0].value = task.targetValue;
                break;
        }
    }
}
