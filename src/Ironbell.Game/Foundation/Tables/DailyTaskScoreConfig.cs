namespace Ironbell.Foundation.Tables;

/// <summary>A milestone of the day's task score.</summary>
public sealed record DailyTaskScoreConfig
{
    public int id { get; init; }
    public int score { get; init; }

    /// <summary>A <see cref="RewardType"/>.</summary>
    public int awardType { get; init; }

    /// <summary>Diamonds, or the minutes of offline income that are paid as money.</summary>
    public int value { get; init; }
}
