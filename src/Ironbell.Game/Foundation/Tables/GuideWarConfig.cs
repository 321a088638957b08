namespace Ironbell.Foundation.Tables;

/// <summary>The two armies of the tutorial battle, written as in <see cref="LevelConfig"/>.</summary>
public sealed record GuideWarConfig
{
    public string emHeroData { get; init; } = "";
    public string myHeroData { get; init; } = "";
    public string emsoldierData { get; init; } = "";
    public string mysoldierData { get; init; } = "";
}
