using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of kitchens and dining halls.</summary>
public static class CanteenItems
{
    private static ItemID[] Servery => [ItemID.DaFanTai, ItemID.ZiZhuTai];

    /// <summary>A serving counter with steaming pans, between the diner and the server.</summary>
    public static ItemKind DaFanTai { get; } = new(ItemID.DaFanTai, Levels: 5, Width: 4, Depth: 2)
    {
        Points = [Student(Act.Pay, 0, 1.9f).Leaving(Prop.Tray), Staff(RoleID.DaFan, Act.Serve, 0, -1.9f).Behind().Holding(Prop.Ladle)],
        Seconds = 3,
        Gives = [Satiety(12), Mood(2)],
    };

    /// <summary>A long self-service buffet of dishes.</summary>
    public static ItemKind ZiZhuTai { get; } = new(ItemID.ZiZhuTai, Levels: 5, Width: 9, Depth: 2.4f)
    {
        Points = [.. Row(4, 2.2f, x => Student(Act.Reach, x, 2.1f).Leaving(Prop.Tray))],
        Seconds = 2.4f,
        Gives = [Satiety(8)],
    };

    /// <summary>A range with a wok and a stockpot; flames and steam while it is worked.</summary>
    public static ItemKind ZaoTai { get; } = new(ItemID.ZaoTai, Levels: 5, Width: 5, Depth: 2.6f)
    {
        Points = [Staff(RoleID.ChuShi, Act.Stir, 0, 2.2f).Holding(Prop.Ladle)],
        Helps = Servery,
        Gives = [Satiety(4)],
    };

    /// <summary>A baker's oven with loaves.</summary>
    public static ItemKind KaoXiang { get; } = new(ItemID.KaoXiang, Levels: 4, Width: 3.4f, Depth: 2.6f)
    {
        Helps = Servery,
        Gives = [Satiety(1)],
    };

    /// <summary>A deep fryer with baskets.</summary>
    public static ItemKind ZhaGuo { get; } = new(ItemID.ZhaGuo, Levels: 5, Width: 3.4f, Depth: 2.6f)
    {
        Points = [Staff(RoleID.ChuShi, Act.Fry, 0, 2.2f).Holding(Prop.Ladle)],
        Helps = Servery,
        Gives = [Mood(2)],
    };

    /// <summary>A chopping table with vegetables.</summary>
    public static ItemKind AnBan { get; } = new(ItemID.AnBan, Levels: 5, Width: 4.4f, Depth: 2.6f)
    {
        Points = [Staff(RoleID.ChuShi, Act.Chop, 0, 2.2f).Holding(Prop.Cleaver)],
        Helps = Servery,
        Gives = [Health(2)],
    };

    /// <summary>A tall refrigerator.</summary>
    public static ItemKind BingXiang { get; } = new(ItemID.BingXiang, Levels: 4, Width: 3.2f, Depth: 2.6f)
    {
        Helps = Servery,
        Gives = [Satiety(1)],
    };

    /// <summary>A laid table (z -1.3 to 1.3) with a bench along each side.</summary>
    public static ItemKind CanZhuo { get; } = new(ItemID.CanZhuo, Levels: 5, Width: 7, Depth: 6)
    {
        Points =
        [
            .. Row(3, 2.2f, x => Student(Act.Eat, x, 2.2f).Holding(Prop.Spoon)),
            .. Row(3, 2.2f, x => Student(Act.Eat, x, -2.2f).Behind().Holding(Prop.Spoon)),
        ],
        Seconds = 8,
        Gives = [Satiety(10), Mood(1)],
    };

    /// <summary>A drinks fountain with coloured tanks.</summary>
    public static ItemKind YinLiaoJi { get; } = new(ItemID.YinLiaoJi, Levels: 5, Width: 4, Depth: 2)
    {
        Points = [.. Row(2, 2, x => Student(Act.Drink, x, 1.9f).Holding(Prop.Cup))],
        Seconds = 2.5f,
        Gives = [Mood(2)],
    };

    /// <summary>A rack for used trays, with bins.</summary>
    public static ItemKind HuiShouTai { get; } = new(ItemID.HuiShouTai, Levels: 4, Width: 4, Depth: 2)
    {
        Helps = [ItemID.CanZhuo],
        Gives = [Clean(1)],
    };

    /// <summary>A sloping stand of fruit crates.</summary>
    public static ItemKind ShuiGuoTai { get; } = new(ItemID.ShuiGuoTai, Levels: 4, Width: 4, Depth: 2.4f)
    {
        Helps = [ItemID.CanZhuo],
        Gives = [Health(1)],
    };
}
