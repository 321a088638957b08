/*
 * Lays out the navy's four grounds as room plans, built once and shared, with gate, queue and
 * benefits from Yard.Of. Pieces that repeat a kind out of line are put singly beside the rows;
 * Visits still makes one stop of each kind.
 */
using Ironbell.Content.Campus.Layout;
using static Ironbell.Content.Campus.Items.NavyItems;
using static Ironbell.Content.Campus.Layout.Furnishing;

namespace Ironbell.Content.Campus.Rooms;

/// <summary>The navy's training grounds, along the shore.</summary>
public static class NavyGrounds
{
    public static RoomPlan Seamanship { get; } = Yard.Of(RoomID.ShuiShouRoom, RoomType.HaiJun, 36, 32, tier: 3,
    [
        .. Row(ShengJieTai, 2, 6, 29, step: 10, included: 1),
        .. Row(QiYuTai, 2, 25, 27.5f, step: 7, included: 1),
        .. Row(DuoLun, 3, 6, 10, step: 10, included: 1),
        Put(WeiGan, 18, 19.5f).Included(),
        Put(ShengJieTai, 6, 20),
        Put(QiYuTai, 29, 18.5f),
    ]);

    public static RoomPlan Diving { get; } = Yard.Of(RoomID.QianShuiRoom, RoomType.HaiJun, 40, 32, tier: 3.5f,
    [
        .. Row(QianShuiChi, 2, 7.5f, 24.5f, step: 13.5f, included: 1),
        Put(JianYaCang, 25, 11).Included(),
        Put(JianYaCang, 33.5f, 21),
        Put(QianTing, 10, 11),
        Put(YangQiPing, 33.5f, 29.5f),
    ]);

    /// <summary>
    /// The two rows of boats make one line of four berths, 9.2 apart: x 6.2, 15.4, 24.6 and 33.8.
    /// Changing one row's start or step breaks the even spacing.
    /// </summary>
    public static RoomPlan Dock { get; } = Yard.Of(RoomID.MaTouRoom, RoomType.HaiJun, 40, 32, tier: 4,
    [
        .. Row(HuaTing, 2, 6.2f, 24, step: 9.2f, included: 1),
        .. Row(KuaiTing, 2, 24.6f, 24, step: 9.2f, included: 1),
        .. Row(QiZhongJi, 2, 14, 10, step: 15),
        Put(DengTa, 4.4f, 9),
    ]);

    /// <summary>
    /// Put singly rather than in rows, because pieces of one kind differ in depth or facing, and
    /// only the first JianPao is included.
    /// </summary>
    public static RoomPlan Warship { get; } = Yard.Of(RoomID.JunJianRoom, RoomType.HaiJun, 52, 26, tier: 5,
    [
        Put(JianPao, 6, 18.5f).Included(),
        Put(JianPao, 46, 19.5f),
        Put(JianQiao, 17.5f, 19.5f).Included(),
        Put(YuLei, 37, 18),
        Put(YanCong, 28.6f, 20.5f),
        Put(YuLei, 27, 9, Spot.East),
    ]);
}
