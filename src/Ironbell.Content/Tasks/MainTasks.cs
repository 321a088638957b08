using Ironbell.Content.Texts;
using static Ironbell.Content.Tasks.Goal;
using static Ironbell.Foundation.Ids.ItemID;

namespace Ironbell.Content.Tasks;

/// <summary>
/// The path through the campus, one task at a time in this order. The first tasks nearly pay for the next; later awards give back about
/// a third of the outlay. A new task may go anywhere, under an id of its own.
/// </summary>
public static class MainTasks
{
    private static readonly Wording Meals = new("Serve {0} meals", "供应{0}份饭菜", "供應{0}份飯菜", "食事を{0}食出す");
    private static readonly Wording Sales = new("Make {0} sales in the shop", "在商店结账{0}次", "在商店結帳{0}次", "売店で{0}回会計する");
    private static readonly Wording Showers = new("Let cadets take {0} showers", "让学员淋浴{0}次", "讓學員淋浴{0}次", "シャワーを{0}回使ってもらう");
    private static readonly Wording Parcels = new("Hand out {0} parcels", "发放{0}个包裹", "發放{0}個包裹", "荷物を{0}個渡す");
    private static readonly Wording Salvoes = new("Hold {0} gunnery drills", "进行{0}次炮击训练", "進行{0}次砲擊訓練", "砲撃訓練を{0}回行う");
    private static readonly Wording Swims = new("Let cadets go for {0} swims", "让学员游泳{0}次", "讓學員游泳{0}次", "プールで{0}回泳いでもらう");
    private static readonly Wording Jumps = new("Hold {0} parachute drills", "进行{0}次跳伞训练", "進行{0}次跳傘訓練", "降下訓練を{0}回行う");

