namespace Ironbell.Content.Screens.Kit;

/// <summary>The styled parts from which every screen is built. Each takes its node's name first.</summary>
public static partial class Ui
{
    public static Widget Row(string name, float gap, params ReadOnlySpan<Node> children) => new Widget(name).AsRow(gap).With(children);

    public static Widget Column(string name, float gap, params ReadOnlySpan<Node> children) => new Widget(name).AsColumn(gap).With(children);

    /// <summary>A column whose texts and rows start at its left edge and, once it has a width, take all of it.</summary>
    public static Widget Lines(string name, float gap, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            (child as Label)?.Align = Anchor.Left;
            if (child is Widget { Layout: { } layout } and not Visual)
            {
                layout.Align = Anchor.Left;
            }
        }

        return new Widget(name).AsColumn(gap, align: Anchor.Left, stretch: true).With(children);
    }

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer() => new Widget("Spacer").Growing();

    /// <summary>A cream card that stands on the campus or on a well.</summary>
    public static Box Plate(string name, Rgba? colour = null) => new(name) { Colour = colour ?? Theme.Cream, Corners = 24, Lip = 5 };

    /// <summary>A sunken area of a card.</summary>
    public static Box Well(string name, Rgba? colour = null) => new(name) { Colour = colour ?? Theme.Well, Corners = 22 };

    /// <summary>A dark capsule.</summary>
    public static Box Pill(string name, Rgba? colour = null) => new(name) { Colour = colour ?? Theme.Dark, Corners = Corners.Round };

    public static Picture Icon(string name, Sprite? sprite, float side, Rgba? tint = null) =>
        new Picture(name, sprite) { Colour = tint ?? Rgba.White }.Sized(side);

    /// <summary>A square well around an "Icon"; inside another well it wants to be cream.</summary>
    public static Box Slot(string name, Sprite? sprite = null, float side = 128, Rgba? colour = null) =>
        Well(name, colour).Sized(side).With(SlotIcon(sprite, side));

    /// <summary>A dark capsule with an "Icon" on its left end and a white "Text".</summary>
    public static Box Counter(string name, Sprite icon, float width = 200) => Pill(name).Sized(width, 56).With(
        Icon("Icon", icon, 66).Pin(Anchor.Left, -8),
        Text("Text", size: 34, colour: Rgba.White).Cover(new(Left: 62, Right: 16)));

    /// <summary>The dot on a corner that asks for attention; it starts inactive.</summary>
    public static Box RedPoint(string name = "redPoint") =>
        new Box(name) { Colour = Theme.Alert, Corners = Corners.Round, BorderWidth = 3, BorderColour = Rgba.White }
            .Sized(32).Pin(Anchor.TopRight, 8, 8).Inactive();

    /// <summary>A "Track" with a "bar" that fills it. A caption can be added over them with <see cref="Placement.Cover"/>.</summary>
    public static ProgressBar Bar(string name, float width, float height = 28, Rgba? colour = null, Rgba? track = null)
    {
        var bar = new Box("bar") { Colour = colour ?? Theme.Green, Corners = Corners.Round, Sheen = 0.22f }.Cover();
        return new ProgressBar(name) { Bar = bar }.Sized(width, height).With(Pill("Track", track ?? Theme.Track).Cover(), bar);
    }

    /// <summary>A scrolling column; rows go into its content, and are made as wide as it is.</summary>
    public static ScrollView ScrollList(string name, float height, params ReadOnlySpan<Node> rows)
    {
        var list = new ScrollView(name).Sized(Theme.ContentWidth, height);
        list.Content.AsColumn(12, align: Anchor.Top, stretch: true).With(rows);
        return list;
    }

    /// <summary>A scrolling grid; cells go into its content.</summary>
    public static ScrollView ScrollGrid(string name, float height, int columns, Vector2 cell, float gap = 12)
    {
        var grid = new ScrollView(name).Sized(Theme.ContentWidth, height);
        grid.Content.AsGrid(columns, cell, gap, padding: (0, 8));
        return grid;
    }

    private static Picture SlotIcon(Sprite? sprite, float side) => new Picture("Icon", sprite).Cover(side * 0.08f);
}
