using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Keepers;

/// <summary>A dormitory's keeper, who lives in its lodge, rings the bell morning and night, and sweeps the bedrooms by day.</summary>
public sealed partial class SuGuan : Role
{
    internal const int WakingHour = 5;
    internal const int SweepingHour = 7;
    internal const int EveningHour = 20;
    internal const int BedtimeHour = 23;

    private RE_SuGuan _reSuGuan = null!;
    private float _timer;

    public enum SuGuanAction
    {
        Default = 0,
        QiChuangQiaoMen = 1, // going to ring the morning bell
        DaSao = 2, // sweeping
        ShuiJiaoQiaoMen = 3, // going to ring the bedtime bell
        HanHuaEnd = 4, // ringing
        ShuiJiao = 5, // going to bed, or asleep
        ToXiShu = 6,
        XiShu = 7, // washing
        XiShuXunLu = 8, // walking to the basin
        ToLaShi = 9,
        LaShi = 10, // on the toilet
        HangOut = 11,
        ReachRoom = 12, // in a bedroom to sweep
        ToFind = 13, // walking to some rubbish
        FoundIt = 14,
        LaShiXunLu = 15, // walking to the toilet
    }

    /// <summary>The lodge's basin.</summary>
    public required Item _xiShouChi { get; init; }

    /// <summary>The lodge's toilet.</summary>
    public required Item _maTong { get; init; }

    public SuGuanAction _curAction { get; private set; }

    public Room WorkRoom { get; private set; } = null!;

    public Building mBuilding => WorkRoom.Parent;

    public void SetActionDefault() => _curAction = SuGuanAction.Default;

    public override void UpdateLogic()
    {
        base.UpdateLogic();
        if (_reSuGuan.CurME == RE_SuGuan.MetaEventName.DoNothing)
        {
            Act(TimeManager.GetInstance().GetCurrentHour());
        }

        if (_reSuGuan.CurME == RE_SuGuan.MetaEventName.DoNothing && AI.HasArrived)
        {
            AI.ClearPath();
            Arrive();
        }
    }

    protected override void OnCreate()
    {
        _reSuGuan = new RE_SuGuan(this);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        WorkRoom = Node.FindAbove<Room>()!;
        SuShes = mBuilding.rooms.FindAll(room => room.id == RoomID.BedRoom);
        TargetUid = RegisterPointUid = WorkRoom.Uid;
        IsInRoom = IsInSchool = true;
        SetRoleEvent(_reSuGuan);

        // It comes with its lodge, not from the spawner, so it must ask for its turns itself.
        RoleId = RoleID.SuGuan;
        GameManager.GetInstance().AddRole(RoleId, this);
    }

    /// <summary>The hour decides which duty begins. One that has begun is finished whatever the hour, so that none is left half done all day.</summary>
    private void Act(int hour)
    {
        switch (_curAction)
        {
            case SuGuanAction.Default or SuGuanAction.HangOut:
                BeginDuty(hour);
                break;
            case SuGuanAction.ReachRoom or SuGuanAction.ToFind or SuGuanAction.FoundIt when hour is < SweepingHour or >= EveningHour:
                KnockOff();
                break;
            case SuGuanAction.ReachRoom or SuGuanAction.ToFind or SuGuanAction.FoundIt or SuGuanAction.DaSao:
                Sweep();
                break;
            default:
                DoChore(hour);
                break;
        }
    }

    private void BeginDuty(int hour)
    {
        IsEndShuiJiao &= hour == BedtimeHour;
        switch (hour)
        {
            case < WakingHour: GoToBed(); break;
            case < SweepingHour: GoToRing(SuGuanAction.QiChuangQiaoMen); break;
            case < EveningHour: EndDuty(); break;
            case < BedtimeHour: KnockOff(); break;
            case BedtimeHour when !IsEndShuiJiao: GoToRing(SuGuanAction.ShuiJiaoQiaoMen); break;
        }
    }

    private void EndDuty(SuGuanAction next = SuGuanAction.Default)
    {
        _curAction = next;
        _reSuGuan.StopDoNothing();
    }

    /// <summary>Counts this frame, and says whether the action has now lasted longer than some seconds; the count then starts anew.</summary>
    private bool HasTaken(float seconds)
    {
        _timer += deltaTime;
        var isOver = _timer > seconds;
        _timer = isOver ? 0 : _timer;
        return isOver;
    }

    private void WalkTo(Vector3 place, SuGuanAction action)
    {
        _curAction = action;
        AI.GoTo(PathManager.WalkGrid.Nearest(place));
        FSM.TransitionToState(StateName.Walk);
    }
}
