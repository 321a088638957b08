using Ironbell.Battle.Army;

namespace Ironbell.Cards.Windows;

/// <summary>What the card pages show of a card or a hero.</summary>
public sealed record CardLook(int Id, int Grade, string NameKey, string DescriptionKey)
{
    /// <summary>A card's row; a hero has none, and so neither an effect nor chips.</summary>
    public CardConfig? Card { get; private init; }

    public bool IsOwned { get; init; }

    public int Level { get; init; }

    public int Chips { get; init; }

    public int ChipsNeeded => CardSystem.GetCurLvTotalChip(Level, Card?.chipFactor ?? 0);

    /// <summary>A card or a hero as the player holds it now.</summary>
    public static CardLook Of(int id, bool isHero) =>
        isHero ? Of(HeroDataManager.instance.GetHeroConfig(id)) : Of(GameConfigManager.instance.CardConfigDic[id]);

    public static CardLook Of(CardConfig card)
    {
        var owned = GameDataManager.instance.GetData().CardSaveDic.GetValueOrDefault(card.id);
        return new(card.id, card.type, card.name, card.des)
        {
            Card = card,
            IsOwned = owned is not null,
            Level = owned?.curLv ?? 0,
            Chips = owned?.curChip ?? 0,
        };
    }

    public static CardLook Of(HeroConfig hero)
    {
        var record = HeroDataManager.instance.GetHeroDataByID(hero.id);
        return new(hero.id, hero.type, hero.name, hero.des) { IsOwned = record is { isunlock: true }, Level = record?.level ?? 0 };
    }

    /// <summary>A text in the colour of its grade, or in grey while it is not owned.</summary>
    public string Tinted(string text, IReadOnlyList<string> byGrade) => Tinted(text, byGrade[Grade]);

    public string Tinted(string text, string colour) => CardPaint.Coloured(text, IsOwned ? colour : CardSystem.GrayColor);

    /// <summary>The colour of its grade, drained while it is not owned.</summary>
    public Rgba Ground(IReadOnlyList<string> byGrade) => CardPaint.Parse(byGrade[Grade]) is var colour && IsOwned ? colour : colour.Drained();
}
