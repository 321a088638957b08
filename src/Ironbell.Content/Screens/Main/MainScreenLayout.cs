/*
 * Assembles the main screen's view and hands its parts to UIMainUICtrl. Build makes the widgets
 * that others depend on first, then the tree, and the controller last, since its initialiser needs
 * both the captured variables and a finished tree to search. Parts come to it in two ways: through
 * As where the widget is at hand, and through Child paths where it was made inside a helper. Those
 * paths are made of node names, so a rename in MainButtons, TaskCard, Top or LeftBottom has to be
 * repeated here.
 */
using Ironbell.Campus.Windows;
using Ironbell.Content.Screens.Maps;
using Ironbell.Content.Texts;
using Ironbell.UI.MainScreen;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Main.MainButtons;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.Content.Screens.Main;

/// <summary>The main screen: everything holds to an edge, and leaves the middle to the campus.</summary>
internal static class MainScreenLayout
{
    /// <summary>
    /// Also places the debug button: 2 * 14 + 232 = 260 from the left, one edge's width beyond the
    /// minimap.
    /// </summary>
    private const float MinimapSide = 232;

    public static View Build()
    {
        // Kept in a variable because the same widgets are used twice, as children of the notices
        // and as the controller's LeftGOs, in the same order.
        var slots = MainNotices.Slots();
        // Both are made ahead of the view because the notices need them as arguments, though they
        // join the tree after the notices. The events start at 230, just right of the first column
        // of notices, which ends at 14 + 186 = 200.
        var (events, leftBottom) = (Column("LeftCenter", 10).Pin(Anchor.TopLeft, 230, -450), LeftBottom());
        // The notices get the whole LeftTop widget as their task, not just the card, so the
        // EarnGroup is hidden along with it when a drawer opens beneath them. They then rise by
        // the difference of the two pins, -132 + 450 = 318.
        var view = new View("MainUI").With(
            Top(),
            new Widget("LeftTop").Pin(Anchor.TopLeft, Edge, -132).As(out var leftTop).With(
                new Widget("EarnGroup") { IgnoresPointer = true }.Sized(380, 60).Pin(Anchor.TopLeft, 0, -128),
                TaskCard.Build().Pin(Anchor.TopLeft).As(out var task)),
            MainNotices.Column(
                events,
                leftBottom.Child<Widget>("CardButton"),
                leftTop,
                [
                    MainNotices.Graduation().As(out var graduation),
                    MainNotices.DropOuts().As(out var dropOuts),
                    MainNotices.KeepDropOuts().As(out var keepDropOuts),
                    MainNotices.SkipNight().As(out var skipNight),
                    .. slots,
                ]).Pin(Anchor.TopLeft, Edge, -450),
            events,
            leftBottom,
            RightTop(),
            Right(),
            DoubleIncome(),
            RightBottom(),
            Round("DebugButton", MainScreenIcons.Beetle).Does(ui => ui.UpAllLevel())
                .Pin(Anchor.BottomLeft, 2 * Edge + MinimapSide, 190).As(out var debug));
        // The paths for the task are relative to the card, the others to the view. The four task
        // texts go into an array, so their order matters as much as their names. EarnPrefab is
        // given the method itself, so that the controller can make as many bars as it needs.
        return view.With(new UIMainUICtrl
        {
            TimeText = view.Child<Label>("TopBar/Clock/Text"),
            WorkIcon = view.Child("TopBar/Clock/WorkIcon"),
            CurStudentText = view.Child<Label>("TopBar/People/Students"),
            BiYeNumText = view.Child<Label>("TopBar/People/Soldiers"),
            LevelDesBtn = view.Child("RightBottom/LevelButton"),
            DebugBtn = debug,
            FreeRedPoint = view.Child("RightBottom/ShopButton/redPoint"),
            dailyTaskRedPoint = view.Child("RightTop/DailyTask_Button/redPoint"),
            businessRedPoint = view.Child("RightTop/Business_Button/redPoint"),
            DoubleIncomeTime = view.Child<Label>("DoubleIncomeButton/Time"),
            leftTaskButton = task,
            tastProcess = task.Child<Visual>("Track/Fill"),
            taskUITexts = [.. ((string[])["Details/Text", "Description", "Track/Tally", "Award/Text"]).Select(task.Child<Label>)],
            TaskHand = task.Child("Hand"),
            EarnPrefab = MainNotices.EarnBar,
            NightToDayImg = skipNight,
            BiYeBtn = graduation,
            TuiXueBtn = dropOuts,
            TuiXueAd = keepDropOuts,
            LeftGOs = slots,
        });
    }

    /// <summary>
    /// These are added to the top bar itself, hence the "TopBar/" paths in Build. The people
    /// capsule borrows the money counter's horizontal place to line up beneath it. The round
    /// buttons are 52 high against the pills' 50, so 1 is added to the row to centre them on it.
    /// </summary>
    private static Widget Top() => TopBar.Build().With(
        TopBar.Capsule("People", MainScreenIcons.Mortarboard, TopBar.WideCapsule, ParticleName.UIMoney, TopBar.SecondRow).With(
            TopBar.Figure("Students", 22).Wide(96),
            Icon("Soldier", Icons.Soldier, 28),
            TopBar.Figure("Soldiers", 22).Growing()),
        ClockButton(),
        Round("SettingButton", Icons.Gear).Does(ui => ui.ShowSetting()).Pin(Anchor.TopRight, -Edge, TopBar.FirstRow + 1),
        Round("MapButton", MainScreenIcons.FoldedMap).Does(ui => ui.ShowMap()).Pin(Anchor.TopRight, -Edge, TopBar.SecondRow + 1));

    /// <summary>One of the main activities is under way at every hour, so their icons share a place.</summary>
    private static Button ClockButton() => new Button("Clock") { Colour = Theme.Dark, Corners = Corners.Round }
        .Sized(184, TopBar.PillHeight)
        .Pin(Anchor.TopRight, TopBar.RightEnd, TopBar.SecondRow)
        .Does(ui => ui.ShowSchedule())
        .With(
            new Widget("WorkIcon").Pin(Anchor.Left, 32).With([.. Schedule.MainActivities.Select(type => Icon($"{type}", ActivityIcons.All[type], 40))]),
            Text("Text", size: 32, colour: Rgba.White).Cover(new(Left: 56, Right: 14)));

    /// <summary>
    /// Covers its whole parent so that the card button's anchor, a fraction taken from the UICard
    /// counter, is measured against the full height. There must be such a counter, as reading Value
    /// without one throws. Build finds the button by name, as the floor for the notices.
    /// </summary>
    private static Widget LeftBottom() => new Widget("LeftBottom").Cover().With(
        Minimap.Build(MinimapSide).Pin(Anchor.BottomLeft, Edge, Edge),
        Tile("CardButton", MainScreenIcons.Cards, MainScreenTexts.Cards)
            .Does(ui => ui.ShowCard())
            .Pin(new(0, CounterOf(ParticleName.UICard)!.Value.Y), Edge, -12, Anchor.Left)
            .With(Caption("Time", size: 22).Pin(Anchor.Top, pivot: Anchor.Bottom)));
}