    public static IReadOnlyList<Assignment> All { get; } =
    [
        // The first day: a shop, more beds, and the drawer.
        new(1, Build(BuildingID.Shop), Money: 800),
        new(2, Hire(RoleID.ShouYinYuan), Money: 400),
        new(3, Buy(Chuang, 6), Money: 400),
        new(4, Upgrade(Chuang, 2, level: 2), Money: 700),
        new(5, Buy(DianShi), Money: 300),
        new(6, Use(8, Meals, DaFanTai, ZiZhuTai), Diamonds: 10),
        new(7, Buy(Chuang, 9), Money: 600),
        new(8, Buy(KeZhuo_Hai, 9), Money: 500),
        new(9, Buy(CanZhuo, 5), Money: 400),
        new(10, Buy(QingJieChe), Money: 300),
        new(11, Build(BuildingID.Lu_ZhangAi), Money: 1_800),
        new(12, Use(5, Sales, ShouYinTai), Diamonds: 10),

        // Keeping cadets well until they pass out.
        new(13, Buy(MuYu_SS, 5), Money: 400),
        new(14, Buy(ZhaGuo), Money: 300),
        new(15, Hire(RoleID.ChuShi, 2), Money: 500),
        new(16, Build(BuildingID.Clinic), Money: 2_400),
        new(17, Hire(RoleID.YiSheng), Money: 800),
        new(18, Upgrade(KeZhuo_Hai, 4, level: 2), Money: 1_400),
        new(19, Buy(TingCheWei, 4), Money: 500),
        new(20, Graduate(3), Diamonds: 15),

        // A second bedroom and a second class.
        new(21, Build(RoomID.BedRoom, 2), Money: 2_500),
        new(22, Buy(Chuang, 18), Money: 900),
        new(23, Buy(BaoDaoDian, 2), Money: 300),
        new(24, Hire(RoleID.DengJiYuan, 2), Money: 500),
        new(25, Upgrade(Chuang, 9, level: 2), Money: 2_000),
        new(26, Use(20, Showers, MuYu_SS), Diamonds: 10),
        new(27, Build(BuildingID.Lu_GeDou), Money: 3_500),
        new(28, Buy(BanGongZhuo, 2), Money: 400),
        new(29, Build(RoomID.ClassRoom_Lu), Money: 4_500),
        new(30, Hire(RoleID.LaoShi, 2), Money: 900),
        new(31, Buy(KeZhuo_Lu, 12), Money: 800),
        new(32, Upgrade(HuoJia_SD, 4, level: 2), Diamonds: 15),

        // Filling the first dormitory.
        new(33, Build(BuildingID.Delivery), Money: 4_000),
        new(34, Hire(RoleID.KuaiDiYuan), Money: 1_200),
        new(35, Build(RoomID.BedRoom, 4), Money: 4_000),
        new(36, Buy(Chuang, 36), Money: 1_800),
        new(37, Upgrade(CanZhuo, 6, level: 2), Money: 1_600),
        new(38, Use(10, Parcels, GuiTai, KuaiDiGui), Diamonds: 15),
        new(39, Build(BuildingID.Lu_SheJi), Money: 6_000),
        new(40, Upgrade(BuQiangBa, 3, level: 2), Money: 1_800),
        new(41, Build(RoomID.ToiletRoom), Money: 7_000),
        new(42, Upgrade(Chuang, 12, level: 3), Money: 8_000),
        new(43, Graduate(30), Diamonds: 20),

        // The school doubles.
        new(44, Build(BuildingID.Dormitory, 2), Money: 4_000),
        new(45, Build(BuildingID.Park2), Money: 9_000),
        new(46, Upgrade(TingCheWei, 8, level: 2), Money: 3_000),
        new(47, Build(BuildingID.Lu_PaoBing), Money: 10_000),
        new(48, Use(20, Salvoes, LiuDanPao, PaiJiPao), Diamonds: 20),
        new(49, Build(BuildingID.TuShuGuan), Money: 15_000),
        new(50, Hire(RoleID.TuShuGuan), Money: 3_500),
        new(51, Upgrade(ShuJia, 4, level: 2), Money: 3_500),
        new(52, Buy(BanGongZhuo, 3), Money: 1_000),
        new(53, Build(RoomID.ClassRoom_Kong), Money: 16_000),
        new(54, Hire(RoleID.LaoShi, 3), Diamonds: 20),
        new(55, Build(BuildingID.Canteen, 2), Money: 20_000),
        new(56, Hire(RoleID.ChuShi, 4), Money: 2_000),
        new(57, Build(RoomID.BedRoom, 8), Money: 7_000),
        new(58, Upgrade(Chuang, 36, level: 3), Money: 20_000),
        new(59, Build(BuildingID.Shop, 2), Money: 3_000),
        new(60, Hire(RoleID.ShouYinYuan, 2), Money: 1_500),
        new(61, Build(BuildingID.Lu_Tank), Money: 25_000),
        new(62, Upgrade(TanKeCheKu, 1, level: 3), Money: 5_000),
        new(63, Graduate(100), Diamonds: 30),

        // The navy.
        new(64, Build(BuildingID.Hai_ShuiShou), Money: 18_000),
        new(65, Upgrade(DuoLun, 3, level: 3), Money: 9_000),
        new(66, Build(BuildingID.Clinic, 2), Money: 4_000),
        new(67, Hire(RoleID.YiSheng, 2), Money: 2_500),
        new(68, Build(BuildingID.Hai_QianShui), Money: 33_000),
        new(69, Upgrade(CanZhuo, 12, level: 3), Money: 11_000),
        new(70, Build(BuildingID.YouYongGuan), Money: 45_000),
        new(71, Hire(RoleID.Swim), Money: 8_000),
        new(72, Use(20, Swims, YongDao), Diamonds: 30),
        new(73, Build(BuildingID.Dormitory, 3), Money: 6_000),
        new(74, Build(RoomID.BedRoom, 12), Money: 9_000),
        new(75, Build(BuildingID.Canteen, 3), Money: 20_000),
        new(76, Hire(RoleID.ChuShi, 6), Money: 4_000),
        new(77, Build(BuildingID.Hai_MaTou), Money: 60_000),
        new(78, Upgrade(Chuang, 36, level: 4), Money: 70_000),
        new(79, Build(BuildingID.Hai_JunJian), Money: 100_000),
        new(80, Upgrade(JianPao, 2, level: 3), Money: 12_000),
        new(81, Graduate(300), Diamonds: 40),

        // The air force, and a finished academy.
        new(82, Build(BuildingID.Kong_KangXuan), Money: 75_000),
        new(83, Buy(LiXinJi, 2), Money: 6_000),
        new(84, Build(BuildingID.Kong_TiaoSan), Money: 110_000),
        new(85, Use(20, Jumps, TiaoSanTa, FengDong), Diamonds: 40),
        new(86, Upgrade(Chuang, 108, level: 4), Money: 160_000),
        new(87, Build(BuildingID.Kong_TaTai), Money: 150_000),
        new(88, Upgrade(MoNiCang, 3, level: 4), Money: 60_000),
        new(89, Build(BuildingID.Kong_JiChang), Money: 200_000),
        new(90, Upgrade(ZhanDouJi, 2, level: 5), Money: 150_000),
        new(91, Upgrade(Chuang, 36, level: 6), Diamonds: 60),
        new(92, Graduate(1_000), Diamonds: 100),
    ];
}
