namespace Ironbell.UI.Management;

/// <summary>The sizes of a row of overlapping tabs, of which the chosen one is large, white and in front.</summary>
public sealed record TabLook(Vector2 SizeOn, Vector2 SizeOff, float FontOn, float FontOff)
{
    public static readonly TabLook Top = new(new(214, 80), new(188, 70), FontOn: 36, FontOff: 30);
    public static readonly TabLook Sub = new(new(166.7f, 62.3f), new(146.4f, 54.5f), FontOn: 30, FontOff: 24);

    private static readonly Rgba HindmostColour = Rgba.Hex(0x2AB7BC);
    private static readonly Rgba OtherColour = Rgba.Hex(0x49A1C4);
    private static readonly Rgba ChosenWordColour = Rgba.Hex(0x02B6FF);

    /// <summary>Dresses a tab that is on, and its siblings, and shows its page alone.</summary>
    /// <returns>The number of the page.</returns>
    public int Choose(Toggle chosen, List<Toggle> tabs, List<Widget> pages)
    {
        chosen.SiblingIndex = tabs.Count - 1;
        foreach (var (tab, page) in tabs.Zip(pages))
        {
            var isOn = page.Active = tab == chosen;
            tab.Size = isOn ? SizeOn : SizeOff;
            tab.Colour = isOn ? Rgba.White : tab.SiblingIndex == 0 ? HindmostColour : OtherColour;

            var word = tab.Child<Label>("word");
            (word.FontSize, word.Colour) = isOn ? (FontOn, ChosenWordColour) : (FontOff, Rgba.White);
        }

        return tabs.IndexOf(chosen);
    }
}
