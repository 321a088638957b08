/*
 * Reports start-up readiness by polling the IsInit flags of the managers. IsLoadDone needs six of
 * them, while LoadProgress also weighs Spawner and UILvUpPanelCtrl, so loading can count as done
 * at 60% progress.
 */
using Ironbell.Campus.Time;
using Ironbell.Simulation;
using Ironbell.UI.Audio;
using Ironbell.UI.Effects;
using Ironbell.UI.LevelUp;

namespace Ironbell.Foundation;

public static partial class Global
{
    /// <summary>
    /// Equals the sum of the weights in LoadProgress, six of 1 and two of 2; change them together,
    /// or full readiness no longer gives div.
    /// </summary>
    private const float TotalLoadWeight = 10;

    /// <summary>Whether the managers that the campus stands on are ready.</summary>
    public static bool IsLoadDone =>
        GameDataManager.IsInit && GameManager.IsInit && GameConfigManager.IsInit
        && AudioManager.IsInit && EffectManager.IsInit && TimeManager.IsInit;

    /// <summary>The weighted share of the managers that are ready, from 0 to <paramref name="div"/>; logs those that are not.</summary>
    public static float LoadProgress(float div)
    {
        var ready = LoadWeight(nameof(GameDataManager), GameDataManager.IsInit)
            + LoadWeight(nameof(GameManager), GameManager.IsInit)
            + LoadWeight(nameof(GameConfigManager), GameConfigManager.IsInit)
            + LoadWeight(nameof(AudioManager), AudioManager.IsInit)
            + LoadWeight(nameof(EffectManager), EffectManager.IsInit)
            + LoadWeight(nameof(TimeManager), TimeManager.IsInit)
            + LoadWeight(nameof(Spawner), Spawner.IsInit, weight: 2)
            + LoadWeight(nameof(UILvUpPanelCtrl), UILvUpPanelCtrl.IsInit, weight: 2);
        // The total is a float, which prevents integer division: 6 ready with div 100 gives 60.
        return ready / TotalLoadWeight * div;
    }

    private static int LoadWeight(string manager, bool isInit, int weight = 1)
    {
        if (!isInit)
        {
            Log.Info($"{manager} 没有加载完");
        }

        return isInit ? weight : 0;
    }
}
