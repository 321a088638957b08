namespace Ironbell.Campus.Time;

public partial class TimeManager
{
    /// <summary>The activities of the timetable.</summary>
    public enum ScheduleType
    {
        Default = 0,
        XiShu = 1, // washing
        BaoDao = 2, // registration
        ShuiJiao = 3, // sleep
        ChiFan = 4, // meals
        ShangKe = 5, // classes
        GouWu = 6, // shopping
        KuaiDi = 7, // parcels
        YiSheng = 8, // the doctor's hours
        ZiYouHuoDong = 9, // free time
        TiYuHuoDong = 10, // sport
        TuShuGuan = 11, // library
        Swim = 12,
    }
}
