namespace Ironbell.UI.Management;

/// <summary>One kind of building: how many stand, how many may, and the price of the next.</summary>
public readonly record struct NewBuidldingDomain(int id, int builtNum, int builtMax, string name, string des, float cost, int[] properties)
{
    /// <summary>What the kinds' names begin with, for army, navy and air force.</summary>
    private static readonly string[] ServicePrefixes = ["Lu_", "Hai_", "Kong_"];

    public static int CategoryCount => ServicePrefixes.Length + 1;

    public bool IsComplete => builtNum == builtMax;

    /// <summary>0 for the campus, then the three services.</summary>
    public int Category => Array.FindIndex(ServicePrefixes, ((BuildingID)id).ToString().StartsWith) + 1;

    public static NewBuidldingDomain Of(IGrouping<int, BuildingData> records)
    {
        var (id, built) = (records.Key, records.Count(record => record.isBuilt == 1));
        var config = GameConfigManager.instance.BuildingConfig[(BuildingID)id];
        return new(id, built, records.Count(), config.name, config.des1, Config.GetBuidlingCost(id, built), config.properties);
    }
}
