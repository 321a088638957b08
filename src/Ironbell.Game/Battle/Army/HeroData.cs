using System.Text.Json.Serialization;

namespace Ironbell.Battle.Army;

/// <summary>The saved record of one hero.</summary>
public sealed class HeroData
{
    public const int TopLevel = 100;
    public const int TopStar = 5;

    public HeroData(int id) => this.id = id;

    // A stored record that does not say whether it is owned comes from a roster that listed owned heroes only.
    [JsonConstructor]
    private HeroData() => isunlock = true;

    public int id { get; init; }
    public int level { get; set; } = 1;
    public int star { get; set; } = 1;
    public bool isunlock { get; set; }
}
