namespace Ironbell.Cards;

// The colours of the card pages are indexed by grade: common, rare, epic.
public static partial class CardSystem
{
    public const string CARD_BG_PATH = "Image/Card/CardBg";
    public const string CARD_ICON_PATH = "Image/Card/CardIcon";
    public const string CARD_ATTRIBUTE_ICON_PATH = "Image/Card/AttributeIcon";

    /// <summary>The figures of a card that is not owned.</summary>
    public const string GrayColor = "#919191";

    public static IReadOnlyList<string> ColorLvBgStrings { get; } = ["#383B9A", "#6D2078", "#6F3712"];
    public static IReadOnlyList<string> ColorNameStrings { get; } = ["#69D5F1", "#E89BF9", "#FFE4A3"];
    public static IReadOnlyList<string> ColorBgStrings { get; } = ["#5155B3", "#32153E", "#662A21"];
    public static IReadOnlyList<string> ColorDesStrings { get; } = ["#FFFFFF", "#F3C5B1", "#D98A68"];

    /// <summary>The particles (li zi) around a drawn card.</summary>
    public static IReadOnlyList<string> ColorLiZiStrings { get; } = ["#234BFF", "#D100FF", "#FF2800"];

    /// <summary>The fourth entry is for a card that is not owned.</summary>
    public static IReadOnlyList<string> ColorOutlineStrings { get; } = ["#8da0fa", "#c749fc", "#c3663d", "#939393"];
}
