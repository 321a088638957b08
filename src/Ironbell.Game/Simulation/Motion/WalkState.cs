/*
 * Lets the role move, with a walking clip that suits its prop, and watches that it gets on. Each
 * update compares the position with the last one that counted as headway; when the patience runs
 * out, Unstick replans first and teleports the next time. Headway or arrival clears both the timer
 * and the memory of the replanning.
 */
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Motion;

/// <summary>Walking. A walker that makes no headway searches its path again, and after that is put at its goal.</summary>
internal sealed class WalkState : FSMState
{
    private const float LeastHeadway = 0.1f;
    private const float PatienceInView = 1;
    private const float PatienceOutOfView = 2;

    private Vector3 _prePostion;
    private float _timer;
    private bool _hasSearchedAgain;

    public override void onEnter(Role role, Action? cb, int actionID, string objName)
    {
        base.onEnter(role, cb, actionID, objName);
        // Must follow the base call, which forbids moving.
        role.AI.MayMove = true;
        RoleObjName = role.GetObjectShow();
        role.PlayAni(
            HasFullArms ? ActionName.BaoZheZou
            : Carries("DJ_02") ? ActionName.TuoXiang
            : Carries("DJ_01") ? ActionName.KangBao
            : ActionName.Zou);
    }

    public override void onUpdate(float dt, FiniteStateMachine machine)
    {
        base.onUpdate(dt, machine);
        var position = _role.Node.Position;
        // The mark moves only with real headway, so slow steps add up: at 0.04 a frame, the third
        // frame reaches 0.12 and counts.
        if (_role.AI.HasArrived || Global.GetDistanceOnYPlane(position, _prePostion) >= LeastHeadway)
        {
            (_hasSearchedAgain, _timer, _prePostion) = (false, 0, position);
        }
        else if ((_timer += dt) > (_role.IsInView ? PatienceInView : PatienceOutOfView))
        {
            _timer = 0;
            Unstick();
        }
    }

    /// <summary>
    /// The timer restarts after each attempt, so a role stuck in view replans after about 1 second
    /// and teleports after about 2; out of view it takes 2 and 4.
    /// </summary>
    private void Unstick()
    {
        var isWorthAWarning = _role.IsInView && Global.IsDebug;
        if (!_hasSearchedAgain)
        {
            if (isWorthAWarning)
            {
                Log.Warning(
                    $"{_role.RoleId}({_role.GetHashCode()})卡住了：当前位置在 {_role.Node.Position} 目的地是:{_role.TargetRoomId}"
                    + $" 目标点位置是:{_role.AI.Goal} 正在进行:{_role.DoThingName()}。准备重新搜索路径");
            }

            _hasSearchedAgain = true;
            _role.AI.Replan();
            return;
        }

        if (isWorthAWarning)
        {
            Log.Warning($"{_role.RoleId}({_role.GetHashCode()})卡住了，并且没有搜索到路径，只好瞬移");
        }

        _role.AI.Teleport();
        _role.PuffIfSeen();
    }
}
