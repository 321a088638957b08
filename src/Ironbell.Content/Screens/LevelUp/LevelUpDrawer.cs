/*
 * Assembles the level-up drawer and connects it to its controller, UILvUpPanelCtrl. Build first
 * makes the task shortcut, head, totals and both pages, then stacks them, and last looks up their
 * nodes by path to fill the controller's fields. Clicks go the other way: buttons made here and in
 * the pages name a method of the controller through Calls. The paths are plain strings, so a node
 * renamed in ItemsPage, StaffPage, Head or TaskShortcut must be renamed in Build too.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.LevelUp;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.LevelUp;

/// <summary>The level-up drawer: the task shortcut and two tabs on top of a sheet with the room's totals and one page.</summary>
public static class LevelUpDrawer
{
    public const string Name = "LvUpPanel";

    /// <summary>Both pages have one size, so that nothing moves under the pointer.</summary>
    public static readonly Vector2 PageSize = new(Theme.SheetWidth - 2 * Theme.Margin, 484);

    /// <summary>
    /// Rounds the head's top corners and also insets the tabs from the right, so that they end
    /// where the head's curve begins and stand on its straight edge.
    /// </summary>
    private const float Radius = 34;

    /// <summary>
    /// Makes a new tree on each call. Both pages and the task shortcut come out inactive, so none
    /// of them shows until something activates it.
    /// </summary>
    public static Drawer Build()
    {
        // The parts are kept in variables because each is used twice: once to be placed in the
        // tree, and once as the root from which the controller's paths start.
        var (task, items, staff) = (TaskShortcut(), ItemsPage.Build(), StaffPage.Build());
        var (itemsTab, staffTab) = (Tab("BuildTag", panel => panel.OnClickBuildTag()), Tab("StaffTag", panel => panel.OnClickStaffTag()));
        var (head, totals) = (Head(), ValueLines.OfRoom("Totals"));
        // The container lets the pointer through, so head, totals and body each block it
        // themselves; otherwise a click on the sheet would pass like one beside the tabs. Both
        // pages lie in this one column and have the same size, so switching between them keeps the
        // body's height.
        var body = new Box("Body") { Colour = Theme.Cream, BlocksPointer = true }.AsColumn(padding: new(Top: 18)).With(items, staff);
        // The strip is 104 high and the tabs only 60, so they are pinned to its bottom, where they
        // touch the head that follows in the column.
        var top = new Widget("Top").High(104).With(task, Row("Tabs", 6, itemsTab, staffTab).Pin(Anchor.BottomRight, -Radius));
        var drawer = new Drawer(Name, new Widget().Wide(Theme.SheetWidth).AsColumn(stretch: true).With(top, head, totals, body));

        // The gaps beside the tabs belong to the campus: a click there closes the drawer.
        drawer.Container.BlocksPointer = false;

        // Where a guide points to have it closed.
        drawer.Container.Add(new Widget("Outside").Sized(Theme.SheetWidth, 0).Pin(Anchor.Top, 200, 260));
        // The paths are resolved while this initializer runs, before the controller is attached,
        // so the nodes they name must exist by now. ChildPrefab receives the method ItemsPage.Tile
        // rather than a finished tile, so that a new one can be made for each item. Titles are
        // passed as phrase keys, not as text in one language. The totals band fills two fields,
        // BgImg and GeneralPropertyBg, so a change made through one shows in the other.
        return drawer.With(new UILvUpPanelCtrl
        {
            IsOverlayClose = true,
            BgImg = totals,
            TitleBgImg = head.Child<Picture>("Stripes"),
            GeneralTitle = head.Child<Label>("Title"),
            GeneralProgressor = head.Child<ProgressBar>("Progress"),
            GeneralPropertyBg = totals,
            LeftBtn = head.Child("Left"),
            RightBtn = head.Child("Right"),

            buildContent = items,
            ChildIcon = items.Child<Picture>("Item/Slot/Icon"),
            ChildTitle = items.Child<Label>("Item/Info/Name/Title"),
            ChildLv = items.Child<Label>("Item/Info/Name/Lv"),
            ChildDes = items.Child<Label>("Item/Info/Des"),
            ChildPropertyBg = items.Child("Values"),
            CostButton = items.Child<Button>("Item/CostButton"),
            ChildBtnFuncName = items.Child<Label>("Item/CostButton/Title"),
            ChildBtnCost = items.Child<Label>("Item/CostButton/Text"),
            doneImg = items.Child("Item/Done"),
            BuildScroll = items.Child<ScrollView>("Slots"),
            ChildPrefab = ItemsPage.Tile,

            activeBgColor = Theme.Head,
            activeTextColor = Rgba.White,
            inactiveBgColor = Theme.Well,
            inactiveTextColor = Theme.Muted,
            buildTitle = DrawerTexts.Items.Key,
            staffNumTitle = DrawerTexts.Staff.Key,
            fireBtnDesc = DrawerTexts.Dismiss.Key,
            buildBtnDesc = DrawerTexts.Hire.Key,
            totalTip = DrawerTexts.TotalWages.Key,
            buildTagImg = itemsTab,
            staffTagImg = staffTab,
            buildTagText = itemsTab.Child<Label>("Text"),
            staffTagText = staffTab.Child<Label>("Text"),

            staffContent = staff,
            staffIcon = staff.Child<Picture>("Role/Slot/Icon"),
            staffTypeNameText = staff.Child<Label>("Role/Info/Title"),
            staffDesc = staff.Child<Label>("Role/Info/Des"),
            staffIconListContent = staff.Child("Posts/Icons"),
            curStaffNumText = staff.Child<Label>("Posts/Count/Text"),
            staffMoneyText = staff.Child<Label>("Wages/One/Amount/Text"),
            totalMoneyText = staff.Child<Label>("Wages/All/Amount/Text"),
            totalTipText = staff.Child<Label>("Wages/All/Name"),
            GuYongButton = staff.Child<Button>("Buttons/Hire"),
            buildBtnDescText = staff.Child<Label>("Buttons/Hire/Title"),
            buildMoneyText = staff.Child<Label>("Buttons/Hire/Text"),
            JieGuButton = staff.Child<Button>("Buttons/Dismiss"),
            fireBtnDescText = staff.Child<Label>("Buttons/Dismiss/Text"),

            leftTaskButton = task,
            tastProcess = task.Child<Box>("Track/Fill"),
            handTask = task.Child("Award/Hand"),
            taskUITexts = new Dictionary<int, Label>
            {
                [1] = task.Child<Label>("Des"),
                [2] = task.Child<Label>("Track/Text"),
                [3] = task.Child<Label>("Award/Text"),
            },
        });
    }

    /// <summary>
    /// The title grows, which pushes the progress bar and the two room buttons to the right end.
    /// The stripes come first so that they lie behind the rest, and they are pinned rather than
    /// given a place in the row. The star hangs 24 over the bar's left end.
    /// </summary>
    private static Box Head() =>
        new Box("Head") { Colour = Theme.Head, Corners = Corners.Top(Radius), BlocksPointer = true }.High(84).AsRow(10, new(30, 0, 20, 0)).With(
            new Picture("Stripes", DrawerArt.Stripes).Pin(Anchor.Centre, -20),
            Text("Title", size: 38, colour: Rgba.White, align: Anchor.Left).High(60).Growing(),
            Bar("Progress", 160, 24, Theme.Gold, Theme.Head.Darker(0.35f)).With(Icon("Star", Icons.Star, 44).Pin(Anchor.Left, -24, 2)),
            RoomButton("Left", Symbols.ChevronLeft).Calls<UILvUpPanelCtrl>(panel => panel.LeftBtnCallBack()),
            RoomButton("Right", Symbols.ChevronRight).Calls<UILvUpPanelCtrl>(panel => panel.RightBtnCallBack()));

    /// <summary>
    /// Takes a lighter shade of the head's own colour, so the button follows the theme and still
    /// stands out from the band.
    /// </summary>
    private static Button RoomButton(string name, Sprite symbol) => SymbolButton(name, symbol, Theme.Head.Lighter(0.22f), side: 62);

    /// <summary>
    /// The action takes the controller as its argument because the tabs are built before it exists.
    /// No colour is set here: Build hands the controller one pair of colours for the active tab and
    /// one for the inactive.
    /// </summary>
    private static Button Tab(string name, Action<UILvUpPanelCtrl> open) =>
        new Button(name) { Corners = Corners.Top(22) }.Sized(136, 60).With(Text("Text", size: 28).Cover((10, 6))).Calls(open);

    /// <summary>The current task above the drawer; a title of two lines keeps clear of the track under it.</summary>
    private static Button TaskShortcut() => BlankButton("TaskButton", Theme.Cream, 410, 102).Pin(Anchor.TopLeft, 14).Inactive().With(
        Icon("Icon", MainScreenIcons.Clipboard, 64).Pin(Anchor.Left, 10, 3),
        Text("Des", size: 23).Cover(new(78, 4, 12, 44)),
        Pill("Track", Theme.Grey).High(26).Wide(314).Pin(Anchor.BottomRight, -16, 13).With(
            Pill("Fill", Theme.Green).Cover(),
            Caption("Text", size: 22).Cover((8, -4))),
        Row("Award", 6,
            Icon("Money", Icons.Coin, 38),
            Icon("Diamond", Icons.Diamond, 38),
            Text("Text", size: 32),
            Icon("Hand", MainScreenIcons.Hand, 52).Pin(Anchor.Centre, 124, -40).With(new Sway { Period = 0.9f, Drift = new(0, 5) })).Pin(Anchor.Top, 32, -8));
}
