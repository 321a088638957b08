/*
 * Shows one daily task's progress and lets the player claim it. The parent window calls Init once
 * after building the row, then SetItemState whenever it opens, which reads the count and the claim
 * afresh from DailyProgress. The parent sorts its rows by State, so State has to be refreshed
 * before any reordering.
 */
using Ironbell.Guide.Daily;

namespace Ironbell.UI.Daily;

/// <summary>The row of one daily task.</summary>
public sealed class TaskItem : Component
{
    private DailyTaskConfig _config = null!;

    public enum Status
    {
        InProgress = 0,
        Reached = 1,
        Claimed = 2,
    }

    public required Picture IconImg { get; init; }

    public required IReadOnlyDictionary<DailyCounter, Sprite> CounterIcons { get; init; }

    public required Label ScoreText { get; init; }

    public required Label TaskDesText { get; init; }

    public required Node NoCompleteGroupGo { get; init; }

    public required ProgressBar NoCompleteProgressor { get; init; }

    public required Label NoCompleteProText { get; init; }

    /// <summary>The go button.</summary>
    public required Button NoCompleteButton { get; init; }

    public required Node CompleteGroupGp { get; init; }

    /// <summary>The claim button.</summary>
    public required Button CompleteButton { get; init; }

    public Status State { get; private set; }

    public void Init(DailyTaskConfig config, DailyTask parent)
    {
        _config = config;
        IconImg.Sprite = CounterIcons.GetValueOrDefault((DailyCounter)config.type);
        ScoreText.Text = Global.StringBuilder(config.score);
        TaskDesText.Text = TextManager.instance.GetString(config.des);
        NoCompleteButton.Clicked.Replace(() => parent.Popup.Hide());
        CompleteButton.Clicked.Replace(() => Claim(parent));
    }

    public void SetItemState()
    {
        // Held between 0 and the goal: 7 done of 5 counts as 5 and is Reached, while 3 of 5 fills
        // the bar to 0.6 and reads "3/5".
        var count = Math.Clamp(DailyProgress.CountOf(_config), 0, _config.value);
        // The claim is tested first, because a claimed task may still have a full count.
        State = DailyProgress.IsClaimed(_config) ? Status.Claimed : count < _config.value ? Status.InProgress : Status.Reached;
        NoCompleteGroupGo.Active = State == Status.InProgress;
        CompleteGroupGp.Active = State != Status.InProgress;
        CompleteButton.Active = State == Status.Reached;
        if (State == Status.InProgress)
        {
            NoCompleteProgressor.Jump((float)count / _config.value);
            NoCompleteProText.Text = Global.StringBuilder(count, "/", _config.value);
        }
    }

    private void Claim(DailyTask parent)
    {
        // Recorded first, since SetItemState reads the claim back and the reordering then reads
        // the new State.
        DailyProgress.Claim(_config);
        SetItemState();
        parent.RefreshItemOrder();
        parent.RefreshScoreItem();
    }
}
