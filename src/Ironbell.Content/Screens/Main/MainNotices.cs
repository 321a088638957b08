using Ironbell.Content.Texts;
using Ironbell.UI.MainScreen;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.UI.MainScreen.UIMainUICtrl;

namespace Ironbell.Content.Screens.Main;

/// <summary>What comes and goes on the left of the main screen: the earnings bars and the notices.</summary>
internal static class MainNotices
{
    /// <summary>Narrow enough to be off the screen where the sliding panels start.</summary>
    private static readonly Vector2 Size = new(186, 76);

    private const float Gap = 10;

    /// <summary>What the card button's timer needs above it.</summary>
    private const float TimerLine = 30;

    /// <summary>How far the notices reach in from the left edge.</summary>
    public static float RightEdge => MainButtons.Edge + Size.X;

    public static Node EarnBar() => Pill("EarnBar").High(40).AsRow(8, new(Left: 5, Right: 16)).Pin(Anchor.TopLeft).With(
        Icon("MoneyImg", Icons.Coin, 32),
        Icon("MeritImg", Icons.Merit, 32),
        ButtonText("earnnum", size: 26),
        ButtonText("des", size: 22).High(34).AtMost(210));

    public static Button Graduation() =>
        Notice("BiYeButton", MainScreenIcons.Mortarboard, MainScreenTexts.Graduation).Does(ui => ui.BiYeCallBack());

    public static Button DropOuts() =>
        Notice("TuiXueButton", MainScreenIcons.Suitcase, MainScreenTexts.DropOuts).Does(ui => ui.TuiXueCallBack());

    public static Button KeepDropOuts() =>
        Timed("TuiXueAd", MainScreenIcons.Suitcase, MainScreenTexts.KeepThem).ForVideo().Does(ui => ui.ShowTuiXueAd()).Inactive();

    /// <summary>The pale moon needs a patch of night behind it to show on cream.</summary>
    public static Button SkipNight() => Notice("NightToDay", null, MainScreenTexts.SkipNight)
        .With(Pill("Night", Theme.Blue.Darker(0.5f)).Sized(52).Pin(Anchor.Left, 8, 3).With(Icon("Moon", Icons.Moon, 38)))
        .ForVideo()
        .Does(ui => ui.ShowNightToDay());

    public static Node[] Slots() =>
    [
        Slot(LeftUIName.GoodNews, MainScreenIcons.GoodNews, MainScreenTexts.GoodNews),
        Slot(LeftUIName.BadNews, MainScreenIcons.BadNews, MainScreenTexts.BadNews),
        Slot(LeftUIName.MoneyBuff, Icons.Coin, MainScreenTexts.MoneyBuff),
        Slot(LeftUIName.SpeedBuff, Icons.Clock, MainScreenTexts.SpeedBuff),
        Slot(LeftUIName.PropertyBuff, PropertyIcons.Mood, MainScreenTexts.PropertyBuff),
        Slot(LeftUIName.Answer, MainScreenIcons.Question, MainScreenTexts.Quiz),
    ];

    /// <summary>
    /// The notices under one another, then the slots; in as few columns as keep them above the card button.
    /// Where an open drawer reaches under them, the main task card gives way to the drawer's own and they rise into its place.
    /// </summary>
    public static Widget Column(Widget events, Widget floor, Widget task, params ReadOnlySpan<Node> notices) =>
        new Widget("Notices").AsColumn(Gap).With(notices).With(new SideBySide { Events = events, Floor = floor, Task = task });

    private static Widget Slot(LeftUIName name, Sprite icon, Phrase title) =>
        new Widget(name.ToString()).Sized(Size.X, Size.Y).With(Timed("Panel", icon, title).Pin(Anchor.Left));

    private static Button Notice(string name, Sprite? icon, Phrase title) =>
        Tag(name, icon).With(Text("Text", title, 22).Cover(new(62, 2, 9, 9))).Inactive();

    private static Button Timed(string name, Sprite icon, Phrase title) => Tag(name, icon).With(
        Text("TimeText", size: 24, colour: Theme.Red).Cover(new(62, 34, 9, 9)),
        Text("Text", title, 22).Cover(new(62, 5, 9, 40)));

    private static Button Tag(string name, Sprite? icon) =>
        BlankButton(name, Theme.Cream, Size.X, Size.Y).With(Icon("Icon", icon, 52).Pin(Anchor.Left, 8, 3));

    private static Button ForVideo(this Button notice) => notice.With(Icon("Video", Icons.Video, 34).Pin(Anchor.TopLeft, -8, 8));

    /// <summary>Widens the notices into more columns while they would not fit in fewer, and moves the incident icons beside them along.</summary>
    private sealed class SideBySide : Component
    {
        /// <summary>Three columns leave the middle of an upright window to the campus.</summary>
        private const int MostColumns = 3;

        private Vector2 _events, _notices;
        private int _columns = 1;

        public required Widget Events { get; init; }

        /// <summary>The card button, which the notices must stay above.</summary>
        public required Widget Floor { get; init; }

        /// <summary>The main task card, hidden while a drawer shows the same task.</summary>
        public required Widget Task { get; init; }

        protected override void OnCreate() => (_events, _notices) = (Events.Offset, ((Widget)Node).Offset);

        protected override void OnLateUpdate()
        {
            var notices = (Widget)Node;
            var parent = (Widget)notices.Parent!;
            var drawerTop = DrawerTop(parent, parent.FromScreen(notices.ScreenArea.Min).X + 2 * Size.X + Gap);
            var lift = drawerTop is null ? 0 : Task.Offset.Y - _notices.Y;
            Task.Active = drawerTop is null;
            var top = parent.FromScreen(notices.ScreenArea.Max).Y + _notices.Y + lift - notices.Offset.Y;
            var room = top - (drawerTop ?? parent.FromScreen(Floor.ScreenArea.Max).Y + TimerLine) - Gap;
            var shown = ShownCount(notices.Children);
            var columns = 1;
            while (columns < MostColumns && Rows(shown, columns) * (Size.Y + Gap) - Gap > room)
            {
                columns++;
            }

            if (columns != _columns)
            {
                _columns = columns;
                _ = columns > 1 ? notices.AsGrid(columns, Size, Gap) : notices.AsColumn(Gap);
            }

            // Placing a widget poses its whole subtree again, so it is only moved when its place changes.
            var (noticesAt, eventsAt) = (_notices + new Vector2(0, lift), _events + new Vector2((columns - 1) * (Size.X + Gap), lift));
            if (notices.Offset != noticesAt || Events.Offset != eventsAt)
            {
                (notices.Offset, Events.Offset) = (noticesAt, eventsAt);
            }
        }

        private static int ShownCount(IReadOnlyList<Node> children)
        {
            var shown = 0;
            for (var i = 0; i < children.Count; i++)
            {
                shown += children[i].Active ? 1 : 0;
            }

            return shown;
        }

        private static int Rows(int shown, int columns) => (shown + columns - 1) / columns;

        /// <summary>The top, in the parent's terms, of an open drawer that reaches left of a line.</summary>
        private static float? DrawerTop(Widget parent, float reach)
        {
            var children = UiRoot.Current.Master?.Children ?? [];
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i] is Drawer { IsVisible: true } drawer && parent.FromScreen(drawer.Container.ScreenArea.Min).X < reach)
                {
                    return parent.FromScreen(drawer.Container.ScreenArea.Max).Y;
                }
            }

            return null;
        }
    }
}
