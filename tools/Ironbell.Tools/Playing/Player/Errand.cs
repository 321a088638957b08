using Ironbell.Guide.Tasks;
using Ironbell.Simulation;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Playing.Player;

/// <summary>The next thing that the main task wants bought.</summary>
/// <param name="Outlay">About what the whole task still costs.</param>
/// <param name="Upgrade">None for a building or a room, to which the task's button leads.</param>
public sealed record Errand(float Price, float Outlay, Upgrade? Upgrade = null)
{
    private static GameManager Campus => GameManager.GetInstance();

    /// <summary>None while the task is one that money does not advance.</summary>
    public static Errand? Of(ActiveTask? task, IEnumerable<Upgrade> forSale) => task switch
    {
        null or { IsReached: true } => null,
        { Domain: BuildBuildingDomain build } => Site(PriceOf((BuildingID)build.buildingId)),
        { Domain: BuildRoomDomain build } => Site(PriceOf((RoomID)build.roomId)),
        { Domain: LvUpItemDomain raise } => Levels(raise, raise.targetValue - task.Value, forSale),
        _ => null,
    };

    private static Errand Site(float price) => new(price, price);

    private static Errand Levels(LvUpItemDomain task, int missing, IEnumerable<Upgrade> forSale)
    {
        var nearest = forSale.Where(offer => (int)offer.Item.id == task.itemID && offer.Item.Lv < task.needLv).MaxBy(offer => offer.Item.Lv);
        return new(nearest.Price, missing * GameConfigManager.instance.ItemDataConfigDic[nearest.Item.id][task.needLv - 1].cost, nearest);
    }

    private static float PriceOf(BuildingID kind) => Config.GetBuidlingCost((int)kind, Campus.GetBuildings(kind).First(plot => !plot.IsBuilt).Index);

    private static float PriceOf(RoomID kind)
    {
        var room = Campus.GetRoomsByRoomId(kind).First(room => !room.IsInService);
        return room.Parent.IsBuilt
            ? PopUpManager.CostOfRoom(GameConfigManager.instance.RoomConfig[(int)kind], room.Parent.id, room.Parent.Index)
            : PriceOf(room.Parent.id);
    }
}
