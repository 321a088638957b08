using Ironbell.Content.Texts;
using Ironbell.UI.LevelUp;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.LevelUp;

/// <summary>The drawer's first page: the selected item with its price and values, over the grid of the room's items.</summary>
public static class ItemsPage
{
    private const int Columns = 6;
    private const float FootHeight = 30;

    /// <summary>The drawer's tints are strong; taken this lightly they tell the states apart and leave an item its colours.</summary>
    private const float IconTint = 0.14f;

    private static readonly Vector2 TileSize = new(105, 114);

    public static Widget Build()
    {
        var grid = ScrollGrid("Slots", height: 272, Columns, TileSize, gap: 10);
        grid.Content.Attach(new ToggleSet());
        grid.Add(Well("Tray").Cover(new(Bottom: -Theme.Margin))).SiblingIndex = 0;
        return new Widget("Items") { Size = LevelUpDrawer.PageSize }.AsColumn(10, align: Anchor.Top, stretch: true).Inactive()
            .With(SelectedItem(), ValueLines.OfItem("Values"), grid);
    }

    /// <summary>A light face on a foot in the colour of the item's state, which bears its level.</summary>
    public static Node Tile()
    {
        var mark = new Picture("Mark", DrawerArt.Frame).Cover(-4);
        return new Toggle { Corners = 20, Mark = mark }.With(
            new Box("Face") { Colour = Theme.Cream, Corners = Corners.Top(19) }.Cover(new(0, -1, 0, FootHeight)),
            new Picture("Icon") { TintShare = IconTint }.AtMost(84, 84).Pin(Anchor.Top),
            Level("MaxLv"),
            Level("CanLvUp").With(Icon("Rise", DrawerArt.Rise, 30).Pin(Anchor.TopRight, -3, 81)),
            Foot("NewItem").With(Icon("Icon", DrawerArt.Add, 26)),
            new Box("Lock") { Colour = Rgba.Clear, Corners = 20, BorderWidth = 4, BorderColour = Theme.Blue, IgnoresPointer = true }.Cover()
                .With(Icon("Icon", DrawerArt.Link, 30).Pin(Anchor.TopLeft, 3, -3)),
            mark);
    }

    private static Widget SelectedItem() => Row("Item", 16,
        Well("Slot").Sized(126).With(new Picture("Icon").AtMost(116, 116).Pin(Anchor.Centre)),
        Lines("Info", 2,
            Row("Name", 10, Text("Title", size: 32).High(42).AtMost(266), Text("Lv", size: 26, colour: Theme.Head)),
            Text("Des", size: 22, colour: Theme.Muted).High(82)).Growing(),
        CostButton("CostButton", width: 200).Calls<UILvUpPanelCtrl>(panel => panel.OnCostBtnCallBack()),
        Well("Done").Sized(200, 112).AsColumn(2).With(
            Icon("Icon", Icons.Done, 54),
            Text("Text", DrawerTexts.TopLevel, 26, Theme.Head).Sized(180, 34)));

    private static Widget Foot(string name) => new Widget(name).AsRow().High(FootHeight).Span(Anchor.Bottom);

    private static Widget Level(string name) => Foot(name).With(ButtonText("Lv", "LV.", 22), ButtonText("text", size: 22));
}
