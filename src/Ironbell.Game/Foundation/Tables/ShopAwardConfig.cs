namespace Ironbell.Foundation.Tables;

/// <summary>One award of a shop item.</summary>
public sealed record ShopAwardConfig
{
    /// <summary>A <c>ShopAwardType</c>.</summary>
    public int awardType { get; init; }

    public float awardNum { get; init; }
}
