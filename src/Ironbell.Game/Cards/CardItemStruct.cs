namespace Ironbell.Cards;

/// <summary>A card or hero for the details page: one that was tapped in the bag, or what a draw has added to it.</summary>
public readonly record struct CardItemStruct
{
    /// <summary>The tapped card, whose face the details copy.</summary>
    public Node? card { get; init; }

    /// <summary>Asks for the details view instead of the level-up view.</summary>
    public bool isShowMessage { get; init; }

    public bool isHad { get; init; }
    public bool isHero { get; init; }
    public int id { get; init; }
    public int lastChipCount { get; init; }
    public int curChipCount { get; init; }

    /// <summary>A card's copies, or a hero's fragments.</summary>
    public int chipAddCount { get; init; }

    public int lvAdd { get; init; }
}
