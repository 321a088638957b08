using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The equipment of the navy's four training grounds.</summary>
public static class NavyItems
{
    /// <summary>A rail hung with ropes and knots.</summary>
    public static ItemKind ShengJieTai { get; } = new(ItemID.ShengJieTai, Levels: 5, Width: 8, Depth: 2)
    {
        Points = [.. Row(3, 2.6f, x => Student(Act.Haul, x, 1.9f))],
        Seconds = 7,
        Gives = [Health(3)],
    };

    /// <summary>A railed platform, deck at 1.5, with bunting.</summary>
    public static ItemKind QiYuTai { get; } = new(ItemID.QiYuTai, Levels: 5, Width: 5, Depth: 5)
    {
        Points = [Student(Act.Signal, 0, 0).Raised(1.5f).Facing(0).Holding(Prop.Flags)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A ship's wheel and binnacle; the wheel stands at the +z edge and turns.</summary>
    public static ItemKind DuoLun { get; } = new(ItemID.DuoLun, Levels: 5, Width: 4, Depth: 3)
    {
        Points = [Student(Act.Steer, 0, 2.3f)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A mast with yard, crow's nest and signal flags.</summary>
    public static ItemKind WeiGan { get; } = new(ItemID.WeiGan, Levels: 4, Width: 6, Depth: 6)
    {
        Helps = [ItemID.ShengJieTai, ItemID.QiYuTai, ItemID.DuoLun],
        Saves = 0.4f,
    };

    /// <summary>A round tank with portholes and a ladder, water at 3.</summary>
    public static ItemKind QianShuiChi { get; } = new(ItemID.QianShuiChi, Levels: 5, Width: 11, Depth: 11)
    {
        Points =
        [
            Student(Act.Dive, -2.6f, 0).Raised(3),
            Student(Act.Dive, 0, 0).Raised(3).Facing(0),
            Student(Act.Dive, 2.6f, 0).Raised(3),
        ],
        Seconds = 9,
        Gives = [Health(3)],
    };

    /// <summary>A lying pressure cylinder with a hatch and gauges; it hisses steam.</summary>
    public static ItemKind JianYaCang { get; } = new(ItemID.JianYaCang, Levels: 5, Width: 8, Depth: 4)
    {
        Points = [.. Row(2, 2.4f, x => Student(Act.Sit, x, 0))],
        Seconds = 8,
        Gives = [Health(3)],
        HidesUser = true,
    };

    /// <summary>A yellow midget submarine, lying along x in its own basin; screw and periscope turn.</summary>
    public static ItemKind QianTing { get; } = new(ItemID.QianTing, Levels: 5, Width: 14, Depth: 7)
    {
        Points = [.. Row(2, 2.4f, x => Student(Act.Sit, x, 0))],
        Seconds = 10,
        Gives = [Health(3)],
        HidesUser = true,
    };

    /// <summary>A rack of air cylinders, fins and a brass helmet.</summary>
    public static ItemKind YangQiPing { get; } = new(ItemID.YangQiPing, Levels: 4, Width: 6, Depth: 2)
    {
        Helps = [ItemID.QianShuiChi, ItemID.JianYaCang, ItemID.QianTing],
        Saves = 0.4f,
    };

    /// <summary>A rowing boat along z in its own berth of water, thwarts at 1.6; the oars move.</summary>
    public static ItemKind HuaTing { get; } = new(ItemID.HuaTing, Levels: 5, Width: 7, Depth: 14)
    {
        Points = [.. Row(3, 3, z => Student(Act.Row, 0, z).Raised(0.4f).Facing(0))],
        Seconds = 9,
        Gives = [Health(3)],
    };

    /// <summary>A speedboat, bow towards -z, in its own berth of water, seats at 1.8.</summary>
    public static ItemKind KuaiTing { get; } = new(ItemID.KuaiTing, Levels: 5, Width: 7, Depth: 14)
    {
        Points = [Student(Act.Drive, -1.1f, 1).Raised(0.6f), Student(Act.Sit, 1.1f, 1).Raised(0.6f)],
        Seconds = 9,
        Gives = [Health(3)],
    };

    /// <summary>A dock crane with a crate on its hook, worked from a desk at the +z edge.</summary>
    public static ItemKind QiZhongJi { get; } = new(ItemID.QiZhongJi, Levels: 5, Width: 6, Depth: 6)
    {
        Points = [Student(Act.Operate, 0, 3.9f)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A striped lighthouse.</summary>
    public static ItemKind DengTa { get; } = new(ItemID.DengTa, Levels: 4, Width: 6, Depth: 6)
    {
        Helps = [ItemID.HuaTing, ItemID.KuaiTing, ItemID.QiZhongJi],
        Saves = 0.4f,
    };

    /// <summary>A gun turret aiming towards -z, served from behind; it recoils and smokes.</summary>
    public static ItemKind JianPao { get; } = new(ItemID.JianPao, Levels: 5, Width: 8, Depth: 10)
    {
        Points = [Student(Act.Load, -1.5f, 5.9f).Holding(Prop.Shell), Student(Act.Watch, 1.8f, 5.9f).Holding(Prop.Binoculars)],
        Seconds = 10,
        Gives = [Health(3)],
    };

    /// <summary>Triple torpedo tubes along z, worked from a panel at the +z end.</summary>
    public static ItemKind YuLei { get; } = new(ItemID.YuLei, Levels: 5, Width: 5, Depth: 9)
    {
        Points = [.. Row(2, 2.4f, x => Student(Act.Operate, x, 5.4f))],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A deckhouse with an open bridge on top, its deck at 4, looking towards +z.</summary>
    public static ItemKind JianQiao { get; } = new(ItemID.JianQiao, Levels: 5, Width: 11, Depth: 9)
    {
        Points =
        [
            Student(Act.Steer, 0, 1.5f).Raised(4).Facing(0),
            .. Row(2, 6.4f, x => Student(Act.Watch, x, 2).Raised(4).Facing(0).Holding(Prop.Binoculars)),
        ],
        Seconds = 10,
        Gives = [Health(3)],
    };

    /// <summary>A funnel and a lattice mast with a turning radar.</summary>
    public static ItemKind YanCong { get; } = new(ItemID.YanCong, Levels: 4, Width: 7, Depth: 7)
    {
        Helps = [ItemID.JianPao, ItemID.YuLei, ItemID.JianQiao],
        Saves = 0.4f,
    };
}
