/*
 * Walks a student out of the school along one of two routes that OnEnter chooses by IsGraduation.
 * A graduate goes through parade, speech, cheering and barracks, with MoveNextTarget naming each
 * next step; the others have the single step OutSchool. Graduates keep together through
 * GraduatingStudents and GraduateWaitingStudent in GameManager, which RoleActionCondition compares
 * and Enlist resets. The speech itself is run by JiaoGuan, who must exist by the time Idle ends.
 */
using Ironbell.Campus.Time;
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Students;

namespace Ironbell.Simulation.Activities;

/// <summary>Leaving school for good: through the graduation parade to the barracks or, never enrolled, straight out.</summary>
public sealed class RE_Leave : RoleEvent
{
    private const float CheeringSeconds = 5;

    private readonly Student _student;
    private readonly GotoTarget _toParade;

    public RE_Leave(Student student)
        : base(student)
    {
        var places = PathManager.GetInstance();
        _student = student;
        _metaEvents[(int)MetaEventName.OutSchool] = new GotoTarget(student, places.LeavePoint);
        _metaEvents[(int)MetaEventName.BiYe] = _toParade = new GotoTarget(student, places.Graduation);
        _metaEvents[(int)MetaEventName.Idle] = new DoAction(student, places.Graduation, ActionName.IdleID);
        _metaEvents[(int)MetaEventName.JiangHua] = new DoAction(student, places.Graduation, ActionName.BiYeID);
        _metaEvents[(int)MetaEventName.HuanHu] = new DoAction(student, places.Graduation, ActionName.HuanHuID);
        _metaEvents[(int)MetaEventName.EnterJunYing] = new GotoTarget(student, places.StudentJunYingPointDict[JunYingID.Lu]);
    }

    /// <summary>
    /// The values index _metaEvents. Unlike a running number, the order of steps is set by the
    /// cases of MoveNextTarget.
    /// </summary>
    public enum MetaEventName
    {
        OutSchool = 0,
        BiYe = 1, // running to the parade
        Idle = 2,
        JiangHua = 3, // hearing the speech
        HuanHu = 4, // cheering
        EnterJunYing = 5, // marching to the barracks
    }

    /// <summary>
    /// Must be set before OnEnter, which reads it to choose the route and to place the student in
    /// the parade.
    /// </summary>
    public bool IsGraduation { get; set; }

    /// <summary>A barracks that a graduate would be sent to instead; 0, none, so graduates join the army (Lu).</summary>
    public JunYingID TargetJunYingid { get; set; }

    private static GameManager School => GameManager.GetInstance();

    public override void OnEnter()
    {
        base.OnEnter();
        role.TargetUid = 0;
        if (IsGraduation)
        {
            // IndexOf gives -1 for a student who is not listed; such a one takes index 0, the
            // middle of the front row.
            var index = Math.Max(0, School.GraduatingStudents.IndexOf(_student));
            // With 30 graduates the rows have 6 columns, so index 7 is row 1, column 1: two units
            // right of the marker and two behind it.
            var offset = Formation.Offset(PathManager.GetInstance().Graduation, index, School.GraduatingStudents.Count);
            Log.Info($"{index}的位置: {offset}");
            _toParade.setOffset(offset);
        }

        Enter(IsGraduation ? MetaEventName.BiYe : MetaEventName.OutSchool);
    }

    protected override int GetEndName() => (int)MetaEventName.EnterJunYing;

    protected override void RoleActionCondition()
    {
        var step = (MetaEventName)CurMEName;
        // Only the wait for the others may be interrupted; speech and cheering run to their end.
        _isCanBreak = step == MetaEventName.Idle;
        var isOver = step switch
        {
            // Nobody waits for a straggler beyond noon or midnight.
            MetaEventName.Idle =>
                School.GraduateWaitingStudent >= School.GraduatingStudents.Count || TimeManager.GetInstance().GetCurrentHour() is 12 or 0,
            MetaEventName.JiangHua => School.JiaoGuan!.isJiangHuaDone,
            _ => HasActedLongerThan(CheeringSeconds),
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
            // This route touches neither the graduates' count and list nor the population.
            case MetaEventName.OutSchool:
                EventManager.OnStudentTuiXue.BroadCastEvent(false);
                School.RemoveRole(role);
                OnExit();
                break;
            case MetaEventName.BiYe:
                // Counted on arrival and before Idle, whose end depends on the number.
                School.GraduateWaitingStudent++;
                Enter(MetaEventName.Idle);
                break;
            case MetaEventName.Idle:
                // Runs for each graduate who leaves Idle, so JiangHua() is called once per
                // graduate and not once per parade.
                School.JiaoGuan!.JiangHua();
                Enter(MetaEventName.JiangHua);
                break;
            case MetaEventName.JiangHua:
                PathManager.GetInstance().LiHua.Active = true;
                Enter(MetaEventName.HuanHu);
                break;
            case MetaEventName.HuanHu:
                // LiHua is shared: the first graduate to finish cheering switches it off for the
                // whole parade, and the later ones only repeat that.
                PathManager.GetInstance().LiHua.Active = false;
                Enter(MetaEventName.EnterJunYing);
                break;
            case MetaEventName.EnterJunYing:
                Enlist();
                break;
        }
    }

    private void Enlist()
    {
        EventManager.OnStudentBiYe.BroadCastEvent(false);
        // The first to arrive empties the shared count and list; for anyone still in Idle the
        // comparison becomes 0 >= 0 and lets them go on. The population grows by one for each
        // graduate, so that line must stay outside any once-per-group logic.
        School.GraduateWaitingStudent = 0;
        School.GraduatingStudents.Clear();
        School.RemoveRole(role);
        GameDataManager.instance.AddPopulation(1);
        OnExit();
    }

    private void Enter(MetaEventName step) => EnterEvent((int)step);
}
