namespace Ironbell.Foundation.Tables;

/// <summary>One task or achievement.</summary>
public sealed record TaskConfig
{
    public int id { get; init; }

    /// <summary>A <see cref="TaskType"/>.</summary>
    public int taskType { get; init; }

    public string des { get; init; } = "";
    public string minDes { get; init; } = "";

    /// <summary>The goal: numbers joined by commas, whose meaning depends on the type.</summary>
    public string targetData { get; init; } = "";

    /// <summary>1 money, 2 diamonds.</summary>
    public int awardType { get; init; }

    public float awardValue { get; init; }
}
