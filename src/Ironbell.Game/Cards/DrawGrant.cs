using Ironbell.Battle.Army;

namespace Ironbell.Cards;

/// <summary>Hands drawn goods to the player: chips and levels for cards, the hero itself or fragments for heroes.</summary>
public static class DrawGrant
{
    /// <summary>Goods with a higher id are heroes.</summary>
    public const int LastCardId = 100;

    /// <summary>Grants and saves the goods.</summary>
    /// <returns>One entry for each id, in the order of the goods.</returns>
    public static List<CardItemStruct> Give(List<GoodsConfig> goods)
    {
        List<CardItemStruct> gains =
        [
            .. goods.CountBy(drawn => drawn.id)
                .Select(copies => copies.Key > LastCardId ? GiveHero(copies.Key, copies.Value) : GiveCard(copies.Key, copies.Value)),
        ];
        GameDataManager.instance.SaveGame();
        HeroDataManager.instance.SaveData();
        CardSystem.GetStudentSpeedFactor();
        return gains;
    }

    private static CardItemStruct GiveHero(int id, int copies)
    {
        var heroes = HeroDataManager.instance;
        if (heroes.GetHeroDataByID(id) is not { isunlock: true })
        {
            heroes.AddHero(id);
            copies--;
        }

        var fragments = copies * HeroDataManager.FragmentsPerCopy;
        heroes.AddSuiPianByQuality(heroes.GetHeroConfig(id).type, fragments);
        return new CardItemStruct { id = id, isHero = true, chipAddCount = fragments };
    }

    private static CardItemStruct GiveCard(int id, int copies)
    {
        var owned = GameDataManager.instance.GetData().CardSaveDic;
        var before = owned.GetValueOrDefault(id) ?? new CardData();
        var after = CardSystem.GetLvUpLvAndChip(before.curLv, before.curChip, copies, GameConfigManager.instance.CardConfigDic[id].chipFactor);
        var (level, chips) = (after[0], after[1]);
        owned[id] = new CardData { curLv = level, curChip = chips };
        return new CardItemStruct
        {
            id = id,
            chipAddCount = copies,
            lastChipCount = before.curChip,
            curChipCount = chips,
            lvAdd = level - before.curLv,
        };
    }
}
