namespace Ironbell.Foundation.Ids;

/// <summary>The kinds of furniture and equipment, numbered from their room's id times 100.</summary>
public enum ItemID
{
    /// <summary>A teacher's desk.</summary>
    BanGongZhuo = 10101,

    /// <summary>The counselling sofa.</summary>
    ShaFa = 10102,

    /// <summary>A filing cabinet.</summary>
    WenJianGui = 10103,

    /// <summary>The copier.</summary>
    DaYinJi = 10104,

    /// <summary>The globe.</summary>
    DiQiuYi = 10105,

    /// <summary>A registration desk.</summary>
    BaoDaoDian = 20101,

    /// <summary>The luggage rack.</summary>
    XingLiJia = 20102,

    /// <summary>The notice board.</summary>
    GongGaoLan = 20103,

    /// <summary>The height and weight scale.</summary>
    TiJianCheng = 20104,

    /// <summary>A bunk bed.</summary>
    Chuang = 30101,

    /// <summary>The lockers.</summary>
    YiGui = 30102,

    /// <summary>The computer desk.</summary>
    ShuZhuo = 30103,

    /// <summary>The television.</summary>
    DianShi = 30104,

    /// <summary>A pot plant.</summary>
    PenZai = 30105,

    /// <summary>The dormitory's row of wash basins.</summary>
    XiShouChi_SS = 30211,

    /// <summary>A washing machine.</summary>
    XiYiJi = 30212,

    /// <summary>A dormitory toilet.</summary>
    MaTong_SS = 30213,

    /// <summary>A dormitory shower.</summary>
    MuYu_SS = 30214,

    /// <summary>The water heater.</summary>
    ReShuiQi = 30215,

    /// <summary>The keeper's bed.</summary>
    Chuang_SG = 30301,

    /// <summary>The keeper's wash stand.</summary>
    XiShouChi_SG = 30302,

    /// <summary>The keeper's toilet.</summary>
    MaTong_SG = 30303,

    /// <summary>The cleaning trolley.</summary>
    QingJieChe = 30304,

    /// <summary>A serving counter.</summary>
    DaFanTai = 40101,

    /// <summary>A self-service buffet.</summary>
    ZiZhuTai = 40102,

    /// <summary>The stove.</summary>
    ZaoTai = 40103,

    /// <summary>The oven.</summary>
    KaoXiang = 40104,

    /// <summary>The deep fryer.</summary>
    ZhaGuo = 40105,

    /// <summary>The chopping table.</summary>
    AnBan = 40106,

    /// <summary>The refrigerator.</summary>
    BingXiang = 40107,

    /// <summary>A dining table.</summary>
    CanZhuo = 40201,

    /// <summary>The drinks fountain.</summary>
    YinLiaoJi = 40202,

    /// <summary>The tray return.</summary>
    HuiShouTai = 40203,

    /// <summary>The fruit stand.</summary>
    ShuiGuoTai = 40204,

    /// <summary>The navy lectern.</summary>
    JiangTai_Hai = 50101,

    /// <summary>A navy school desk.</summary>
    KeZhuo_Hai = 50102,

    /// <summary>The sea chart board.</summary>
    HeiBan_Hai = 50103,

    /// <summary>The model ship.</summary>
    ChuanMo = 50104,

    /// <summary>The army lectern.</summary>
    JiangTai_Lu = 50213,

    /// <summary>An army school desk.</summary>
    KeZhuo_Lu = 50214,

    /// <summary>The tactics blackboard.</summary>
    HeiBan_Lu = 50215,

    /// <summary>The sand table.</summary>
    ShaPan = 50216,

    /// <summary>The air force lectern.</summary>
    JiangTai_Kong = 50317,

    /// <summary>An air force school desk.</summary>
    KeZhuo_Kong = 50318,

    /// <summary>The flight briefing board.</summary>
    HeiBan_Kong = 50319,

    /// <summary>The model aircraft.</summary>
    FeiJiMoXing = 50320,

    /// <summary>The water cooler.</summary>
    YinShuiJi = 50421,

    /// <summary>A toilet of the teaching building.</summary>
    MaTong_JS = 50422,

    /// <summary>The teaching building's wash basins.</summary>
    XiShouChi_JS = 50423,

    /// <summary>The hand dryer.</summary>
    HongShouJi = 50424,

    /// <summary>A doctor's desk.</summary>
    ZhenZhuo = 60101,

    /// <summary>A sickbed.</summary>
    BingChuang = 60102,

    /// <summary>The medicine cabinet.</summary>
    YaoGui = 60103,

    /// <summary>The X-ray machine.</summary>
    XGuangJi = 60104,

    /// <summary>An infusion chair.</summary>
    ShuYeYi = 60105,

    /// <summary>The model skeleton.</summary>
    RenTiMoXing = 60106,

    /// <summary>A parcel counter.</summary>
    GuiTai = 70101,

    /// <summary>The parcel lockers.</summary>
    KuaiDiGui = 70102,

    /// <summary>A parcel rack.</summary>
    HuoJia_KD = 70103,

    /// <summary>The conveyor belt.</summary>
    ChuanSongDai = 70104,

    /// <summary>A checkout.</summary>
    ShouYinTai = 80101,

    /// <summary>A snack shelf.</summary>
    HuoJia_SD = 80102,

    /// <summary>The ice cream freezer.</summary>
    BingGui = 80103,

    /// <summary>The vending machine.</summary>
    FanMaiJi = 80104,

    /// <summary>The claw machine.</summary>
    WaWaJi = 80105,

