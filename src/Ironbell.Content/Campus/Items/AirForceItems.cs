using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Training;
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
        Name = new("Gyro Wheel", "滚轮", "滾輪", "回転ホイール"),
        Description = new(
            "A pilot must be at home upside down.",
            "飞行员得习惯头朝下。",
            "飛行員得習慣頭朝下。",
            "パイロットは逆さまにも慣れなければならない。"),
        Model = GForceModels.GyroWheel.Build,
        Points = [Student(Act.Spread, 0, 0).Raised(1).Facing(0)],
        Seconds = 14,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A centrifuge whose arm whirls an open seat round.</summary>
    public static ItemKind LiXinJi { get; } = new(ItemID.LiXinJi, Levels: 5, Width: 14, Depth: 14)
    {
        Name = new("Centrifuge", "离心机", "離心機", "遠心加速器"),
        Description = new("Best ridden before lunch.", "最好在午饭前乘坐。", "最好在午飯前乘坐。", "乗るなら昼食の前がおすすめ。"),
        Model = GForceModels.Centrifuge.Build,
        Points = [Student(Act.Spin, 5, 0).Raised(1.2f)],
        Seconds = 18,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A chair that spins on a pedestal.</summary>
    public static ItemKind XuanZhuanYi { get; } = new(ItemID.XuanZhuanYi, Levels: 5, Width: 4, Depth: 4)
    {
        Name = new("Spinning Chair", "旋转椅", "旋轉椅", "回転いす"),
        Description = new(
            "Round and round, until dizziness gives up.",
            "转啊转，直到再也不晕。",
            "轉啊轉，直到再也不暈。",
            "目が回らなくなるまで、ぐるぐる回る。"),
        Model = GForceModels.SpinningChair.Build,
        Points = [Student(Act.Spin, 0, 0).Raised(0.6f).Facing(0)],
        Seconds = 14,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A bank of screens with heart traces.</summary>
    public static ItemKind JianCeYi { get; } = new(ItemID.JianCeYi, Levels: 4, Width: 5, Depth: 2)
    {
        Name = new("Heart Monitors", "监测仪", "監測儀", "生体モニター"),
        Description = new(
            "Live readings shorten every ride.",
            "实时监测，缩短每次训练。",
            "即時監測，縮短每次訓練。",
            "その場で測定できるので、訓練が短くなる。"),
        Model = GForceModels.Monitors.Build,
        Helps = [ItemID.GunLun, ItemID.LiXinJi, ItemID.XuanZhuanYi],
        Saves = 0.4f,
    };

    /// <summary>A lattice tower, 17 high, with an open canopy under each arm.</summary>
    public static ItemKind TiaoSanTa { get; } = new(ItemID.TiaoSanTa, Levels: 5, Width: 14, Depth: 8)
    {
        Name = new("Jump Tower", "跳伞塔", "跳傘塔", "降下訓練塔"),
        Description = new("The first step is the hardest.", "最难的是第一步。", "最難的是第一步。", "いちばん難しいのは最初の一歩。"),
        Model = ParachuteModels.JumpTower.Build,
        Points = [Student(Act.Hang, -4.5f, 1).Raised(5).Facing(0), Student(Act.Hang, 4.5f, 1).Raised(3).Facing(0)],
        Seconds = 18,
        Gives = [Health(3)],
    };

    /// <summary>A great fan under a grille, in a ring of posts.</summary>
    public static ItemKind FengDong { get; } = new(ItemID.FengDong, Levels: 5, Width: 8, Depth: 8)
    {
        Name = new("Wind Tunnel", "风洞", "風洞", "垂直風洞"),
        Description = new("Free fall, without the falling.", "自由落体，却不会落下。", "自由落體，卻不會落下。", "落ちないフリーフォール。"),
        Model = ParachuteModels.WindTunnel.Build,
        Points = [Student(Act.Freefall, 0, 0).Raised(4).Facing(0)],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>A long table with a parachute laid out on it.</summary>
    public static ItemKind DieSanTai { get; } = new(ItemID.DieSanTai, Levels: 5, Width: 9, Depth: 3)
    {
        Name = new("Packing Table", "叠伞台", "摺傘台", "パラシュート整備台"),
        Description = new(
            "Fold it as if you were the one to wear it.",
            "叠伞时，就当是给自己用的。",
            "摺傘時，就當是給自己用的。",
            "自分が使うつもりで、たたむこと。"),
        Model = ParachuteModels.PackingTable.Build,
        Points = [.. Row(3, 2.8f, x => Student(Act.Haul, x, 2.4f))],
        Seconds = 14,
        Gives = [Health(3)],
    };

    /// <summary>A windsock on a pole.</summary>
    public static ItemKind FengXiangDai { get; } = new(ItemID.FengXiangDai, Levels: 4, Width: 3, Depth: 3)
    {
        Name = new("Windsock", "风向袋", "風向袋", "吹き流し"),
        Description = new(
            "Knowing the wind saves time on every jump.",
            "掌握风向，每次跳伞都省时。",
            "掌握風向，每次跳傘都省時。",
            "風が読めれば、降下訓練の時間が縮まる。"),
        Model = ParachuteModels.Windsock.Build,
        Helps = [ItemID.TiaoSanTa, ItemID.FengDong, ItemID.DieSanTai],
        Saves = 0.4f,
    };

    /// <summary>An open cockpit on hydraulic legs with a screen at -z; it pitches and rolls with its pilot.</summary>
    public static ItemKind MoNiCang { get; } = new(ItemID.MoNiCang, Levels: 5, Width: 6, Depth: 7)
    {
        Name = new("Flight Simulator", "飞行模拟舱", "飛行模擬艙", "フライトシミュレーター"),
        Description = new("Crash as often as you need to.", "想摔几次就摔几次。", "想摔幾次就摔幾次。", "何度墜落しても大丈夫。"),
        Model = FlightControlModels.Simulator.Build,
        Points = [Student(Act.Fly, 0, 1).Raised(1.6f)],
        Seconds = 18,
        Gives = [Health(3)],
        CarriesUser = true,
    };

    /// <summary>A console (z -2.2 to 0.4) with two round green screens and two chairs.</summary>
    public static ItemKind LeiDaTai { get; } = new(ItemID.LeiDaTai, Levels: 5, Width: 6, Depth: 4.4f)
    {
        Name = new("Radar Console", "雷达台", "雷達台", "レーダー卓"),
        Description = new(
            "Aircraft or seagull? Cadets learn to tell.",
            "是飞机还是海鸥？学员在此学会分辨。",
            "是飛機還是海鷗？學員在此學會分辨。",
            "飛行機かカモメか。見分け方を学ぶ。"),
        Model = FlightControlModels.RadarConsole.Build,
        Points = [.. Row(2, 2.8f, x => Student(Act.Type, x, 1.3f))],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>A landing pad with a drone that hovers while it is flown from a desk at the +z edge.</summary>
    public static ItemKind WuRenJi { get; } = new(ItemID.WuRenJi, Levels: 5, Width: 6, Depth: 6)
    {
        Name = new("Drone Pad", "无人机坪", "無人機坪", "ドローン発着場"),
        Description = new(
            "Flying with both feet on the ground.",
            "脚踏实地，也能飞行。",
            "腳踏實地，也能飛行。",
            "地に足をつけたまま空を飛ぶ。"),
        Model = FlightControlModels.DronePad.Build,
        Points = [Student(Act.Operate, 0, 3.9f)],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>A control tower with a glazed cab.</summary>
    public static ItemKind ZhiHuiTa { get; } = new(ItemID.ZhiHuiTa, Levels: 4, Width: 8, Depth: 8)
    {
        Name = new("Control Tower", "指挥塔", "指揮塔", "管制塔"),
        Description = new(
            "Clear orders from above speed every exercise.",
            "指令清晰，各项训练都更快。",
            "指令清晰，各項訓練都更快。",
            "的確な指示で、どの訓練も速くなる。"),
        Model = FlightControlModels.ControlTower.Build,
        Helps = [ItemID.MoNiCang, ItemID.LeiDaTai, ItemID.WuRenJi],
        Saves = 0.4f,
    };

    /// <summary>A jet, nose towards +z, with two open seats in line at 3.2; its exhaust glows.</summary>
    public static ItemKind ZhanDouJi { get; } = new(ItemID.ZhanDouJi, Levels: 5, Width: 14, Depth: 16)
    {
        Name = new("Jet Trainer", "喷气教练机", "噴射教練機", "ジェット練習機"),
        Description = new(
            "The seat that every cadet dreams of.",
            "每个学员梦寐以求的座位。",
            "每個學員夢寐以求的座位。",
            "候補生なら誰もが夢見る操縦席。"),
        Model = AirfieldModels.Jet.Build,
        Points = [Student(Act.Fly, 0, 3.6f).Raised(2).Facing(0), Student(Act.Sit, 0, 1.2f).Raised(2).Facing(0)],
        Seconds = 20,
        Gives = [Health(3)],
    };

    /// <summary>A helicopter, nose towards +z, with two open seats abreast at 2.2; its rotor turns.</summary>
    public static ItemKind ZhiShengJi { get; } = new(ItemID.ZhiShengJi, Levels: 5, Width: 12, Depth: 16)
    {
        Name = new("Helicopter", "直升机", "直升機", "ヘリコプター"),
        Description = new("Hold on to your cap.", "按住你的帽子。", "按住你的帽子。", "帽子を飛ばされないように。"),
        Model = AirfieldModels.Helicopter.Build,
        Points = [Student(Act.Fly, -1, 3.6f).Raised(1).Facing(0), Student(Act.Sit, 1, 3.6f).Raised(1).Facing(0)],
        Seconds = 20,
        Gives = [Health(3)],
    };

    /// <summary>A fuel tanker lying along x, with hose reels on its +z side.</summary>
    public static ItemKind JiaYouChe { get; } = new(ItemID.JiaYouChe, Levels: 5, Width: 11, Depth: 5)
    {
        Name = new("Fuel Tanker", "加油车", "加油車", "給油車"),
        Description = new(
            "Nothing flies without its ground crew.",
            "没有地勤，什么也飞不起来。",
            "沒有地勤，什麼也飛不起來。",
            "地上員がいなければ、何も飛べない。"),
        Model = AirfieldModels.Tanker.Build,
        Points = [Student(Act.Haul, -2.5f, 3.4f), Student(Act.Repair, 2.5f, 3.4f).Holding(Prop.Spanner)],
        Seconds = 16,
        Gives = [Health(3)],
    };

    /// <summary>An arched hangar, open towards +z.</summary>
    public static ItemKind JiKu { get; } = new(ItemID.JiKu, Levels: 4, Width: 18, Depth: 12)
    {
        Name = new("Hangar", "机库", "機庫", "格納庫"),
        Description = new(
            "Well-kept aircraft are ready sooner.",
            "保养得当，飞机更快就绪。",
            "保養得當，飛機更快就緒。",
            "整備が行き届けば、機体の準備も早い。"),
        Model = AirfieldModels.Hangar.Build,
        Helps = [ItemID.ZhanDouJi, ItemID.ZhiShengJi, ItemID.JiaYouChe],
        Saves = 0.4f,
    };
}
