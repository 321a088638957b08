namespace Ironbell.Foundation.Saves;

/// <summary>The counters of one card box.</summary>
public sealed class CardBoxData
{
    public int curAdCount { get; set; }
    public int curTimer { get; set; }
    public int curTimerIndex { get; set; }
}
