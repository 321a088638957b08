using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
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
        Name = new("Checkout", "收银台", "收銀臺", "レジ"),
        Description = new("Where pocket money reports for duty.", "零花钱都到这里报到。", "零用錢都到這裡報到。", "お小遣いはここに出頭します。"),
        Model = ShopModels.Checkout.Build,
        Points = [Student(Act.Pay, 0, 1.9f), Staff(RoleID.ShouYinYuan, Act.Till, 0, -1.9f).Behind()],
        Seconds = 2.6f,
        Gives = [Mood(10), Satiety(5)],
    };

    /// <summary>Shelves of bright snacks, about 3.5 high.</summary>
    public static ItemKind HuoJia_SD { get; } = new(ItemID.HuoJia_SD, Levels: 5, Width: 6, Depth: 2)
    {
        Name = new("Snack Shelves", "零食货架", "零食貨架", "お菓子の棚"),
        Description = new("Emergency rations in every flavour.", "各种口味的“应急口粮”。", "各種口味的「應急口糧」。", "いろいろな味の「非常食」です。"),
        Model = ShopModels.SnackShelves.Build,
        Points = [Student(Act.Reach, -1.5f, 1.9f).Leaving(Prop.Basket), Student(Act.Crouch, 1.5f, 1.9f).Leaving(Prop.Basket)],
        Seconds = 4,
        Gives = [Satiety(3)],
    };

    /// <summary>A chest freezer with an ice cream sign.</summary>
    public static ItemKind BingGui { get; } = new(ItemID.BingGui, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Name = new("Ice Cream Freezer", "冰柜", "冰櫃", "アイスケース"),
        Description = new("Shoppers leave with a smile and a cone.", "顾客举着甜筒笑着离开。", "顧客拿著甜筒笑著離開。", "お客さんはアイス片手に笑顔で帰ります。"),
        Model = ShopModels.Freezer.Build,
        Helps = [ItemID.ShouYinTai],
        Gives = [Mood(2)],
    };

    /// <summary>A vending machine.</summary>
    public static ItemKind FanMaiJi { get; } = new(ItemID.FanMaiJi, Levels: 5, Width: 3.2f, Depth: 2.4f)
    {
        Name = new("Vending Machine", "自动售货机", "自動販賣機", "自動販売機"),
        Description = new("Always on duty, never off sick.", "全天在岗，从不请假。", "全天站崗，從不請假。", "年中無休で任務に就いています。"),
        Model = ShopModels.VendingMachine.Build,
        Points = [Student(Act.Buy, 0, 2.1f)],
        Seconds = 4,
        Gives = [Satiety(7)],
    };

    /// <summary>A claw machine full of soft toys.</summary>
    public static ItemKind WaWaJi { get; } = new(ItemID.WaWaJi, Levels: 5, Width: 3.2f, Depth: 3)
    {
        Name = new("Claw Machine", "抓娃娃机", "夾娃娃機", "クレーンゲーム"),
        Description = new("A rescue mission for soft toys.", "一场营救毛绒玩具的行动。", "一場營救絨毛玩偶的行動。", "ぬいぐるみ救出作戦、開始。"),
        Model = ShopModels.ClawMachine.Build,
        Points = [Student(Act.Operate, 0, 2.4f)],
        Seconds = 6,
        Gives = [Mood(12)],
    };
}
