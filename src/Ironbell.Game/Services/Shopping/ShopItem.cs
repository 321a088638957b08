namespace Ironbell.Services.Shopping;

/// <summary>A row of the shop table as the shop uses it. Everyone shares its awards, so a recomputed gold amount shows everywhere.</summary>
public sealed class ShopItem(ShopItemConfig row)
{
    public int id => row.id;
    public int shopType => row.shopType;
    public int costType => row.costType;
    public float price_cn => row.price_cn;
    public float price_en => row.price_en;
    public string title => row.title;
    public float decTime => row.decTime;
    public int buildingType => row.buildingType;
    public int timerType => row.timerType;
    public List<int> countdown => row.countdown;
    public List<int> containsList { get; } = [.. row.contains];

    public Dictionary<ShopAwardType, float> awardDictionary { get; } =
        row.awardInfo.ToDictionary(award => (ShopAwardType)award.awardType, award => award.awardNum);
}
