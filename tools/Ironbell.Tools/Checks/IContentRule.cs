namespace Ironbell.Tools.Checks;

/// <summary>
/// One thing that must hold of the content. Every implementation in this project is found, and runs in a fresh game whose tables and
/// save are loaded and whose scenes are not.
/// </summary>
public interface IContentRule
{
    /// <summary>One line for each fault, saying where it is.</summary>
    IEnumerable<string> Problems();
}
