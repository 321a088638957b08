namespace Ironbell.Engine.Hosting;

/// <summary>The reasons for which the game does not start.</summary>
public enum Refusal
{
    BrokenResource,
    FolderInUse,
    FolderUnusable,
    SaveUnopenable,

    /// <summary>Something other than a regular file stands where the game keeps a file, and cannot be moved aside.</summary>
    FileInTheWay,
}
