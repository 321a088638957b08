/*
 * Turns the list in CustomerKinds into config rows and numbered phrases. A row holds the keys of
 * the same phrases that are handed out as texts, so both must go on using the two numbering
 * methods below.
 */
using Ironbell.Content.Tables;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Customers;

/// <summary>Writes the kinds of customers as their table and its texts.</summary>
public sealed class CustomerTable : ITableSource, IPhraseSource
{
    /// <summary>
    /// A kind takes two numbers from here: id 1 has 538002 and 538003, id 12 has 538024 and 538025.
    /// </summary>
    private const int FirstTextId = 538000;
    private const int AnyBuilding = -1;

    public IEnumerable<GeneratedTable> Tables() => [new("customerConfig", CustomerKinds.All.Select(Row).ToList())];

    public IEnumerable<Phrase> Phrases() => CustomerKinds.All.SelectMany(kind => new[] { Name(kind), Description(kind) });

    private static Phrase Name(CustomerKind kind) => kind.Name.Numbered(FirstTextId + 2 * kind.Id);

    private static Phrase Description(CustomerKind kind) => kind.Description.Numbered(FirstTextId + 2 * kind.Id + 1);

    /// <summary>
    /// Diamonds are tested first, so the queen's 2 means two diamonds, not a doubled price.
    /// </summary>
    private static CustomerConfig Row(CustomerKind kind) => new()
    {
        id = kind.Id,
        name = Name(kind).Key,
        des = Description(kind).Key,
        building = [(int?)kind.Favourite ?? AnyBuilding],
        addType = (int)(kind switch
        {
            { PaysDiamonds: true } => CustomerAddType.AddDiamond,
            { Favourite: not null } => CustomerAddType.ByBuildingIdAddMoney,
            _ => CustomerAddType.ByAllBuildingAddMoney,
        }),
        addValue = kind.Pays,
        unlockType = (int)kind.Unlock.Type,
        unlockValue = kind.Unlock.Value,
        prop = kind.Weight,
    };
}
