namespace Ironbell.Foundation.Tables;

/// <summary>One daily task.</summary>
public sealed record DailyTaskConfig
{
    public int id { get; init; }
    public string des { get; init; } = "";

    /// <summary>The <see cref="DailyCounter"/> that it watches.</summary>
    public int type { get; init; }

    /// <summary>The goal.</summary>
    public int value { get; init; }

    public int score { get; init; }
}
