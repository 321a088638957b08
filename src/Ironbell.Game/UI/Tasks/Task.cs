/*
 * Shows one active task and gives its button the action that fits its progress. OnShow passes the
 * save's tasks to RefreshTaskUI, which picks one through ActiveTask.FirstOf and fills the controls
 * with Show. Show also binds the button to Press, which claims a reached task through GetEarn or
 * leads to the target of an unfinished one. GetEarn refreshes the window after the claim, and
 * SetUI uses the same Show for a list of rows.
 */
using Ironbell.Guide.Tasks;

namespace Ironbell.UI.Tasks;

/// <summary>The task window: the active main task, with one button that claims it or leads to where it can be advanced.</summary>
public sealed class Task : Component
{
    private static readonly (Rgba Face, Rgba Text) ClaimLook = (Rgba.Hex(0xF6CB49), Rgba.Hex(0x731400));
    private static readonly (Rgba Face, Rgba Text) GoLook = (Rgba.Hex(0x00C763), Rgba.White);

    public required string renWuStr { get; init; }
    public required string desStr { get; init; }

    /// <summary>The title (ren wu: task).</summary>
    public required Label renWuText { get; init; }

    public required Label desText { get; init; }
    public required Picture icon { get; init; }

    /// <summary>By award type, from 1.</summary>
    public required IReadOnlyList<Sprite> AwardIcons { get; init; }

    /// <summary>Its parent is the whole award.</summary>
    public required Label rewardCountText { get; init; }

    public required ProgressBar taskProgress { get; init; }
    public required Button ClaimButton { get; init; }

    /// <summary>Where the claim is heard.</summary>
    public required Node scrollContent { get; init; }

    /// <summary>The rows of <see cref="SetUI"/>. With one task at a time the window has none.</summary>
    internal List<Node> _items { get; } = [];

    private static List<TaskData> ActiveTasks => GameDataManager.instance.GetMapData().tasks;

    public void OnShow() => RefreshTaskUI(ActiveTasks);

    public void Close() => ((Popup)Node).Hide();

    public void RefreshTaskUI(List<TaskData>? taskList)
    {
        var task = ActiveTask.FirstOf(taskList);
        // The award is hidden through its parent, which takes the icon and the count with it.
        // Without a task just the description remains, with a text of its own.
        rewardCountText.Parent!.Active = taskProgress.Active = ClaimButton.Active = task is not null;
        if (task is null)
        {
            desText.Text = Text("text_3009");
            return;
        }

        Show(task, desText, icon, taskProgress, ClaimButton, closesOnClaim: true);
        rewardCountText.Text = $"+{Global.serializeNumber(task.Config.awardValue)}";
        // Progress past the target is capped in the text: 7 of 5 reads "5/5".
        taskProgress.Child<Label>("Text").Text = $"{Math.Min(task.Value, task.Domain.targetValue)}/{task.Domain.targetValue}";
    }

    /// <summary>Shows several tasks, one in each row.</summary>
    public void SetUI(List<TaskData> taskData)
    {
        foreach (var (index, row) in _items.Index())
        {
            // With three rows and two tasks the third row is hidden; tasks beyond the last row are
            // not shown.
            var task = index < taskData.Count ? ActiveTask.Of(taskData[index]) : null;
            row.Active = task is not null;
            if (task is not null)
            {
                ShowRow(task, row);
            }
        }
    }

    public void GetEarn(TaskConfig config)
    {
        // For other award types the method ends before the claim, and the window is not refreshed.
        if ((RewardType)config.awardType is not (RewardType.money or RewardType.diamond))
        {
            return;
        }

        // Diamonds are paid whole, so 12.8 becomes 12, while money keeps its fraction.
        var amount = config.awardType == (int)RewardType.diamond ? MathF.Truncate(config.awardValue) : config.awardValue;
        // The with expression makes a copy, so the amount in the task's own configuration stays as
        // it was.
        ActiveTask.Claim(config with { awardValue = amount }, "task_earn", scrollContent);
        RefreshTaskUI(ActiveTasks);
    }

    protected override void OnCreate() => (renWuText.Text, desText.Text) = (Text(renWuStr), Text(desStr));

    private static string Text(string key) => TextManager.instance.GetString(key);

    private void ShowRow(ActiveTask task, Node row)
    {
        var (award, progress) = (row.Child("detail_group/award_group"), row.Child("detail_group/progress_group"));
        Show(task, row.Child<Label>("detail_group/des"), award.Child<Picture>("Image"), progress.Child<ProgressBar>("progressor"),
            row.Child<Button>("UIButton"), closesOnClaim: false);
        award.Child<Label>("award_text").Text = Global.serializeNumber(task.Config.awardValue);
        award.Child<Label>("Text").Text = Text("text_131");
        progress.Child<Label>("progress_target_text").Text = $"/{task.Domain.targetValue}";
    }

    private void Show(ActiveTask task, Label description, Picture awardIcon, ProgressBar bar, Button button, bool closesOnClaim)
    {
        description.Text = Text(task.Config.des);
        // Award types count from 1 and the list from 0, so type 2 takes entry 1. A type outside
        // the list clears the picture instead of throwing.
        awardIcon.Sprite = AwardIcons.ElementAtOrDefault(task.Config.awardType - 1);
        awardIcon.UseNativeSize();
        // The range goes first, so that the jump is made on this task's scale and not on that of
        // the task shown before.
        bar.SetRange(0, task.Domain.targetValue);
        bar.Jump(task.Value);

        var label = button.FindBelow<Label>()!;
        label.Text = Text(task.IsReached ? "text_3" : "text_4");
        (button.Colour, label.Colour) = task.IsReached ? ClaimLook : GoLook;
        // Show runs again at each refresh on the same button. Replacing the handler keeps one
        // press from acting for earlier tasks as well.
        button.Clicked.Replace(() => Press(task, closesOnClaim));
    }

    private void Press(ActiveTask task, bool closesOnClaim)
    {
        // For a reached task closesOnClaim decides, and GotoTarget is not called. Otherwise the
        // window closes if GotoTarget returns true, and stays open if it returns false.
        if (task.IsReached ? closesOnClaim : task.Domain.GotoTarget())
        {
            Close();
        }

        if (task.IsReached)
        {
            GetEarn(task.Config);
        }
    }
}
