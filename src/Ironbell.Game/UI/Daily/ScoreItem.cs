using Ironbell.Guide.Daily;

namespace Ironbell.UI.Daily;

/// <summary>A milestone on the daily score bar, with the chest that it opens.</summary>
public sealed class ScoreItem : Component
{
    private DailyTaskScoreConfig? _config;

    public enum RewardState
    {
        NoReach = 0,
        ReachAndNoGet = 1,
        Got = 2,
    }

    /// <summary>The mark on the bar before the score has got there.</summary>
    public required Node ScroeBgNoReachedGo { get; init; }

    public required Node ScroeBgReachedGo { get; init; }

    public required Label ScoreText { get; init; }

    /// <summary>The closed chest.</summary>
    public required Node BoxNoGetGo { get; init; }

    /// <summary>The opened chest.</summary>
    public required Node BoxGetGo { get; init; }

    public required Button GetAwardBtn { get; init; }

    public required Node redPoint { get; init; }

    public void Init(DailyTaskScoreConfig config, AwardPanel awardPanel)
    {
        _config = config;
        ScoreText.Text = Global.StringBuilder(config.score);
        GetAwardBtn.Clicked.Replace(() => awardPanel.Show(config.awardType, config.value, AwardCallback));
    }

    /// <summary>A widget for which the table has no milestone is left as it is.</summary>
    public void SetRewardState(float totalScore)
    {
        if (_config is not null)
        {
            SetRewardState(DailyProgress.IsCollected(_config) ? RewardState.Got
                : totalScore >= _config.score ? RewardState.ReachAndNoGet
                : RewardState.NoReach);
        }
    }

    public void SetRewardState(RewardState state)
    {
        ScroeBgNoReachedGo.Active = state == RewardState.NoReach;
        ScroeBgReachedGo.Active = state != RewardState.NoReach;
        BoxNoGetGo.Active = state != RewardState.Got;
        BoxGetGo.Active = state == RewardState.Got;
        GetAwardBtn.TakesClicks = redPoint.Active = state == RewardState.ReachAndNoGet;
    }

    public void AwardCallback()
    {
        SetRewardState(RewardState.Got);
        DailyProgress.Collect(_config!);
    }
}
