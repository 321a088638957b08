using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Staff;

/// <summary>What the activities of the staff share: the pace of their work, the choice of a lectern, and going home.</summary>
public abstract class StaffEvent(Worker worker) : RoleEvent(worker)
{
    /// <summary>The work cycle of one who serves nobody.</summary>
    private const float CycleSeconds = 5;

    protected GotoTarget WayHome() => new(role, PathManager.GetInstance().WorkerPoint);

    /// <summary>Ends the present work cycle when it has lasted long enough.</summary>
    protected void CheckWorkCycle(bool isServing, bool isWorking)
    {
        var isOver = isServing
            ? HasActedLongerThan(GameConfigManager.instance.GetItemCheckTime(GameManager.GetInstance().GetItem(role.RegisterPointUid)!))
            : !isWorking || HasActedLongerThan(CycleSeconds);
        if (isOver)
        {
            Current.SetStepCompleted();
        }
    }

    /// <summary>Aims at the point that the teacher has chosen, or else at any free lectern.</summary>
    protected void AimAtLesson()
    {
        var campus = GameManager.GetInstance();
        role.TargetUid = role.WishTargetUid != 0 ? role.WishTargetUid : campus.GetNoTeacherTargetJiangTaiPoint();
        role.WishTargetUid = 0;
        campus.GetRoom(role.TargetUid)?.CheckLackWorker();
    }

    protected void GoOffDuty()
    {
        GameManager.GetInstance().RemoveRole(role);
        OnExit();
    }
}
