namespace Ironbell.Campus;

/// <summary>Finds and switches the children that buildings and rooms have in common.</summary>
public static class SiteParts
{
    /// <summary>The tag of the child that holds the name and the for-sale look.</summary>
    public const string InteractiveArea = "InteractiveArea";

    /// <summary>The notice that staff is missing.</summary>
    public const string LackOfStaffTip = "Tips_01";

    internal static Node? FindInteractiveArea(this Node site) => site.Children.FirstOrDefault(child => child.Tag == InteractiveArea);

    /// <summary>Writes a text on the area's label, and says whether there is one.</summary>
    internal static bool Caption(this Node? area, string textKey)
    {
        var label = area?.FindBelow<WorldLabel>(includeInactive: true);
        label?.Text = TextManager.instance.GetString(textKey);
        return label is not null;
    }
}
