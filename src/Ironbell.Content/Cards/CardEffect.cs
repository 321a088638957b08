/*
 * Encodes the effects of cards as the texts and numbers of the card table. The public factories
 * choose a target and pass it to Raise, Lower or Of; Property builds its record directly, because
 * its kind and icon also depend on the property. Kind and Target hold enum values as numbers, with
 * a comma between two parts, while Icon holds a name of the sort that CardPictures registers signs
 * under.
 */
using static Ironbell.Cards.CardSystem;

namespace Ironbell.Content.Cards;

/// <summary>What a card does, in the card table's terms: its value at level 1, and what each further level adds.</summary>
public sealed record CardEffect(string Kind, string Target, string Icon, float First, float PerLevel)
{
    /// <summary>
    /// Stands second in the target when ItemDiscount is given a null room.
    /// </summary>
    private const int EveryRoom = -1;

    /// <summary>
    /// The value is a plain amount, not a percentage, and each further level adds 1.
    /// </summary>
    public static CardEffect Property(StudentPropertyName property, RoomType room, int first) =>
        new($"{(int)CardMainType.Property},{(int)property}", $"{(int)room}", $"{property}", first, 1);

    public static CardEffect Income(CardInComeType income, int percent, int step) => Raise($"{(int)income}", percent, step);

    public static CardEffect Income(RoomType room, int percent, int step) => Raise($"{(int)CardInComeType.Building},{(int)room}", percent, step);

    public static CardEffect Income(AdType offer, int percent, int step) => Raise($"{(int)CardInComeType.AD},{(int)offer}", percent, step);

    public static CardEffect MapIncome(int map, int percent, int step) => Raise($"{(int)CardInComeType.Map},{map}", percent, step);

    public static CardEffect Discount(CardCostType price, int percent, int step) => Lower($"{(int)price}", percent, step);

    /// <param name="room">None for the items of every room.</param>
    public static CardEffect ItemDiscount(RoomType? room, int percent, int step) =>
        Lower($"{(int)CardCostType.LvUpItem},{(int?)room ?? EveryRoom}", percent, step);

    /// <summary>
    /// Minutes are stored as seconds: 30 minutes with a step of 10 become 1800 and 600.
    /// </summary>
    public static CardEffect OfflineMinutes(int minutes, int step) => Of(CardMainType.Time, "0", minutes * 60, step * 60);

    public static CardEffect Speed(int percent, int step) => Of(CardMainType.Speed, "0", percent / 100f, step / 100f);

    private static CardEffect Raise(string target, int percent, int step) => Of(CardMainType.Income, target, percent / 100f, step / 100f);

    /// <summary>
    /// The share stays positive, as in Raise, and only the kind marks it as a reduction: 15 percent
    /// with a step of 5 gives 0.15 and 0.05.
    /// </summary>
    private static CardEffect Lower(string target, int percent, int step) => Of(CardMainType.Cost, target, percent / 100f, step / 100f);

    private static CardEffect Of(CardMainType kind, string target, float first, float step) => new($"{(int)kind}", target, $"{kind}", first, step);
}
