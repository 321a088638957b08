using Ironbell.Campus;
using Ironbell.Simulation;

namespace Ironbell.Guide.Tasks;

/// <summary>A task to bring a number of items of one kind, in rooms of one kind, up to a level.</summary>
public sealed class LvUpItemDomain : TaskDomain
{
    public LvUpItemDomain(TaskConfig config)
        : base(config) => (roomID, itemID, targetValue, needLv) = (Field(0), Field(1), Field(2), Field(3));

    public int roomID { get; }

    public int itemID { get; }

    public int needLv { get; }

    private IReadOnlyList<Room> Rooms => GameManager.GetInstance().GetRoomsByRoomId((RoomID)roomID);

    public override bool GotoTarget() => OpenDrawerIn(Rooms) || LookAt(Rooms.FirstOrDefault(room => !room.IsInService)?.FocusTransform);

    /// <summary>The same within one room, given by the index of its building and its own.</summary>
    public bool GotoTarget(int bId, int rId) => OpenDrawerIn(Rooms.Where(room => room.Parent.Index == bId && room.index == rId));

    private bool OpenDrawerIn(IEnumerable<Room> rooms)
    {
        var items = rooms.Where(room => room.IsInService).SelectMany(room => room.items);
        if (items.FirstOrDefault(item => (int)item.id == itemID && item.Lv < needLv) is not { Parent: var room } lagging)
        {
            return false;
        }

        EventManager.OnShowTaskBagUI.BroadCastEvent(room.Parent.id, room.Parent.Index, room.index, lagging.index);
        return true;
    }
}
