using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The equipment of the air force's four training grounds.</summary>
public static class AirForceItems
{
    /// <summary>An upright gyro wheel that turns about z with its rider.</summary>
    public static ItemKind GunLun { get; } = new(ItemID.GunLun, Levels: 5, Width: 7, Depth: 4)
    {
        Points = [Student(Act.Spread, 0, 0).Raised(1).Facing(0)],
        Seconds = 7,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A centrifuge whose arm whirls an open seat round.</summary>
    public static ItemKind LiXinJi { get; } = new(ItemID.LiXinJi, Levels: 5, Width: 14, Depth: 14)
    {
        Points = [Student(Act.Spin, 5, 0).Raised(1.2f)],
        Seconds = 9,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A chair that spins on a pedestal.</summary>
    public static ItemKind XuanZhuanYi { get; } = new(ItemID.XuanZhuanYi, Levels: 5, Width: 4, Depth: 4)
    {
        Points = [Student(Act.Spin, 0, 0).Raised(0.6f).Facing(0)],
        Seconds = 7,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A bank of screens with heart traces.</summary>
    public static ItemKind JianCeYi { get; } = new(ItemID.JianCeYi, Levels: 4, Width: 5, Depth: 2)
    {
        Helps = [ItemID.GunLun, ItemID.LiXinJi, ItemID.XuanZhuanYi],
        Saves = 0.4f,
    };

    /// <summary>A lattice tower, 17 high, with an open canopy under each arm.</summary>
    public static ItemKind TiaoSanTa { get; } = new(ItemID.TiaoSanTa, Levels: 5, Width: 14, Depth: 8)
    {
        Points = [Student(Act.Hang, -4.5f, 1).Raised(5).Facing(0), Student(Act.Hang, 4.5f, 1).Raised(3).Facing(0)],
        Seconds = 9,
        Gives = [Health(3)],
    };

    /// <summary>A great fan under a grille, in a ring of posts.</summary>
    public static ItemKind FengDong { get; } = new(ItemID.FengDong, Levels: 5, Width: 8, Depth: 8)
    {
        Points = [Student(Act.Freefall, 0, 0).Raised(4).Facing(0)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A long table with a parachute laid out on it.</summary>
    public static ItemKind DieSanTai { get; } = new(ItemID.DieSanTai, Levels: 5, Width: 9, Depth: 3)
    {
        Points = [.. Row(3, 2.8f, x => Student(Act.Haul, x, 2.4f))],
        Seconds = 7,
        Gives = [Health(3)],
    };

    /// <summary>A windsock on a pole.</summary>
    public static ItemKind FengXiangDai { get; } = new(ItemID.FengXiangDai, Levels: 4, Width: 3, Depth: 3)
    {
        Helps = [ItemID.TiaoSanTa, ItemID.FengDong, ItemID.DieSanTai],
        Saves = 0.4f,
    };

    /// <summary>An open cockpit on hydraulic legs with a screen at -z; it pitches and rolls with its pilot.</summary>
    public static ItemKind MoNiCang { get; } = new(ItemID.MoNiCang, Levels: 5, Width: 6, Depth: 7)
    {
        Points = [Student(Act.Fly, 0, 1).Raised(1.6f)],
        Seconds = 9,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A console (z -2.2 to 0.4) with two round green screens and two chairs.</summary>
    public static ItemKind LeiDaTai { get; } = new(ItemID.LeiDaTai, Levels: 5, Width: 6, Depth: 4.4f)
    {
        Points = [.. Row(2, 2.8f, x => Student(Act.Type, x, 1.3f))],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A landing pad with a drone that hovers while it is flown from a desk at the +z edge.</summary>
    public static ItemKind WuRenJi { get; } = new(ItemID.WuRenJi, Levels: 5, Width: 6, Depth: 6)
    {
        Points = [Student(Act.Operate, 0, 3.9f)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A control tower with a glazed cab.</summary>
    public static ItemKind ZhiHuiTa { get; } = new(ItemID.ZhiHuiTa, Levels: 4, Width: 8, Depth: 8)
    {
        Helps = [ItemID.MoNiCang, ItemID.LeiDaTai, ItemID.WuRenJi],
        Saves = 0.4f,
    };

    /// <summary>A jet, nose towards +z, with two open seats in line at 3.2; its exhaust glows.</summary>
    public static ItemKind ZhanDouJi { get; } = new(ItemID.ZhanDouJi, Levels: 5, Width: 14, Depth: 16)
    {
        Points = [Student(Act.Fly, 0, 3.6f).Raised(2).Facing(0), Student(Act.Sit, 0, 1.2f).Raised(2).Facing(0)],
        Seconds = 10,
        Gives = [Health(3)],
    };

    /// <summary>A helicopter, nose towards +z, with two open seats abreast at 2.2; its rotor turns.</summary>
    public static ItemKind ZhiShengJi { get; } = new(ItemID.ZhiShengJi, Levels: 5, Width: 12, Depth: 16)
    {
        Points = [Student(Act.Fly, -1, 3.6f).Raised(1).Facing(0), Student(Act.Sit, 1, 3.6f).Raised(1).Facing(0)],
        Seconds = 10,
        Gives = [Health(3)],
    };

    /// <summary>A fuel tanker lying along x, with hose reels on its +z side.</summary>
    public static ItemKind JiaYouChe { get; } = new(ItemID.JiaYouChe, Levels: 5, Width: 11, Depth: 5)
    {
        Points = [Student(Act.Haul, -2.5f, 3.4f), Student(Act.Repair, 2.5f, 3.4f).Holding(Prop.Spanner)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>An arched hangar, open towards +z.</summary>
    public static ItemKind JiKu { get; } = new(ItemID.JiKu, Levels: 4, Width: 18, Depth: 12)
    {
        Helps = [ItemID.ZhanDouJi, ItemID.ZhiShengJi, ItemID.JiaYouChe],
        Saves = 0.4f,
    };
}
