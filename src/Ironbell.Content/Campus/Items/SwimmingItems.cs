using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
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
        Name = new("Swimming Lane", "泳道", "泳道", "競泳レーン"),
        Description = new("There and back, healthy and clean.", "游个来回，又健康又干净。", "游個來回，又健康又乾淨。", "ひと泳ぎで健康に、そして清潔に。"),
        Model = PoolModels.Lane.Build,
        Points = [Student(Act.Swim, 0, 7).Raised(1.4f)],
        Seconds = 9,
        Gives = [Health(12), Clean(8)],
        CarriesUser = true,
    };

    /// <summary>A lifeguard's high chair, seat at 3.7.</summary>
    public static ItemKind JiuShengYi { get; } = new(ItemID.JiuShengYi, Levels: 5, Width: 2.8f, Depth: 2.8f)
    {
        Name = new("Lifeguard Chair", "救生椅", "救生椅", "監視台"),
        Description = new("Swimmers relax under a watchful eye.", "有人看着，游得更安心。", "有人看著，游得更安心。", "見守りがあれば安心して泳げます。"),
        Model = PoolModels.LifeguardChair.Build,
        Points = [Staff(RoleID.Swim, Act.Sit, 0, 0.2f).Raised(2.5f).Facing(0)],
        Helps = [ItemID.YongDao, ItemID.AnMoChi],
        Gives = [Mood(3)],
        SeatsStaff = true,
    };

    /// <summary>A lounger, head towards -z, cushion topping at 1.1.</summary>
    public static ItemKind TangYi { get; } = new(ItemID.TangYi, Levels: 5, Width: 3, Depth: 6)
    {
        Name = new("Lounger", "躺椅", "躺椅", "デッキチェア"),
        Description = new("At ease, cadet. Completely at ease.", "稍息，学员。彻底稍息。", "稍息，學員。徹底稍息。", "休め。心ゆくまで休め。"),
        Model = PoolModels.Lounger.Build,
        Points = [Student(Act.Rest, 0, 0).Raised(1.1f).Facing(0)],
        Seconds = 8,
        Gives = [Mood(12)],
    };

    /// <summary>A round whirlpool, water at 1.9, for four bathers.</summary>
    public static ItemKind AnMoChi { get; } = new(ItemID.AnMoChi, Levels: 5, Width: 7, Depth: 7)
    {
        Name = new("Whirlpool", "按摩池", "按摩池", "ジェットバス"),
        Description = new("Bubbles away the aches of four cadets.", "四个人一起泡掉浑身酸痛。", "四個人一起泡掉全身痠痛。", "4人の疲れを泡がほぐします。"),
        Model = PoolModels.Whirlpool.Build,
        Points = [.. Row(2, 2.4f, x => Student(Act.Sit, x, 1.6f)), .. Row(2, 2.4f, x => Student(Act.Talk, x, -1.6f).Facing(0))],
        Seconds = 9,
        Gives = [Mood(8), Clean(12)],
    };

    /// <summary>A rack of life rings and floats.</summary>
    public static ItemKind JiuShengQuan { get; } = new(ItemID.JiuShengQuan, Levels: 4, Width: 4, Depth: 1.6f)
    {
        Name = new("Life Ring Rack", "救生圈架", "救生圈架", "浮き輪ラック"),
        Description = new("With floats at hand, everyone trains longer.", "有了浮具，大家练得更久。", "有了浮具，大家練得更久。", "浮き具があれば長く練習できます。"),
        Model = PoolModels.RingRack.Build,
        Helps = [ItemID.YongDao],
        Gives = [Health(2)],
    };
}
