namespace Ironbell.Battle.Levels;

/// <summary>The saved state of one level.</summary>
public sealed class Level
{
    /// <summary>The level is open to play.</summary>
    public bool isSelect { get; set; }

    /// <summary>The first win is done.</summary>
    public bool isFinished { get; set; }

    public bool isGarrison { get; init; }
}
