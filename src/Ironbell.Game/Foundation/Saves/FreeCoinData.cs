namespace Ironbell.Foundation.Saves;

/// <summary>One step of the shop's free coin.</summary>
public sealed class FreeCoinData
{
    /// <summary>The wait before the step can be claimed.</summary>
    public int second { get; set; }

    public bool isGet { get; set; }
}
