/*
 * Init runs InitList, which walks the buildings below the root, and the Register overloads then go
 * down from building to room to item to point. Each step sets the uid, files the object under it
 * and, above the points, adds it to the lists by kind. A uid is derived from that of the parent,
 * so the parent has to be registered first. The lookups cut a uid down to their own level before
 * they search, so a point's uid also finds its item. An unknown uid gives null, an unknown kind an
 * empty list.
 */
using System.Runtime.InteropServices;
using Ironbell.Campus;

namespace Ironbell.Simulation;

// Every building, room, item and point of the scene, by uid and by kind. The lists by kind are handed out to be read only.
public sealed partial class GameManager
{
    private readonly Dictionary<uint, Building> _buildings = [];
    private readonly Dictionary<uint, Room> _rooms = [];
    private readonly Dictionary<uint, Item> _items = [];
    private readonly Dictionary<uint, Item.ItemPoint> _points = [];
    private readonly Dictionary<BuildingID, List<Building>> _idBuildings = [];
    private readonly Dictionary<RoomID, List<Room>> _idRooms = [];
    private readonly Dictionary<RoomType, List<Room>> _typeRooms = [];
    private readonly Dictionary<ItemID, List<Item>> _idItems = [];

    /// <summary>The classrooms' lecterns.</summary>
    private readonly List<Item> _jiangTais = [];

    public Building? GetBuilding(uint uid) => _buildings.GetValueOrDefault(Global.GetBuildingUid(uid));

    public Building? GetBuilding(BuildingID bId, int bIdx) => GetBuilding(Global.GetBuildingUid((int)bId, bIdx));

    public Room? GetRoom(uint uid) => _rooms.GetValueOrDefault(Global.GetRoomUid(uid));

    public Room? GetRoom(BuildingID bId, int bIdx, int rIdx) => GetRoom(Global.GetRoomUid((int)bId, bIdx, rIdx));

    public Item? GetItem(uint uid) => _items.GetValueOrDefault(Global.GetItemUid(uid));

    public Item? GetItem(BuildingID bId, int bIdx, int rIdx, int iIdx) => GetItem(Global.GetItemUid(Global.GetRoomUid((int)bId, bIdx, rIdx), iIdx));

    /// <summary>
    /// The uid is used as it stands, since a point is the lowest level.
    /// </summary>
    public Item.ItemPoint? GetPoint(uint uid) => _points.GetValueOrDefault(uid);

    /// <summary>The buildings of a kind, by their index.</summary>
    public IReadOnlyList<Building> GetBuildings(BuildingID bId) => Listed(_idBuildings, bId);

    public IReadOnlyList<Room> GetRoomsByRoomId(RoomID id) => Listed(_idRooms, id);

    public IReadOnlyList<Room> GetRoomsByType(RoomType type) => Listed(_typeRooms, type);

    public IReadOnlyList<Item> GetItemsByItemId(ItemID id) => Listed(_idItems, id);

    /// <summary>
    /// A new list, which the caller may change without touching the registry.
    /// </summary>
    public List<Building> GetBuildings() => [.. _buildings.Values];

    public List<Room> GetRooms() => [.. _rooms.Values];

    public List<Item> GetItems() => [.. _items.Values];

    /// <summary>The parking spaces that can be used.</summary>
    public List<Item> GetParkItems() => [.. GetItemsByItemId(ItemID.TingCheWei).Where(IsInService)];

    /// <summary>The average merit of the training equipment that has been bought, in whole numbers.</summary>
    public int GetMeritAverage()
    {
        RoomType[] services = [RoomType.LuJun, RoomType.HaiJun, RoomType.KongJun];
        // Items at level 0 are dropped here, for which the index Lv - 1 below would be -1.
        var equipment = services.SelectMany(GetRoomsByType).SelectMany(room => room.items).Where(IsInService).ToList();
        var merit = equipment.Sum(item => Global.SaveGetValue(GameConfigManager.instance.ItemDataConfigDic[item.id], item.Lv - 1).merit);
        // The total is cut to a whole number and then divided as one, so 11 over 4 items gives 2.
        // Without any equipment the answer is 0, which avoids a division by zero.
        return equipment.Count == 0 ? 0 : (int)merit / equipment.Count;
    }

    private static bool IsInService(Item item) => item is { Lv: > 0, Parent.IsInService: true };

    /// <summary>
    /// Hands out the registry's own list, not a copy, or an empty array for a kind that the scene
    /// lacks, so callers need no null check.
    /// </summary>
    private static IReadOnlyList<T> Listed<TKey, T>(Dictionary<TKey, List<T>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : Array.Empty<T>();

    /// <summary>
    /// Finds or makes the entry in a single lookup. The reference to it is used at once, because it
    /// would not survive a later addition to the dictionary.
    /// </summary>
    private static void Append<TKey, T>(Dictionary<TKey, List<T>> lists, TKey key, T entry)
        where TKey : notnull => (CollectionsMarshal.GetValueRefOrAddDefault(lists, key, out _) ??= []).Add(entry);

    private void InitList(Node buildingRoot)
    {
        foreach (var building in buildingRoot.AllBelow<Building>())
        {
            Register(building);
        }

        // The walk meets the buildings in the order of the scene's tree, so each kind is put in
        // order of index afterwards.
        foreach (var ofOneKind in _idBuildings.Values)
        {
            ofOneKind.Sort((a, b) => a.Index.CompareTo(b.Index));
        }
    }

    private void Register(Building building)
    {
        // Kind and index make up the uid, so two buildings of one kind with the same index would
        // make Add throw.
        building.Uid = Global.GetBuildingUid((int)building.id, building.Index);
        _buildings.Add(building.Uid, building);
        Append(_idBuildings, building.id, building);
        // A building may have empty room slots. A room's uid comes from its own index, not from
        // its position in the list.
        foreach (var room in building.rooms.Where(room => room is not null))
        {
            Register(room, Global.GetRoomUid(building.Uid, room.index));
        }
    }

    private void Register(Room room, uint uid)
    {
        room.Uid = uid;
        _rooms.Add(uid, room);
        Append(_idRooms, room.id, room);
        Append(_typeRooms, (RoomType)GameConfigManager.instance.GetRoomType((int)room.id), room);
        // An item's uid comes from its position in the room's list, and a point's from its
        // position in the item's, so another order in the scene means other uids.
        foreach (var (index, item) in room.items.Index())
        {
            Register(item, Global.GetItemUid(uid, index));
        }
    }

    private void Register(Item item, uint uid)
    {
        item.Uid = uid;
        _items.Add(uid, item);
        Append(_idItems, item.id, item);
        if (item.IsKind("JiangTai"))
        {
            _jiangTais.Add(item);
        }

        foreach (var (index, point) in item.points.Index())
        {
            point.uid = Global.GetPointUid(uid, index);
            _points.Add(point.uid, point);
        }
    }
}
