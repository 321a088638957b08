using Ironbell.Content.Screens.LevelUp;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Notices;

/// <summary>The strip across which the school's announcements scroll.</summary>
public static class BroadcastScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Broadcast, Build);

    private static Popup Build()
    {
        // The window's pivot is its right edge, so the message starts just out of sight.
        var message = Text("Text", size: 28, colour: Rgba.White).Pin(Anchor.Right, pivot: Anchor.Left);
        var strip = Pill("Container").Sized(SysBroadcast.StripWidth + 90, 60).Pin(Anchor.Bottom, 0, 400).With(
            Icon("Icon", MainScreenIcons.Announcement, 48).Pin(Anchor.Left, 14),
            new Widget("Window") { Clips = true }.Sized(SysBroadcast.StripWidth, 60).Pin(Anchor.Right, -22).With(message));
        var broadcast = new SysBroadcast { mRoot = message, mContentLable = message, mBg = strip, mShowCount = 2 };
        var popup = new Popup(UIConst.Popup_Broadcast, strip, isModal: false).With(broadcast);
        popup.ShowStarted.Bind(broadcast.OnShow);

        // It comes unasked and stays for a while, so it must not cover the buttons of the drawer or of a window.
        popup.ShowStarted.Bind(() => popup.SiblingIndex = popup.Parent!.Child(LevelUpDrawer.Name).SiblingIndex);
        return popup;
    }
}
