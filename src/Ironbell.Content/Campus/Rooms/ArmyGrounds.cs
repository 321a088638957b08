/*
 * Lays out the army's grounds as room plans, built once and shared. Five take gate and queue
 * unchanged from Yard.Of; the two tank rooms replace them through a with expression, because a
 * vehicle passes their gates. CampusNavigation joins those two by a lane and looks up exactly one
 * TanKeCheKu and one TanKeWei in the tank building, so a second of either would make it throw.
 */
using Ironbell.Content.Campus.Layout;
using static Ironbell.Content.Campus.Items.ArmyItems;
using static Ironbell.Content.Campus.Layout.Furnishing;

namespace Ironbell.Content.Campus.Rooms;

/// <summary>The army's training grounds.</summary>
public static class ArmyGrounds
{
    /// <summary>
    /// Shared by both tank rooms, since the same tank passes both gates. With the depot's gate
    /// centred on 8.5 the opening runs from 3.5 to 13.5.
    /// </summary>
    private const float TankGateWidth = 10;

    public static RoomPlan Fitness { get; } = Yard.Of(RoomID.TiNengRoom, RoomType.LuJun, 40, 28, tier: 1,
    [
        .. Row(DanGang, 2, 7, 25, step: 12, included: 1),
        .. Row(YangWoBan, 3, 6, 9, step: 11, included: 1),
        .. Row(JuZhongTai, 4, 6, 17.5f, step: 9, included: 1),
        .. Row(YaLingJia, 2, 29, 26, step: 6.6f),
    ]);

    /// <summary>
    /// The pieces at depth 13.5 form a single course from west to east, at x 3.5, 8.5, 15, 23 and
    /// 31.
    /// </summary>
    public static RoomPlan Obstacles { get; } = Yard.Of(RoomID.ZhangAiRoom, RoomType.LuJun, 40, 28, tier: 1.3f,
    [
        .. Row(LangMu, 2, 3.5f, 13.5f, step: 5, included: 1),
        .. Row(TieSiWang, 2, 15, 13.5f, step: 8, included: 1),
        Put(LunTaiZhen, 31, 13.5f),
        .. Row(PanYanQiang, 3, 8, 25.6f, step: 12, included: 1),
    ]);

    public static RoomPlan Combat { get; } = Yard.Of(RoomID.GeDouRoom, RoomType.LuJun, 40, 28, tier: 1.6f,
    [
        .. Row(LeiTai, 2, 8, 20.5f, step: 15, included: 1),
        .. Row(ShaDai, 3, 4, 9, step: 5.2f, included: 2),
        .. Row(MuRenZhuang, 3, 21, 9, step: 5.2f, included: 1),
        .. Column(HuJuJia, 2, 35, 26, step: 8, Spot.South),
    ]);

    /// <summary>
    /// All firing places share depth 17, from x 3.5 to 30.
    /// </summary>
    public static RoomPlan Range { get; } = Yard.Of(RoomID.SheJiRoom, RoomType.LuJun, 40, 28, tier: 2,
    [
        .. Row(BuQiangBa, 3, 3.5f, 17, step: 4.8f, included: 2),
        .. Row(JuJiWei, 2, 18.4f, 17, step: 4.8f),
        Put(TouDanQu, 30, 17).Included(),
        .. Column(QiangJia, 2, 38, 23.5f, step: 7, Spot.West),
    ]);

    public static RoomPlan Artillery { get; } = Yard.Of(RoomID.PaoBingRoom, RoomType.LuJun, 40, 28, tier: 2.5f,
    [
        .. Row(LiuDanPao, 3, 6, 21.4f, step: 10, included: 1),
        .. Row(PaiJiPao, 3, 8, 9, step: 10, included: 1),
        Put(GuanCeJing, 35.5f, 25),
        Put(DanYaoXiang, 35.5f, 16.5f),
    ]);

    /// <summary>The garage stands in line with the gate, so the tank drives straight out.</summary>
    public static RoomPlan TankDepot { get; } = Yard.Of(RoomID.TanKeKuRoom, RoomType.LuJun, 28, 28, tier: 3,
    [
        Put(TanKeCheKu, 8.5f, 20).Included(),
        .. Column(WeiXiuTai, 3, 20.5f, 25.5f, step: 7.5f, Spot.South, included: 1),
    ]) with
    {
        Doors = [8.5f],
        DoorWidth = TankGateWidth,
        Queue = [new(25.6f, 10.4f), new(25.6f, 2.4f), new(15, 2.4f)],
    };

    /// <summary>
    /// The gate is centred on the TanKeWei's x of 9 and spans 4 to 14. The queue runs north along x
    /// 17.6 instead, as the usual one along the south side would cross the tank's way.
    /// </summary>
    public static RoomPlan TankRange { get; } = Yard.Of(RoomID.TanKeChangRoom, RoomType.LuJun, 20, 28, tier: 3,
    [
        Put(TanKeWei, 9, 12).Included(),
        .. Row(TanKeBa, 2, 5.5f, 25.5f, step: 9, included: 1),
    ]) with
    {
        Doors = [9],
        DoorWidth = TankGateWidth,
        Queue = [new(17.6f, 2.4f), new(17.6f, 18.4f)],
    };
}
