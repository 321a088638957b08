using System.Globalization;
using static System.FormattableString;
using static Ironbell.Cards.CardSystem;

namespace Ironbell.Cards.Windows;

/// <summary>Words what a card does: "+15%", "-4%", "+30m", or the step from one level's value to another's.</summary>
public static class CardEffectText
{
    private const string MinutesText = "text_11";

    public static string At(CardConfig card, int level)
    {
        var value = GetAttributeCurLv(level, card);
        return KindOf(card) switch
        {
            CardMainType.Property => Invariant($"+{value}"),
            CardMainType.Income or CardMainType.Speed => Invariant($"+{value:0%}"),
            CardMainType.Cost => Invariant($"-{value:0%}"),
            CardMainType.Time => Invariant($"+{value / TimeSpan.SecondsPerMinute}{TextManager.instance.GetString(MinutesText)}"),
            _ => "",
        };
    }

    /// <summary>A card that was at level 0 is new, and did nothing before.</summary>
    public static string Between(CardConfig card, int oldLevel, int level)
    {
        var (kind, now) = (KindOf(card), At(card, level));
        return now == "" ? ""
            : oldLevel == 0 ? $"{now[0]}0  -  {now}"
            : oldLevel != level ? $"{At(card, oldLevel)}  -  {now}"
            : now + (kind == CardMainType.Speed ? "  " : " ");
    }

    private static CardMainType KindOf(CardConfig card) => (CardMainType)int.Parse(card.attributeType.Split(',')[0], CultureInfo.InvariantCulture);
}
