/*
 * Stores two unchecked integers for a card, both zero at first.
 */
namespace Ironbell.Foundation.Saves;

/// <summary>One owned card.</summary>
public sealed class CardData
{
    public int curChip { get; set; }
    public int curLv { get; set; }
}
