using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Roles;
using static Ironbell.Campus.Time.TimeManager;

namespace Ironbell.Simulation.Staff;

/// <summary>A hired member of staff, who lives for one period of duty.</summary>
public partial class Worker : Role
{
    private Haste _haste;

    /// <summary>It serves students or customers in person.</summary>
    public bool IsToStudentWork { get; private set; }

    /// <summary>On duty.</summary>
    public bool IsWorking { get; private set; }

    public BuildingID WorkBuildingId { get; set; }

    public int WorkBuildingIdx { get; set; }

    protected RE_GoToWork _goToWork { get; private set; } = null!;

    protected Building Workplace => GameManager.GetInstance().GetBuilding(WorkBuildingId, WorkBuildingIdx)!;

    /// <summary>The activity with which it begins its duty.</summary>
    protected virtual RoleEvent Shift => _goToWork;

    /// <summary>Takes the first free post of its building, or is removed when there is none.</summary>
    public override void Init()
    {
        base.Init();
        IsWorking = true;
        if (FindPost(RoleId, Workplace) is { } post)
        {
            RegisterPointUid = post.uid;
            IsToStudentWork = ServesVisitors(post);
        }
        else
        {
            GameManager.GetInstance().RemoveRole(this);
            ReportNoPost();
        }

        SetObjectShow(EmptyHands);
    }

    /// <summary>Begins the game already beside its post.</summary>
    public void InitBySaveData()
    {
        Init();
        IsInRoom = IsInSchool = true;

        // From the middle of a counter against a wall, the nearest open ground may lie outdoors.
        if (GameManager.GetInstance().GetPoint(RegisterPointUid) is { } post)
        {
            Node.Position = PathManager.WalkGrid.Nearest(post.walkPoint.Position);
        }
    }

    public override void UpdateLogic()
    {
        if (!Global.IsLoadDone)
        {
            return;
        }

        _haste.Adjust(AI, mayHurry: IsWorking && !IsInRoom, HurryDistance);
        IsWorking &= !HasEnded(GetScheduleByRoleID());
        base.UpdateLogic();
    }

    /// <summary>The hours of duty.</summary>
    public Timeline GetScheduleByRoleID() => TimeManager.GetInstance().OpenTimeDic.GetValueOrDefault(
        RoleId switch
        {
            RoleID.KuaiDiYuan or RoleID.GuiTaiYuan => ScheduleType.KuaiDi,
            RoleID.ShouYinYuan => ScheduleType.GouWu,
            RoleID.LaoShi => ScheduleType.ShangKe,
            RoleID.YiSheng => ScheduleType.YiSheng,
            RoleID.ChuShi or RoleID.DaFan => ScheduleType.ChiFan,
            RoleID.DengJiYuan => ScheduleType.BaoDao,
            RoleID.TuShuGuan => ScheduleType.TuShuGuan,
            RoleID.Swim => ScheduleType.Swim,
            _ => ScheduleType.Default,
        },
        Timeline.AllDay);

    /// <summary>Ends its duty; false if that had ended already.</summary>
    public bool Dismissal()
    {
        var wasWorking = IsWorking;
        IsWorking = false;
        return wasWorking;
    }

    public bool WorksIn(BuildingID bId, int bIdx) => WorkBuildingId == bId && WorkBuildingIdx == bIdx;

    /// <summary>One of its single work motions has been played to the end.</summary>
    public virtual void OnWorkMotionEnded() { }

    protected static bool HasEnded(Timeline duty) => TimeManager.GetInstance().GetCurrentHour() >= duty.endTime;

    protected void ReportNoPost() => Log.Error($"{RoleId}没找到工作点");

    protected override void OnCreate()
    {
        base.OnCreate();
        AI.SetPace(WalkingSpeed);
        _goToWork = new RE_GoToWork(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetRoleEvent(Shift);
    }
}
