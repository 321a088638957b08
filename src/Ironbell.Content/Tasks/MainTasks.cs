/*
 * Lists the main tasks as data, each with an id, a goal made by a Goal factory and one award in
 * money or diamonds. The place in the list sets the order and the id only identifies the task,
 * which is why battle tasks numbered from 201 stand between lower ids. Wordings with a {0} are
 * declared first because the list's initialiser reads them; placed below it, they would still be
 * unset when Use fills them in. Goals look up their rooms and jobs while the list is being built,
 * so an item without a room or a role without a job fails at the first use of this class.
 */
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
    /// <summary>
    /// Task 6 puts 8 in place of {0}, giving "Serve 8 meals". The English is plural in these
    /// wordings, so they suit only numbers above one.
    /// </summary>
    private static readonly Wording Meals = new("Serve {0} meals", "供应{0}份饭菜", "供應{0}份飯菜", "食事を{0}食出す");
    /// <summary>
    /// Every language needs its own {0}, since Goal fills the four texts separately and one without
    /// it would show no number.
    /// </summary>
    private static readonly Wording Sales = new("Make {0} sales in the shop", "在商店结账{0}次", "在商店結帳{0}次", "売店で{0}回会計する");
    /// <summary>
    /// Used with three kinds of item at once, whose ids share one target ahead of the number 10.
    /// </summary>
    private static readonly Wording Washes = new("Let cadets wash {0} times", "让学员洗漱{0}次", "讓學員盥洗{0}次", "洗面やシャワーを{0}回");
    /// <summary>
    /// Names the deed and not the furniture, because the task that uses it accepts two kinds of
    /// item, GuiTai and KuaiDiGui.
    /// </summary>
    private static readonly Wording Parcels = new("Hand out {0} parcels", "发放{0}个包裹", "發放{0}個包裹", "荷物を{0}個渡す");
    /// <summary>
    /// The wording doesn't limit what counts; the items passed beside it in task 50, LiuDanPao and
    /// PaiJiPao, go into the target.
    /// </summary>
    private static readonly Wording Salvoes = new("Hold {0} gunnery drills", "进行{0}次炮击训练", "進行{0}次砲擊訓練", "砲撃訓練を{0}回行う");
    /// <summary>
    /// Paired with a single item, YongDao, so the target of task 78 holds one id and no bar before
    /// its number 5.
    /// </summary>
    private static readonly Wording Swims = new("Let cadets go for {0} swims", "让学员游泳{0}次", "讓學員游泳{0}次", "プールで{0}回泳いでもらう");
    /// <summary>
    /// Only the brief text comes from here; Use adds the common hint below it for the task window.
    /// </summary>
    private static readonly Wording Jumps = new("Hold {0} parachute drills", "进行{0}次跳伞训练", "進行{0}次跳傘訓練", "降下訓練を{0}回行う");

    /// <summary>
    /// Counts are totals to reach, not amounts to add: Buy(Chuang, 9) after Buy(Chuang, 6) asks for
    /// three more. They therefore have to rise along the list, or a task would be fulfilled as soon
    /// as it comes up. Bedrooms and beds go together at nine beds a room, as in 4 rooms and 36
    /// beds, or 8 and 72, and Upgrade(Chuang, 108, level: 4) needs all 12 rooms, so it must follow
    /// the task for the twelfth. Build picks its task type from the enum it is given, BuildingID or
    /// RoomID. A new task needs an id that isn't used anywhere in the list, and existing ids must
    /// stay, since saves know tasks by them.
    /// </summary>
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

        // Keeping cadets well.
        new(13, Buy(MuYu_SS, 5), Money: 400),
        new(14, Buy(ZhaGuo), Money: 300),
        new(15, Hire(RoleID.ChuShi, 2), Money: 500),
        new(16, Build(BuildingID.Clinic), Money: 2_400),
        new(17, Hire(RoleID.YiSheng), Money: 800),
        new(18, Upgrade(KeZhuo_Hai, 4, level: 2), Money: 1_400),
        new(19, Buy(TingCheWei, 4), Diamonds: 10),

        // A second bedroom, a second class, and the first graduates.
        new(20, Build(RoomID.BedRoom, 2), Money: 2_500),
        new(21, Buy(Chuang, 18), Money: 900),
        new(22, Buy(BaoDaoDian, 2), Money: 300),
        new(23, Hire(RoleID.DengJiYuan, 2), Money: 500),
        new(24, Upgrade(Chuang, 9, level: 2), Money: 2_000),
        new(25, Build(BuildingID.Lu_GeDou), Money: 3_500),
        new(26, Buy(BanGongZhuo, 2), Money: 400),
        new(27, Build(RoomID.ClassRoom_Lu), Money: 4_500),
        new(28, Hire(RoleID.LaoShi, 2), Money: 900),
        new(29, Buy(KeZhuo_Lu, 12), Money: 800),
        new(30, Graduate(5), Diamonds: 15),
        new(201, Win(level: 1), Money: 1_500),

        // Filling the first dormitory.
        new(31, Upgrade(HuoJia_SD, 4, level: 2), Money: 1_500),
        new(32, Build(RoomID.BedRoom, 3), Money: 5_500),
        new(33, Buy(Chuang, 27), Money: 900),
        new(34, Build(BuildingID.Delivery), Money: 4_000),
        new(35, Hire(RoleID.KuaiDiYuan), Money: 1_200),
        new(36, Upgrade(CanZhuo, 6, level: 2), Money: 1_600),
        new(37, Use(5, Parcels, GuiTai, KuaiDiGui), Diamonds: 15),
        new(202, Win(level: 2), Diamonds: 10),
        new(38, Build(BuildingID.Lu_SheJi), Money: 6_000),
        new(39, Upgrade(BuQiangBa, 3, level: 2), Money: 1_800),
        new(220, Sweep(), Diamonds: 10),
        new(40, Build(RoomID.ToiletRoom), Money: 7_000),
        new(41, Upgrade(MuYu_SS, 6, level: 2), Money: 1_800),
        new(42, Use(10, Washes, MuYu_SS, XiShouChi_SS, XiShouChi_JS), Diamonds: 15),
        new(43, Build(RoomID.BedRoom, 4), Money: 13_000),
        new(44, Buy(Chuang, 36), Money: 1_200),
        new(45, Upgrade(Chuang, 12, level: 3), Money: 8_000),
        new(46, Graduate(60), Diamonds: 20),
        new(203, Win(level: 5), Diamonds: 20),

        // The school doubles.
        new(47, Build(BuildingID.Park2), Money: 9_000),
        new(48, Upgrade(TingCheWei, 8, level: 2), Money: 3_000),
        new(49, Build(BuildingID.Lu_PaoBing), Money: 10_000),
        new(50, Use(5, Salvoes, LiuDanPao, PaiJiPao), Diamonds: 20),
        new(51, Build(BuildingID.TuShuGuan), Money: 15_000),
        new(52, Hire(RoleID.TuShuGuan), Money: 3_500),
        new(53, Upgrade(ShuJia, 4, level: 2), Money: 3_500),
        new(54, Buy(BanGongZhuo, 3), Money: 1_000),
        new(55, Build(RoomID.ClassRoom_Kong), Money: 16_000),
        new(56, Hire(RoleID.LaoShi, 3), Money: 2_000),
        new(57, Buy(KeZhuo_Kong, 12), Diamonds: 20),
        new(204, Win(level: 7), Money: 8_000),
        new(58, Build(BuildingID.Dormitory, 2), Money: 24_000),
        new(59, Build(RoomID.BedRoom, 6), Money: 12_000),
        new(60, Buy(Chuang, 54), Money: 2_500),
        new(61, Build(BuildingID.Canteen, 2), Money: 20_000),
        new(62, Hire(RoleID.ChuShi, 4), Money: 2_000),
        new(63, Build(BuildingID.Shop, 2), Money: 5_000),
        new(64, Hire(RoleID.ShouYinYuan, 2), Money: 1_500),
        new(65, Upgrade(Chuang, 36, level: 3), Money: 20_000),
        new(66, Build(BuildingID.Lu_Tank), Money: 25_000),
        new(67, Upgrade(TanKeCheKu, 1, level: 3), Money: 5_000),
        new(68, Graduate(200), Diamonds: 30),
        new(205, Win(level: 10), Diamonds: 30),

        // The navy.
        new(69, Build(BuildingID.Hai_ShuiShou), Money: 18_000),
        new(70, Upgrade(DuoLun, 3, level: 3), Money: 9_000),
        new(71, Build(RoomID.BedRoom, 7), Money: 27_000),
        new(72, Build(BuildingID.Clinic, 2), Money: 26_000),
        new(73, Hire(RoleID.YiSheng, 2), Money: 2_500),
        new(74, Build(BuildingID.Hai_QianShui), Money: 33_000),
        new(75, Upgrade(CanZhuo, 12, level: 3), Money: 11_000),
        new(76, Build(BuildingID.YouYongGuan), Money: 45_000),
        new(77, Hire(RoleID.Swim), Money: 8_000),
        new(78, Use(5, Swims, YongDao), Diamonds: 30),
        new(206, Win(level: 12), Money: 30_000),
        new(79, Build(RoomID.BedRoom, 8), Money: 60_000),
        new(80, Buy(Chuang, 72), Money: 5_000),
        new(81, Build(BuildingID.Canteen, 3), Money: 20_000),
        new(82, Hire(RoleID.ChuShi, 6), Money: 4_000),
        new(83, Build(BuildingID.Hai_MaTou), Money: 60_000),
        new(84, Upgrade(Chuang, 36, level: 4), Money: 70_000),
        new(85, Build(BuildingID.Hai_JunJian), Money: 100_000),
        new(86, Upgrade(JianPao, 2, level: 3), Money: 12_000),
        new(87, Graduate(600), Diamonds: 40),
        new(207, Win(level: 15), Diamonds: 40),

        // The air force.
        new(88, Build(BuildingID.Kong_KangXuan), Money: 75_000),
        new(89, Buy(LiXinJi, 2), Money: 6_000),
        new(90, Build(BuildingID.Kong_TiaoSan), Money: 110_000),
        new(91, Use(5, Jumps, TiaoSanTa, FengDong), Diamonds: 40),
        new(92, Upgrade(Chuang, 72, level: 4), Money: 100_000),
        new(93, Build(BuildingID.Kong_TaTai), Money: 150_000),
        new(94, Upgrade(MoNiCang, 3, level: 4), Money: 60_000),
        new(95, Build(BuildingID.Kong_JiChang), Money: 200_000),
        new(96, Upgrade(ZhanDouJi, 2, level: 5), Diamonds: 50),
        new(208, Win(level: 20), Diamonds: 60),

        // The third dormitory, and a finished academy.
        new(97, Build(BuildingID.Dormitory, 3), Money: 210_000),
        new(98, Build(RoomID.BedRoom, 10), Money: 60_000),
        new(99, Build(RoomID.BedRoom, 11), Money: 130_000),
        new(100, Build(RoomID.BedRoom, 12), Money: 300_000),
        new(101, Upgrade(Chuang, 108, level: 4), Money: 110_000),
        new(102, Upgrade(Chuang, 9, level: 6), Diamonds: 60),
        new(103, Graduate(2_000), Diamonds: 100),
        new(209, Win(level: 25), Diamonds: 150),
    ];
}
