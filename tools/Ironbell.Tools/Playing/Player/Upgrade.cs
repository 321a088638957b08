using Ironbell.Campus;
using Ironbell.Cards;
using Ironbell.Simulation;

namespace Ironbell.Tools.Playing.Player;

/// <summary>The next level of an item, as the drawer offers it.</summary>
public readonly record struct Upgrade(Item Item, float Price)
{
    /// <summary>How many times as much a player would pay for a level that earns money or merit, or that makes room for more cadets.</summary>
    private const float EarnerAppeal = 2.5f;

    /// <summary>The price as it feels: the lowest is the best buy.</summary>
    public float Reluctance => Levels(Item)[Item.Lv] is { price: > 0 } or { merit: > 0 } || Item.Lv == 0 ? Price / EarnerAppeal : Price;

    /// <summary>Every level that is for sale now.</summary>
    public static IEnumerable<Upgrade> All =>
        from room in GameManager.GetInstance().GetRooms()
        where room.IsInService
        let discount = CardSystem.GetCost(CardSystem.CardCostType.LvUpItem, GameConfigManager.instance.GetRoomType((int)room.id))
        from item in room.items
        where item.Lv < Levels(item).Count
        select new Upgrade(item, Levels(item)[item.Lv].cost * discount);

    private static List<ItemDataConfig> Levels(Item item) => GameConfigManager.instance.ItemDataConfigDic[item.id];
}
