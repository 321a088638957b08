using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of bedrooms, bathhouses and keepers' lodges.</summary>
public static class DormitoryItems
{
    /// <summary>A bunk bed, heads towards -z, mattresses topping at 1.2 and 4.2; open-sided so that both sleepers show.</summary>
    public static ItemKind Chuang { get; } = new(ItemID.Chuang, Levels: 6, Width: 3.2f, Depth: 6)
    {
        Points = [Student(Act.Sleep, 0, 0).Raised(1.2f).Facing(0), Student(Act.Sleep, 0, 0).Raised(4.2f).Facing(0)],
        Gives = [Mood(15), Health(15)],
    };

    /// <summary>A bank of lockers.</summary>
    public static ItemKind YiGui { get; } = new(ItemID.YiGui, Levels: 5, Width: 5, Depth: 2)
    {
        Points = [Student(Act.Reach, -1.2f, 1.9f), Student(Act.Crouch, 1.2f, 1.9f)],
        Seconds = 4,
        Gives = [Clean(4)],
    };

    /// <summary>A computer desk (z -2 to 0.2) and its chair.</summary>
    public static ItemKind ShuZhuo { get; } = new(ItemID.ShuZhuo, Levels: 5, Width: 4, Depth: 4)
    {
        Points = [Student(Act.Type, 0, 1.1f)],
        Seconds = 8,
        Gives = [Mood(5)],
    };

    /// <summary>A television on a low stand.</summary>
    public static ItemKind DianShi { get; } = new(ItemID.DianShi, Levels: 4, Width: 4, Depth: 1.8f)
    {
        Helps = [ItemID.Chuang],
        Gives = [Mood(3)],
    };

    /// <summary>A pot plant.</summary>
    public static ItemKind PenZai { get; } = new(ItemID.PenZai, Levels: 4, Width: 2, Depth: 2)
    {
        Helps = [ItemID.Chuang],
        Gives = [Health(3)],
    };

    /// <summary>Four basins in a row under a mirror.</summary>
    public static ItemKind XiShouChi_SS { get; } = new(ItemID.XiShouChi_SS, Levels: 5, Width: 9, Depth: 2)
    {
        Points = [.. Row(4, 2.2f, x => Student(Act.Wash, x, 1.9f))],
        Seconds = 4,
        Gives = [Clean(18)],
    };

    /// <summary>A washing machine with a round door.</summary>
    public static ItemKind XiYiJi { get; } = new(ItemID.XiYiJi, Levels: 4, Width: 2.6f, Depth: 2.4f)
    {
        Helps = [ItemID.XiShouChi_SS, ItemID.MuYu_SS],
        Gives = [Clean(2)],
    };

    /// <summary>A toilet in an open-fronted stall with low sides.</summary>
    public static ItemKind MaTong_SS { get; } = new(ItemID.MaTong_SS, Levels: 5, Width: 3.4f, Depth: 3.6f)
    {
        Points = [Student(Act.Toilet, 0, 0.3f).Facing(0)],
        Seconds = 4,
        Gives = [Clean(6), Health(5)],
    };

    /// <summary>An open shower stall; water runs while it is used.</summary>
    public static ItemKind MuYu_SS { get; } = new(ItemID.MuYu_SS, Levels: 5, Width: 3.4f, Depth: 3.6f)
    {
        Points = [Student(Act.Shower, 0, 0.3f).Raised(0.2f).Facing(0)],
        Seconds = 6,
        Gives = [Clean(26), Mood(3)],
    };

    /// <summary>An upright boiler with pipes and a gauge.</summary>
    public static ItemKind ReShuiQi { get; } = new(ItemID.ReShuiQi, Levels: 4, Width: 2.6f, Depth: 2.6f)
    {
        Helps = [ItemID.XiShouChi_SS, ItemID.MuYu_SS],
        Gives = [Clean(3)],
    };

    /// <summary>The keeper's single bed, head towards -z, mattress topping at 1.2.</summary>
    public static ItemKind Chuang_SG { get; } = new(ItemID.Chuang_SG, Levels: 4, Width: 3.4f, Depth: 6);

    /// <summary>A single wash stand with a mirror.</summary>
    public static ItemKind XiShouChi_SG { get; } = new(ItemID.XiShouChi_SG, Levels: 4, Width: 3, Depth: 2)
    {
        Points = [Staff(RoleID.SuGuan, Act.Wash, 0, 1.9f)],
    };

    /// <summary>A toilet beside a folding screen.</summary>
    public static ItemKind MaTong_SG { get; } = new(ItemID.MaTong_SG, Levels: 4, Width: 3.4f, Depth: 3.6f)
    {
        Points = [Staff(RoleID.SuGuan, Act.Toilet, 0, 0.3f).Facing(0)],
    };

    /// <summary>A trolley with bucket, mop and brooms.</summary>
    public static ItemKind QingJieChe { get; } = new(ItemID.QingJieChe, Levels: 4, Width: 3.4f, Depth: 2)
    {
        SpeedsSweeping = true,
        Saves = 1,
    };
}
