namespace Ironbell.Desktop;

/// <summary>How a run ended.</summary>
internal enum ExitCode
{
    Done = 0,

    /// <summary>The data folder or one of the game's resources cannot be used, or the game had to stop.</summary>
    Failed = 1,
    BadOption = 2,
    NoDisplay = 3,

    /// <summary>The game ended, but the disk refused its last save, and what was played since the save before it is lost.</summary>
    Unsaved = 4,
}
