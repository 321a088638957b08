namespace Ironbell.Foundation.Ids;

/// <summary>The kinds of people on the campus.</summary>
public enum RoleID
{
    EveryOne = 0,
    XueSheng = 1, // student
    KuaiDiYuan = 2, // courier
    GuiTaiYuan = 3, // counter clerk
    ShouYinYuan = 4, // cashier
    LaoShi = 5, // teacher
    YiSheng = 6, // doctor
    ChuShi = 7, // cook
    SuGuan = 8, // dormitory keeper
    DaFan = 9, // canteen server
    XiaoZhang = 10, // principal
    DengJiYuan = 11, // registrar
    TuShuGuan = 12, // librarian
    Soldier = 13,
    Swim = 14, // swimming coach
    Customer = 15,
}
