/*
 * Turns the card, hero and box lists into the rows of three tables, and supplies the phrases that
 * those rows name. Graded joins the three card lists and derives a card's grade from the list it
 * stands in; both Tables and Phrases walk it. The two NameOf methods and DescriptionOf number the
 * texts for both sides, so that the key in a row matches its phrase.
 */
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Tables;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Cards;

/// <summary>Writes the tables of cards, goods and boxes, and numbers their texts.</summary>
public sealed class CardTables : ITableSource, IPhraseSource
{
    private const int FirstBoxText = 580100;
    /// <summary>
    /// Card 1 gets 580202 for its name and 580203 for its description, card 69 gets 580338 and
    /// 580339. Box texts count up from 580100, so a box id must stay below 102 to keep clear of
    /// them.
    /// </summary>
    private const int FirstCardText = 580200;
    private const int TopLevel = 10;
    private const int CardWeight = 10;

    /// <summary>A hero is a rarer find than any one card, so that the roll does not fill up on the first day.</summary>
    private const int HeroWeight = 6;

    /// <summary>By grade: what is drawn less often takes fewer copies a level.</summary>
    private static readonly int[] ChipFactors = [3, 2, 1];

    /// <summary>
    /// The index that SelectMany passes is the grade: 0 common, 1 rare, 2 epic. It also picks from
    /// ChipFactors, which needs an entry for each list here.
    /// </summary>
    public static IEnumerable<(CardKind Card, int Grade)> Graded =>
        new[] { CommonCards.All, RareCards.All, EpicCards.All }.SelectMany((cards, grade) => cards.Select(card => (card, grade)));

    public IEnumerable<GeneratedTable> Tables()
    {
        var cards = Graded.Select(entry => Row(entry.Card, entry.Grade)).ToList();
        List<GoodsConfig> goods =
        [
            .. cards.Select(card => new GoodsConfig { id = card.id, quality = card.type, name = card.name, probWeight = CardWeight }),
            .. HeroKinds.All.Select(hero =>
                new GoodsConfig { id = hero.Id, quality = hero.Quality, idtype = 1, name = ArmyTables.NameOf(hero).Key, probWeight = HeroWeight }),
        ];
        // The type runs one behind the id: box 1 has type 0.
        var boxes = BoxKind.All.Select(box => box.Rules with { type = box.Rules.id - 1, name = NameOf(box).Key }).ToList();
        return [new("cardConfig", cards), new("goodsConfig", goods), new("cardBoxConfig", boxes)];
    }

    public IEnumerable<Phrase> Phrases() =>
        [.. BoxKind.All.Select(NameOf), .. Graded.SelectMany(entry => new[] { NameOf(entry.Card), DescriptionOf(entry.Card) })];

    private static Phrase NameOf(BoxKind box) => box.Name.Numbered(FirstBoxText + box.Rules.id);

    private static Phrase NameOf(CardKind card) => card.Name.Numbered(FirstCardText + 2 * card.Id);

    private static Phrase DescriptionOf(CardKind card) => card.Description.Numbered(FirstCardText + 2 * card.Id + 1);

    private static CardConfig Row(CardKind card, int grade) => new()
    {
        id = card.Id,
        type = grade,
        maxLv = TopLevel,
        name = NameOf(card).Key,
        des = DescriptionOf(card).Key,
        attributeIcon = card.Effect.Icon,
        attributeBase = card.Effect.First,
        attributeAdd = card.Effect.PerLevel,
        chipFactor = ChipFactors[grade],
        probWeight = CardWeight,
        attributeType = card.Effect.Kind,
        targetData = card.Effect.Target,
    };
}
