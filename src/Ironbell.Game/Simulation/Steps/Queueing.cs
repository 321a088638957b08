using Ironbell.Campus;
using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>What the queues of rooms and of items share: moving up, facing the front, and giving up when there is no place.</summary>
public abstract class Queueing(Role role) : MetaEvent(role)
{
    private const float NearEnough = 1;
    private const float TurnSeconds = 0.5f;

    private static readonly float FacingEnough = MathF.Cos(float.DegreesToRadians(5));

    private Tween? _turn;

    public override void OnExit()
    {
        base.OnExit();
        _turn?.Stop();
    }

    /// <summary>Walks to the place or turns on it, and runs the step again afterwards; true once the role stands there as it should.</summary>
    protected bool TakePlace(QueuePoint place)
    {
        Poll();
        isCanStop = true;
        if (Global.GetDistanceOnYPlane(_role.AI.Goal, place.pos) > NearEnough)
        {
            Walk(place.pos);
            return false;
        }

        _role.FSM.TransitionToState(StateName.Idle);
        if (place.dir != Vector3.Zero && Vector3.Dot(_role.Node.Forward, place.dir.Direction()) < FacingEnough)
        {
            AwaitArrival();
            _turn?.Stop();
            _turn = _role.Node.TurnAlong(place.dir, TurnSeconds).WhenDone(OnTargetReached);
            return false;
        }

        return true;
    }

    protected void LeaveQueue()
    {
        _turn?.Stop();
        FinishStep();
    }

    protected void GiveUp()
    {
        IsFailed = true;
        OnExit();
    }
}
