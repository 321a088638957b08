namespace Ironbell.Battle.Army;

/// <summary>The whole hero save.</summary>
public sealed class SaveHeroData
{
    /// <summary>Every hero of the table: the owned ones first, then by id.</summary>
    public List<HeroData> mHeros { get; init; } = [];

    /// <summary>The fragments (sui pian) of each quality, which all heroes of that quality share.</summary>
    public List<int> mSuipian { get; init; } = [];
}
