namespace Ironbell.Foundation.Loading;

/// <summary>
/// Loads what the game cannot run without. It runs before the first frame, because a failure inside a hook would only be logged
/// and leave the loading screen waiting for ever.
/// </summary>
public static class Preflight
{
    /// <summary>The save comes last, so that broken content leaves it untouched.</summary>
    /// <exception cref="StartupException">A table or the initial save is missing or broken.</exception>
    public static void Run()
    {
        _ = TextManager.instance;
        RequireTips();
        _ = GameDataManager.instance;
    }

    /// <exception cref="StartupException">There is no scene for the current map.</exception>
    public static void RequireCampus()
    {
        var path = SceneSet.PathOf((int)Global.curMapID);
        if (Assets.Load<Template>(path) is null)
        {
            throw StartupException.BrokenResource(path, "it is missing");
        }
    }

    private static void RequireTips()
    {
        for (var group = 0; group <= LoadingTips.GeneralGroup; group++)
        {
            if (GameConfigManager.instance.TipsConfig.GetValueOrDefault(group) is not { tips.Length: > 0 })
            {
                throw StartupException.BrokenResource(GameConfigManager.tipsFile, $"group {group} has no tips");
            }
        }
    }
}
