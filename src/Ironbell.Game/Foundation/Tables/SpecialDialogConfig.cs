namespace Ironbell.Foundation.Tables;

/// <summary>One dialog of a special event.</summary>
public sealed record SpecialDialogConfig
{
    public string title { get; init; } = "";
    public int imageId { get; init; }
    public string des { get; init; } = "";

    /// <summary>The possible awards, each "type|value|line" with a <see cref="SpecialAwardType"/>.</summary>
    public string[] awardList { get; init; } = [];

    public string okBtnText { get; init; } = "";
    public string adBtnText { get; init; } = "";
}
