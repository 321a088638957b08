namespace Ironbell.Foundation.Ids;

/// <summary>The states that a very high or very low need puts a student in.</summary>
public enum Buff
{
    NoBuff = 0,
    GanJing = 1, // clean
    BaoShi = 2, // well fed
    LaTa = 3, // scruffy
    JiE = 4, // hungry
    YuYue = 5, // cheerful
    JianKang = 6, // healthy
    JuSang = 7, // dejected
    ShengBing = 8, // ill
    BengKui = 9, // broken down
    ZhongBing = 10, // gravely ill
}
