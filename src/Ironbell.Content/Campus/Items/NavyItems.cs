using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Training;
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
        Name = new("Knot Rail", "绳结台", "繩結台", "ロープワーク台"),
        Description = new(
            "A sailor has a knot for every occasion.",
            "水手在任何场合都有合适的绳结。",
            "水手在任何場合都有合適的繩結。",
            "船乗りは、どんな場面にも合う結び方を知っている。"),
        Model = SeamanshipModels.KnotRail.Build,
        Points = [.. Row(3, 2.6f, x => Student(Act.Haul, x, 1.9f))],
        Seconds = 14,
        Gives = [Health(3)],
    };

    /// <summary>A railed platform, deck at 1.5, with bunting.</summary>
    public static ItemKind QiYuTai { get; } = new(ItemID.QiYuTai, Levels: 5, Width: 5, Depth: 5)
    {
        Name = new("Signal Platform", "旗语台", "旗語台", "手旗信号台"),
        Description = new(
            "Two flags can say anything, if slowly.",
            "两面小旗什么都能说，就是慢了点。",
            "兩面小旗什麼都能說，就是慢了點。",
            "旗が2本あれば何でも伝わる。少し遅いけれど。"),
        Model = SeamanshipModels.SignalPlatform.Build,
        Points = [Student(Act.Signal, 0, 0).Raised(1.5f).Facing(0).Holding(Prop.Flags)],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>A ship's wheel and binnacle; the wheel stands at the +z edge and turns.</summary>
    public static ItemKind DuoLun { get; } = new(ItemID.DuoLun, Levels: 5, Width: 4, Depth: 3)
    {
        Name = new("Ship's Wheel", "舵轮", "舵輪", "舵輪"),
        Description = new(
            "Learn port from starboard with nothing to hit.",
            "在撞不到东西的地方分清左舷右舷。",
            "在撞不到東西的地方分清左舷右舷。",
            "ぶつかる心配なしに、面舵と取舵を覚える。"),
        Model = SeamanshipModels.Helm.Build,
        Points = [Student(Act.Steer, 0, 2.3f)],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>A mast with yard, crow's nest and signal flags.</summary>
    public static ItemKind WeiGan { get; } = new(ItemID.WeiGan, Levels: 4, Width: 6, Depth: 6)
    {
        Name = new("Mast", "桅杆", "桅杆", "マスト"),
        Description = new(
            "Under real rigging, every deck drill goes faster.",
            "有了真正的帆索，甲板训练都更快。",
            "有了真正的帆索，甲板訓練都更快。",
            "本物の帆の下なら、甲板訓練がはかどる。"),
        Model = SeamanshipModels.Mast.Build,
        Helps = [ItemID.ShengJieTai, ItemID.QiYuTai, ItemID.DuoLun],
        Saves = 0.4f,
    };

    /// <summary>A round tank with portholes and a ladder, water at 3.</summary>
    public static ItemKind QianShuiChi { get; } = new(ItemID.QianShuiChi, Levels: 5, Width: 11, Depth: 11)
    {
        Name = new("Diving Tank", "潜水池", "潛水池", "潜水訓練槽"),
        Description = new("Deep water, with no sharks in it.", "水很深，但没有鲨鱼。", "水很深，但沒有鯊魚。", "水は深いが、サメはいない。"),
        Model = DivingModels.DivingTank.Build,
        Points =
        [
            Student(Act.Dive, -2.6f, 0).Raised(3),
            Student(Act.Dive, 0, 0).Raised(3).Facing(0),
            Student(Act.Dive, 2.6f, 0).Raised(3),
        ],
        Seconds = 18,
        Gives = [Health(3)],
    };

    /// <summary>A lying pressure cylinder with a hatch and gauges; it hisses steam.</summary>
    public static ItemKind JianYaCang { get; } = new(ItemID.JianYaCang, Levels: 5, Width: 8, Depth: 4)
    {
        Name = new("Pressure Chamber", "减压舱", "減壓艙", "減圧室"),
        Description = new(
            "The weight of the deep sea, on dry land.",
            "在陆地上体验深海的压力。",
            "在陸地上體驗深海的壓力。",
            "陸の上で深海の圧力を体験する。"),
        Model = DivingModels.PressureChamber.Build,
        Points = [.. Row(2, 2.4f, x => Student(Act.Sit, x, 0))],
        Seconds = 16,
        Gives = [Health(3)],
        HidesUser = true,
    };

    /// <summary>A yellow midget submarine, lying along x in its own basin; screw and periscope turn.</summary>
    public static ItemKind QianTing { get; } = new(ItemID.QianTing, Levels: 5, Width: 14, Depth: 7)
    {
        Name = new("Midget Submarine", "微型潜艇", "微型潛艇", "小型潜水艇"),
        Description = new(
            "Room for two, if both breathe in.",
            "只要都收收肚子，就能坐下两人。",
            "只要都收收肚子，就能坐下兩人。",
            "おなかを引っ込めれば2人乗れる。"),
        Model = DivingModels.Submarine.Build,
        Points = [.. Row(2, 2.4f, x => Student(Act.Sit, x, 0))],
        Seconds = 20,
        Gives = [Health(3)],
        HidesUser = true,
    };

    /// <summary>A rack of air cylinders, fins and a brass helmet.</summary>
    public static ItemKind YangQiPing { get; } = new(ItemID.YangQiPing, Levels: 4, Width: 6, Depth: 2)
    {
        Name = new("Air Cylinders", "气瓶架", "氣瓶架", "ボンベラック"),
        Description = new(
            "Full cylinders mean less waiting between dives.",
            "气瓶常满，下潜不用久等。",
            "氣瓶常滿，下潛不用久等。",
            "ボンベが満タンなら、潜水の待ち時間が減る。"),
        Model = DivingModels.CylinderRack.Build,
        Helps = [ItemID.QianShuiChi, ItemID.JianYaCang, ItemID.QianTing],
        Saves = 0.4f,
    };

    /// <summary>A rowing boat along z in its own berth of water, thwarts at 1.6; the oars move.</summary>
    public static ItemKind HuaTing { get; } = new(ItemID.HuaTing, Levels: 5, Width: 7, Depth: 14)
    {
        Name = new("Rowing Boat", "划艇", "划艇", "カッターボート"),
        Description = new(
            "Three cadets learn to pull together.",
            "三名学员学习齐心协力。",
            "三名學員學習齊心協力。",
            "3人で息を合わせて漕ぐ。"),
        Model = DockModels.RowingBoat.Build,
        Points = [.. Row(3, 3, z => Student(Act.Row, 0, z).Raised(0.4f).Facing(0))],
        Seconds = 18,
        Gives = [Health(3)],
    };

    /// <summary>A speedboat, bow towards -z, in its own berth of water, seats at 1.8.</summary>
    public static ItemKind KuaiTing { get; } = new(ItemID.KuaiTing, Levels: 5, Width: 7, Depth: 14)
    {
        Name = new("Speedboat", "快艇", "快艇", "高速艇"),
        Description = new(
            "Full throttle, and safely tied to the quay.",
            "油门全开，缆绳系牢。",
            "油門全開，纜繩繫牢。",
            "エンジン全開。ただし岸につないだまま。"),
        Model = DockModels.Speedboat.Build,
        Points = [Student(Act.Drive, -1.1f, 1).Raised(0.6f), Student(Act.Sit, 1.1f, 1).Raised(0.6f)],
        Seconds = 18,
        Gives = [Health(3)],
    };

    /// <summary>A dock crane with a crate on its hook, worked from a desk at the +z edge.</summary>
    public static ItemKind QiZhongJi { get; } = new(ItemID.QiZhongJi, Levels: 5, Width: 6, Depth: 6)
    {
        Name = new("Dock Crane", "码头起重机", "碼頭起重機", "港のクレーン"),
        Description = new(
            "Lift it, swing it and set it down gently.",
            "吊起，转向，轻轻放下。",
            "吊起，轉向，輕輕放下。",
            "つり上げて、回して、そっと下ろす。"),
        Model = DockModels.Crane.Build,
        Points = [Student(Act.Operate, 0, 3.9f)],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>A striped lighthouse.</summary>
    public static ItemKind DengTa { get; } = new(ItemID.DengTa, Levels: 4, Width: 6, Depth: 6)
    {
        Name = new("Lighthouse", "灯塔", "燈塔", "灯台"),
        Description = new(
            "Its light speeds all the work of the dock.",
            "灯光指引，码头上的训练都更快。",
            "燈光指引，碼頭上的訓練都更快。",
            "その光が、港の訓練をはかどらせる。"),
        Model = DockModels.Lighthouse.Build,
        Helps = [ItemID.HuaTing, ItemID.KuaiTing, ItemID.QiZhongJi],
        Saves = 0.4f,
    };

    /// <summary>A gun turret aiming towards -z, served from behind; it recoils and smokes.</summary>
    public static ItemKind JianPao { get; } = new(ItemID.JianPao, Levels: 5, Width: 8, Depth: 10)
    {
        Name = new("Gun Turret", "舰炮", "艦砲", "艦砲"),
        Description = new(
            "The loudest voice in the navy.",
            "海军里嗓门最大的家伙。",
            "海軍裡嗓門最大的傢伙。",
            "海軍でいちばんの大声の持ち主。"),
        Model = WarshipModels.Turret.Build,
        Points = [Student(Act.Load, -1.5f, 5.9f).Holding(Prop.Shell), Student(Act.Watch, 1.8f, 5.9f).Holding(Prop.Binoculars)],
        Seconds = 20,
        Gives = [Health(3)],
    };

    /// <summary>Triple torpedo tubes along z, worked from a panel at the +z end.</summary>
    public static ItemKind YuLei { get; } = new(ItemID.YuLei, Levels: 5, Width: 5, Depth: 9)
    {
        Name = new("Torpedo Tubes", "鱼雷发射管", "魚雷發射管", "魚雷発射管"),
        Description = new(
            "Work out the angle before you press the button.",
            "先算好角度，再按按钮。",
            "先算好角度，再按按鈕。",
            "ボタンを押す前に、角度を計算すること。"),
        Model = WarshipModels.TorpedoTubes.Build,
        Points = [.. Row(2, 2.4f, x => Student(Act.Operate, x, 5.4f))],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>A deckhouse with an open bridge on top, its deck at 4, looking towards +z.</summary>
    public static ItemKind JianQiao { get; } = new(ItemID.JianQiao, Levels: 5, Width: 11, Depth: 9)
    {
        Name = new("Bridge", "舰桥", "艦橋", "艦橋"),
        Description = new(
            "Future captains stand their first watch here.",
            "未来的舰长在这里第一次值更。",
            "未來的艦長在這裡第一次值更。",
            "未来の艦長が初めての当直に立つ場所。"),
        Model = WarshipModels.Bridge.Build,
        Points =
        [
            Student(Act.Steer, 0, 1.5f).Raised(4).Facing(0),
            .. Row(2, 6.4f, x => Student(Act.Watch, x, 2).Raised(4).Facing(0).Holding(Prop.Binoculars)),
        ],
        Seconds = 20,
        Gives = [Health(3)],
    };

    /// <summary>A funnel and a lattice mast with a turning radar.</summary>
    public static ItemKind YanCong { get; } = new(ItemID.YanCong, Levels: 4, Width: 7, Depth: 7)
    {
        Name = new("Funnel and Radar", "烟囱与雷达", "煙囪與雷達", "煙突とレーダー"),
        Description = new(
            "With steam up, the whole ship drills faster.",
            "动力十足，全舰训练都更快。",
            "動力十足，全艦訓練都更快。",
            "機関が好調なら、艦全体の訓練が速くなる。"),
        Model = WarshipModels.Funnel.Build,
        Helps = [ItemID.JianPao, ItemID.YuLei, ItemID.JianQiao],
        Saves = 0.4f,
    };
}
