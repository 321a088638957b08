using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The equipment of the army's six training grounds.</summary>
public static class ArmyItems
{
    /// <summary>Three pull-up bars in a row, 6.2 high.</summary>
    public static ItemKind DanGang { get; } = new(ItemID.DanGang, Levels: 5, Width: 10, Depth: 2)
    {
        Points = [.. Row(3, 3.2f, x => Student(Act.PullUp, x, 0).Raised(0.8f).Facing(0))],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A lifting platform, 0.3 high, with a plate rack at the back.</summary>
    public static ItemKind JuZhongTai { get; } = new(ItemID.JuZhongTai, Levels: 5, Width: 6, Depth: 5)
    {
        Points = [Student(Act.Lift, 0, 0.6f).Raised(0.3f).Facing(0).Holding(Prop.Barbell)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>Three sit-up benches side by side, heads towards -z, pads topping at 0.9.</summary>
    public static ItemKind YangWoBan { get; } = new(ItemID.YangWoBan, Levels: 5, Width: 8, Depth: 5.4f)
    {
        Points = [.. Row(3, 2.7f, x => Student(Act.SitUp, x, 0).Raised(0.9f).Facing(0))],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A rack of dumbbells and kettlebells.</summary>
    public static ItemKind YaLingJia { get; } = new(ItemID.YaLingJia, Levels: 4, Width: 6, Depth: 2)
    {
        Helps = [ItemID.DanGang, ItemID.JuZhongTai, ItemID.YangWoBan],
        Saves = 0.4f,
    };

    /// <summary>A log on trestles along z, top at 1.5.</summary>
    public static ItemKind LangMu { get; } = new(ItemID.LangMu, Levels: 5, Width: 3, Depth: 14)
    {
        Points = [.. Row(2, 6, z => Student(Act.Balance, 0, z).Raised(1.5f))],
        Seconds = 7,
        Gives = [Health(3)],
    };

    /// <summary>A climbing wall, 10 high, its face at z = 0.</summary>
    public static ItemKind PanYanQiang { get; } = new(ItemID.PanYanQiang, Levels: 5, Width: 10, Depth: 3)
    {
        Points =
        [
            Student(Act.Climb, -3.2f, 0.9f).Raised(1.5f),
            Student(Act.Climb, 0, 0.9f).Raised(4),
            Student(Act.Climb, 3.2f, 0.9f).Raised(2.6f),
        ],
        Seconds = 9,
        Gives = [Health(3)],
    };

    /// <summary>Wire strung 2.2 high over a mud strip along z.</summary>
    public static ItemKind TieSiWang { get; } = new(ItemID.TieSiWang, Levels: 5, Width: 6, Depth: 14)
    {
        Points = [Student(Act.Crawl, -1.4f, 3), Student(Act.Crawl, 1.4f, -2)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>Two rows of flat tyres along z.</summary>
    public static ItemKind LunTaiZhen { get; } = new(ItemID.LunTaiZhen, Levels: 5, Width: 5, Depth: 14)
    {
        Points = [.. Row(2, 6, z => Student(Act.HighKnees, 0, z))],
        Seconds = 6,
        Gives = [Health(3)],
    };

    /// <summary>A punchbag hanging from a gallows, swinging when hit.</summary>
    public static ItemKind ShaDai { get; } = new(ItemID.ShaDai, Levels: 5, Width: 3, Depth: 3)
    {
        Points = [Student(Act.Box, 0, 2.4f).Holding(Prop.Gloves)],
        Seconds = 7,
        Gives = [Health(3)],
    };

    /// <summary>A boxing ring, canvas at 1.2.</summary>
    public static ItemKind LeiTai { get; } = new(ItemID.LeiTai, Levels: 5, Width: 12, Depth: 12)
    {
        Points =
        [
            Student(Act.Box, -1.4f, 0).Raised(1.2f).Facing(90).Holding(Prop.Gloves),
            Student(Act.Box, 1.4f, 0).Raised(1.2f).Facing(270).Holding(Prop.Gloves),
        ],
        Seconds = 10,
        Gives = [Health(3)],
    };

    /// <summary>A wooden dummy with arms.</summary>
    public static ItemKind MuRenZhuang { get; } = new(ItemID.MuRenZhuang, Levels: 5, Width: 3, Depth: 3)
    {
        Points = [Student(Act.Kick, 0, 2.4f)],
        Seconds = 7,
        Gives = [Health(3)],
    };

    /// <summary>A rack of gloves, helmets and pads.</summary>
    public static ItemKind HuJuJia { get; } = new(ItemID.HuJuJia, Levels: 4, Width: 6, Depth: 2)
    {
        Helps = [ItemID.ShaDai, ItemID.LeiTai, ItemID.MuRenZhuang],
        Saves = 0.4f,
    };

    /// <summary>A rifle lane: a bench at the +z end, a ring target at the -z end.</summary>
    public static ItemKind BuQiangBa { get; } = new(ItemID.BuQiangBa, Levels: 5, Width: 4.4f, Depth: 20)
    {
        Points = [Student(Act.Shoot, 0, 10.9f).Holding(Prop.Rifle)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A sniper's lane: mat and sandbags at the +z end, a figure target at the -z end.</summary>
    public static ItemKind JuJiWei { get; } = new(ItemID.JuJiWei, Levels: 5, Width: 4.4f, Depth: 20)
    {
        Points = [Student(Act.Snipe, 0, 7.4f).Raised(0.2f).Holding(Prop.Rifle)],
        Seconds = 9,
        Gives = [Health(3)],
    };

    /// <summary>A sandbag wall at the +z end and a ringed sand pit at the -z end.</summary>
    public static ItemKind TouDanQu { get; } = new(ItemID.TouDanQu, Levels: 5, Width: 7, Depth: 20)
    {
        Points = [.. Row(2, 3, x => Student(Act.Throw, x, 10.9f).Holding(Prop.Grenade))],
        Seconds = 7,
        Gives = [Health(3)],
    };

    /// <summary>A rack of rifles.</summary>
    public static ItemKind QiangJia { get; } = new(ItemID.QiangJia, Levels: 4, Width: 6, Depth: 2)
    {
        Helps = [ItemID.BuQiangBa, ItemID.JuJiWei, ItemID.TouDanQu],
        Saves = 0.4f,
    };

    /// <summary>A howitzer aiming towards -z, its crew between the trails; it recoils and smokes.</summary>
    public static ItemKind LiuDanPao { get; } = new(ItemID.LiuDanPao, Levels: 5, Width: 8, Depth: 11)
    {
        Points = [Student(Act.Load, -1, 3.4f).Holding(Prop.Shell), Student(Act.Watch, 3.2f, 3.4f).Holding(Prop.Binoculars)],
        Seconds = 10,
        Gives = [Health(3)],
    };

    /// <summary>A mortar in a horseshoe of sandbags, aiming towards -z.</summary>
    public static ItemKind PaiJiPao { get; } = new(ItemID.PaiJiPao, Levels: 5, Width: 5, Depth: 5)
    {
        Points = [Student(Act.Load, 0, 1.8f).Holding(Prop.Shell)],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A scissor telescope on a tripod, eyepiece 3.6 high at the +z edge.</summary>
    public static ItemKind GuanCeJing { get; } = new(ItemID.GuanCeJing, Levels: 5, Width: 3, Depth: 3)
    {
        Points = [Student(Act.Watch, 0, 2.2f)],
        Seconds = 7,
        Gives = [Health(3)],
    };

    /// <summary>Stacked ammunition crates and shells.</summary>
    public static ItemKind DanYaoXiang { get; } = new(ItemID.DanYaoXiang, Levels: 4, Width: 6, Depth: 4)
    {
        Helps = [ItemID.LiuDanPao, ItemID.PaiJiPao, ItemID.GuanCeJing],
        Saves = 0.4f,
    };

    /// <summary>An open-fronted shelter, mostly roofless, in which the tank (7 x 10, a model of its own) stands.</summary>
    public static ItemKind TanKeCheKu { get; } = new(ItemID.TanKeCheKu, Levels: 4, Width: 13, Depth: 14)
    {
        Points = [Staff(RoleID.LaoShi, Act.Stand, 0, 0).Facing(0)],
        Helps = [ItemID.WeiXiuTai],
        Saves = 0.4f,
    };

    /// <summary>A tank engine on a stand, with a hoist.</summary>
    public static ItemKind WeiXiuTai { get; } = new(ItemID.WeiXiuTai, Levels: 5, Width: 6, Depth: 3)
    {
        Points = [.. Row(2, 3, x => Student(Act.Repair, x, 2.4f).Holding(Prop.Spanner))],
        Seconds = 8,
        Gives = [Health(3)],
    };

    /// <summary>A flat emplacement with sandbags along its sides; the tank enters from +z and fires towards -z.</summary>
    public static ItemKind TanKeWei { get; } = new(ItemID.TanKeWei, Levels: 5, Width: 11, Depth: 13)
    {
        Points = [.. Row(6, 1.6f, x => Student(Act.Crew, 0, 0).Via(x))],
        Seconds = 10,
        Gives = [Health(3)],
        HidesUser = true,
    };

    /// <summary>A battered tank-shaped target.</summary>
    public static ItemKind TanKeBa { get; } = new(ItemID.TanKeBa, Levels: 4, Width: 7, Depth: 3)
    {
        Helps = [ItemID.TanKeWei],
        Saves = 0.4f,
    };
}
