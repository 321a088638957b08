/*
 * Runs two steps, a short walk and a pause, both limited by timers in Proceed. SetRandomPosition
 * must come before the first OnEnter, or the centre and the radius are zero. A successor may take
 * over at any update, as Begin sets isCanStop.
 */
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Strolls for a moment towards a random spot of an area, and then stands for a while.</summary>
public sealed class IdleWalk : MetaEvent
{
    private const float RoomRadius = 5;
    private const float LongestStroll = 1;
    private const float StandTime = 2;
    private const float LeastHeadway = 0.1f;
    private const int MostDraws = 8;

    private Vector3 _center;
    private float _radius;
    private Vector3 _prePosition;
    private float _stopTimer;
    private float _standTimer;

    public IdleWalk(Role role)
        : base(role) => _stepActions = [Stroll, Stand];

    public void SetRandomPosition(Vector3 center, float radius = RoomRadius) => (_center, _radius) = (center, radius);

    protected override void Begin()
    {
        (isCanStop, _standTimer, _stopTimer) = (true, 0, 0);
        base.Begin();
    }

    protected override void Proceed(float dt)
    {
        // Stand finishes its step at once, so this hold of two seconds is what keeps the role
        // standing.
        if (_step > 0 && _standTimer < StandTime)
        {
            _standTimer += dt;
            return;
        }

        // The timer grows only while the role is at least 0.1 from the noted spot, which then
        // stays fixed; nearer than that, the spot follows the role and the timer returns to 0.
        var position = _role.Node.Position;
        (_stopTimer, _prePosition) = Vector3.Distance(position, _prePosition) < LeastHeadway
            ? (0, position)
            : (_stopTimer + Clock.Delta, _prePosition);
        _isReachTarget |= _stopTimer > LongestStroll;
        base.Proceed(dt);
    }

    private void Stroll()
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var spot = PathManager.WalkGrid.Nearest(_center + Dice.InBall().Flat() * _radius);
            if (Global.GetDistanceOnYPlane(_role.Node.Position, spot) > _role.GetMinPointDistance())
            {
                Walk(spot);
                return;
            }
        }

        // No draw was far enough away, so the role skips the walk and stands.
        NextStep();
    }

    private void Stand()
    {
        _role.FSM.TransitionToState(StateName.Idle);
        FinishStep();
    }
}
