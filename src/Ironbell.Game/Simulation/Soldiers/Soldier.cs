using Ironbell.Campus;
using Ironbell.Cards;
using Ironbell.Simulation.Roles;
using static Ironbell.UI.Overhead.PropertyProgressParameter;

namespace Ironbell.Simulation.Soldiers;

/// <summary>A soldier granted to the player, who marches from the bus to the barracks (JunYing). It can train, though nothing sends it to.</summary>
public sealed class Soldier : Trainee
{
    private const string CamouflagePath = "Material/Soldier/NPC_MICAI";

    private readonly List<RoomID> _usedRoomIds = [];
    private List<Room> _targetRooms = [];
    private RE_Soldier _soldierRE = null!;

    /// <summary>Its record in the save.</summary>
    public int Id { get; private set; }

    public JunYingID JunYingId { get; set; }

    public float trainingValue { get; private set; }

    public override void Init()
    {
        base.Init();
        (IsInRoom, IsInSchool) = (false, true);
        SetObjectShow(EmptyHands);
    }

    /// <summary>Brings a saved soldier out of its barracks.</summary>
    public void Init(SoldierData data)
    {
        Init();
        (Id, JunYingId, trainingValue) = (data.id, (JunYingID)data.junYingId, data.trainingValue);
        PlaceAt(PathManager.GetInstance().StudentJunYingPointDict[JunYingId]);
        _targetRooms = [.. GameManager.GetInstance().GetRoomsByType(getRoomType()).Where(room => room is { IsBuilt: true, Parent.IsBuilt: true })];
    }

    public RoomType getRoomType() => JunYingId switch
    {
        JunYingID.Kong => RoomType.KongJun,
        JunYingID.Hai => RoomType.HaiJun,
        _ => RoomType.LuJun,
    };

    /// <summary>Chooses the least busy training ground of a kind that it has not been to.</summary>
    public void setRoomTarget()
    {
        if (_targetRooms.Where(room => !_usedRoomIds.Contains(room.id)).Min() is { } ground)
        {
            SetRoomTarget(ground.id);
            ground.WillEnterRoleNum++;
            _usedRoomIds.Add(ground.id);
            _soldierRE.OnEnter();
        }
    }

    public override void UpdateLogic()
    {
        base.UpdateLogic();
        if (Global.IsLoadDone && Spawner.IsInit && !_soldierRE.IsEnd)
        {
            soldierBackJunYing();
        }
    }

    public void soldierBackJunYing() => _soldierRE.CompleteDayTraining();

    public void PropertyAddByItem(uint itemUid)
    {
        trainingValue += GameDataManager.instance.GetItemRealValue(itemUid).GetValueOrDefault((int)StudentPropertyName.Training);
        GameDataManager.instance.UpdateSoldierData(Id, trainingValue);
    }

    /// <summary>A soldier who graduates from training has reached the command post. Its training is in its record already, so nothing is added.</summary>
    public void AddBiYeValue()
    {
    }

    public void ShowMyPropertyUI(float checkTime) => ShowBars(GetPropertyUIDomain(TargetUid), checkTime);

    /// <summary>Training has no ceiling, so the bars come without a range.</summary>
    public List<PropertyProgressDomain> GetPropertyUIDomain(uint itemUid) =>
    [
        .. GameDataManager.instance.GetItemRealValue(itemUid)
            .Select(gain => new PropertyProgressDomain((StudentPropertyName)gain.Key, 0, 0, trainingValue, trainingValue + gain.Value)),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CurrentRE = _soldierRE = new RE_Soldier(this);
        AI.SetPace(CardSystem.SpeedFactor * WalkingSpeed);
        RoleId = RoleID.Soldier;
    }

    protected override void OnStart()
    {
        base.OnStart();
        setRoomTarget();
        _soldierRE.OnEnter();
        PutOnCamouflage();
    }

    private void PutOnCamouflage()
    {
        if (Assets.Load<Material>(CamouflagePath + (int)JunYingId) is not { } camouflage)
        {
            return;
        }

        foreach (var view in Node.AllBelow<MeshView>().Where(view => view.Node.Name.StartsWith("Npc", StringComparison.Ordinal)))
        {
            view.Material = camouflage;
        }
    }
}
