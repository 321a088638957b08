namespace Ironbell.Content.Screens.Kit;

public static partial class Ui
{
    private const float ButtonLip = 7;

    /// <summary>Keeps a button's content on its face, clear of the lip.</summary>
    private static readonly Insets FacePadding = new(14, 2, 14, ButtonLip + 2);

    /// <summary>An empty lipped button, green unless told otherwise.</summary>
    public static Button BlankButton(string name, Rgba? colour = null, float width = 240, float height = 84) =>
        new Button(name) { Colour = colour ?? Theme.Green, Corners = 22, Lip = ButtonLip, Sheen = 0.1f }.Sized(width, height);

    /// <summary>A button with a "Text".</summary>
    public static Button TextButton(string name, Words words = default, Rgba? colour = null, float width = 240, float height = 84) =>
        BlankButton(name, colour, width, height).With(ButtonText("Text", words, MathF.Min(32, height * 0.42f)).Cover(FacePadding));

    /// <summary>A button with an "Icon" and a "Text" side by side: a price, or a deed with its sign.</summary>
    public static Button IconButton(string name, Sprite? icon, Words words = default, Rgba? colour = null, float width = 240, float height = 84)
    {
        var (side, text) = (MathF.Min(52, height * 0.56f), ButtonText("Text", words, MathF.Min(32, height * 0.42f)));
        return BlankButton(name, colour, width, height).AsRow(8, FacePadding).With(
            Icon("Icon", icon, side),
            text.High(height - FacePadding.Total.Y).AtMost(width - FacePadding.Total.X - side - 8));
    }

    /// <summary>The orange button of whatever a video pays for.</summary>
    public static Button VideoButton(string name, Words words = default, float width = 320, float height = 92) =>
        IconButton(name, Icons.Video, words, Theme.Orange, width, height);

    /// <summary>A button with a "Title" over a price. The price, "Text", is its first label; the currency is "Icon".</summary>
    public static Button CostButton(string name, Words title = default, Sprite? currency = null, float width = 230, float height = 112) =>
        BlankButton(name, null, width, height).AsRow(8, FacePadding with { Top = height * 0.4f }).With(
            Icon("Icon", currency ?? Icons.Coin, 38),
            ButtonText("Text", default, 32).High(42).AtMost(width - FacePadding.Total.X - 46),
            ButtonText("Title", title, 28).High(38).Span(Anchor.Top, -8, sides: 12));

    /// <summary>A small square button with a white sign, its "Icon".</summary>
    public static Button SymbolButton(string name, Sprite symbol, Rgba? colour = null, float side = 68) =>
        BlankButton(name, colour, side, side).With(Icon("Icon", symbol, side * 0.5f).Pin(Anchor.Centre, 0, ButtonLip / 2));

    public static Button CloseButton(string name = "Close") => SymbolButton(name, Symbols.Close, Theme.Red);

    /// <summary>An unseen button around whatever is put into it.</summary>
    public static Button Hotspot(string name) => new(name) { Colour = Rgba.Clear };

    /// <summary>A button at the screen's edge: a cream tile with an "Icon", a "Text" across its foot and a "redPoint".</summary>
    public static Button SideButton(string name, Sprite? icon, Words caption = default, float side = 116) =>
        BlankButton(name, Theme.Cream, side, side).With(
            new Picture("Icon", icon).Cover(new(10, 6, 10, 22)),
            Caption("Text", caption, 24).Sized(side + 20, 32).Pin(Anchor.Bottom, 0, -6),
            RedPoint());

    /// <summary>A row of tabs, of which one is on at a time; none is at first.</summary>
    public static Widget Tabs(string name, params ReadOnlySpan<Node> tabs) =>
        new Widget(name).Sized(Theme.ContentWidth, 68).AsRow(8, stretch: true).With(new ToggleSet()).With(tabs);

    /// <summary>A tab with an olive "Mark" while it is on, and a label.</summary>
    public static Toggle Tab(string name, Words words = default, string labelName = "Text")
    {
        var mark = new Box("Mark") { Colour = Theme.Head, Corners = 20, Sheen = 0.14f }.Cover();
        var label = Text(labelName, words, 26, Theme.Muted).Cover((10, 4));
        var tab = new Toggle(name) { Colour = Theme.Well, Corners = 20, Mark = mark }.Growing().With(mark, label);
        tab.TurnedOn.Bind(() => label.Colour = Rgba.White);
        tab.TurnedOff.Bind(() => label.Colour = Theme.Muted);
        return tab;
    }

    /// <summary>A well around an "Icon" that can be chosen; a golden "Mark" frames it then.</summary>
    public static Toggle ChoiceSlot(string name, Sprite? sprite = null, float side = 128)
    {
        var mark = new Box("Mark") { Colour = Rgba.Clear, Corners = 24, BorderWidth = 6, BorderColour = Theme.Gold }.Cover(-3);
        return new Toggle(name) { Colour = Theme.Well, Corners = 22, Mark = mark }.Sized(side).With(SlotIcon(sprite, side), mark);
    }

    /// <summary>A switch whose knob lies left on grey, or right on green.</summary>
    public static Toggle Switch(string name)
    {
        static Box Knob(Vector2 end, float x) => Pill("Knob", Rgba.White).Sized(48).Pin(end, x);
        var mark = Pill("Mark", Theme.Green).Cover().With(Knob(Anchor.Right, -6));
        return new Toggle(name) { Colour = Theme.Grey, Corners = Corners.Round, Mark = mark }.Sized(116, 60).With(Knob(Anchor.Left, 6), mark);
    }

    /// <summary>Binds an action to the button for good.</summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked.Bind(action);
        return button;
    }

    /// <summary>White with a soft dark edge, which suits a face of any colour.</summary>
    public static Label ButtonText(string name, Words words = default, float size = 32)
    {
        var label = Text(name, words, size, Rgba.White);
        (label.OutlineColour, label.OutlineWidth) = (Rgba.Black.WithAlpha(0.2f), 2);
        return label;
    }
}
