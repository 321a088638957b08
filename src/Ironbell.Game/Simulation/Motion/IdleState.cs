using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Motion;

/// <summary>Standing about or, for staff with a seat, sitting.</summary>
internal sealed class IdleState : FSMState
{
    private const string FullArmsIdle = "XS_baozhedaiji";

    public override void onEnter(Role role, Action? cb, int actionID, string objName)
    {
        base.onEnter(role, cb, actionID, objName);
        RoleObjName = role.GetObjectShow();
        role.PlayAni(
            IsSeated(role) ? Dice.Pick(ActionName.DaiJi_Zuo)
            : Carries("Dj_005") ? ActionName.DaiJi_XiangZi
            : Carries("Dj_006") ? ActionName.DaiJi_KangBao
            : HasFullArms ? FullArmsIdle
            : Dice.Pick(ActionName.DaiJi_Zhan));
    }

    /// <summary>The seat is the staff's: a customer who queues for the same desk would sit on air.</summary>
    private static bool IsSeated(Role role) =>
        !Global.isStudentOrCustomer((int)role.RoleId) && GameManager.GetInstance().GetItem(role.TargetUid) is { isWorkerSit: true };
}
