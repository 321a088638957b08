using Ironbell.Guide.Tutorial;
using Ironbell.UI.Popups;

namespace Ironbell.Simulation;

public sealed partial class GameManager
{
    public const string MasterCanvasPath = "Prefabs/UI/MasterCanvas";
    public const string GuideCanvasPath = "Prefabs/UI/GuideCanvas";

    /// <summary>The debug panel can switch the whole interface off, which leaves only the campus to switch it on again.</summary>
    public static void RestoreInterfaceInDebug()
    {
        if (Global.IsDebug)
        {
            UiRoot.Current.Master?.Enabled = true;
        }
    }

    private static IEnumerator<Wait> CreateCanvases()
    {
        // The screens ask the scene's other managers, whose creation hooks may not have run yet.
        yield return Wait.NextFrame;
        var scenes = Stage.Current.Scenes;
        scenes.Add(Assets.Build(MasterCanvasPath));
        yield return Wait.NextFrame;

        scenes.Keep(scenes.Add(Assets.Build(GuideCanvasPath)));
        yield return Wait.NextFrame;

        GuideManager.GetInstance();
        PopUpManager.GetInstance();
    }
}
