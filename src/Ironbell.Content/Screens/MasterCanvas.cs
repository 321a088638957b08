using Ironbell.Simulation;

namespace Ironbell.Content.Screens;

/// <summary>The canvas of the campus: its screens from the back to the front, above which the pop-ups are added.</summary>
public static class MasterCanvas
{
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(GameManager.MasterCanvasPath, Build);
        library.AddTemplate(GameManager.GuideCanvasPath, () => new UiLayer("GuideCanvas", LayerOrder.Guide));
    }

    private static Node Build() => new UiLayer("MasterCanvas", LayerOrder.Master)
    {
        Components = [new PanelSlideTools()],
    };
}
