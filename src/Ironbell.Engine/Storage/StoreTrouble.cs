namespace Ironbell.Engine.Storage;

/// <summary>What can go wrong with stored data that the player should hear of.</summary>
public enum StoreTrouble
{
    /// <summary>The latest copy was damaged, and the one before it was loaded.</summary>
    Recovered,

    /// <summary>The latest copy was missing, and the one before it was loaded.</summary>
    Missing,

    /// <summary>No copy could be read.</summary>
    Lost,

    /// <summary>The disk refused a write; the old copy still stands.</summary>
    WriteFailed,
}
