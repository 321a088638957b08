/*
 * Turns the campus plan into the table of visits: Rows yields one EventConfig for each kind of
 * room with something a visitor can use, and Stops picks those furnishings. Step makes one event
 * per kind of item, taking the next target from Sequels when the use succeeds and from LaterStops
 * when the item can't be had. Ending and RewardOf settle how a use ends and what it earns. The
 * target lists mix item IDs with the codes Stroll, Queue and Leave.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;
using Reward = Ironbell.Foundation.Ids.RoleEventItemAddValueType;

namespace Ironbell.Content.Campus.Life;

/// <summary>
/// What a visit to each room consists of. As a rule the visitor takes any free item, or queues for one, uses it, pays and leaves;
/// the lists here are the exceptions.
/// </summary>
public static class Visits
{
    /// <summary>
    /// These three codes stand in the same int lists as cast item IDs, so a targeted item must not
    /// share their numbers.
    /// </summary>
    public const int Stroll = 0;
    public const int Queue = 3;
    public const int Leave = 5;

    /// <summary>Where a visitor goes on to after an item.</summary>
    private static readonly Dictionary<ItemID, int[]> Sequels = new()
    {
        [ItemID.MaTong_SS] = [(int)ItemID.XiShouChi_SS],
        [ItemID.MaTong_JS] = [(int)ItemID.XiShouChi_JS],
        [ItemID.CanZhuo] = [(int)ItemID.YinLiaoJi, Leave],
        [ItemID.HuoJia_SD] = [(int)ItemID.ShouYinTai],
        [ItemID.ShuJia] = [(int)ItemID.YueLanZhuo],
        [ItemID.YueLanZhuo] = [(int)ItemID.JieYueTai],
    };

    /// <summary>The items that no visit begins with, and where to go instead when they are taken.</summary>
    private static readonly Dictionary<ItemID, int> LaterStops = new()
    {
        [ItemID.Chuang] = Stroll,
        [ItemID.YinLiaoJi] = Leave,
        [ItemID.XiShouChi_JS] = Leave,
        [ItemID.ShouYinTai] = Leave,
        [ItemID.YueLanZhuo] = (int)ItemID.JieYueTai,
        [ItemID.JieYueTai] = Leave,
    };

    /// <summary>
    /// Evaluated afresh on each enumeration, so the configs are new objects every time. Kinds
    /// listed in LaterStops get an event but are left out of the starting targets.
    /// </summary>
    public static IEnumerable<EventConfig> Rows => CampusPlan.RoomKinds.Where(room => Stops(room).Any()).Select(room => new EventConfig
    {
        roomId = (int)room.Id,
        roomGetType = (int)(room.Type switch
        {
            RoomType.SuShe => RoleEventRoomGetType.Register,
            RoomType.SuSheWSJ => RoleEventRoomGetType.InSushe,
            _ => RoleEventRoomGetType.Default,
        }),
        isHaveIdle = IsHome(room),
        startTargetItemIds = [.. Stops(room).Select(stop => stop.Kind.Id).Where(id => !LaterStops.ContainsKey(id)).Select(id => (int)id)],
        events = [.. Stops(room).Select(stop => Step(room, stop))],
    });

    /// <summary>
    /// One furnishing stands for all of its kind, so its QueueLength decides for them all; pieces
    /// of one kind should agree on whether they queue.
    /// </summary>
    private static IEnumerable<Furnishing> Stops(RoomPlan room) =>
        room.Items.Where(item => item.Kind.Points.Any(point => !point.IsForStaff)).DistinctBy(item => item.Kind.Id);

    /// <summary>A student stays in the bedroom, strolling, until something calls them out.</summary>
    private static bool IsHome(RoomPlan room) => room.Type == RoomType.SuShe;

    /// <summary>
    /// In the library a ShuJia leads to a YueLanZhuo and that to the JieYueTai; if no table can be
    /// had, LaterStops sends the visitor straight to the JieYueTai. An item in neither list ends in
    /// Leave and fails into Queue, or gives Stroll for both in a bedroom.
    /// </summary>
    private static ItemEventConfig Step(RoomPlan room, Furnishing stop)
    {
        var kind = stop.Kind;
        var isBed = kind.Id == ItemID.Chuang;
        var next = Sequels.GetValueOrDefault(kind.Id, [IsHome(room) ? Stroll : Leave]);
        return new ItemEventConfig
        {
            targetItemId = (int)kind.Id,
            useCount = isBed ? -1 : 1,
            itemGetType = (int)(isBed ? RoleEventItemGetType.Register : stop.QueueLength > 0 ? RoleEventItemGetType.MinQueue : RoleEventItemGetType.Default),
            successTarget = [.. next],
            failedTarget = [LaterStops.GetValueOrDefault(kind.Id, IsHome(room) ? Stroll : Queue)],
            conditionType = (int)Ending(room, kind),
            headUIType = (int)(room.IsTrainingGround || kind.Gives.Count == 0 ? RoleEventItemHeadUIType.Progress : RoleEventItemHeadUIType.Property),
            addValueType = (int)RewardOf(room, mayBeLast: next.Contains(Leave)),
        };
    }

    /// <summary>
    /// The first match wins: a classroom item ends by Study even if its kind also has a place for
    /// staff.
    /// </summary>
    private static RoleEventItemConditionType Ending(RoomPlan room, ItemKind kind) =>
        kind.Id == ItemID.Chuang ? RoleEventItemConditionType.SleepTime
        : room.Type == RoomType.JiaoShi ? RoleEventItemConditionType.Study
        : kind.Points.Any(point => point.IsForStaff) ? RoleEventItemConditionType.WaitWoker
        : RoleEventItemConditionType.Self;

    /// <summary>
    /// The named room types are tested before training grounds. Elsewhere money is added only if
    /// the visit may end here: a shop's HuoJia_SD leads on to the till and earns none, while the
    /// ShouYinTai does.
    /// </summary>
    private static Reward RewardOf(RoomPlan room, bool mayBeLast) => room.Type switch
    {
        RoomType.BaoDao => Reward.Money,
        RoomType.SuShe or RoomType.SuSheWSJ or RoomType.JiaoShi => Reward.PropertyOneItem,
        _ when room.IsTrainingGround => Reward.MeritAndPropertyOneItem,
        _ => mayBeLast ? Reward.MoneyAndPropertyOneItem : Reward.PropertyOneItem,
    };
}
