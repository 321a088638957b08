namespace Ironbell.Foundation.Tables;

/// <summary>One card box.</summary>
public sealed record CardBoxConfig
{
    public int id { get; init; }

    /// <summary>0 to 2 are sold; 3 is the free box.</summary>
    public int type { get; init; }

    public string name { get; init; } = "";
    public int costType { get; init; }

    /// <summary>The price in diamonds.</summary>
    public int costCount { get; init; }

    /// <summary>The price in videos.</summary>
    public int costAdCount { get; init; }

    /// <summary>Goods drawn per opening.</summary>
    public int totalCount { get; init; }

    /// <summary>The least number of rare (xi you) goods.</summary>
    public int xiYouCount { get; init; }

    /// <summary>The least number of epic (shi shi) goods.</summary>
    public int shiShiCount { get; init; }

    /// <summary>The free box's successive waits in seconds; for the others, entry 0 is the video openings per day.</summary>
    public int[] time { get; init; } = [];

    /// <summary>The weights of the three qualities.</summary>
    public int[] odds { get; init; } = [];
}
