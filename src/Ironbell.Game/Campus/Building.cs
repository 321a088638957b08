using Ironbell.Campus.Time;
using Ironbell.Guide.Tutorial;
using Ironbell.Simulation;
using Ironbell.UI.Audio;

namespace Ironbell.Campus;

/// <summary>One building of the campus, bought or not: it shows its plot or its rooms, as its save record says.</summary>
public sealed partial class Building : Component
{
    private const string Plot = "outRoomGround";
    private const string SaleMarker = "outRoomGround/+HAO";

    private int _index = -1;
    private Node? _interactiveArea;
    private Node? _tipsLackWorker;
    private BuildingData _data = null!;

    public uint Uid { get; set; }

    public required BuildingID id { get; init; }

    /// <summary>By room index, in step with the rooms of the save record.</summary>
    public List<Room> rooms { get; init; } = [];

    /// <summary>What the camera and the guides look at; the plot unless the scene names another node.</summary>
    public Node FocusTransform { get; set; } = null!;

    public List<Node> InPoints { get; init; } = [];

    public List<Node> OutPoints { get; init; } = [];

    /// <summary>Its lifts, if it has any.</summary>
    public List<BuildingTransport> Transports { get; init; } = [];

    public bool IsBuilt { get; internal set; }

    /// <summary>It may be bought: it is the first of its kind, or the one before it stands.</summary>
    public bool IsPreBuilt { get; private set; }

    /// <summary>Which of its kind it is: the number after the first "_" of its name.</summary>
    public int Index
    {
        get
        {
            if (_index < 0)
            {
                _index = Node.Name.Split('_') is [_, var number, ..] ? Global.IntParse(number) : 0;
            }

            return _index;
        }
    }

    private static GameDataManager Save => GameDataManager.instance;

    private string NameKey => GameConfigManager.instance.BuildingConfig[id].name;

    private bool IsInBusiness => TimeManager.GetInstance().IsBusinessSchedule((int)id, 0);

    /// <param name="isFirst">The rooms are shown for the first time and have yet to find their parts.</param>
    public void UpdateAllBuild(bool isFirst)
    {
        ShowPlot();
        for (var i = 0; i < rooms.Count; i++)
        {
            if (rooms[i] is not { } room)
            {
                if (IsBuilt)
                {
                    Log.Error($"room:{id}->{Index}->{i}错误");
                }
            }
            else if (IsBuilt)
            {
                room.IsPreBuilt = i == 0 || _data.rooms[i - 1].isBuilt == 1;
                room.ShowChildren();
                room.UpdateAllRoom(_data.rooms[i], isFirst);
            }
            else
            {
                room.HideChildren();
            }
        }
    }

    public void OnCheckBusiness()
    {
        if (!IsBuilt)
        {
            return;
        }

        var isClosed = !IsInBusiness;
        foreach (var room in rooms)
        {
            room?.CheckBusiness(isClosed);
        }

        OnCheckLackWorker();
    }

    public void OnCheckLackWorker()
    {
        if (IsBuilt && _tipsLackWorker is not null && GameConfigManager.instance.GetRoleConfigByBuildingID((int)id).Count > 0)
        {
            _tipsLackWorker.Active = IsInBusiness && _data.workers.Count == 0;
        }
    }

    public void OnTap()
    {
        if (GuideManager.IsRunning)
        {
            return;
        }

        GameManager.RestoreInterfaceInDebug();
        if (IsPreBuilt)
        {
            InterfaceSounds.Play(InterfaceSounds.General, "click");
            EventManager.OnShowBuildingUI.BroadCastEvent(id, Index);
        }
    }

    protected override void OnCreate()
    {
        FindParts();
        _data = Save.GetBuildingData((int)id, Index);
        IsBuilt = _data.isBuilt == 1;
        IsPreBuilt = Index == 0 || Save.GetBuildingData((int)id, Index - 1).isBuilt == 1;
        UpdateAllBuild(isFirst: true);

        EventManager.OnBuildingCreate.AddEventHandler(BuildingCreate_Listener);
        EventManager.OnRoomCreate.AddEventHandler(RoomCreate_Listener);
        EventManager.OnItemLevelUp.AddEventHandler(ItemLevelUp_Listener);
        EventManager.OnCheckBusiness.AddEventHandler(OnCheckBusiness);
        EventManager.OnCheckLackWorker.AddEventHandler(OnCheckLackWorker);
    }

    protected override void OnDestroy()
    {
        EventManager.OnBuildingCreate.RemoveEventHandler(BuildingCreate_Listener);
        EventManager.OnRoomCreate.RemoveEventHandler(RoomCreate_Listener);
        EventManager.OnItemLevelUp.RemoveEventHandler(ItemLevelUp_Listener);
        EventManager.OnCheckBusiness.RemoveEventHandler(OnCheckBusiness);
        EventManager.OnCheckLackWorker.RemoveEventHandler(OnCheckLackWorker);
    }

    private void FindParts()
    {
        _interactiveArea = Node.FindInteractiveArea();
        if (!_interactiveArea.Caption(NameKey))
        {
            Log.Info($"{id} 没找到交互名");
        }

        FocusTransform ??= _interactiveArea?.Find(Plot) ?? Node;
        _tipsLackWorker = Node.Find(SiteParts.LackOfStaffTip);
        _goodSEPoint = SEPoint.Under(Node.Find("SEPoints/Good"));
        _badSEPoint = SEPoint.Under(Node.Find("SEPoints/Bad"));
    }

    private void ShowPlot()
    {
        _interactiveArea?.Active = !IsBuilt;
        _interactiveArea?.Find(SaleMarker)?.Active = IsPreBuilt;
    }
}
