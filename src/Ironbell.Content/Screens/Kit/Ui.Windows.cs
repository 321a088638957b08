namespace Ironbell.Content.Screens.Kit;

public static partial class Ui
{
    private const float WindowRadius = 34;
    private const string ClosePath = "Container/Head/Close";

    /// <summary>A pop-up card as high as its content, whose "Container" is a <see cref="Frame"/>. Its close button hides it.</summary>
    public static Popup Window(string name, Words title, params ReadOnlySpan<Node> content)
    {
        var popup = new Popup(name, Frame("Container", title, content));
        popup.Child<Button>(ClosePath).Clicked.Add(() => popup.Hide());
        return popup;
    }

    /// <summary>A card with an olive "Head" ("Title", "Close") over a "Content" column that makes its children as wide as itself.</summary>
    public static Box Frame(string name, Words title, params ReadOnlySpan<Node> content) =>
        new Box(name) { Colour = Theme.Cream, Corners = WindowRadius, Lip = 8 }.Wide(Theme.WindowWidth).AsColumn(stretch: true).With(
            HeadBand(title).With(CloseButton().Pin(Anchor.Right, -14)),
            ContentColumn(content));

    public static Label TitleLabel(this Panel window) => window.Child<Label>("Container/Head/Title");

    /// <summary>Lets the close button do this instead of hiding the window.</summary>
    public static Popup ClosedBy(this Popup window, Action close)
    {
        window.Child<Button>(ClosePath).Clicked.Replace(close);
        return window;
    }

    public static Popup WithoutClose(this Popup window)
    {
        window.Child(ClosePath).Active = false;
        return window;
    }

    /// <summary>Registers a pop-up's builder under the name by which the game opens it.</summary>
    public static void AddPopup(this ResourceLibrary library, string name, Func<Popup> build) =>
        library.AddTemplate(Popup.PathOf(name), () => build());

    private static Box HeadBand(Words title) =>
        new Box("Head") { Colour = Theme.Head, Corners = Corners.Top(WindowRadius), Sheen = 0.08f }.High(Theme.HeadHeight).With(
            Text("Title", title, 38, Rgba.White, Anchor.Left).Cover(new(32, 8, 96, 8)));

    private static Widget ContentColumn(ReadOnlySpan<Node> content) =>
        new Widget("Content")
            .AsColumn(Theme.Gap, new(Theme.Margin, Theme.Margin, Theme.Margin, Theme.Margin + 8), Anchor.Top, stretch: true)
            .With(content);
}
