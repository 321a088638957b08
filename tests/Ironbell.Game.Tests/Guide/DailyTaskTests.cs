/*
 * Plays the daily task window through real clicks, from the button in the main screen to the rows
 * and the milestone chests. The first test earns progress by playing and follows the order of the
 * rows; the second sets the counters directly and collects the chests on two days running. Window
 * and Rows are looked up anew on each use, because restarts and claims change what is on the
 * screen.
 */
using Ironbell.Guide.Daily;
using Ironbell.UI.Daily;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Guide;

public sealed class DailyTaskTests : IDisposable
{
    private const string DailyButton = "MainUI/RightTop/DailyTask_Button";

    private readonly TestGame _game = new();

    private DailyTask Window => _game.Find(UIConst.Popup_DailyTask).Require<DailyTask>();

    private List<TaskItem> Rows => Window.taskItemScrollRect.Content.AllBelow<TaskItem>();

    /// <summary>
    /// Reading this moves the game on by 0.4 seconds, to give the red point time to catch up, so it
    /// is not free of side effects.
    /// </summary>
    private bool ShowsRedPoint
    {
        get
        {
            _game.Run(0.4f);
            return _game.Find(DailyButton + "/redPoint").Active;
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Rows_follow_their_own_counters_and_sort_by_what_is_left_to_do()
    {
        _game.Tables["dailyTask"] = new[] { Row(1, DailyCounter.Starts, 1), Row(2, DailyCounter.LevelUps, 5), Row(3, DailyCounter.Videos, 1) };
        _game.Start().Save.money = 1e6f;
        var drawer = _game.OpenRoom(BuildingID.Dormitory);
        // Two purchases, which are the 2 in the "2/5" expected of the LevelUps row.
        _game.Click(drawer.CostButton);
        _game.Click(drawer.CostButton);
        drawer.Hide(instantAction: true);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_DoubleIncome);
        _game.Run(0.3f);
        _game.Click("DoubleIncome/Container/Content/Buttons/WatchBtn");
        _game.WatchVideo();
        PopUpManager.GetInstance().OnHideUI(UIConst.Popup_DoubleIncome);
        Assert.True(ShowsRedPoint);

        _game.Click(DailyButton);
        // Finished but unclaimed tasks come first, then those in progress. A claimed row moves to
        // the end, as the next order shows.
        Assert.Equal(["Starts", "Videos", "LevelUps"], Rows.Select(row => row.TaskDesText.Text));
        Assert.Equal(("2/5", 0.4f), (Rows[2].NoCompleteProText.Text, Rows[2].NoCompleteProgressor.Value));

        _game.Click(Rows[0].CompleteButton);
        Assert.Equal(["Videos", "LevelUps", "Starts"], Rows.Select(row => row.TaskDesText.Text));
        // One claimed task is worth 15 of the 80 points in full, so the bar stands at 0.1875, and
        // the claimed row has lost its button.
        Assert.Equal(("15", 15 / 80f, false), (Window.totalScoreText.Text, Window.totalScoreProgressor.Value, Rows[2].CompleteButton.Active));

        // The button of an unfinished row closes the window instead of paying.
        _game.Click(Rows[1].NoCompleteButton);
        Assert.False(Window.Popup.IsVisible);

        static DailyTaskConfig Row(int id, DailyCounter counter, int target) =>
            new() { id = id, des = $"{counter}", type = (int)counter, value = target, score = 15 };
    }

    [Fact]
    public void Each_milestone_pays_what_it_shows_once_a_day()
    {
        _game.Start();
        for (var day = 0; day < 2; day++)
        {
            // AssertPays compares exact sums, which other income between its two readings would
            // spoil.
            _game.Deserted().Time.Enabled = false;
            OpenWindow();
            AssertChestsAreShut();
            // 99 is meant to be past every target, so that each row can be claimed.
            _game.Save.dailyTaskValue = Enum.GetValues<DailyCounter>().ToDictionary(counter => (int)counter, _ => 99);
            OpenWindow();
            Rows.ForEach(row => _game.Click(row.CompleteButton));
            _game.AssertLegible();
            Assert.True(ShowsRedPoint);
            foreach (var (chest, config) in Window.scoreItems.Zip(GameConfigManager.instance.DailyTaskScoreConfigs))
            {
                AssertPays(chest, config);
            }

            _game.Restart();
            OpenWindow();
            // After a restart on the same day the score is still full, yet the collected chests
            // must not open again. Only the restart a day later sets the score to 0.
            AssertChestsAreShut();
            Assert.Equal((DailyProgress.FullScore, false), (DailyProgress.Score, ShowsRedPoint));
            _game.Restart(TimeSpan.FromDays(1));
            Assert.Equal(0, DailyProgress.Score);
        }
    }

    private void OpenWindow()
    {
        // Open popups are closed first, so that the window is opened afresh and nothing lies over
        // the button.
        PopupStack.Current.Visible.ToList().ForEach(popup => popup.Hide(instantly: true));
        _game.Click(DailyButton);
    }

    private void AssertChestsAreShut() => Assert.All(Window.scoreItems, chest =>
    {
        _game.Mouse.Click(chest.GetAwardBtn.ScreenArea.Centre);
        Assert.False(Window.awardPanel.Node.Active);
    });

    private void AssertPays(ScoreItem chest, DailyTaskScoreConfig config)
    {
        var (money, diamonds, isMoney) = (_game.Save.money, _game.Save.diamond, config.awardType == (int)RewardType.money);
        _game.Click(chest.GetAwardBtn);
        var panel = Window.awardPanel;
        // Text and position are read before the click, because the panel may change once the award
        // is taken. The second click on the same spot must not pay again.
        var (shown, get) = (panel.awardValue.Text, panel.getButton.ScreenArea.Centre);
        Assert.Same(isMoney ? panel.moneyChestSp : panel.diamondChestSp, panel.chestImage.Sprite);
        _game.Mouse.Click(get);
        _game.Mouse.Click(get);
        _game.Run(3);
        // The gain goes through the same number formatting as the label, so what was paid is
        // compared with what was shown.
        var gains = (Global.serializeNumber(_game.Save.money - money), Global.serializeNumber(_game.Save.diamond - diamonds));
        Assert.Equal(isMoney ? (shown, "0") : ("0", $"{config.value}"), gains);
        // Without this, a chest that shows 0 and pays 0 would pass.
        Assert.NotEqual("0", shown);
    }
}
