namespace Ironbell.Cards.Windows;

/// <summary>The pictures and colours that the card pages share.</summary>
public static class CardPaint
{
    public const string White = "#FFFFFF";

    private const float DrainedBrightness = 0.3f;

    public static Sprite? Background(int grade) => Assets.Load<Sprite>($"{CardSystem.CARD_BG_PATH}/{grade}");

    public static Sprite? Icon(int id) => Assets.Load<Sprite>($"{CardSystem.CARD_ICON_PATH}/{id}");

    public static Sprite? EffectIcon(CardConfig card) => Assets.Load<Sprite>($"{CardSystem.CARD_ATTRIBUTE_ICON_PATH}/{card.attributeIcon}");

    public static string Coloured(string text, string colour) => $"<color={colour}>{text}</color>";

    /// <summary>Reads "#RRGGBB".</summary>
    public static Rgba Parse(string colour) => Rgba.Hex(Convert.ToInt32(colour[1..], fromBase: 16));

    /// <summary>A grey dark enough for the grey words of an unowned card to stand out on it.</summary>
    public static Rgba Drained(this Rgba colour)
    {
        var grey = (byte)((colour.R + colour.G + colour.B) / 3 * DrainedBrightness);
        return new Rgba(grey, grey, grey, colour.A);
    }

    /// <summary>Greys every picture of a widget, or gives the colours back.</summary>
    public static void SetGrey(this Node widget, bool isGrey) =>
        widget.AllBelow<Picture>(includeInactive: true).ForEach(picture => picture.Shade = isGrey ? Shade.Grey : default);
}
