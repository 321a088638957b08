using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation.Activities;

namespace Ironbell.Simulation.Soldiers;

/// <summary>A soldier's way: through the gate and on to the barracks or, as a graduate (BiYe), to the command post.</summary>
public sealed class RE_Soldier(Soldier soldier) : RE_StudentRoutine(soldier)
{
    private static readonly TimeManager.Timeline DrillHours = new(8, 18);

    private bool _isBiYe;

    /// <summary>The soldier's day is over.</summary>
    public bool IsEnd { get; private set; }

    protected override bool IsRoomOpen => DrillHours.Holds(TimeManager.GetInstance().GetCurrentHour());

    public override void OnEnter()
    {
        if (Current is not Steps.EnterSchool)
        {
            Enter(MetaEventName.EnterSchool);
        }
    }

    /// <summary>Sends the soldier through a visit to its training ground, as a student visits a room. Nothing in the game does so yet.</summary>
    internal void StartTraining()
    {
        IsEnd = false;
        Current.OnExit();
        base.OnEnter();
    }

    public void CompleteDayTraining() => MarchTo(PathManager.GetInstance().StudentJunYingPointDict[soldier.JunYingId], isBiYe: false);

    public void BiYe() => MarchTo(PathManager.GetInstance().ZhiHuiSuoPointDict[soldier.JunYingId], isBiYe: true);

    protected override int GetEndName() => (int)(IsEnd ? MetaEventName.OutSchool : MetaEventName.Idle);

    protected override Room? GetRoom() => GetMinRoleNumRoom(role.TargetRoomId);

    protected override void showHeadUI(float checkTime) => soldier.ShowMyPropertyUI(checkTime);

    protected override void RoleActionCondition() => CheckWorkTime();

    protected override void addValue()
    {
        ShowHiddenProgress();
        soldier.PropertyAddByItem(role.TargetUid);
    }

    protected override void EndEnterSchoolAction() => Enter(MetaEventName.OutSchool);

    protected override void EndIdleAction() => randomMultipleItemTarget();

    protected override void EndOutSchoolAction()
    {
        if (_isBiYe)
        {
            soldier.AddBiYeValue();
        }

        base.EndOutSchoolAction();
    }

    protected override void EndOutRoomAction()
    {
        if (IsEnd)
        {
            Enter(MetaEventName.OutSchool);
        }
        else
        {
            OnExit();
        }
    }

    private void MarchTo(Node quarters, bool isBiYe)
    {
        SetOutSchoolTarget(quarters);
        (_isBiYe, IsEnd) = (isBiYe, true);
        Reset();
        Enter(MetaEventName.OutSchool);
    }
}
