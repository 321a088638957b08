/*
 * Assembles the management pop-up and connects it to its controller, GuanLi. Build makes the tabs,
 * the property rows and the ledgers, then the pages, wraps the pages in a window and attaches
 * GuanLi with references to these widgets and with templates for further rows. Only then are the
 * tabs, the opening and the closing bound to GuanLi's methods. The pages start inactive, so one
 * has to be switched on before anything shows. Page, List, PricedButton and GoButton are pieces
 * that the pages share.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Management;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Management;

/// <summary>The management panel: four overlapping tabs over their pages.</summary>
public static partial class ManagementScreen
{
    /// <summary>Wider than other windows, for the sake of its tabs.</summary>
    private const float PanelWidth = 736;
    private const float PageWidth = PanelWidth - 2 * Theme.Margin;
    private const float PageHeight = 860;
    /// <summary>
    /// FolderTabs sets the tabs' centres this far apart: the four stand at -255, -85, 85 and 255.
    /// </summary>
    private const float TopTabPitch = 170;

    /// <summary>
    /// The library gets the method, not a finished pop-up, so nothing is built until it calls
    /// Build.
    /// </summary>
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_GuanLi, Build);

    private static Popup Build()
    {
        // The order must match that of pages below, and GuanLi.PropertyPage and
        // GuanLi.StatisticsPage, which index this list for the red points, must point at Cadets
        // and Finance.
        var tabs = FolderTabs(TabLook.Top, TopTabPitch,
            ("Build", ManagementTexts.BuildTab), ("Cadets", ManagementTexts.CadetsTab),
            ("Finance", ManagementTexts.FinanceTab), ("Staff", ManagementTexts.StaffTab));
        var subTabs = FolderTabs(TabLook.Sub, SubTabPitch,
            ("Buildings", ManagementTexts.BuildingsTab), ("Bedrooms", ManagementTexts.BedroomsTab), ("Wages", ManagementTexts.Wages));
        // Made ahead of the pages because the same lists go into the pages and into GuanLi; a
        // second call would give GuanLi widgets that are not on the screen.
        var (propertyRows, ledgers) = (PropertyRows(), Ledgers());
        List<Widget> pages =
        [
            BuildingPage(), PropertyPage(propertyRows, out var gauge), StatisticsPage(subTabs, ledgers),
            StaffPage(out var staffList, out var headcount, out var wageBill),
        ];

        var popup = Window(UIConst.Popup_GuanLi, ManagementTexts.Title, [.. pages]);
        // Index 1 makes the strip the second child of the container, instead of leaving it where
        // Add has put it.
        popup.Container.Wide(PanelWidth).Add(new Box("Tabs") { Colour = Theme.Ink }.High(92).With(new ToggleSet()).With([.. tabs])).SiblingIndex = 1;

        var panel = popup.Attach(new GuanLi
        {
            TopToggles = tabs,
            TopContents = pages,
            SubToggles = subTabs,
            SubContents = ledgers,
            soldierRedPoint = tabs[GuanLi.PropertyPage].Add(RedPoint().Pin(Anchor.TopRight, -26, 10)),
            tongjiRedPoint = tabs[GuanLi.StatisticsPage].Add(RedPoint().Pin(Anchor.TopRight, -26, 10)),
            BuildingHeadTemplate = BuildingHead,
            BuildingItemTemplate = BuildingItem,
            propertyContent = propertyRows,
            studentTotalProgress = gauge,
            BuildingIncomeTemplate = () => LedgerRow("BuildingIncome", Theme.Gain),
            DormitoryIncomeTemplate = BedroomRow,
            WorkerTemplate = () => LedgerRow("Worker", Theme.Red),
            ZhaoMuItem = StaffRow,
            ZhaoMuContent = staffList,
            SumWorkersText = headcount,
            SumCostText = wageBill,
        });
        // The bindings need panel, which itself needs the finished tabs, so they come last. The
        // lambda passes the tab along, which tells GuanLi which one was turned on.
        tabs.ForEach(tab => tab.TurnedOn.Bind(() => panel.OnValueChangedUp(tab)));
        subTabs.ForEach(tab => tab.TurnedOn.Bind(() => panel.OnValueChangedSub(tab)));
        popup.ShowStarted.Bind(panel.OnShow);
        return popup.ClosedBy(panel.OnCloseBtn);
    }

    /// <summary>Tabs stand at fixed places, since the chosen one moves to the end of its siblings to be drawn in front.</summary>
    private static List<Toggle> FolderTabs(TabLook look, float pitch, params (string Name, Phrase Word)[] tabs)
    {
        // The overlap of a chosen tab with its neighbour is half of both widths less the pitch,
        // and the word is inset by that much so that the neighbour does not cover it. Widths of,
        // say, 200 and 190 at a pitch of 170 give 195 - 170 = 25. Where tabs hardly overlap, 6
        // remains as a margin.
        var covered = MathF.Max(6, (look.SizeOn.X + look.SizeOff.X) / 2 - pitch);
        // Offsets are counted from the middle of the strip. Dividing by 2f matters for an even
        // number of tabs: four have their middle at 1.5, which integer division would cut to 1,
        // pushing the whole set aside by half a pitch.
        return
        [
            .. tabs.Select((tab, index) => new Toggle(tab.Name) { Corners = Corners.Top(20), Sheen = 0.16f }
                .Sized(look.SizeOff.X, look.SizeOff.Y)
                .Pin(Anchor.Bottom, (index - (tabs.Length - 1) / 2f) * pitch)
                .With(Edge(), Text("word", tab.Word).Cover((covered, 4)))),
        ];

        static Box Edge() =>
            new Box("Edge") { Colour = Rgba.Clear, Corners = Corners.Top(20), BorderWidth = 2, BorderColour = Theme.Ink.WithAlpha(0.25f) }.Cover();
    }

    /// <summary>
    /// The fixed size keeps the window from changing its shape between pages, and gives a List
    /// something definite to grow into.
    /// </summary>
    private static Widget Page(string name, params ReadOnlySpan<Node> content) =>
        new Widget(name).Sized(PageWidth, PageHeight).AsColumn(12, align: Anchor.Top, stretch: true).With(content).Inactive();

    /// <summary>A list that takes the room that its page has left.</summary>
    private static ScrollView List(string name, params ReadOnlySpan<Node> rows) => ScrollList(name, height: 0, rows).Growing();

    /// <summary>A deed, "Content/WordText", over its "Price". Without the price the deed takes the whole face.</summary>
    private static Button PricedButton(string name, float width, float height) =>
        BlankButton(name, width: width, height: height).AsColumn(0, new(10, 4, 10, 11), stretch: true).With(
            new Widget("Content").Growing().With(ButtonText("WordText", size: 24).Cover()),
            Row("Price", 6, Icon("Icon", Icons.Coin, 30), ButtonText("Text", size: 28).High(36).AtMost(width - 56)));

    private static Widget GoButton(string name, Phrase word, float width) => new Widget("Container_Btn").Sized(width, 68).Pin(Anchor.Right, -16)
        .With(BlankButton(name, Theme.Blue, width, 68).With(ButtonText("Label", word, 28).Cover(new(10, 2, 10, 9))));
}
