using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Offers;

/// <summary>What the windows of the video offers have in common.</summary>
public static class OfferParts
{
    public const float ShowcaseHeight = 364;

    public static readonly Rgba Daylight = Rgba.Hex(0x9AD7F5);
    public static readonly Rgba Sunshine = Rgba.Hex(0xFFDF8A);

    /// <summary>A coloured field with slowly turning rays, for a picture to stand in.</summary>
    public static Box Showcase(Rgba colour, float height = ShowcaseHeight, float glare = 0.5f) =>
        new Box("Showcase") { Colour = colour, Corners = 22, Sheen = 0.2f, Clips = true }.High(height).With(
            Icon("Rays", Symbols.Rays, Theme.ContentWidth, Rgba.White.WithAlpha(glare)).With(new Sway { Spins = true, Period = 40 }));

    /// <summary>A small, still showcase: its rays end short of the rounded corners.</summary>
    public static Box Niche(Rgba colour) =>
        new Box("Niche") { Colour = colour, Corners = 18, Sheen = 0.2f }.With(new Picture("Rays", Symbols.Rays) { Colour = Rgba.White.WithAlpha(0.7f) }.Cover());

    /// <summary>The picture of a <see cref="Showcase"/>.</summary>
    public static Picture Scene(string name, Sprite? sprite = null) => new Picture(name, sprite).Cover(12);

    /// <summary>The reward in large figures, its "Text", after the signs of its currency.</summary>
    public static Box Prize(string name, params ReadOnlySpan<Node> signs) =>
        Well(name).High(84).AsRow(12).With(signs).With(Text("Text", size: 52, colour: Theme.Head));

    public static Picture Sign(string name, Sprite sprite) => Icon(name, sprite, 62);

    /// <summary>The video button, with its sign "Image" and its "Label".</summary>
    public static Button WatchButton(Words words = default, float width = 380)
    {
        var button = VideoButton("WatchBtn", words, width);
        (button.Child("Icon").Name, button.Child("Text").Name) = ("Image", "Label");
        return button;
    }

    public static Button RefuseButton() => TextButton("RefuseBtn", OfferTexts.NoThanks, Theme.Grey, 256, 92);

    public static Label Story(string name, Words words = default) => Text(name, words, 26, Theme.Muted);
}
