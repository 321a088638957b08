/*
 * Chains four meta events: a stroll, entering a room, waiting, and leaving it. MoveNextTarget
 * picks the follow-up from the current event, the hour and the keeper's record of finished duties.
 * SettleIn decides what happens on entering a room, and AfterStroll whether a duty calls the
 * keeper out of its lodge. When a duty ends during a wait, StopDoNothing closes the wait and moves
 * the chain on.
 */
using Ironbell.Campus.Time;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Keepers;

/// <summary>Moves the dormitory keeper between its lodge, the yard and the bedrooms. Its duties are done while this waits.</summary>
public sealed class RE_SuGuan : RoleEvent
{
    private readonly SuGuan _suGuan;
    /// <summary>
    /// The same object as the Idle entry of the table, kept by its own type so that OnEnter can
    /// place the stroll.
    /// </summary>
    private readonly IdleWalk _stroll;

    public RE_SuGuan(SuGuan keeper)
        : base(keeper)
    {
        _suGuan = keeper;
        _metaEvents[(int)MetaEventName.Idle] = _stroll = new IdleWalk(keeper);
        _metaEvents[(int)MetaEventName.EnterRoom] = new EnterRoom(keeper);
        _metaEvents[(int)MetaEventName.DoNothing] = new DoNothing(keeper);
        _metaEvents[(int)MetaEventName.OutRoom] = new OutRoom(keeper);
    }

    /// <summary>
    /// The values are the indexes into _metaEvents that the constructor fills, so both must change
    /// together.
    /// </summary>
    public enum MetaEventName
    {
        Idle = 0,
        EnterRoom = 1,
        DoNothing = 2,
        OutRoom = 3,
    }

    public MetaEventName CurME => (MetaEventName)CurMEName;

    private bool IsAimedAtLodge => role.TargetUid == _suGuan.WorkRoom.Uid;

    public override void OnEnter()
    {
        base.OnEnter();
        // The stroll is placed around the lodge before Idle begins.
        _stroll.SetRandomPosition(_suGuan.WorkRoom.FocusTransform.Position);
        EnterEvent((int)MetaEventName.Idle);
    }

    /// <summary>A duty is done. The wait ends at once, or out of view the keeper would begin its next duty before it had moved on.</summary>
    public void StopDoNothing()
    {
        Current.OnExit();
        MoveNextTarget();
    }

    /// <summary>Goes on to the next bedroom (SuShe) with rubbish, or home when all are clean.</summary>
    public void enterSushe()
    {
        _suGuan.mBuilding.suGuanIsDaSao = true;
        if (_suGuan.GetDaSaoSuShe() is { } bedroom)
        {
            EnterEvent(bedroom.Uid, (int)MetaEventName.EnterRoom);
            return;
        }

        _suGuan.EndSweeping();
        enterSuGuanShi();
    }

    /// <summary>Goes to the keeper's lodge (SuGuanShi).</summary>
    public void enterSuGuanShi() => EnterEvent(_suGuan.WorkRoom.Uid, (int)MetaEventName.EnterRoom);

    protected override int GetEndName() => (int)MetaEventName.OutRoom;

    /// <summary>
    /// The order of the cases matters: a wait inside a room is settled before the waits outside. In
    /// sweeping time, leaving a room leads straight to the next bedroom; at other hours the keeper
    /// waits outside first, and goes home when that wait ends.
    /// </summary>
    protected override void MoveNextTarget()
    {
        var hour = TimeManager.GetInstance().GetCurrentHour();
        var isSweepingTime = hour is >= SuGuan.SweepingHour and < SuGuan.EveningHour;
        switch (CurME)
        {
            case MetaEventName.Idle:
                EnterEvent((int)AfterStroll(hour, isSweepingTime));
                break;
            case MetaEventName.EnterRoom:
                EnterEvent((int)SettleIn());
                break;
            case MetaEventName.DoNothing when role.IsInRoom:
                // After the toilet the keeper stays in its lodge and strolls; any other wait in a
                // room ends with leaving it.
                EnterEvent((int)(_suGuan.isEndLaShi && IsAimedAtLodge ? MetaEventName.Idle : MetaEventName.OutRoom));
                break;
            case MetaEventName.DoNothing or MetaEventName.OutRoom when isSweepingTime:
                enterSushe();
                break;
            case MetaEventName.DoNothing:
                enterSuGuanShi();
                break;
            case MetaEventName.OutRoom:
                EnterEvent((int)MetaEventName.DoNothing);
                break;
        }
    }

    /// <summary>
    /// Each bell is due only while the clock shows its own hour, but sweeping is due through the
    /// whole of its span. Before WakingHour, or when aimed elsewhere than the lodge, the keeper
    /// waits; with no duty due it strolls again.
    /// </summary>
    private MetaEventName AfterStroll(int hour, bool isSweepingTime)
    {
        var isDutyDue = (hour == SuGuan.WakingHour && !_suGuan.IsEndQihuang)
            || (isSweepingTime && !_suGuan.IsEndDaSao)
            || (hour == SuGuan.BedtimeHour && !_suGuan.IsEndShuiJiao);
        return !IsAimedAtLodge || hour < SuGuan.WakingHour ? MetaEventName.DoNothing : isDutyDue ? MetaEventName.OutRoom : MetaEventName.Idle;
    }

    private MetaEventName SettleIn()
    {
        // The target must lie in a registered room, since the lookup's result is used without a
        // null check.
        if (GameManager.GetInstance().GetRoom(role.TargetUid)!.id == RoomID.BedRoom)
        {
            _suGuan.ReachRoom();
            return MetaEventName.DoNothing;
        }

        _suGuan.SetActionDefault();
        // Once the bedtime bell has been rung, the keeper waits in the lodge rather than
        // strolling.
        if (_suGuan.IsEndShuiJiao)
        {
            return MetaEventName.DoNothing;
        }

        // The toilet comes once, after the morning bell: before that bell, or after the visit, the
        // keeper just strolls.
        if (!_suGuan.IsEndQihuang || _suGuan.isEndLaShi)
        {
            return MetaEventName.Idle;
        }

        _suGuan.SetActionToLaShi();
        return MetaEventName.DoNothing;
    }
}
