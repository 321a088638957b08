namespace Ironbell.Cards;

// A box is drawn in two steps: first the quality of each slot, then the goods that fill it.
public static partial class CardSystem
{
    public const int Common = 0;
    public const int Rare = 1;
    public const int Epic = 2;

    /// <summary>The goods of one opening, highest id first, so that heroes lead and copies lie together.</summary>
    public static List<GoodsConfig> DrawCards(CardBoxConfig boxStruct)
    {
        var slots = Enumerable.Range(0, boxStruct.totalCount).Select(_ => new GoodsConfig { quality = RollQuality(boxStruct.odds) }).ToList();
        Guarantee(slots, Rare, boxStruct.xiYouCount);
        Guarantee(slots, Epic, boxStruct.shiShiCount);

        List<GoodsConfig> goods = [.. GetCard(slots, Common), .. GetCard(slots, Rare), .. GetCard(slots, Epic)];
        RandomSort(goods);
        goods.Sort((first, second) => second.id.CompareTo(first.id));
        return goods;
    }

    /// <summary>The goods of one quality, in table order.</summary>
    public static List<GoodsConfig> GetGoodsConfigs(int type) =>
        [.. GameConfigManager.instance.GoodsConfigDic.Values.Where(goods => goods.quality == type)];

    public static int GetWeightSum(int type) => GetGoodsConfigs(type).Sum(goods => goods.probWeight);

    /// <summary>The weight of the first <paramref name="index"/> goods.</summary>
    public static int GetSum(List<GoodsConfig> list, int index) => list.Take(index).Sum(goods => goods.probWeight);

    /// <summary>The slots of one quality, each filled by a weighted pick.</summary>
    public static List<GoodsConfig> GetCard(List<GoodsConfig> resultList, int type)
    {
        var (choices, weight) = (GetGoodsConfigs(type), GetWeightSum(type));
        return [.. resultList.Where(slot => slot.quality == type).Select(slot => At(Dice.Range(0, weight)) ?? slot)];

        GoodsConfig? At(int roll) => choices.Where((_, index) => roll < GetSum(choices, index + 1)).FirstOrDefault();
    }

    /// <summary>Shuffles in place. Each element goes in before one of those ahead of it, so the first always ends last.</summary>
    public static void RandomSort<T>(List<T> list)
    {
        for (var placed = 1; placed < list.Count; placed++)
        {
            var element = list[placed];
            list.RemoveAt(placed);
            list.Insert(Dice.Range(0, placed), element);
        }
    }

    /// <summary>Any element but the last, unless it is the only one.</summary>
    public static T GetRandomMember<T>(List<T> list) => list[Dice.Range(0, list.Count - 1)];

    private static int RollQuality(int[] odds)
    {
        var roll = Dice.Range(0, odds.Sum());
        return roll < odds[Common] ? Common : roll < odds[Common] + odds[Rare] ? Rare : Epic;
    }

    /// <summary>Only common slots are raised, so a lucky draw can leave a minimum unmet.</summary>
    private static void Guarantee(List<GoodsConfig> slots, int quality, int minimum)
    {
        var missing = minimum - slots.Count(slot => slot.quality == quality);
        for (var i = 0; i < slots.Count && missing > 0; i++)
        {
            if (slots[i].quality == Common)
            {
                slots[i] = new GoodsConfig { quality = quality };
                missing--;
            }
        }
    }
}
