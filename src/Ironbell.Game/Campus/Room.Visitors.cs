using Ironbell.Simulation.Roles;

namespace Ironbell.Campus;

// What the roles need to choose a room, queue for it and bring it to life.
public sealed partial class Room : IComparable<Room>
{
    private const int UsualCapacity = 10;

    private readonly WaitingLine _queue = new();
    private bool _isShowItemsEffect = true;

    /// <summary>The roles that are visiting it.</summary>
    public int RoleNum { get; set; }

    /// <summary>The roles that have chosen it and not yet finished with it.</summary>
    public int WillEnterRoleNum { get; set; }

    private int PlacesPerComer =>
        (GameConfigManager.instance.GetRoomType((int)id) == (int)RoomType.JiaoShi ? GetKeZhuoCount() : UsualCapacity) / (WillEnterRoleNum + 1);

    /// <summary>The room with more places for each role on its way comes first.</summary>
    public int CompareTo(Room? other) => WillEnterRoleNum < 0 || other is null ? 1 : other.PlacesPerComer.CompareTo(PlacesPerComer);

    /// <summary>The seats at the desks (KeZhuo) that have been bought.</summary>
    public int GetKeZhuoCount()
    {
        var seats = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Lv > 0 && items[i].IsKind("KeZhuo"))
            {
                seats += items[i].points.Count;
            }
        }

        return seats;
    }

    /// <summary>The roles standing in the room's queue.</summary>
    public int QueueCount => _queue.Count;

    /// <inheritdoc cref="WaitingLine.TryJoin"/>
    public bool StartQueue(Role role, out QueuePoint point) => _queue.TryJoin(role, out point);

    public bool IsFirstQueueRole(Role role) => _queue.IsFirst(role);

    public void RemoveQueue(Role role) => _queue.Leave(role);

    public void ShowItemsEffect() => SwitchItemsEffect(true);

    public void HideItemsEffect() => SwitchItemsEffect(false);

    private void SwitchItemsEffect(bool isShown)
    {
        if (_isShowItemsEffect == isShown)
        {
            return;
        }

        _isShowItemsEffect = isShown;
        foreach (var item in items)
        {
            item.FX2?.Active = isShown;
        }
    }
}
