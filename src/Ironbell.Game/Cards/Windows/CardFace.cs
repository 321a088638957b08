/*
 * Draws one card or hero from a CardLook, and keeps that look so the details page can show the
 * tapped card again. Show sets every part on each call, so one face can be reused for a series of
 * drawn cards.
 */
namespace Ironbell.Cards.Windows;

/// <summary>The face of a card in the bag or on the details page: its picture, name, level and chips.</summary>
public sealed class CardFace : Component
{
    public const string TemplatePath = "Prefabs/Card/CardItem";

    private const string FigureColour = "#2AE23B";

    public required Picture mImageBg { get; init; }
    public required Picture mImageIcon { get; init; }
    public required Box mLvBg { get; init; }
    public required Box mChipBg { get; init; }
    public required Label mNameText { get; init; }
    public required Label mChipText { get; init; }
    public required Label mLvText { get; init; }
    public required ProgressBar mSlider { get; init; }

    /// <summary>What it shows.</summary>
    public CardLook? Look { get; private set; }

    public void Show(CardLook look)
    {
        Look = look;
        (mImageBg.Sprite, mImageIcon.Sprite) = (CardPaint.Background(look.Grade), CardPaint.Icon(look.Id));
        Node.SetGrey(!look.IsOwned);
        mLvBg.Colour = look.Ground(CardSystem.ColorLvBgStrings);
        mLvText.Text = look.Tinted($"{(look.IsOwned ? look.Level : 0)}", FigureColour);
        mNameText.Text = look.Tinted(TextManager.instance.GetString(look.NameKey), CardSystem.ColorNameStrings);

        // Heroes have no card config, so their chip bar is hidden.
        mChipBg.Active = mSlider.Active = look.Card is not null;
        mChipText.Text = look.IsOwned
            ? CardPaint.Coloured($"{look.Chips}", FigureColour) + CardPaint.Coloured($" / {look.ChipsNeeded}", "white")
            : CardPaint.Coloured($"0 / {look.ChipsNeeded}", CardSystem.GrayColor);
        // The cast comes first to keep the fraction: 3 of 10 chips gives 0.3, not 0. The level-up
        // animation starts from this value, so Show must run before it.
        mSlider.Jump((float)look.Chips / look.ChipsNeeded);
    }
}
