namespace Ironbell.Foundation.Tables;

/// <summary>One tutorial guide: steps that run in order.</summary>
public sealed record GuideConfig
{
    public int id { get; init; }
    public List<GuideStepConfig> steps { get; init; } = [];
}
