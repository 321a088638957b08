using System.Reflection;
using Ironbell.Foundation.Ids;

namespace Ironbell.Content.Campus.Items;

/// <summary>Every kind of item that the classes of this folder declare, in the order of the ids.</summary>
public static class ItemKinds
{
    public static IReadOnlyList<ItemKind> All { get; } =
    [
        .. typeof(ItemKinds).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(ItemKinds).Namespace)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(ItemKind))
            .Select(property => (ItemKind)property.GetValue(null)!)
            .OrderBy(kind => kind.Id),
    ];

    private static readonly Dictionary<ItemID, ItemKind> ById = All.ToDictionary(kind => kind.Id);

    public static ItemKind Of(ItemID id) => ById[id];
}
