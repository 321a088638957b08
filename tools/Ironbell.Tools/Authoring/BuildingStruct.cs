/*
 * Typed, immutable-by-reference records for the buildings, rooms and items of a save, used while
 * an initial save is drafted. From turns the save's numbers into enums and booleans and ToData
 * turns them back, each level converting the one below it.
 */
namespace Ironbell.Tools.Authoring;

/// <summary>One building of a <see cref="MapStruct"/>.</summary>
public sealed record BuildingStruct(BuildingID id, bool isBuilt, List<RoomStruct> rooms, List<RoleID> workers)
{
    /// <summary>
    /// Only 1 counts as built. ConvertAll makes new lists, so later changes to these do not reach
    /// the save data.
    /// </summary>
    public static BuildingStruct From(BuildingData building) =>
        new((BuildingID)building.id, building.isBuilt == 1, building.rooms.ConvertAll(RoomStruct.From), building.workers.ConvertAll(role => (RoleID)role));

    public BuildingData ToData() => new()
    {
        id = (int)id,
        isBuilt = isBuilt ? 1 : 0,
        rooms = rooms.ConvertAll(room => room.ToData()),
        workers = workers.ConvertAll(role => (int)role),
    };
}

/// <summary>One room of a <see cref="BuildingStruct"/>.</summary>
public sealed record RoomStruct(RoomID id, bool isBuilt, List<ItemStruct> items)
{
    public static RoomStruct From(RoomData room) =>
        new((RoomID)room.id, room.isBuilt == 1, room.items.ConvertAll(item => new ItemStruct((ItemID)item.id, item.Lv)));

    /// <summary>
    /// Items have no ToData of their own; they are written here, with id and level as the two
    /// values carried over.
    /// </summary>
    public RoomData ToData() => new()
    {
        id = (int)id,
        isBuilt = isBuilt ? 1 : 0,
        items = items.ConvertAll(item => new ItemData { id = (int)item.id, Lv = item.lv }),
    };
}

/// <summary>One item of a <see cref="RoomStruct"/>.</summary>
public sealed record ItemStruct(ItemID id, int lv);
