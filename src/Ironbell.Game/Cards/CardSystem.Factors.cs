using System.Globalization;

namespace Ironbell.Cards;

// Students ask for these factors as they go about, so choosing the cards allocates nothing.
public static partial class CardSystem
{
    private const int EverySubTarget = -1;

    private static float _speedFactor;

    /// <summary>The walking-speed factor as last computed; <see cref="GetStudentSpeedFactor"/> refreshes it.</summary>
    public static float SpeedFactor => _speedFactor != 0 ? _speedFactor : GetStudentSpeedFactor();

    private static Dictionary<int, CardConfig>.ValueCollection AllCards => GameConfigManager.instance.CardConfigDic.Values;

    /// <param name="type2">The room type, map or video placement; 0 for an income that has no sub-target.</param>
    public static float GetInCome(CardInComeType type, int type2 = 0)
    {
        var factor = 1f;
        foreach (var card in AllCards)
        {
            if (card.IsOf(CardMainType.Income) && card.Targets((int)type, type2))
            {
                factor *= GetCardAddValue(CardMainType.Income, card.id);
            }
        }

        return factor;
    }

    /// <param name="type2">The room type; 0 for a price that has no sub-target.</param>
    public static float GetCost(CardCostType type, int type2 = 0)
    {
        var factor = 1f;
        foreach (var card in AllCards)
        {
            if (card.IsOf(CardMainType.Cost) && (card.Targets((int)type, type2) || card.Targets((int)type, EverySubTarget)))
            {
                factor *= GetCardAddValue(CardMainType.Cost, card.id);
            }
        }

        return factor;
    }

    /// <summary>The seconds that the cards add to the longest absence that is paid.</summary>
    public static int GetAddOffLineTime() =>
        (int)AllCards.Where(card => card.IsOf(CardMainType.Time) && card.Targets(0)).Sum(card => GetCardAddValue(CardMainType.Time, card.id));

    public static float GetStudentSpeedFactor()
    {
        var factor = 1f;
        foreach (var card in AllCards)
        {
            if (card.IsOf(CardMainType.Speed) && card.Targets(0))
            {
                _speedFactor = factor *= GetCardAddValue(CardMainType.Speed, card.id);
            }
        }

        return factor;
    }

    /// <summary>The property gain in rooms of a type: the sum of its cards, under the property that the first one names.</summary>
    public static CardProperty GetProperty(int type)
    {
        const string Prefix = "0,";
        int? name = null;
        var value = 0f;
        foreach (var card in AllCards)
        {
            if (!card.attributeType.StartsWith(Prefix, StringComparison.Ordinal) || !card.Targets(type))
            {
                continue;
            }

            name ??= int.Parse(card.attributeType.AsSpan(Prefix.Length), CultureInfo.InvariantCulture);
            value += GetCardAddValue(CardMainType.Property, card.id);
        }

        return new CardProperty(name ?? (int)StudentPropertyName.Default, value, CardPropertyAddType.Total);
    }

    private static bool IsOf(this CardConfig card, CardMainType kind) => Spells(card.attributeType, (int)kind, 0);

    private static bool Targets(this CardConfig card, int target, int subTarget = 0) => Spells(card.targetData, target, subTarget);

    // Whether the text is exactly "first", or "first,second" when second is not 0.
    private static bool Spells(string text, int first, int second)
    {
        const int LongestPair = 23;
        Span<char> spelling = stackalloc char[LongestPair];
        first.TryFormat(spelling, out var length, provider: CultureInfo.InvariantCulture);
        if (second != 0)
        {
            spelling[length++] = ',';
            second.TryFormat(spelling[length..], out var secondLength, provider: CultureInfo.InvariantCulture);
            length += secondLength;
        }

        return spelling[..length].SequenceEqual(text);
    }
}
