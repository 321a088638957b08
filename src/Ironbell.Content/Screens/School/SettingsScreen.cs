/*
 * Builds the settings window around a Setting component. The component is made first, because the
 * rows need both its toggles and its handlers; it joins the window last.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.School;

/// <summary>The settings pop-up.</summary>
public static class SettingsScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Setting, Build);

    private static Popup Build()
    {
        var setting = new Setting { MusicToggle = Switch("Switch"), SoundToggle = Switch("Switch") };
        return Window(UIConst.Popup_Setting, SchoolWindowTexts.Settings,
            Option("Music", MainScreenIcons.Note, SchoolWindowTexts.Music, setting.MusicToggle, setting.OnMusicToggle),
            Option("Sound", MainScreenIcons.Loudspeaker, SchoolWindowTexts.Sounds, setting.SoundToggle, setting.OnSoundToggle),
            Row("Buttons", 0, TextButton("Restore", SchoolWindowTexts.RestorePurchases, Theme.Blue, width: 400).OnClick(setting.OnRestoreClick)))
            .With(setting);
    }

    /// <summary>
    /// Turns the toggle's two separate events into one call with a bool. The toggle placed in the
    /// row is the very one that Setting holds, so both see the same state.
    /// </summary>
    private static Box Option(string name, Sprite icon, Phrase caption, Toggle toggle, Action<bool> changed)
    {
        toggle.TurnedOn.Bind(() => changed(true));
        toggle.TurnedOff.Bind(() => changed(false));
        return Well(name).AsRow(20, padding: 24).With(Icon("Icon", icon, 60), Text("Text", caption, 32, align: Anchor.Left).Growing(), toggle);
    }
}
