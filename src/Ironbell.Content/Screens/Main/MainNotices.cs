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

    /// <summary>The notices under one another, then the slots; two abreast when one column of them would reach the card button.</summary>
    public static Widget Column(Widget events, Widget floor, params ReadOnlySpan<Node> notices) =>
        new Widget("Notices").AsColumn(Gap).With(notices).With(new TwoAbreast { Events = events, Floor = floor });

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

    /// <summary>Widens the notices into two columns while they would not fit in one, and moves the incident icons beside them along.</summary>
    private sealed class TwoAbreast : Component
    {
        private float _eventsX;
        private bool _isDouble;

        public required Widget Events { get; init; }

        /// <summary>The card button, which the notices must stay above.</summary>
        public required Widget Floor { get; init; }

        protected override void OnCreate() => _eventsX = Events.Offset.X;

        protected override void OnLateUpdate()
        {
            var notices = (Widget)Node;
            var parent = (Widget)notices.Parent!;
            var room = parent.FromScreen(notices.ScreenArea.Max).Y - parent.FromScreen(Floor.ScreenArea.Max).Y - TimerLine - Gap;
            var shown = notices.Children.Count(child => child.Active);
            var isDouble = shown * (Size.Y + Gap) - Gap > room;
            if (isDouble != _isDouble)
            {
                _isDouble = isDouble;
                _ = isDouble ? notices.AsGrid(2, Size, Gap) : notices.AsColumn(Gap);
                Events.Offset = Events.Offset with { X = _eventsX + (isDouble ? Size.X + Gap : 0) };
            }
        }
    }
}
