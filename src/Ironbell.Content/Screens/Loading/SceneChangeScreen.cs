/*
 * Registers the popup that hides a change of scene and the battle scene's template. Both are given
 * as functions, so a new tree is built on each call. The popup's labels start without text; the
 * ChangeScene attached to it holds them and is driven by the popup's two show events.
 */
using Ironbell.Content.Battle.Field;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Texts;
using Ironbell.Foundation.Loading;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Loading;

/// <summary>The screen that covers a change of scene, and the bare battlefield to which it leads.</summary>
public static class SceneChangeScreen
{
    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_ChangeScene, Build);
        library.AddTemplate(SceneSet.PathOf(ChangeScene.BattleSceneIndex), () => new Node("Battle").With(Battlefield.Build()));
    }

    private static Popup Build()
    {
        var curtain = new Box { Colour = Theme.Head.Darker(0.3f), Sheen = 0.15f }.Cover().AsColumn(20).With(
            new Picture("Emblem", WarIcons.Laurels).With(new Sway { Pulse = 0.04f }),
            Caption("Headline", size: 60).Sized(680, 84).As(out var headline),
            Text("Direction", size: 34, colour: Rgba.White).Wide(680).As(out var direction),
            Text("Level", size: 40, colour: Theme.Gold).Wide(680).As(out var level),
            Text("Tip", size: 26, colour: Theme.Well).Sized(640, 140).As(out var tip));
        var popup = new Popup(UIConst.Popup_ChangeScene, curtain);
        // The controller gets the phrase's key, not its text. It has to be attached before the
        // events below are bound, since they call its methods.
        var change = popup.Attach(new ChangeScene
        {
            changingStr = LevelTexts.OnTheMove.Key,
            ChangingText = headline,
            DoingText = direction,
            MapName = level,
            TipText = tip,
        });
        // Start and finish are bound apart because the controller has a separate step for the
        // moment the curtain has fully appeared.
        popup.ShowStarted.Bind(change.OnShowStart);
        popup.ShowEnded.Bind(change.OnShowFinish);
        return popup;
    }
}
