namespace Ironbell.Foundation.Tables;

/// <summary>What students say on one occasion in one type of room.</summary>
public sealed record DialogBubbleConfig
{
    /// <summary>A <see cref="DialogBubbleType"/>.</summary>
    public int id { get; init; }

    public int roomType { get; init; }

    /// <summary>The lines name the room's lowest item that serves this property.</summary>
    public int propId { get; init; }

    /// <summary>The chance, in percent, that the bubble shows.</summary>
    public float probit { get; init; }

    /// <summary>In a line, @ stands for the item's name and # for "upgrade" or "build".</summary>
    public string[] dialogStrings { get; init; } = [];
}
