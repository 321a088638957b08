namespace Ironbell.Game.Tests;

/// <summary>Lets a scripted mouse aim at the world.</summary>
public static class WorldClicks
{
    /// <summary>Clicks where a point of the world shows.</summary>
    public static void Click(this ScriptedMouse mouse, Vector3 worldPoint) =>
        mouse.Click(Drawables.Current.Cameras[^1].ToViewport(worldPoint) * UiRoot.ScreenSize);
}
