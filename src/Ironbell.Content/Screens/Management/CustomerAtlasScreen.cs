/*
 * Registers the visitors' book popup and the flat material for silhouettes. Build makes the window
 * with a summary and an empty list, then gives CustomerAtlas the list's content as parent and
 * Entry as the means to make cards. Entry leaves its pictures and most texts blank for the
 * controller to fill.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Management;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Management;

/// <summary>The visitors' book: a card for each kind of visitor.</summary>
public static class CustomerAtlasScreen
{
    /// <summary>
    /// The frame starts at 12 and is 156 wide, so it ends at 168 and leaves 16 before the text.
    /// </summary>
    private const float TextLeft = 184;
    private const float TextWidth = 452;

    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_CustomerAtlas, Build);
        library.Add(CustomerAtlas.SilhouettePath, () => new Material("Customer") { Paint = Rgba.Hex(0x4A5564) });
    }

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_CustomerAtlas, AtlasTexts.Title,
            Row("Summary", 16,
                Note("Introduction", AtlasTexts.Introduction, Anchor.Left).High(64).Growing(),
                Counter("Count", Icons.Done, 170).As(out var counter)),
            ScrollList("ScrollView", height: 900).As(out var list));
        // Entry is passed as a method, not called, so each card is a new widget. The icons are an
        // array, so coin must stay before diamond.
        var atlas = popup.Attach(new CustomerAtlas
        {
            customerPrefab = Entry,
            showCountText = counter.Child<Label>("Text"),
            parent = list.Content,
            awardIcons = [Icons.Coin, Icons.Diamond],
        });
        // Closing goes through the controller's own handler, which is why the popup is returned
        // from here and not straight from Window.
        return popup.ClosedBy(atlas.OnCloseBtn);
    }

    /// <summary>
    /// Heights are tight: name and description end 114 below the top, and the well, 124 high and 12
    /// from the bottom, begins at 116. Its three rows of 34 with gaps of 2 need 106. "Des" occurs
    /// in each row, so it is told apart only by the row's name.
    /// </summary>
    private static Widget Entry() => new Widget("Customer").High(252).With(Well("Bg").Cover().With(
        Well("Frame", Theme.Cream).Sized(156, 228).Pin(Anchor.Left, 12),
        new Picture("Icon").Pin(Anchor.Left, 20),
        Text("TextName", size: 30, align: Anchor.Left).Sized(TextWidth, 40).Pin(Anchor.TopLeft, TextLeft, -12),
        Text("TextDes", size: 22, colour: Theme.Muted, align: Anchor.TopLeft).Sized(TextWidth, 60).Pin(Anchor.TopLeft, TextLeft, -54),
        Well("Image", Theme.Cream).Sized(TextWidth, 124).Pin(Anchor.BottomLeft, TextLeft, 12).AsColumn(2, (14, 0), stretch: true).With(
            Row("Text", 8, Fact("Caption", AtlasTexts.Visits).Growing(), Text("Des", size: 23).High(34).AtMost(300)),
            Row("Text1", 6, Fact("Des").Growing(), Icon("IncomeImage", null, 30), Text("DesCount", size: 26, colour: Theme.Gain)),
            Row("Text2", 8, Icon("Lock", Icons.Lock, 30), Fact("Des", colour: Theme.Red).Growing()))));

    /// <summary>
    /// Without words the label starts blank, and without a colour it is muted. The height of 34
    /// matches the other texts in the rows.
    /// </summary>
    private static Label Fact(string name, Words words = default, Rgba? colour = null) =>
        Text(name, words, 23, colour ?? Theme.Muted, Anchor.Left).High(34);
}
