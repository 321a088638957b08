/*
 * Lays out the four air force grounds as room plans, each built once when the class is first used
 * and shared from then on. Yard.Of supplies the gate, benefits and queue from the width, so the
 * furniture here has to leave the south strip and the lower east side free.
 */
using Ironbell.Content.Campus.Layout;
using static Ironbell.Content.Campus.Items.AirForceItems;
using static Ironbell.Content.Campus.Layout.Furnishing;

namespace Ironbell.Content.Campus.Rooms;

/// <summary>The air force's training grounds.</summary>
public static class AirForceGrounds
{
    /// <summary>
    /// At width 40 the queue turns at x 37.6 and reaches north to 10.4; the JianCeYi at 36.4 stays
    /// clear of it by standing at 28.
    /// </summary>
    public static RoomPlan GForce { get; } = Yard.Of(RoomID.KangXuanRoom, RoomType.KongJun, 40, 30, tier: 4.5f,
    [
        .. Row(GunLun, 2, 6, 9, step: 9, included: 2),
        .. Row(XuanZhuanYi, 2, 24, 9, step: 6.5f, included: 1),
        .. Row(LiXinJi, 2, 8, 21.8f, step: 16.4f, Spot.East),
        Put(JianCeYi, 36.4f, 28),
    ]);

    public static RoomPlan Parachutes { get; } = Yard.Of(RoomID.TiaoSanRoom, RoomType.KongJun, 40, 30, tier: 5.5f,
    [
        .. Row(TiaoSanTa, 2, 9, 24.5f, step: 16, included: 1),
        .. Row(FengDong, 2, 6, 11.5f, step: 10),
        .. Column(DieSanTai, 2, 28, 15, step: 6.5f, Spot.South, included: 1),
        Put(FengXiangDai, 36.5f, 26.5f),
    ]);

    /// <summary>
    /// The narrower width moves the gate to 18 and the queue's corner to 33.6.
    /// </summary>
    public static RoomPlan FlightControl { get; } = Yard.Of(RoomID.TaTaiRoom, RoomType.KongJun, 36, 30, tier: 6.5f,
    [
        .. Row(MoNiCang, 3, 15, 24.5f, step: 8, included: 1),
        .. Row(LeiDaTai, 2, 4.5f, 12.5f, step: 6.4f, included: 1),
        .. Row(WuRenJi, 2, 19.5f, 12, step: 8),
        Put(ZhiHuiTa, 5.5f, 24.5f).Included(),
    ]);

    public static RoomPlan Airfield { get; } = Yard.Of(RoomID.JiChangRoom, RoomType.KongJun, 56, 38, tier: 8,
    [
        .. Row(ZhanDouJi, 2, 29.5f, 28, step: 16.5f, included: 1),
        Put(ZhiShengJi, 10, 14.5f),
        .. Row(JiaYouChe, 2, 27, 11, step: 16, included: 1),
        Put(JiKu, 10.5f, 31),
    ]);
}
