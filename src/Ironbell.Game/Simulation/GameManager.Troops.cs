using Ironbell.Battle.Army;

namespace Ironbell.Simulation;

public sealed partial class GameManager
{
    /// <summary>A building now stands: unlocks the troop kind that trains there, if any.</summary>
    public static void BuildingUnlock(int bId, int bIdx)
    {
        if (GameConfigManager.instance.TroopsConfigDic.Values.FirstOrDefault(config => config.unlockbuilding == bId) is { } troops)
        {
            TroopsDataManager.instance.BuildingUnlock(troops.id);
        }
    }

    protected override void OnDestroy()
    {
        EventManager.OnBuildingUnlock.RemoveEventHandler(BuildingUnlock);
        base.OnDestroy();
    }
}
