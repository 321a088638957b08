using static Ironbell.Foundation.Ids.StudentActivityLimitType;
using static Ironbell.Foundation.Ids.StudentPropertyName;

namespace Ironbell.Content.Campus.Life;

/// <summary>How students choose where to go next: the lowest rank that is open and not yet done, and at random among equals.</summary>
public static class Activities
{
    private const int Need = 10;

    /// <summary>Lessons and drill rank alike, which spreads a full school over classrooms and training grounds.</summary>
    private const int Duty = 100;

    private const int Leisure = 200;

    /// <summary>Further behind than any want can shift another activity, since the bedroom never says no.</summary>
    private const int NothingElse = 2000;

    public static IEnumerable<RoomCondition> Rows =>
    [
        Row(RoomType.SuSheWSJ, Need, TimeLineLimit, Clean),
        Row(RoomType.ShiTangHC, Need, TimeLineLimit),
        Row(RoomType.ShiTangQT, Need + 1, TimeLineLimit),
        Row(RoomType.JiaoShi, Duty, TimeLineLimit, Study),
        Row(RoomType.LuJun, Duty, TimeLineLimit),
        Row(RoomType.HaiJun, Duty, TimeLineLimit),
        Row(RoomType.KongJun, Duty, TimeLineLimit),
        Row(RoomType.BanGongShi, Leisure, OneDayLimit, Study),
        Row(RoomType.JiaoShiWSJ, Leisure, OneDayLimit),
        Row(RoomType.YiWuShi, Leisure, OneDayLimit, Health),
        Row(RoomType.KuaiDi, Leisure, OneDayLimit, Mood),
        Row(RoomType.Shop, Leisure, OneDayLimit, Mood, Satiety),
        Row(RoomType.TuShuGuan, Leisure, OneDayLimit, Study),
        Row(RoomType.YouYongGuan, Leisure, OneDayLimit, Clean),
        Row(RoomType.SuShe, NothingElse, NoLimit),
    ];

    private static RoomCondition Row(RoomType room, int rank, StudentActivityLimitType limit, params StudentPropertyName[] serves) => new()
    {
        roomType = (int)room,
        priority = rank,
        roomLimitType = (int)limit,
        targetProperties = [.. serves.Select(property => (int)property)],
    };
}
