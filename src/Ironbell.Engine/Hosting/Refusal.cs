namespace Ironbell.Engine.Hosting;

/// <summary>The reasons for which the game does not start.</summary>
public enum Refusal
{
    BrokenResource,
    FolderInUse,
    FolderUnusable,
    SaveUnopenable,

    /// <summary>Something other than a file stands where a saved file belongs, and cannot be moved aside.</summary>
    SaveInTheWay,
}
