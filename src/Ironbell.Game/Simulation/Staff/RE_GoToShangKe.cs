using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Staff;

/// <summary>A teacher's class (ShangKe): to the lectern, teach until the class is over, and out again.</summary>
public sealed class RE_GoToShangKe : StaffEvent
{
    private readonly Teacher _teacher;

    public RE_GoToShangKe(Teacher teacher)
        : base(teacher)
    {
        _teacher = teacher;
        _metaEvents[(int)MetaEventName.EnterRoom] = new EnterRoom(teacher);
        _metaEvents[(int)MetaEventName.ShangKe] = new ShangKe(teacher);
        _metaEvents[(int)MetaEventName.OutRoom] = new OutRoom(teacher);
        _metaEvents[(int)MetaEventName.OutSchool] = WayHome();
    }

    public enum MetaEventName
    {
        EnterRoom = 0,
        ShangKe = 1,
        OutRoom = 2,
        OutSchool = 3,
    }

    public override void OnEnter()
    {
        base.OnEnter();
        AimAtLesson();
        EnterEvent((int)MetaEventName.EnterRoom);
    }

    protected override int GetEndName() => (int)MetaEventName.OutRoom;

    /// <summary>The half hour before a class counts too, or a teacher who came early would leave before it began.</summary>
    protected override void RoleActionCondition()
    {
        if (!_teacher.IsWorking || !_teacher.IsClassTime)
        {
            Current.SetStepCompleted();
        }
    }

    protected override void MoveNextTarget()
    {
        switch ((MetaEventName)CurMEName)
        {
            case MetaEventName.OutRoom when _teacher.IsWorking: OnExit(); break;
            case MetaEventName.OutSchool: GoOffDuty(); break;
            default: EnterEvent(CurMEName + 1); break;
        }
    }
}
