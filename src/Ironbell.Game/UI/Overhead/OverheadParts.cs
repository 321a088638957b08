/*
 * Derives the child names of overhead widgets from the student properties and switches children on
 * and off. Both name tables are built once, from the enum.
 */
namespace Ironbell.UI.Overhead;

/// <summary>Names and switches the children of overhead widgets.</summary>
public static class OverheadParts
{
    private static readonly Dictionary<StudentPropertyName, string> IconNames =
        Enum.GetValues<StudentPropertyName>().ToDictionary(name => name, name => name.ToString().ToLowerInvariant());

    /// <summary>
    /// Built from IconNames, which must stay declared above it, since static fields are initialised
    /// in textual order.
    /// </summary>
    private static readonly Dictionary<StudentPropertyName, string> BarNames =
        IconNames.ToDictionary(entry => entry.Key, entry => entry.Value + "Progressor");

    public static string IconName(StudentPropertyName property) => IconNames[property];

    public static string BarName(StudentPropertyName property) => BarNames[property];

    /// <summary>
    /// Compares direct children only, so null, or a node from elsewhere, hides them all.
    /// </summary>
    internal static void ShowOnly(Node parent, Node? shown)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            parent.Children[i].Active = parent.Children[i] == shown;
        }
    }
}
