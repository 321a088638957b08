/*
 * Leads a worker to the post, through the work and home. OnEnter picks the first step,
 * RoleActionCondition decides when the current one is over, and MoveNextTarget goes on to the next
 * value until GoOffDuty removes the worker.
 */
using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Staff;

/// <summary>A worker's shift: to the post, work until the duty ends, and home.</summary>
public sealed class RE_GoToWork : StaffEvent
{
    private readonly Worker _worker;

    public RE_GoToWork(Worker worker)
        : base(worker)
    {
        _worker = worker;
        _metaEvents[(int)MetaEventName.EnterRoom] = new EnterRoom(worker);
        _metaEvents[(int)MetaEventName.Work] = new Work(worker);
        _metaEvents[(int)MetaEventName.OutRoom] = new OutRoom(worker);
        _metaEvents[(int)MetaEventName.OutSchool] = WayHome();
    }

    public enum MetaEventName
    {
        EnterRoom = 0,
        Work = 1,
        OutRoom = 2,
        OutSchool = 3,
    }

    public override void OnEnter()
    {
        base.OnEnter();
        _metaEvents[(int)MetaEventName.Work].SetActionLasting(role.RoleId is not (RoleID.DaFan or RoleID.KuaiDiYuan));
        // Without a post the only step is the way home. A worker placed by InitBySaveData counts
        // as inside already and starts with Work.
        var first = role.RegisterPointUid == 0 ? MetaEventName.OutSchool
            : role is { IsInSchool: true, IsInRoom: true } ? MetaEventName.Work
            : MetaEventName.EnterRoom;
        EnterEvent(role.RegisterPointUid, (int)first);
    }

    protected override int GetEndName() => (int)MetaEventName.OutRoom;

    /// <summary>
    /// One who serves visitors finishes by the item's check time, whether on duty or not; the
    /// others finish after five seconds, or as soon as duty ends.
    /// </summary>
    protected override void RoleActionCondition() => CheckWorkCycle(_worker.IsToStudentWork, _worker.IsWorking);

    protected override void MoveNextTarget()
    {
        if (CurMEName == (int)MetaEventName.OutSchool)
        {
            GoOffDuty();
        }
        else
        {
            EnterEvent(CurMEName + 1);
        }
    }
}
