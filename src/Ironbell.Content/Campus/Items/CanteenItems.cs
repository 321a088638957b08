/*
 * Declares the kitchen and dining items as static ItemKind properties, each built once when the
 * class is initialised. ItemKinds.All finds them by reflection, so a new public static ItemKind
 * property here needs no registration, but its ItemID must be unique or the lookup dictionary
 * throws while being built. Kinds with Student points and Seconds are used directly, and their
 * Gives is the yield of one use. Kinds with Helps add their Gives to the uses of the kinds they
 * name: cooking and storage items support the two food counters, while the tray return and fruit
 * stand support the dining table.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of kitchens and dining halls.</summary>
public static class CanteenItems
{
    /// <summary>
    /// The kinds that the range, oven, fryer, chopping table and refrigerator improve; adding an id
    /// here extends all five at once. With level 1 figures, a serving counter use gives Satiety 12,
    /// to which the range contributes 4 and the oven and refrigerator 1 each, making 18. The body
    /// is an expression, so each read builds a new array: no two kinds share one, and the property
    /// can stand anywhere in the class, whereas a static field placed below the kinds would still
    /// be null when their initialisers ran. Being private and not of type ItemKind, it is passed
    /// over by the reflection in ItemKinds.
    /// </summary>
    private static ItemID[] Servery => [ItemID.DaFanTai, ItemID.ZiZhuTai];

    /// <summary>A serving counter with steaming pans, between the diner and the server.</summary>
    public static ItemKind DaFanTai { get; } = new(ItemID.DaFanTai, Levels: 5, Width: 4, Depth: 2)
    {
        Name = new("Serving Counter", "打饭台", "打飯臺", "配膳台"),
        Description = new("A hot meal and a generous ladle.", "饭菜热乎，分量十足。", "飯菜熱騰騰，份量十足。", "温かい食事をたっぷりよそいます。"),
        Model = KitchenModels.Servery.Build,
        Points = [Student(Act.Pay, 0, 1.9f).Leaving(Prop.Tray), Staff(RoleID.DaFan, Act.Serve, 0, -1.9f).Behind().Holding(Prop.Ladle)],
        Seconds = 3,
        Gives = [Satiety(12), Mood(2)],
    };

    /// <summary>A long self-service buffet of dishes.</summary>
    public static ItemKind ZiZhuTai { get; } = new(ItemID.ZiZhuTai, Levels: 5, Width: 9, Depth: 2.4f)
    {
        Name = new("Buffet", "自助餐台", "自助餐臺", "ビュッフェ台"),
        Description = new("Four cadets help themselves at once.", "四名学员可同时取餐。", "四名學員可同時取餐。", "4人が同時に料理を取れます。"),
        Model = KitchenModels.Buffet.Build,
        Points = [.. Row(4, 2.2f, x => Student(Act.Reach, x, 2.1f).Leaving(Prop.Tray))],
        Seconds = 2.4f,
        Gives = [Satiety(8)],
    };

    /// <summary>A range with a wok and a stockpot; flames and steam while it is worked.</summary>
    public static ItemKind ZaoTai { get; } = new(ItemID.ZaoTai, Levels: 5, Width: 5, Depth: 2.6f)
    {
        Name = new("Range", "灶台", "爐灶", "コンロ"),
        Description = new("A roaring flame makes heartier meals.", "火力越旺，饭菜越管饱。", "火力越旺，飯菜越能吃飽。", "強い火力で食べごたえのある料理に。"),
        Model = KitchenModels.Range.Build,
        Points = [Staff(RoleID.ChuShi, Act.Stir, 0, 2.2f).Holding(Prop.Ladle)],
        Helps = Servery,
        Gives = [Satiety(4)],
    };

    /// <summary>A baker's oven with loaves.</summary>
    public static ItemKind KaoXiang { get; } = new(ItemID.KaoXiang, Levels: 4, Width: 3.4f, Depth: 2.6f)
    {
        Name = new("Oven", "烤箱", "烤箱", "オーブン"),
        Description = new("Fresh bread with every meal.", "每顿都有新鲜面包。", "每餐都有新鮮麵包。", "毎食、焼きたてのパンが付きます。"),
        Model = KitchenModels.Oven.Build,
        Helps = Servery,
        Gives = [Satiety(1)],
    };

    /// <summary>A deep fryer with baskets.</summary>
    public static ItemKind ZhaGuo { get; } = new(ItemID.ZhaGuo, Levels: 5, Width: 3.4f, Depth: 2.6f)
    {
        Name = new("Deep Fryer", "炸锅", "炸鍋", "フライヤー"),
        Description = new("Nothing raises morale like chips.", "没什么比薯条更能鼓舞士气。", "沒什麼比薯條更能鼓舞士氣。", "士気を上げるならフライドポテト。"),
        Model = KitchenModels.Fryer.Build,
        Points = [Staff(RoleID.ChuShi, Act.Fry, 0, 2.2f).Holding(Prop.Ladle)],
        Helps = Servery,
        Gives = [Mood(2)],
    };

    /// <summary>A chopping table with vegetables.</summary>
    public static ItemKind AnBan { get; } = new(ItemID.AnBan, Levels: 5, Width: 4.4f, Depth: 2.6f)
    {
        Name = new("Chopping Table", "案板", "料理檯", "調理台"),
        Description = new("More vegetables, healthier cadets.", "蔬菜多一点，学员更健康。", "蔬菜多一點，學員更健康。", "野菜たっぷりで学生も健康に。"),
        Model = KitchenModels.ChoppingTable.Build,
        Points = [Staff(RoleID.ChuShi, Act.Chop, 0, 2.2f).Holding(Prop.Cleaver)],
        Helps = Servery,
        Gives = [Health(2)],
    };

    /// <summary>A tall refrigerator.</summary>
    public static ItemKind BingXiang { get; } = new(ItemID.BingXiang, Levels: 4, Width: 3.2f, Depth: 2.6f)
    {
        Name = new("Refrigerator", "冰箱", "冰箱", "冷蔵庫"),
        Description = new("A full larder means bigger portions.", "存货充足，分量更大。", "存貨充足，份量更大。", "食材が豊富なら盛りも大きく。"),
        Model = KitchenModels.Refrigerator.Build,
        Helps = Servery,
        Gives = [Satiety(1)],
    };

    /// <summary>A laid table (z -1.3 to 1.3) with a bench along each side.</summary>
    public static ItemKind CanZhuo { get; } = new(ItemID.CanZhuo, Levels: 5, Width: 7, Depth: 6)
    {
        Name = new("Dining Table", "餐桌", "餐桌", "食卓"),
        Description = new("Seats six hungry cadets.", "可供六名学员用餐。", "可供六名學員用餐。", "腹ぺこの学生が6人座れます。"),
        Model = DiningModels.Table.Build,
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
        Name = new("Drinks Fountain", "饮料机", "飲料機", "ドリンクバー"),
        Description = new("Free refills, within reason.", "免费续杯，适可而止。", "免費續杯，適可而止。", "おかわり自由。ほどほどに。"),
        Model = DiningModels.DrinksFountain.Build,
        Points = [.. Row(2, 2, x => Student(Act.Drink, x, 1.9f).Holding(Prop.Cup))],
        Seconds = 2.5f,
        Gives = [Mood(2)],
    };

    /// <summary>A rack for used trays, with bins.</summary>
    public static ItemKind HuiShouTai { get; } = new(ItemID.HuiShouTai, Levels: 4, Width: 4, Depth: 2)
    {
        Name = new("Tray Return", "餐盘回收台", "餐盤回收臺", "食器返却口"),
        Description = new("Tidy tables keep uniforms clean.", "桌面整洁，制服不沾油。", "桌面整潔，制服不沾油。", "食卓が片付けば制服も汚れません。"),
        Model = DiningModels.TrayReturn.Build,
        Helps = [ItemID.CanZhuo],
        Gives = [Clean(1)],
    };

    /// <summary>A sloping stand of fruit crates.</summary>
    public static ItemKind ShuiGuoTai { get; } = new(ItemID.ShuiGuoTai, Levels: 4, Width: 4, Depth: 2.4f)
    {
        Name = new("Fruit Stand", "水果台", "水果臺", "フルーツスタンド"),
        Description = new("An apple a day keeps sick parade away.", "每天一个苹果，少请一次病假。", "每天一顆蘋果，少請一次病假。", "1日1個のりんごで医務室いらず。"),
        Model = DiningModels.FruitStand.Build,
        Helps = [ItemID.CanZhuo],
        Gives = [Health(1)],
    };
}
