namespace Ironbell.Engine.Hosting;

/// <summary>The reasons for which the game does not start.</summary>
public enum Refusal
{
    BrokenResource,
    FolderInUse,
    FolderUnusable,
    SaveUnopenable,
}
