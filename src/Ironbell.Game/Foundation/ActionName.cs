namespace Ironbell.Foundation;

/// <summary>The action ids and animation names that the rules ask for by name.</summary>
public static class ActionName
{
    public const int IdleID = 33;
    public const int BiYeID = 75; // graduation
    public const int HuanHuID = 76; // cheering
    public const int TuiXueID = 77; // dropping out

    public const string DaiJi_KangBao = "XS_kangbaodaiji"; // standing with a shouldered bag
    public const string DaiJi_XiangZi = "XS_tuoxiangdaiji"; // standing with a suitcase
    public const string BaoZheZou = "XS_baozhezou"; // walking with full arms
    public const string TuoXiang = "XS_tuoxiang"; // pulling a suitcase
    public const string KangBao = "XS_kangbao"; // walking with a shouldered bag
    public const string Zou = "XS_zou"; // walking
    public const string Pao = "XS_pao"; // running
    public const string DaRen = "SJSJ_daren"; // brawling
    public const string DaSao = "XueSheng_dasao"; // sweeping
    public const string ShuiJiao = "XueSheng_sushe_shui"; // sleeping
    public const string HuHan = "Suguan_hanhua"; // shouting
    public const string XiShu = "XueSheng_sushe_xishou"; // washing
    public const string LaShi = "XueSheng_dunkeng_2"; // on the toilet
    public const string DiDongXi = "XueSheng_kuaidi_didongxi"; // handing over
    public const string NaDongXi = "XueSheng_kuaidi_nadongxi"; // taking
    public const string JieZhang = "XueSheng_ChaoShi_jiezhang"; // paying
    public const string ShouYin = "ShouYin_ChaoShi_shouyin"; // working the till
    public const string DunXiaNa = "XueSheng_kuaidi_dunxiana"; // crouching to pick up

    /// <summary>Standing idle; the second name is listed twice, so that it is drawn twice as often.</summary>
    public static IReadOnlyList<string> DaiJi_Zhan { get; } = ["XS_daiji_1", "XS_daiji_2", "XS_daiji_2", "XS_daiji_4", "XS_daiji_5"];

    /// <summary>Sitting idle.</summary>
    public static IReadOnlyList<string> DaiJi_Zuo { get; } = ["XS_zuodaiji_1", "XS_zuodaiji_2", "XS_zhengzuo_1"];

    /// <summary>Dancing.</summary>
    public static IReadOnlyList<string> Yu_TiaoWu { get; } = ["Yu_Huanhu", "Yu_Taikongwu", "Yu_Baibi", "Yu_Wudao"];
}
