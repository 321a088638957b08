/*
 * Builds the campus canvas from four screens and registers it as a template under
 * GameManager.MasterCanvasPath. ScreenAdaptation receives four named children of the main screen
 * and an offset.
 */
using Ironbell.Content.Screens.Battle;
using Ironbell.Content.Screens.LevelUp;
using Ironbell.Content.Screens.Main;
using Ironbell.Content.Screens.Overhead;
using Ironbell.Simulation;
using Ironbell.UI.Effects;
using Ironbell.UI.MainScreen;

namespace Ironbell.Content.Screens;

/// <summary>The canvas of the campus: its screens from the back to the front, above which the pop-ups are added.</summary>
public static class MasterCanvas
{
    public static void Register(ResourceLibrary library) => library.AddTemplate(GameManager.MasterCanvasPath, Build);

    /// <summary>
    /// The order of the children is the order of drawing. BroadcastScreen finds the drawer among
    /// them by name and slips in at its index, so the drawer must remain a direct child.
    /// </summary>
    private static Node Build() => new UiLayer("MasterCanvas", LayerOrder.Master)
        .With(
            OverheadWidgets.Panel(),
            BattleViewLayout.Build(),
            MainScreenLayout.Build().As(out var mainScreen),
            LevelUpDrawer.Build())
        .With(
            new PanelSlideTools(),
            new ScreenAdaptation
            {
                allPage = [.. ((string[])["TopBar", "LeftTop", "RightTop", "Right"]).Select(mainScreen.Child<Widget>)],
                offest = EffectManager.CutOutDrop * FrameInput.LeastCanvasSize.Y,
            });
}
