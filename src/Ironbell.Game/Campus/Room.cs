using Ironbell.Guide.Tutorial;
using Ironbell.Simulation;
using Ironbell.UI.Audio;

namespace Ironbell.Campus;

/// <summary>One room of a building: it shows its bare floor for sale or its furnished interior, as its save record says.</summary>
public sealed partial class Room : Component
{
    /// <summary>The child that holds the walls, the floor and the door.</summary>
    public const string Interior = "环境";

    private const string BareFloor = "inRoomGround";
    private const string SaleMarker = "inRoomGround/+HAO";

    private Node? _interactiveArea;

    /// <summary>What the camera and the guides look at; the floor unless the scene names another node.</summary>
    public Node FocusTransform { get; set; } = null!;

    public uint Uid { get; set; }

    public RoomID id { get; init; } = RoomID.BedRoom;

    /// <summary>Its position among the rooms of its building.</summary>
    public int index { get; init; }

    /// <summary>In step with the items of the save record, so nobody may reorder them.</summary>
    public IReadOnlyList<Item> items { get; init; } = [];

    public List<Node> inPoints { get; init; } = [];

    public List<Node> outPoints { get; init; } = [];

    /// <summary>The corners of its queue, head first.</summary>
    public List<Node> queuePoints { get; init; } = [];

    /// <summary>The rubbish points that the dormitory keeper is working through.</summary>
    public List<int> RubbishPoints { get; set; } = [];

    /// <summary>It may be bought: it is the first room, or the one before it stands.</summary>
    public bool IsPreBuilt { get; set; }

    public bool IsBuilt { get; private set; }

    /// <summary>Built, in a building that is built: the rooms that come with a building count as built before it is bought.</summary>
    public bool IsInService => IsBuilt && Parent.IsBuilt;

    public Building Parent => field ??= Node.FindAbove<Building>()!;

    private string Address => $"{Parent.id}{Parent.Index}:{id}{index}";

    /// <summary>Finds the room's parts in the scene.</summary>
    public void Init()
    {
        _interactiveArea ??= Node.FindInteractiveArea();
        PaiZi?.Active = false;
        FocusTransform ??= _interactiveArea?.Find(BareFloor) ?? Node;
        _tipsLackWorker = Node.Find(SiteParts.LackOfStaffTip)?.Inactive();
        _interactiveArea.Caption(GameConfigManager.instance.RoomConfig[(int)id].name);
        if (_interactiveArea is null)
        {
            Log.Error($"{id}->{index} 缺少交互区域");
        }

        _queue.Lay(queuePoints, Node);
    }

    public void UpdateAllRoom(RoomData roomData, bool isFirst)
    {
        if (isFirst)
        {
            Init();
        }

        IsBuilt = roomData.isBuilt == 1;
        Node.Find(Interior)?.Active = IsBuilt;
        if (IsBuilt)
        {
            Furnish(roomData);
            HideBareFloor();
            PaiZiUpDate();
            return;
        }

        foreach (var item in items)
        {
            item.HideChildren("");
        }

        _interactiveArea?.Find(SaleMarker)?.Active = IsPreBuilt;
    }

    /// <summary>Shows every child but the tips.</summary>
    public void ShowChildren()
    {
        foreach (var child in Node.Children.Where(child => !child.Name.StartsWith("Tip", StringComparison.Ordinal)))
        {
            child.Active = true;
        }
    }

    public void HideChildren()
    {
        foreach (var child in Node.Children)
        {
            child.Active = false;
        }
    }

    public void OnTap()
    {
        if (GuideManager.IsRunning)
        {
            return;
        }

        GameManager.RestoreInterfaceInDebug();
        if (IsBuilt)
        {
            InterfaceSounds.Play(InterfaceSounds.General, "click");
            EventManager.OnShowBagUI.BroadCastEvent(Parent.id, Parent.Index, index, 0, false);
        }
        else if (IsPreBuilt)
        {
            InterfaceSounds.Play(InterfaceSounds.General, "click");
            EventManager.OnShowRoomUI.BroadCastEvent(Parent.id, Parent.Index, index);
        }
    }

    private void Furnish(RoomData roomData)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var record = roomData.items[i];
            var topLevel = GameConfigManager.instance.ItemDataConfigDic[items[i].id].Count;
            if (record.Lv > topLevel)
            {
                Log.Warning($"{Parent.id}里的{id}的等级超出最大等级，强制改为{topLevel}");
                record.Lv = topLevel;
            }

            items[i].ChangeModel(record.Lv);
        }
    }

    private void HideBareFloor()
    {
        if (_interactiveArea?.Find(BareFloor) is { } floor)
        {
            floor.Active = false;
        }
        else
        {
            Log.Info((_interactiveArea is null ? "没找到交互区域：" : "没找到交互区域地面：") + Address);
        }
    }
}
