using Ironbell.Simulation.Roles;

namespace Ironbell.Campus;

/// <summary>One piece of furniture or equipment: the model of its level, the points at which roles use it, and its queue.</summary>
public sealed partial class Item : Component
{
    private readonly WaitingLine _queue = new();

    /// <summary>What the camera and the guides look at; the item itself unless the scene names another node.</summary>
    public Node FocusTransform { get; set; } = null!;

    public uint Uid { get; set; }

    /// <summary>The level shown; 0 while it is not bought.</summary>
    public int Lv { get; private set; }

    public required ItemID id { get; init; }

    public bool isWorkerSit { get; init; }

    /// <summary>Its user is out of sight, as in a cubicle.</summary>
    public bool isStudentHide { get; init; }

    /// <summary>Nothing is shown above its user's head.</summary>
    public bool isStudentUIHide { get; init; }

    /// <summary>Its user is carried along by <see cref="followTrans"/>, if the present model has one.</summary>
    public bool isStudentFollow
    {
        get => field && followTrans is not null;
        init;
    }

    /// <summary>For a tank position, the garage whose tank works here.</summary>
    public Item? garage { get; set; }

    /// <summary>The corners of its queue, head first.</summary>
    public List<Node> queuePoints { get; init; } = [];

    /// <summary>One of its points belongs to the staff.</summary>
    public bool IsWorkPoint { get; private set; }

    public int QueueCount => _queue.Count;

    public Room Parent
    {
        get
        {
            field ??= Node.FindAbove<Room>()!;
            if (field is null)
            {
                Log.Info("没找到父类房间" + id);
            }

            return field!;
        }
    }

    /// <summary>Its position among the items of its room.</summary>
    public int index
    {
        get
        {
            var position = Parent.items.Count - 1;
            while (position >= 0 && Parent.items[position] != this)
            {
                position--;
            }

            return position;
        }
    }

    private ItemConfig Row => GameConfigManager.instance.ItemConfig[(int)id];

    /// <summary>Desks, lecterns and the like come in several kinds, whose names begin alike.</summary>
    public bool IsKind(string namePrefix) => Enum.GetName(id)?.StartsWith(namePrefix, StringComparison.Ordinal) == true;

    /// <inheritdoc cref="WaitingLine.TryJoin"/>
    public bool StartQueue(Role role, out QueuePoint point) => _queue.TryJoin(role, out point);

    public bool IsFirstQueueRole(Role role) => _queue.IsFirst(role);

    public void RemoveQueue(Role role) => _queue.Leave(role);

    protected override void OnCreate()
    {
        FocusTransform ??= Node;
        IsWorkPoint = points.Exists(point => !Global.isStudentOrCustomer((int)point.roleId));
        _queue.Lay(queuePoints, Node);
    }
}
