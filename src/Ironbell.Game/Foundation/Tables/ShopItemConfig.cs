namespace Ironbell.Foundation.Tables;

/// <summary>One item of the shop.</summary>
public sealed record ShopItemConfig
{
    public int id { get; init; }

    /// <summary>A <c>ShopType</c>.</summary>
    public int shopType { get; init; }

    /// <summary>For an item sold for diamonds, its price; a gold item priced 0 is the free coin.</summary>
    public float price_cn { get; init; }

    public float price_en { get; init; }

    /// <summary>A <c>ShopCostType</c>.</summary>
    public int costType { get; init; }

    public List<ShopAwardConfig> awardInfo { get; init; } = [];

    /// <summary>The hours of earnings that a gold item gives.</summary>
    public float decTime { get; init; }

    /// <summary>A <c>ShopBuildingType</c>.</summary>
    public int buildingType { get; init; }

    /// <summary>A <c>ShopTimerType</c>.</summary>
    public int timerType { get; init; }

    /// <summary>The items whose awards count while this one is owned.</summary>
    public int[] contains { get; init; } = [];

    /// <summary>The waits of the free coin, in seconds.</summary>
    public List<int> countdown { get; init; } = [];

    public string title { get; init; } = "";
}
