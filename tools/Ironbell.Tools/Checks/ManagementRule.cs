/*
 * Looks for what the management tables refer to: building icons, the items where hired roles work,
 * the buildings that customers name and the bars for item properties. Problems runs the four
 * queries and joins their results. Workplaces reads the buildings of the loaded save rather than a
 * table, so it needs a game that has been started.
 */
using Ironbell.Content.Screens.Overhead;
using Ironbell.UI.Management;
using Ironbell.UI.Overhead;

namespace Ironbell.Tools.Checks;

/// <summary>The management panel, the visitors' book and the overhead bars find whatever the tables make them look for.</summary>
public sealed class ManagementRule : IContentRule
{
    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems() => [.. BuildingIcons(), .. Workplaces(), .. Favourites(), .. OverheadBars()];

    /// <summary>
    /// The icons are named by building number, and by category from type0 to one below the category
    /// count.
    /// </summary>
    private static IEnumerable<string> BuildingIcons() =>
        from name in Tables.BuildingConfig.Keys.Select(id => $"{(int)id}")
            .Concat(Enumerable.Range(0, NewBuidldingDomain.CategoryCount).Select(category => $"type{category}"))
        where Assets.Load<Sprite>($"Image/BuildingIcon/{name}") is null
        select $"the management panel lacks the icon Image/BuildingIcon/{name}";

    /// <summary>
    /// One matching item in any of the role's target buildings is enough.
    /// </summary>
    private static IEnumerable<string> Workplaces() =>
        from role in Tables.RoleConfig.Values
        where role.isNeedZhaoMu
        let items = GameDataManager.instance.GetBuildingsData(role.targetBuildIds).SelectMany(building => building.rooms).SelectMany(room => room.items)
        where !items.Any(item => role.targetItemIds.Contains(item.id))
        select $"role {role.id} is hired for a building that holds none of its items";

    /// <summary>
    /// Only the first building matters: an empty list is a fault, and -1 is accepted without a
    /// lookup.
    /// </summary>
    private static IEnumerable<string> Favourites() =>
        from customer in Tables.CustomerConfigs
        where customer.building is not [var first, ..] || (first != -1 && !Tables.BuildingConfig.ContainsKey((BuildingID)first))
        select $"customer {customer.id} names no building for the visitors' book";

    private static IEnumerable<string> OverheadBars()
    {
        var bars = OverheadWidgets.Panel().Require<ObjectUIPanel>().propertyProgressorPrefab();
        // An undefined id is caught before a bar name is made from it.
        return
            from id in Tables.ItemDataConfigDic.Values.SelectMany(levels => levels).SelectMany(level => level.valueIds).Distinct()
            let property = (StudentPropertyName)id
            where !Enum.IsDefined(property) || bars.Find(OverheadParts.BarName(property)) is null
            select $"items give property {id}, which has no overhead bar";
    }
}
