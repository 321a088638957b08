namespace Ironbell.Foundation.Tables;

/// <summary>One step of a tutorial guide.</summary>
public sealed record GuideStepConfig
{
    /// <summary>"Dialog", "Flow" or "Touch".</summary>
    public string guideType { get; init; } = "";

    /// <summary>The arguments, whose layout depends on the type.</summary>
    public string[] data { get; init; } = [];
}
