namespace Ironbell.Foundation.Tables;

/// <summary>One question of the quiz.</summary>
public sealed record Question
{
    public string title { get; init; } = "";

    /// <summary>The answers; the first is the right one.</summary>
    public List<string> option { get; init; } = [];
}
