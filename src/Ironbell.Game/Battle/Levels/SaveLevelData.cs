namespace Ironbell.Battle.Levels;

/// <summary>The whole level save.</summary>
public sealed class SaveLevelData
{
    public Dictionary<int, Level> SavelDataDic { get; init; } = [];
}
