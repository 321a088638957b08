/*
 * Takes a teacher into the garage, through a drive and out again. Teacher.TeachAt chooses this
 * activity for a point of the tank position; the steps then follow in the order of their values
 * until the teacher has left.
 */
using Ironbell.Campus.Time;
using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Staff;

/// <summary>A teacher's driving lesson with the tank. The tank position is no lectern, so the timetable never leads here.</summary>
public sealed class RE_GoToDrive : StaffEvent
{
    public RE_GoToDrive(Teacher teacher)
        : base(teacher)
    {
        _metaEvents[(int)MetaEventName.EnterRoom] = new EnterGarage(teacher);
        _metaEvents[(int)MetaEventName.ShangKe] = new DriveTank(teacher);
        _metaEvents[(int)MetaEventName.OutRoom] = new OutGarage(teacher);
    }

    public enum MetaEventName
    {
        EnterRoom = 0,
        ShangKe = 1,
        OutRoom = 2,
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Must precede the first step, as it sets the target from the wish that TeachAt left, and
        // then clears that wish.
        AimAtLesson();
        EnterEvent((int)MetaEventName.EnterRoom);
    }

    protected override int GetEndName() => (int)MetaEventName.OutRoom;

    protected override void RoleActionCondition()
    {
        if (!TimeManager.GetInstance().IsBusinessSchedule(TimeManager.ScheduleType.ShangKe))
        {
            Current.SetStepCompleted();
        }
    }

    protected override void MoveNextTarget()
    {
        if (CurMEName != GetEndName())
        {
            EnterEvent(CurMEName + 1);
        }
        else if (!role.IsInRoom)
        {
            // Waits until the teacher is out of the room; before that, a call here changes
            // nothing.
            OnExit();
        }
    }
}
