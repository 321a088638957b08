namespace Ironbell.Foundation.Tables;

/// <summary>One text in Simplified Chinese, English, Traditional Chinese and Japanese.</summary>
public sealed record TextConfig
{
    public int id { get; init; }
    public string cn { get; init; } = "";
    public string en { get; init; } = "";
    public string tw { get; init; } = "";
    public string jp { get; init; } = "";
}