    /// <summary>The lending desk.</summary>
    JieYueTai = 90101,

    /// <summary>A bookcase.</summary>
    ShuJia = 90102,

    /// <summary>A reading table.</summary>
    YueLanZhuo = 90103,

    /// <summary>A research terminal.</summary>
    DianNaoZhuo = 90104,

    /// <summary>The longcase clock.</summary>
    LuoDiZhong = 90105,

    /// <summary>A swimming lane.</summary>
    YongDao = 100101,

    /// <summary>The lifeguard's chair.</summary>
    JiuShengYi = 100102,

    /// <summary>A sun lounger.</summary>
    TangYi = 100103,

    /// <summary>The whirlpool.</summary>
    AnMoChi = 100104,

    /// <summary>The rack of life rings.</summary>
    JiuShengQuan = 100105,

    /// <summary>The pull-up bars.</summary>
    DanGang = 110101,

    /// <summary>A weightlifting platform.</summary>
    JuZhongTai = 110102,

    /// <summary>The sit-up benches.</summary>
    YangWoBan = 110103,

    /// <summary>The dumbbell rack.</summary>
    YaLingJia = 110104,

    /// <summary>A balance log.</summary>
    LangMu = 120101,

    /// <summary>The climbing wall.</summary>
    PanYanQiang = 120102,

    /// <summary>A crawling net.</summary>
    TieSiWang = 120103,

    /// <summary>A tyre run.</summary>
    LunTaiZhen = 120104,

    /// <summary>A punchbag.</summary>
    ShaDai = 130101,

    /// <summary>The boxing ring.</summary>
    LeiTai = 130102,

    /// <summary>A wooden sparring dummy.</summary>
    MuRenZhuang = 130103,

    /// <summary>The rack of gloves and pads.</summary>
    HuJuJia = 130104,

    /// <summary>A rifle lane.</summary>
    BuQiangBa = 140101,

    /// <summary>A sniper's lane.</summary>
    JuJiWei = 140102,

    /// <summary>The grenade pit.</summary>
    TouDanQu = 140103,

    /// <summary>The rifle rack.</summary>
    QiangJia = 140104,

    /// <summary>A howitzer.</summary>
    LiuDanPao = 150101,

    /// <summary>A mortar.</summary>
    PaiJiPao = 150102,

    /// <summary>The spotter's telescope.</summary>
    GuanCeJing = 150103,

    /// <summary>The ammunition store.</summary>
    DanYaoXiang = 150104,

    /// <summary>The tank garage.</summary>
    TanKeCheKu = 160101,

    /// <summary>An engine repair stand.</summary>
    WeiXiuTai = 160102,

    /// <summary>The tank's firing position.</summary>
    TanKeWei = 160203,

    /// <summary>A tank target.</summary>
    TanKeBa = 160204,

    /// <summary>A parking space.</summary>
    TingCheWei = 170101,

    /// <summary>The pay booth.</summary>
    ShouFeiTing = 170102,

    /// <summary>A charging post.</summary>
    ChongDianZhuang = 170103,

    /// <summary>A knot-tying rail.</summary>
    ShengJieTai = 190101,

    /// <summary>A semaphore platform.</summary>
    QiYuTai = 190102,

    /// <summary>A ship's wheel.</summary>
    DuoLun = 190103,

    /// <summary>The signal mast.</summary>
    WeiGan = 190104,

    /// <summary>A diving tank.</summary>
    QianShuiChi = 200101,

    /// <summary>The pressure chamber.</summary>
    JianYaCang = 200102,

    /// <summary>The midget submarine.</summary>
    QianTing = 200103,

    /// <summary>The rack of air cylinders.</summary>
    YangQiPing = 200104,

    /// <summary>A rowing boat.</summary>
    HuaTing = 210101,

    /// <summary>A speedboat.</summary>
    KuaiTing = 210102,

    /// <summary>The dock crane.</summary>
    QiZhongJi = 210103,

    /// <summary>The lighthouse.</summary>
    DengTa = 210104,

    /// <summary>A naval gun.</summary>
    JianPao = 220101,

    /// <summary>The torpedo tubes.</summary>
    YuLei = 220102,

    /// <summary>The ship's bridge.</summary>
    JianQiao = 220103,

    /// <summary>The funnel and radar mast.</summary>
    YanCong = 220104,

    /// <summary>A gyro wheel.</summary>
    GunLun = 230101,

    /// <summary>The centrifuge.</summary>
    LiXinJi = 230102,

    /// <summary>A spinning chair.</summary>
    XuanZhuanYi = 230103,

    /// <summary>The medical monitor.</summary>
    JianCeYi = 230104,

    /// <summary>The parachute tower.</summary>
    TiaoSanTa = 240101,

    /// <summary>A vertical wind tunnel.</summary>
    FengDong = 240102,

    /// <summary>A parachute packing table.</summary>
    DieSanTai = 240103,

    /// <summary>The windsock.</summary>
    FengXiangDai = 240104,

    /// <summary>A flight simulator.</summary>
    MoNiCang = 250101,

    /// <summary>A radar console.</summary>
    LeiDaTai = 250102,

    /// <summary>A drone pad.</summary>
    WuRenJi = 250103,

    /// <summary>The control tower.</summary>
    ZhiHuiTa = 250104,

    /// <summary>A fighter jet.</summary>
    ZhanDouJi = 260101,

    /// <summary>The helicopter.</summary>
    ZhiShengJi = 260102,

    /// <summary>The fuel truck.</summary>
    JiaYouChe = 260103,

    /// <summary>The hangar.</summary>
    JiKu = 260104,
}
