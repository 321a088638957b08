/*
 * Lays out the rooms for spare time and paying customers, built once and shared. Visits derives
 * the steps of a visit from the furniture: most items end it, but the shop and the library have
 * chains that need their later items to be present. Queued gives an item its own line, apart from
 * the room's Queue. The car park's doors are ordered, because CampusNavigation takes the first as
 * the way in and the last as the way out.
 */
using Ironbell.Content.Campus.Layout;
using static Ironbell.Content.Campus.Items.ClinicItems;
using static Ironbell.Content.Campus.Items.DeliveryItems;
using static Ironbell.Content.Campus.Items.LibraryItems;
using static Ironbell.Content.Campus.Items.ParkItems;
using static Ironbell.Content.Campus.Items.ShopItems;
using static Ironbell.Content.Campus.Items.SwimmingItems;
using static Ironbell.Content.Campus.Layout.Furnishing;

namespace Ironbell.Content.Campus.Rooms;

/// <summary>The rooms that students visit in their spare time, and customers pay for.</summary>
public static class ServiceRooms
{
    /// <summary>
    /// The queue folds back on itself to fit 22.6 of length: 12 west, 2.6 south and 8 east. Its
    /// last leg stops at x 15, short of the door at 18.
    /// </summary>
    public static RoomPlan Clinic { get; } = new(RoomID.ClinicRoom, RoomType.YiWuShi, 26, 22)
    {
        Doors = [18],
        Tier = 1.6f,
        Benefits = [Benefit.Health, Benefit.Money],
        Queue = [new(19, 7), new(7, 7), new(7, 4.4f), new(15, 4.4f)],
        Items =
        [
            .. Row(ZhenZhuo, 2, 5, 13.6f, step: 6.5f, included: 1),
            .. Row(BingChuang, 2, 18.4f, 18.4f, step: 4.8f, included: 1),
            .. Column(ShuYeYi, 2, 23.9f, 10, step: 4, Spot.West),
            Put(YaoGui, 7, 20.5f).Included(),
            Put(YaoGui, 11.2f, 20.5f),
            Put(XGuangJi, 2.1f, 5, Spot.East),
            Put(RenTiMoXing, 2, 20.2f),
        ],
    };

    /// <summary>
    /// Folded like the clinic's queue, again ending at x 15 so that the last leg doesn't reach the
    /// door at 18.
    /// </summary>
    public static RoomPlan Delivery { get; } = new(RoomID.DeliveryRoom, RoomType.KuaiDi, 24, 20)
    {
        Doors = [18],
        Tier = 2,
        Benefits = [Benefit.Mood, Benefit.Money],
        Queue = [new(15, 7), new(3, 7), new(3, 4.4f), new(15, 4.4f)],
        Items =
        [
            .. Row(GuiTai, 2, 4, 12, step: 6.5f, included: 1),
            Put(KuaiDiGui, 22.4f, 10, Spot.West).Included(),
            .. Row(HuoJia_KD, 2, 3.6f, 18.3f, step: 5.4f, included: 1),
            Put(ChuanSongDai, 18, 18.2f),
        ],
    };

    /// <summary>
    /// A HuoJia_SD sends the visitor on to a ShouYinTai, where the queue makes Visits choose
    /// MinQueue. Both tills are queued because Visits judges the kind by one of them. A visitor who
    /// can't get a place at the till leaves.
    /// </summary>
    public static RoomPlan Shop { get; } = new(RoomID.ShopRoom, RoomType.Shop, 26, 22)
    {
        Doors = [21],
        Tier = 1.2f,
        Benefits = [Benefit.Mood, Benefit.Satiety, Benefit.Money],
        Queue = [new(20, 10), new(20, 2), new(24, 2), new(24, 8)],
        Items =
        [
            Put(ShouYinTai, 5, 3.4f, Spot.East).Queued(10).Included(),
            Put(ShouYinTai, 5, 8.6f, Spot.East).Queued(10),
            .. Row(HuoJia_SD, 2, 4, 20.4f, step: 6.2f, included: 2),
            .. Row(HuoJia_SD, 2, 10, 14.4f, step: 6.2f),
            Put(BingGui, 17, 20.2f),
            Put(FanMaiJi, 22.8f, 20.2f).Included(),
            Put(WaWaJi, 23.9f, 13.5f, Spot.West),
        ],
    };

    /// <summary>
    /// The chain runs from ShuJia to YueLanZhuo to JieYueTai, and money comes only at the last.
    /// With only two tables, many may skip to the desk, which therefore has a line of its own. A
    /// DianNaoZhuo has no sequel.
    /// </summary>
    public static RoomPlan Library { get; } = new(RoomID.TuShuGuanRoom, RoomType.TuShuGuan, 30, 23)
    {
        Doors = [10],
        Tier = 3,
        Benefits = [Benefit.Study, Benefit.Mood, Benefit.Money],
        Queue = [new(3, 7), new(3, 2.6f), new(21, 2.6f)],
        Items =
        [
            Put(JieYueTai, 25, 5.6f, Spot.West).Queued(14).Included(),
            .. Row(ShuJia, 3, 4, 21.5f, step: 6.2f, included: 2),
            Put(ShuJia, 1.5f, 13, Spot.East),
            .. Row(YueLanZhuo, 2, 9, 13, step: 7.5f, included: 1),
            .. Column(DianNaoZhuo, 2, 27.4f, 19.5f, step: 4.6f, Spot.West),
            Put(LuoDiZhong, 21.6f, 21.5f),
        ],
    };

    /// <summary>
    /// The five lanes lie 4.4 apart, from x 3.4 to 21. The queue comes down the east side and runs
    /// west along depth 2.4, in front of the TangYi at 12.5.
    /// </summary>
    public static RoomPlan SwimmingHall { get; } = new(RoomID.YouYongGuanRoom, RoomType.YouYongGuan, 40, 28)
    {
        Doors = [28],
        Tier = 4,
        Benefits = [Benefit.Health, Benefit.Clean, Benefit.Money],
        Queue = [new(37, 6.4f), new(37, 2.4f), new(3, 2.4f)],
        Items =
        [
            .. Row(YongDao, 5, 3.4f, 17.2f, step: 4.4f, included: 2),
            Put(JiuShengYi, 26, 20).Included(),
            .. Row(TangYi, 3, 27.6f, 12.5f, step: 4.6f, included: 1),
            Put(AnMoChi, 33.4f, 22.4f),
            Put(JiuShengQuan, 26.6f, 26.6f),
        ],
    };

    /// <summary>Cars come in by the first gate and leave by the second.</summary>
    public static RoomPlan CarPark { get; } = new(RoomID.ParkRoom, RoomType.TingCheChang, 56, 24)
    {
        Doors = [50, 6],
        DoorWidth = Grounds.DrivewayWidth,
        Tier = 1.5f,
        Benefits = [Benefit.Money],
        Items =
        [
            .. Row(TingCheWei, 7, 49.6f, 17.4f, step: -7.2f, included: 2),
            Put(ShouFeiTing, 42, 2.6f).Included(),
            .. Row(ChongDianZhuang, 2, 20, 1.5f, step: 10),
        ],
    };
}
