namespace Ironbell.Foundation.Tables;

/// <summary>One daily task.</summary>
public sealed record DailyTaskConfig
{
    public int id { get; init; }
    public string des { get; init; } = "";

    /// <summary>The counter watched: 1 starts, 2 level-ups, 3 videos, 4 card boxes, 5 battles.</summary>
    public int type { get; init; }

    /// <summary>The goal.</summary>
    public int value { get; init; }

    public int score { get; init; }
}
