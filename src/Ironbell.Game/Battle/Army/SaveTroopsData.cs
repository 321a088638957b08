namespace Ironbell.Battle.Army;

/// <summary>The whole troop save.</summary>
public sealed class SaveTroopsData
{
    public Dictionary<int, Troops> mTroopsList { get; init; } = [];
}
