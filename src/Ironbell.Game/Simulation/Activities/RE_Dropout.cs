/*
 * Takes a student who drops out through a fixed chain of steps, from the bedroom to the gate and
 * out of the school. OnEnter picks the first step, RoleActionCondition decides when a waiting or
 * acting step is over, and MoveNextTarget does what is due at its end and enters the next number.
 * Dropouts act as a group through DropoutStudents and DropoutWaitingStudent in GameManager: each
 * counts its arrival at the gate, and the protest starts once the count reaches the size of the
 * list.
 */
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Students;

namespace Ironbell.Simulation.Activities;

/// <summary>Dropping out: waiting in the bedroom for the player's offer, then a protest at the gate, and away.</summary>
public sealed class RE_Dropout : RoleEvent
{
    private const float ProtestSeconds = 5;

    private readonly Student _student;
    private readonly IdleWalk _stroll;
    private readonly GotoTarget _toGate;

    public RE_Dropout(Student student)
        : base(student)
    {
        var places = PathManager.GetInstance();
        _student = student;
        _metaEvents[(int)MetaEventName.toSushe] = new EnterRoom(student);
        _metaEvents[(int)MetaEventName.Standby] = _stroll = new IdleWalk(student);
        _metaEvents[(int)MetaEventName.Wait] = new DoAction(student, student.Node, ActionName.IdleID);
        _metaEvents[(int)MetaEventName.Tuixue] = _toGate = new GotoTarget(student, places.Gate);
        _metaEvents[(int)MetaEventName.Idle] = new DoAction(student, places.Gate, ActionName.IdleID);
        _metaEvents[(int)MetaEventName.Shengqi] = new DoAction(student, places.Gate, ActionName.TuiXueID);
        _metaEvents[(int)MetaEventName.OutSchool] = new GotoTarget(student, places.LeavePoint);
    }

    /// <summary>
    /// The values are both the indexes into _metaEvents and the running order, since MoveNextTarget
    /// adds 1. A new step must be numbered where it should happen.
    /// </summary>
    public enum MetaEventName
    {
        toSushe = 0, // going to the bedroom
        Standby = 1,
        Wait = 2,
        Tuixue = 3, // going to the gate
        Idle = 4,
        Shengqi = 5, // protesting
        OutSchool = 6,
    }

    private static GameManager School => GameManager.GetInstance();

    public override void OnEnter()
    {
        base.OnEnter();
        var bedroom = School.GetRoom(role.RegisterPointUid)!;
        role.TargetUid = bedroom.Uid;
        _stroll.SetRandomPosition(bedroom.FocusTransform.Position);
        // The place in the list decides the place at the gate, so the student must be listed
        // before this runs. Index 1 of 4 stands two units to the marker's right in the front row.
        _toGate.setOffset(Formation.Offset(PathManager.GetInstance().Gate, School.DropoutStudents.IndexOf(_student), School.DropoutStudents.Count));

        // Forced, because a re-admission leaves this activity in the middle of a step.
        EnterEvent((int)(role.IsInRoom ? MetaEventName.Standby : MetaEventName.toSushe), isForce: true);
    }

    protected override int GetEndName() => (int)MetaEventName.OutSchool;

    protected override void RoleActionCondition()
    {
        var step = (MetaEventName)CurMEName;
        _isCanBreak = step != MetaEventName.Shengqi;
        // Wait lasts until the school's flag is set, Idle until the group is complete; the protest
        // is timed.
        var isOver = step switch
        {
            MetaEventName.Wait => School.isAutoTuiXue,
            MetaEventName.Idle => School.DropoutWaitingStudent >= School.DropoutStudents.Count,
            _ => HasActedLongerThan(ProtestSeconds),
        };
        if (isOver)
        {
            Current.SetStepCompleted();
        }
    }

    protected override void MoveNextTarget()
    {
        switch ((MetaEventName)CurMEName)
        {
            case MetaEventName.Wait:
                _student.tuiXue();
                break;
            case MetaEventName.Tuixue:
                // Counted before Idle is entered, because Idle compares this number with the list:
                // with three dropouts, the first two stand until the third makes it 3.
                School.DropoutWaitingStudent++;
                EventManager.RemoveObjUI.BroadCastEvent(role.Node);
                break;
            case MetaEventName.Shengqi:
                EventManager.OnStudentTuiXue.BroadCastEvent(false);
                break;
            case MetaEventName.OutSchool:
                // The first to get away resets the group for all. Anyone still in Idle is released
                // too, as 0 >= 0 holds. The return keeps the code from entering a step 7, which
                // does not exist.
                School.RemoveRole(role);
                School.DropoutWaitingStudent = 0;
                School.DropoutStudents.Clear();
                OnExit();
                return;
        }

        EnterEvent(CurMEName + 1);
    }
}
