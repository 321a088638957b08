namespace Ironbell.Cards;

/// <summary>The rules of the collectible cards: what a card is worth at its level, and how chips raise that level.</summary>
public static partial class CardSystem
{
    /// <summary>The kind of a card's effect.</summary>
    public enum CardMainType { Property, Income, Cost, Time, Speed }

    /// <summary>The incomes that a card can raise.</summary>
    public enum CardInComeType { Fund, Admission, Graduation, OffLine, AD, Building, Map }

    /// <summary>The prices that a card can lower.</summary>
    public enum CardCostType { CreateBuilding, CreateRoom, LvUpItem }

    /// <summary>Whether a property gain is that of one card or of all together.</summary>
    public enum CardPropertyAddType { Single, Total }

    /// <summary>True while the card bag or the box window is open; events and guides wait meanwhile.</summary>
    public static bool CardIsOpen { get; set; }

    /// <summary>What one card contributes to an effect of this kind; a card that is not owned is neutral.</summary>
    public static float GetCardAddValue(CardMainType mainType, int cardId)
    {
        var value = GameDataManager.instance.GetData().CardSaveDic.TryGetValue(cardId, out var owned)
            ? GetAttributeCurLv(owned.curLv, GameConfigManager.instance.CardConfigDic[cardId])
            : 0;

        return mainType switch
        {
            CardMainType.Property or CardMainType.Time => value,
            CardMainType.Income or CardMainType.Speed => 1 + value,
            CardMainType.Cost => 1 - value,
            _ => 0,
        };
    }

    public static float GetAttributeCurLv(int lv, CardConfig config)
    {
        if (lv == 0)
        {
            return config.attributeBase;
        }

        var countedLevel = config.maxLv == 0 ? lv : Math.Min(lv, config.maxLv);
        return Math.Max(0, config.attributeBase + config.attributeAdd * (countedLevel - 1));
    }

    /// <summary>The cards of one grade, in table order.</summary>
    public static List<CardConfig> GetCardConfigs(int type) =>
        [.. GameConfigManager.instance.CardConfigDic.Values.Where(card => card.type == type)];

    /// <summary>The chips that lead from a level to the next; at least one, or levelling would never end.</summary>
    public static int GetCurLvTotalChip(int curLv, int chipFactor) => Math.Max(1, curLv * chipFactor);

    /// <summary>Spends chips on as many levels as they pay for.</summary>
    /// <returns>The new level and the chips left.</returns>
    public static int[] GetLvUpLvAndChip(int curLv, int curChip, int chipAdd, int chipFactor)
    {
        var (level, chips) = (curLv, curChip + chipAdd);
        for (; chips >= GetCurLvTotalChip(level, chipFactor); level++)
        {
            chips -= GetCurLvTotalChip(level, chipFactor);
        }

        return [level, chips];
    }

    /// <summary>Whether two moments fall on one calendar day; every daily reset asks this.</summary>
    public static bool IsOneDay(DateTime t1, DateTime t2) => t1.Date == t2.Date;

    /// <summary>What the cards add to the gain of one student property; <paramref name="name"/> is -1 when there is no such card.</summary>
    public readonly record struct CardProperty(int name, float value, CardPropertyAddType addType);
}
