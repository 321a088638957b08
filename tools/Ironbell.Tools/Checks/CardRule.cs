/*
 * Holds the card, goods, box and grade tables against what drawing, showing and applying them
 * needs. Each Demands overload turns one row or grade into pairs of a test result and the words
 * for its failure, and Failed keeps the unmet ones and names their subject. Card effects are
 * compared with EffectsAskedFor, which derives the possible pairs of kind and target from the map,
 * room and item tables.
 */
using Ironbell.Cards;
using Ironbell.Cards.Windows;
using Ironbell.Content.Screens.Cards;
using Ironbell.Engine.Animation;
using static Ironbell.Cards.CardSystem;

namespace Ironbell.Tools.Checks;

/// <summary>Every card can be drawn, shown and felt, and every box can be opened. The game trusts these tables without looking.</summary>
public sealed class CardRule : IContentRule
{
    private static readonly int[] Grades = [Common, Rare, Epic];
    private static readonly AdType[] MoneyOffers = [AdType.Right_AD_Money_1, AdType.Right_AD_Money_2, AdType.LackMoney, AdType.SkipNight];

    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems() =>
    [
        .. Tables.CardConfigDic.Values.SelectMany(card => Failed($"card {card.id}", Demands(card))),
        .. Tables.GoodsConfigDic.Values.SelectMany(goods => Failed($"goods {goods.id}", Demands(goods))),
        .. Tables.CardBoxConfigDic.Values.SelectMany(box => Failed($"box {box.id}", Demands(box))),
        .. Grades.SelectMany(grade => Failed($"grade {grade}", Demands(grade))),
        .. Failed("the box table", [(Tables.CardBoxConfigDic.Keys.Order().SequenceEqual([1, 2, 3, FreeBoxId]), "must hold boxes 1 to 4")]),
    ];

    /// <summary>
    /// The results are computed before they arrive here, so one unmet demand does not stop the
    /// later ones from being evaluated. Each demand must therefore cope by itself with a row that
    /// fails another.
    /// </summary>
    private static IEnumerable<string> Failed(string subject, (bool IsMet, string Otherwise)[] demands) =>
        demands.Where(demand => !demand.IsMet).Select(demand => $"{subject} {demand.Otherwise}");

    /// <summary>
    /// A cost card may exist only if its value at the top level stays below 1, as a whole reduction
    /// would leave nothing to pay. The target is parsed as a number only when the attribute type
    /// holds a comma, because other targets, such as "2,-1", are no single number.
    /// </summary>
    private static (bool, string)[] Demands(CardConfig card) =>
    [
        (card.id is >= 1 and <= DrawGrant.LastCardId && Grades.Contains(card.type), "has an id or a grade out of range"),
        (card.chipFactor >= 1, "levels up without chips"),
        (card.attributeType != $"{(int)CardMainType.Cost}" || (card.maxLv > 0 && GetAttributeCurLv(card.maxLv, card) < 1), "can make things free"),
        (EffectsAskedFor().Contains((card.attributeType, card.targetData)), "has an effect that the game never asks for"),
        (!card.attributeType.Contains(',') || card.attributeType == $"0,{GetProperty(int.Parse(card.targetData)).name}",
            "names another property than the first card of its room"),
        (Tables.GoodsConfigDic.GetValueOrDefault(card.id)?.probWeight > 0, "can never be drawn"),
        (CardPaint.EffectIcon(card) is not null, $"lacks the icon {card.attributeIcon}"),
    ];

    /// <summary>
    /// GradeOf gives null for an unknown id, which equals no quality, so such goods fail the first
    /// demand.
    /// </summary>
    private static (bool, string)[] Demands(GoodsConfig goods) =>
    [
        (goods.quality == GradeOf(goods.id), "is no card or hero of its quality"),
        (CardPaint.Icon(goods.id) is not null, "has no picture"),
    ];

    /// <summary>
    /// Types count from 0 and ids from 1, so box 3 must have type 2. The total must exceed both
    /// minimums together: minimums of 2 and 1 need at least 4 cards. Each wait is more than 0 and
    /// less than 86400 seconds, and the free box alone needs no price.
    /// </summary>
    private static (bool, string)[] Demands(CardBoxConfig box) =>
    [
        (box.type == box.id - 1, "is of the wrong type for its panel"),
        (box.odds.Length == Grades.Length && box.odds.Sum() > 0, "needs three odds"),
        (box.totalCount > box.xiYouCount + box.shiShiCount, "has no room beside its minimums"),
        (box.time.Length > 0 && box.time.All(entry => entry is > 0 and < (int)TimeSpan.SecondsPerDay), "has no sound limit or waits"),
        (box.id == FreeBoxId || box is { costAdCount: > 0, costCount: > 0 }, "has no price"),
        (BoxOpening.Build().Require<Animator>().Clips.Find(CardBox.OpeningState(box.id)) is not null, "has no opening animation"),
    ];

    private static (bool, string)[] Demands(int grade) =>
    [
        (GetCardConfigs(grade).Count > 0, "has no cards"),
        (GetGoodsConfigs(grade).Any(goods => goods is { id: > DrawGrant.LastCardId, probWeight: > 0 }), "has no hero to draw, and so no fragments"),
        (CardPaint.Background(grade) is not null, "has no card face"),
    ];

    /// <summary>
    /// Ids up to LastCardId are cards and those above it are heroes, so the id alone picks the
    /// table.
    /// </summary>
    private static int? GradeOf(int id) =>
        id > DrawGrant.LastCardId ? Tables.mHeroDataDic.GetValueOrDefault(id)?.type : Tables.CardConfigDic.GetValueOrDefault(id)?.type;

    private static IEnumerable<(string Kind, string Target)> EffectsAskedFor()
    {
        string[] incomes =
            ["0", "1", "2", "3", .. MoneyOffers.Select(offer => $"4,{(int)offer}"), .. Tables.MapConfig.Keys.Select(map => $"6,{(int)map}")];
        // The pairs are matched as exact text, so a card's target must be spelled as it is here.
        // Repeats from rooms that share a type or an item do no harm, as the list is only
        // searched.
        return
        [
            .. incomes.Select(target => ("1", target)),
            ("2", "0"), ("2", "1"), ("2", "2,-1"), ("3", "0"), ("4", "0"),
            .. from room in Tables.RoomConfig.Values
               from level in room.itemIDs.SelectMany(item => Tables.ItemDataConfigDic[(ItemID)item])
               from effect in EffectsOn(room.type, level)
               select effect,
        ];
    }

    /// <summary>
    /// A level adds an income effect for its room type only if it has a price, and one property
    /// effect for each of its value ids.
    /// </summary>
    private static IEnumerable<(string, string)> EffectsOn(int roomType, ItemDataConfig level) =>
    [
        ("2", $"2,{roomType}"),
        .. level.price > 0 ? new[] { ("1", $"5,{roomType}") } : [],
        .. level.valueIds.Select(property => ($"0,{property}", $"{roomType}")),
    ];
}
