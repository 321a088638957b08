/*
 * Holds what is saved of a room and fills it in place from the initial save's room.
 */
namespace Ironbell.Foundation.Saves;

/// <summary>The saved state of one room.</summary>
public sealed class RoomData
{
    public int id { get; set; } = Merge.Unset;

    /// <summary>1 built, 0 not built.</summary>
    public int isBuilt { get; set; } = Merge.Unset;

    public List<ItemData> items { get; set; } = [];

    public void CheckProperty(RoomData initRoom)
    {
        id = Merge.Value(id, initRoom.id);
        // A stored 0 yields to the initial value, so a room built there opens here too.
        isBuilt = Merge.NonZero(isBuilt, initRoom.isBuilt);
        Merge.ByPosition(items, initRoom.items, (item, initItem) => item.CheckProperty(initItem));
    }
}
