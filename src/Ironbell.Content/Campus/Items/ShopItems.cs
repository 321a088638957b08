using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the shops.</summary>
public static class ShopItems
{
    /// <summary>A checkout with a till, between the shopper and the cashier.</summary>
    public static ItemKind ShouYinTai { get; } = new(ItemID.ShouYinTai, Levels: 5, Width: 5, Depth: 2)
    {
        Points = [Student(Act.Pay, 0, 1.9f), Staff(RoleID.ShouYinYuan, Act.Till, 0, -1.9f).Behind()],
        Seconds = 2.6f,
        Gives = [Mood(10), Satiety(5)],
    };

    /// <summary>Shelves of bright snacks, about 3.5 high.</summary>
    public static ItemKind HuoJia_SD { get; } = new(ItemID.HuoJia_SD, Levels: 5, Width: 6, Depth: 2)
    {
        Points = [Student(Act.Reach, -1.5f, 1.9f).Leaving(Prop.Basket), Student(Act.Crouch, 1.5f, 1.9f).Leaving(Prop.Basket)],
        Seconds = 4,
        Gives = [Satiety(3)],
    };

    /// <summary>A chest freezer with an ice cream sign.</summary>
    public static ItemKind BingGui { get; } = new(ItemID.BingGui, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Helps = [ItemID.ShouYinTai],
        Gives = [Mood(2)],
    };

    /// <summary>A vending machine.</summary>
    public static ItemKind FanMaiJi { get; } = new(ItemID.FanMaiJi, Levels: 5, Width: 3.2f, Depth: 2.4f)
    {
        Points = [Student(Act.Buy, 0, 2.1f)],
        Seconds = 4,
        Gives = [Satiety(7)],
    };

    /// <summary>A claw machine full of soft toys.</summary>
    public static ItemKind WaWaJi { get; } = new(ItemID.WaWaJi, Levels: 5, Width: 3.2f, Depth: 3)
    {
        Points = [Student(Act.Operate, 0, 2.4f)],
        Seconds = 6,
        Gives = [Mood(12)],
    };
}
