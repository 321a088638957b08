using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;

namespace Ironbell.Foundation.Loading;

/// <summary>
/// Loads what the game cannot run without. It runs before the first frame, because a failure inside a hook would only be logged
/// and leave the loading screen waiting for ever.
/// </summary>
public static class Preflight
{
    /// <summary>
    /// The saves come last, so that broken content leaves them untouched. The battle's saves are only read here, for their managers
    /// to take in the first frames: a file of theirs that cannot be used refuses the start at once, and no frame waits on the disk.
    /// </summary>
    /// <exception cref="StartupException">A table or the initial save is missing or broken, or a save cannot be opened.</exception>
    public static void Run()
    {
        _ = TextManager.instance;
        RequireTips();
        _ = GameDataManager.instance;
        HeroDataManager.ReadAhead();
        LeveDesignManager.ReadAhead();
        TroopsDataManager.ReadAhead();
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
