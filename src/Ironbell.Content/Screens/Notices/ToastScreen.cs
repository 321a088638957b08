using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Notices;

/// <summary>The toast: a dark capsule around its text, which lets every click through.</summary>
public static class ToastScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Toast, Build);

    private static Popup Build()
    {
        var text = Text("Text", size: 30, colour: Rgba.White).AtMost(620);
        var capsule = Well("Container", Theme.Dark.WithAlpha(0.94f)).AsRow(padding: (36, 20)).Pin(Anchor.Centre, 0, 160).With(text);
        return new Popup(UIConst.Popup_Toast, capsule, isModal: false) { StaysInFront = true, IgnoresPointer = true }
            .With(new Toast { mText = text });
    }
}
