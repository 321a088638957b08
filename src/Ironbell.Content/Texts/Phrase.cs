namespace Ironbell.Content.Texts;

/// <summary>One row of the text table: English, Simplified Chinese, Traditional Chinese and Japanese.</summary>
public sealed record Phrase(int Id, string En, string Cn, string Tw, string Jp)
{
    /// <summary>What tables and layouts hold in place of the text.</summary>
    public string Key => $"text_{Id}";
}
