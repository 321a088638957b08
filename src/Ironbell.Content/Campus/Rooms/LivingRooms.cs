using Ironbell.Content.Campus.Layout;
using static Ironbell.Content.Campus.Items.CanteenItems;
using static Ironbell.Content.Campus.Items.DormitoryItems;
using static Ironbell.Content.Campus.Layout.Furnishing;

namespace Ironbell.Content.Campus.Rooms;

/// <summary>Where the students sleep, wash and eat.</summary>
public static class LivingRooms
{
    /// <summary>
    /// Eighteen places round an aisle to stroll in. Every school fills many, so their furniture is cheaper than the first rooms' and
    /// earns less, lest the last hours go on beds alone.
    /// </summary>
    public static RoomPlan Bedroom { get; } = new(RoomID.BedRoom, RoomType.SuShe, 28, 23)
    {
        Doors = [22],
        Cost = 2_600,
        Tier = 0.6f,
        Benefits = [Benefit.Mood, Benefit.Health, Benefit.Money],
        Items =
        [
            .. Row(Chuang, 5, 3.2f, 19.4f, step: 4.4f, included: 4),
            .. Row(Chuang, 4, 3.2f, 3.6f, step: 4.4f, Spot.North),
            Put(YiGui, 1.6f, 11.5f, Spot.East).Included(),
            Put(ShuZhuo, 25.4f, 12.5f, Spot.West).Included(),
            Put(DianShi, 25.2f, 21.4f),
            Put(PenZai, 26.3f, 7.5f).Included(),
        ],
    };

    public static RoomPlan Bathhouse { get; } = new(RoomID.BathhouseRoom, RoomType.SuSheWSJ, 28, 23)
    {
        Doors = [22],
        Cost = 2_000,
        Benefits = [Benefit.Clean, Benefit.Health],
        Queue = [new(22, 8.4f), new(8, 8.4f), new(8, 6), new(22, 6), new(22, 3.6f), new(8, 3.6f)],
        Items =
        [
            .. Row(XiShouChi_SS, 2, 11.8f, 13.2f, step: 9, included: 1),
            .. Row(MuYu_SS, 6, 6, 20.6f, step: 3.4f, included: 3),
            .. Column(MaTong_SS, 4, 2.4f, 13, step: 3.4f, Spot.East, included: 2),
            .. Column(XiYiJi, 2, 26.2f, 8.2f, step: 2.8f, Spot.West, included: 1),
            Put(ReShuiQi, 2.2f, 20.8f).Included(),
        ],
    };

    /// <summary>The dormitory keeper's own room. Its type keeps it out of the timetable and the students out of it.</summary>
    public static RoomPlan Lodge { get; } = new(RoomID.SuGuanRoom, RoomType.Default, 18, 16)
    {
        Doors = [12],
        Cost = 1_000,
        Benefits = [Benefit.Clean, Benefit.Money],
        Items =
        [
            Put(Chuang_SG, 2.6f, 12.4f).Included(),
            Put(XiShouChi_SG, 10.5f, 14.4f).Included(),
            Put(MaTong_SG, 15.4f, 13.6f).Included(),
            Put(QingJieChe, 1.8f, 3.4f, Spot.East),
        ],
    };

    /// <summary>The cooks work along the north wall, behind the serving line. The queue leaves the lane to the door free.</summary>
    public static RoomPlan Kitchen { get; } = new(RoomID.BackKitchenRoom, RoomType.ShiTangHC, 32, 21)
    {
        Doors = [27],
        Cost = 3_000,
        Benefits = [Benefit.Satiety, Benefit.Money],
        Queue = [new(22, 7.2f), new(2, 7.2f), new(2, 4.5f), new(24, 4.5f), new(24, 1.8f), new(2, 1.8f)],
        Items =
        [
            .. Row(DaFanTai, 2, 2.6f, 12, step: 4, included: 1),
            .. Row(ZiZhuTai, 2, 13.6f, 12, step: 9.4f, included: 1),
            .. Row(ZaoTai, 2, 3.4f, 19.1f, step: 5.2f, included: 1),
            Put(ZhaGuo, 13.2f, 19.1f),
            Put(AnBan, 17.6f, 19.1f).Included(),
            Put(KaoXiang, 22.2f, 19.1f).Included(),
            .. Row(BingXiang, 2, 26.2f, 19.1f, step: 3.4f, included: 1),
        ],
    };

    public static RoomPlan DiningHall { get; } = new(RoomID.CanteenRoom, RoomType.ShiTangQT, 34, 21)
    {
        Doors = [29],
        Cost = 3_000,
        Benefits = [Benefit.Satiety, Benefit.Mood, Benefit.Money],
        Queue = [new(28, 15), new(28, 3)],
        Items =
        [
            .. Row(CanZhuo, 3, 4.4f, 15.2f, step: 9, included: 2),
            .. Row(CanZhuo, 3, 4.4f, 5.8f, step: 9, included: 1),
            Put(YinLiaoJi, 30.6f, 19.4f).Included(),
            Put(ShuiGuoTai, 32.2f, 12.6f, Spot.West),
            Put(HuiShouTai, 32.4f, 7, Spot.West).Included(),
        ],
    };
}
