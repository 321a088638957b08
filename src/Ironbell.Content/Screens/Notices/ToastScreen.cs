using Ironbell.Content.Screens.Main;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Notices;

/// <summary>The toast: a dark capsule around its text, which lets every click through.</summary>
public static class ToastScreen
{
    private const float Widest = 620;

    /// <summary>Above the middle of the screen and below the buttons at the top right: a long toast grows downwards.</summary>
    private const float Top = 210;
    private static readonly Insets Padding = (36, 20);

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Toast, Build);

    private static Popup Build()
    {
        var text = Text("Text", size: 30, colour: Rgba.White);
        var capsule = Well("Container", Theme.Dark.WithAlpha(0.94f)).AsRow(padding: Padding).Pin(Anchor.Centre, 0, Top, Anchor.Top).With(text);
        return new Popup(UIConst.Popup_Toast, capsule, isModal: false) { StaysInFront = true, IgnoresPointer = true }
            .With(new Toast { mText = text }, new BetweenColumns { Capsule = capsule, Text = text });
    }

    /// <summary>Keeps the toast in the lane between the notices down the left and the offers down the right, where an upright window has little room.</summary>
    private sealed class BetweenColumns : Component
    {
        public required Widget Capsule { get; init; }

        public required Label Text { get; init; }

        protected override void OnLateUpdate()
        {
            var notices = UiRoot.Current.Master?.Find("MainUI/Notices") as Widget;
            var noticesEdge = notices is { IsOnShow: true } ? notices.ScreenArea.Max.X : MainNotices.RightEdge;
            var (left, right) = (noticesEdge + MainButtons.Edge, UiRoot.ScreenSize.X - MainButtons.RightColumnWidth - MainButtons.Edge);
            var width = MathF.Min(MathF.Min(Widest, right - left - Padding.Total.X), Text.PreferredWidth);
            if (width != Text.Width)
            {
                Text.Wide(width);
            }

            Capsule.Offset = Capsule.Offset with { X = MathF.Max(0, (left + right - UiRoot.ScreenSize.X) / 2) };
        }
    }
}
