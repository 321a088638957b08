namespace Ironbell.Foundation.Saves;

/// <summary>One day's counters of one video placement.</summary>
public sealed class AdData
{
    public string lastOpenDate { get; set; } = "";
    public int playAdCount { get; set; }
    public int refuseAdCount { get; set; }
}
