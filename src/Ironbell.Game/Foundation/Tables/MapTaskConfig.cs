namespace Ironbell.Foundation.Tables;

/// <summary>The tasks, or the achievements, of one map.</summary>
public sealed record MapTaskConfig
{
    public int id { get; init; }
    public List<TaskConfig> tasks { get; init; } = [];
}
