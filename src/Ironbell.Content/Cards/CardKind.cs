using Ironbell.Content.Texts;

namespace Ironbell.Content.Cards;

/// <summary>One collectible card. Saves know it by its id, so an id is never given to another card.</summary>
public sealed record CardKind(int Id, CardEffect Effect, Sprite Picture)
{
    public required Wording Name { get; init; }

    public required Wording Description { get; init; }
}
