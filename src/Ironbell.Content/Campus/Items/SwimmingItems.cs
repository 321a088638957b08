using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The fittings of the swimming hall.</summary>
public static class SwimmingItems
{
    /// <summary>One lane of a raised pool, water at 1.4; lanes stand edge to edge, and the swimmer is carried up and down.</summary>
    public static ItemKind YongDao { get; } = new(ItemID.YongDao, Levels: 5, Width: 4.4f, Depth: 20)
    {
        Points = [Student(Act.Swim, 0, 7).Raised(1.4f)],
        Seconds = 9,
        Gives = [Health(12), Clean(8)],
        CarriesUser = true,
    };

    /// <summary>A lifeguard's high chair, seat at 3.7.</summary>
    public static ItemKind JiuShengYi { get; } = new(ItemID.JiuShengYi, Levels: 5, Width: 2.8f, Depth: 2.8f)
    {
        Points = [Staff(RoleID.Swim, Act.Sit, 0, 0.2f).Raised(2.5f).Facing(0)],
        Helps = [ItemID.YongDao, ItemID.AnMoChi],
        Gives = [Mood(3)],
        SeatsStaff = true,
    };

    /// <summary>A lounger, head towards -z, cushion topping at 1.1.</summary>
    public static ItemKind TangYi { get; } = new(ItemID.TangYi, Levels: 5, Width: 3, Depth: 6)
    {
        Points = [Student(Act.Rest, 0, 0).Raised(1.1f).Facing(0)],
        Seconds = 8,
        Gives = [Mood(12)],
    };

    /// <summary>A round whirlpool, water at 1.9, for four bathers.</summary>
    public static ItemKind AnMoChi { get; } = new(ItemID.AnMoChi, Levels: 5, Width: 7, Depth: 7)
    {
        Points = [.. Row(2, 2.4f, x => Student(Act.Sit, x, 1.6f)), .. Row(2, 2.4f, x => Student(Act.Talk, x, -1.6f).Facing(0))],
        Seconds = 9,
        Gives = [Mood(8), Clean(12)],
    };

    /// <summary>A rack of life rings and floats.</summary>
    public static ItemKind JiuShengQuan { get; } = new(ItemID.JiuShengQuan, Levels: 4, Width: 4, Depth: 1.6f)
    {
        Helps = [ItemID.YongDao],
        Gives = [Health(2)],
    };
}
