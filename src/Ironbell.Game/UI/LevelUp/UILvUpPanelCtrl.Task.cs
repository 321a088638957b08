using Ironbell.Guide.Tasks;

namespace Ironbell.UI.LevelUp;

// The task shortcut: the drawer opens at the item that the task wants, follows it to the next one, and offers the claim.
public sealed partial class UILvUpPanelCtrl
{
    private bool _isAutoTask;

    public required Button leftTaskButton { get; init; }
    public required Visual tastProcess { get; init; }
    public required Node handTask { get; init; }

    /// <summary>From 1: the short description, the progress, and the award, whose parent begins with the money and diamond icons.</summary>
    public required IReadOnlyDictionary<int, Label> taskUITexts { get; init; }

    /// <summary>Opens the drawer at the task's item if this room has one, and says whether it did.</summary>
    public bool ToTaskClick(BuildingID bId, int bIdx, int rIdx) =>
        ActiveTask.Current is { IsReached: false, Domain: LvUpItemDomain domain }
        && domain.roomID == Save.GetRoomData((int)bId, bIdx, rIdx)?.id
        && domain.GotoTarget(bIdx, rIdx);

    public void GetEarn(TaskConfig config) => ActiveTask.Claim(config, "lvUp", leftTaskButton);

    private void OnShowTaskUiCallBack(BuildingID bId, int bIdx, int rIdx, int iIdx)
    {
        _isAutoTask = true;
        ShowBag(bId, bIdx, rIdx, iIdx, isSwitch: false);
    }

    private void OnRefreshTaskUI()
    {
        var task = ActiveTask.Current;
        leftTaskButton.Active = task is not null;
        if (task is null)
        {
            return;
        }

        ShowTask(task);
        leftTaskButton.Clicked.Replace(() => PressTask(task));
        if (_isAutoTask && ctrlView.IsVisible && task is { IsReached: false, Domain: LvUpItemDomain })
        {
            task.Domain.GotoTarget();
        }
    }

    private void ShowTask(ActiveTask task)
    {
        var (description, progress, amount) = (taskUITexts[1], taskUITexts[2], taskUITexts[3]);
        var award = amount.Parent!;
        tastProcess.Fill = task.Share;
        (description.Active, award.Active) = (!task.IsReached, task.IsReached);
        description.Text = TextOf(task.Config.minDes);
        progress.Text = $"<color=#FFFFFF>{(task.IsReached ? TextOf("text_3") : task.Tally)}</color>";
        amount.Text = $"+{Global.serializeNumber(task.Config.awardValue)}";
        award.Children[0].Active = task.Config.awardType == (int)RewardType.money;
        award.Children[1].Active = task.Config.awardType == (int)RewardType.diamond;
    }

    private void PressTask(ActiveTask task)
    {
        handTask.Active = false;
        Hide(false);
        if (task.IsReached)
        {
            GetEarn(task.Config);
        }
    }
}
