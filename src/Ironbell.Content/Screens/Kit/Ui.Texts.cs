namespace Ironbell.Content.Screens.Kit;

public static partial class Ui
{
    private const float OutlinePerSize = 0.12f;

    /// <summary>Dark text for cards and wells.</summary>
    public static Label Text(string name, Words words = default, float size = 28, Rgba? colour = null, Vector2? align = null)
    {
        var label = words.ToLabel(name);
        (label.FontSize, label.Colour, label.Align) = (size, colour ?? Theme.Ink, align ?? Anchor.Centre);
        return label;
    }

    /// <summary>Small grey text for descriptions.</summary>
    public static Label Note(string name, Words words = default, Vector2? align = null) => Text(name, words, 24, Theme.Muted, align);

    /// <summary>White outlined text, legible over pictures and the campus.</summary>
    public static Label Caption(string name, Words words = default, float size = 26, Rgba? colour = null, Vector2? align = null) =>
        Text(name, words, size, colour ?? Rgba.White, align).Outlined(Theme.Outline);

    public static Label Outlined(this Label label, Rgba colour)
    {
        (label.OutlineColour, label.OutlineWidth) = (colour, label.FontSize * OutlinePerSize);
        return label;
    }

    /// <summary>An "Icon" with its "Text" beside it.</summary>
    public static Widget Amount(string name, Sprite? icon, Words words = default, float size = 28, Rgba? colour = null) =>
        Row(name, 8, Icon("Icon", icon, size * 1.35f), Text("Text", words, size, colour));

    /// <summary>A small coloured tag around its text, which is named "text".</summary>
    public static Box Badge(string name, Words words, Rgba colour, float size = 22) =>
        new Box(name) { Colour = colour, Corners = Corners.Round }.AsRow(padding: (12, 3)).With(Text("text", words, size, Rgba.White));
}
