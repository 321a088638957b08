using Ironbell.Guide.Daily;
using Ironbell.UI.Bases;

namespace Ironbell.UI.Daily;

/// <summary>The window of the daily tasks: their rows, and the bar with its milestones that the claimed rows fill.</summary>
public sealed class DailyTask : UIFEventAutoRelease
{
    private readonly List<TaskItem> _items = [];

    public required Label totalScoreText { get; init; }

    public required ProgressBar totalScoreProgressor { get; init; }

    /// <summary>One for each row of the milestone table, in its order.</summary>
    public required IReadOnlyList<ScoreItem> scoreItems { get; init; }

    public required ScrollView taskItemScrollRect { get; init; }

    /// <summary>Builds a row that carries a <see cref="TaskItem"/>.</summary>
    public required Template _taskItemPrefab { get; init; }

    public required AwardPanel awardPanel { get; init; }

    public Popup Popup => (Popup)Node;

    public void OnShow()
    {
        _items.ForEach(item => item.SetItemState());
        RefreshItemOrder();
        RefreshScoreItem();
        taskItemScrollRect.ShareLeft = 1;
    }

    /// <summary>Brings the rows that can be claimed to the top, and sinks the claimed ones.</summary>
    public void RefreshItemOrder()
    {
        foreach (var item in Enumerable.Reverse(_items).Where(item => item.State != TaskItem.Status.InProgress))
        {
            item.Node.SiblingIndex = item.State == TaskItem.Status.Reached ? 0 : _items.Count - 1;
        }
    }

    public void RefreshScoreItem()
    {
        var total = DailyProgress.Score;
        totalScoreText.Text = Global.StringBuilder(total);
        totalScoreProgressor.Value = (float)total / DailyProgress.FullScore;
        foreach (var milestone in scoreItems)
        {
            milestone.SetRewardState(total);
        }
    }

    protected override void OnCreate()
    {
        var tables = GameConfigManager.instance;
        foreach (var (milestone, config) in scoreItems.Zip(tables.DailyTaskScoreConfigs))
        {
            milestone.Init(config, awardPanel);
        }

        foreach (var config in tables.DailyTaskConfigs)
        {
            var item = taskItemScrollRect.Content.Add(_taskItemPrefab()).Require<TaskItem>();
            item.Init(config, this);
            _items.Add(item);
        }

        awardPanel.Hide();
    }
}
