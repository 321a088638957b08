namespace Ironbell.Foundation.Tables;

/// <summary>One day of the seven-day login.</summary>
public sealed record SevenLoginConfig
{
    public int id { get; init; }

    /// <summary>0 money, 1 diamonds, 2 the first card of <see cref="rewardId"/>.</summary>
    public int rewardType { get; init; }

    public int[] rewardId { get; init; } = [];
    public int count { get; init; }
}
