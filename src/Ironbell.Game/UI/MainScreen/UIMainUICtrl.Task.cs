using Ironbell.Guide.Tasks;
using Ironbell.Guide.Tutorial;
using Ironbell.Simulation;

namespace Ironbell.UI.MainScreen;

// The button of the current main task.
public sealed partial class UIMainUICtrl
{
    private const int LastTaskWithHand = 20;
    private const float HandDelaySeconds = 10;

    /// <summary>The seconds gathered towards showing the hand.</summary>
    private float timer;

    private TaskData? curData;

    public required Button leftTaskButton { get; init; }

    /// <summary>Fills with the task's progress.</summary>
    public required Visual tastProcess { get; init; }

    /// <summary>The caption, the description, the tally and the award, whose first two siblings are the icons of money and diamonds.</summary>
    public required IReadOnlyList<Label> taskUITexts { get; init; }

    /// <summary>Points at the task button of a beginner who dawdles.</summary>
    public required Node TaskHand { get; init; }

    private void RefreshTaskButton()
    {
        leftTaskButton.Active = ActiveTask.Current is not null;
        curData = Save.GetMapData().tasks.FirstOrDefault();
        if (ActiveTask.Current is not { } task)
        {
            return;
        }

        var (description, tally, award) = (taskUITexts[1], taskUITexts[2], taskUITexts[3]);
        var (config, texts, awardRow) = (task.Config, TextManager.instance, award.Parent!);
        tastProcess.Fill = task.Share;
        (description.Active, awardRow.Active) = (!task.IsReached, task.IsReached);
        description.Text = texts.GetString(config.minDes);
        tally.Text = task.IsReached ? $"<color=#00FF00>{texts.GetString("text_3")}</color>" : $"<color=#FFFFFF>{task.Tally}</color>";
        award.Text = $"+{Global.serializeNumber(config.awardValue)}";
        awardRow.Children[0].Active = config.awardType == (int)RewardType.money;
        awardRow.Children[1].Active = config.awardType == (int)RewardType.diamond;
        leftTaskButton.Clicked.Replace(() => OnTaskClick(task));
    }

    private void UpdateTaskHand()
    {
        if (curData is not { id: <= LastTaskWithHand } || GuideManager.IsRunning)
        {
            TaskHand.Active = false;
        }
        else if (!TaskHand.Active && GameManager.IsInit && GuideManager.IsTourOver && (timer += Clock.Delta) >= HandDelaySeconds)
        {
            (timer, TaskHand.Active) = (0, true);
        }
    }

    private void OnTaskClick(ActiveTask task)
    {
        TaskHand.Active = false;
        if (task.IsReached)
        {
            ActiveTask.Claim(task.Config, "task_earn", leftTaskButton);
        }
        else
        {
            task.Domain.GotoTarget();
        }
    }
}
