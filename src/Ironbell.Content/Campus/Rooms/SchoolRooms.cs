/*
 * Lays out the office, the enrolment room, three classrooms and their washroom as room plans,
 * built once and shared. The classrooms come from one private method and differ only in ID, cost
 * and four kinds of item. A room's type matters beyond its looks: Visits reads it to choose how
 * the use of an item ends and what it earns, so BaoDao pays money and JiaoShi ends by Study.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;
using static Ironbell.Content.Campus.Items.OfficeItems;
using static Ironbell.Content.Campus.Items.RegisterItems;
using static Ironbell.Content.Campus.Items.TeachingItems;
using static Ironbell.Content.Campus.Layout.Furnishing;

namespace Ironbell.Content.Campus.Rooms;

/// <summary>Where the students enrol and learn.</summary>
public static class SchoolRooms
{
    /// <summary>A desk for the teacher of each classroom.</summary>
    public static RoomPlan Office { get; } = new(RoomID.OfficeRoom, RoomType.BanGongShi, 24, 22)
    {
        Doors = [18],
        Benefits = [Benefit.Study, Benefit.Mood],
        Queue = [new(8, 6), new(18, 6)],
        Items =
        [
            .. Row(BanGongZhuo, 3, 4, 13, step: 6, Spot.North, included: 1),
            Put(ShaFa, 2.1f, 5, Spot.East).Included(),
            .. Row(WenJianGui, 3, 4, 20.4f, step: 4.2f, included: 2),
            Put(DaYinJi, 20.6f, 20.2f).Included(),
            Put(DiQiuYi, 22, 6.5f).Included(),
        ],
    };

    /// <summary>Its queue holds a full bus.</summary>
    public static RoomPlan Register { get; } = new(RoomID.RegisterRoom, RoomType.BaoDao, 30, 20)
    {
        Doors = [25],
        Benefits = [Benefit.Money],
        Queue = [new(22, 8.6f), new(6, 8.6f), new(6, 6.2f), new(22, 6.2f), new(22, 3.8f), new(6, 3.8f)],
        Items =
        [
            Put(BaoDaoDian, 19, 13.4f).Included(),
            Put(BaoDaoDian, 12, 13.4f),
            Put(BaoDaoDian, 5, 13.4f),
            Put(XingLiJia, 26, 18.2f).Included(),
            Put(GongGaoLan, 1.2f, 6, Spot.East).Included(),
            Put(TiJianCheng, 28, 11, Spot.West).Included(),
        ],
    };

    /// <summary>
    /// The four kinds share one type, so the compiler won't notice a swap: the order is lectern,
    /// desk, board, exhibit.
    /// </summary>
    public static RoomPlan NavyClass { get; } = Classroom(RoomID.ClassRoom_Hai, 3_000, JiangTai_Hai, KeZhuo_Hai, HeiBan_Hai, ChuanMo);

    /// <summary>
    /// Same layout as the navy's classroom, with six of its twelve desks included, for 10,000
    /// instead of 3,000.
    /// </summary>
    public static RoomPlan ArmyClass { get; } = Classroom(RoomID.ClassRoom_Lu, 10_000, JiangTai_Lu, KeZhuo_Lu, HeiBan_Lu, ShaPan);

    /// <summary>
    /// The dearest of the three, at four times the army's cost.
    /// </summary>
    public static RoomPlan AirForceClass { get; } = Classroom(RoomID.ClassRoom_Kong, 40_000, JiangTai_Kong, KeZhuo_Kong, HeiBan_Kong, FeiJiMoXing);

    /// <summary>
    /// Visits leads from a MaTong_JS to the XiShouChi_JS, and lets the visitor leave if that one is
    /// taken, so the single basin can't hold up the four toilets. No visit begins at the basin. The
    /// queue starts in line with the door at x 13, runs south to 4 and then turns west.
    /// </summary>
    public static RoomPlan Washroom { get; } = new(RoomID.ToiletRoom, RoomType.JiaoShiWSJ, 18, 20)
    {
        Doors = [13],
        Cost = 20_000,
        Tier = 1.5f,
        Benefits = [Benefit.Clean, Benefit.Health, Benefit.Money],
        Queue = [new(13, 12), new(13, 4), new(7, 4)],
        Items =
        [
            .. Row(MaTong_JS, 4, 3.9f, 17.6f, step: 3.4f, included: 2),
            Put(XiShouChi_JS, 1.6f, 8.5f, Spot.East).Included(),
            Put(HongShouJi, 1.3f, 3, Spot.East),
            Put(YinShuiJi, 16.4f, 9, Spot.West),
        ],
    };

    /// <summary>Twenty-four seats facing the board on the north wall.</summary>
    private static RoomPlan Classroom(RoomID id, float cost, ItemKind lectern, ItemKind desk, ItemKind board, ItemKind exhibit) =>
        new(id, RoomType.JiaoShi, 30, 28)
        {
            Doors = [25],
            Cost = cost,
            Benefits = [Benefit.Study],
            Queue = [new(27.8f, 21), new(27.8f, 2.2f), new(3, 2.2f)],
            Items =
            [
                Put(lectern, 6, 23.6f).Included(),
                .. Row(desk, 4, 3.4f, 18.5f, step: 6.4f, included: 4),
                .. Row(desk, 4, 3.4f, 12.7f, step: 6.4f, included: 2),
                .. Row(desk, 4, 3.4f, 6.9f, step: 6.4f),
                Put(board, 15, 26.9f).Included(),
                Put(exhibit, 25, 26.2f).Included(),
            ],
        };
}
