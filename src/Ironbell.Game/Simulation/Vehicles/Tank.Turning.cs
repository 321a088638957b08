using Ironbell.Engine.Tweens;

namespace Ironbell.Simulation.Vehicles;

// Where its way lies behind it, the tank backs up to the next bend and swings round there.
public sealed partial class Tank
{
    private const float AsternDegrees = 160;

    /// <summary>A path on a grid is never quite straight; less than this is no bend.</summary>
    private const float BendDegrees = 20;

    private const float LongestReversal = 2;
    private const float SecondsBetweenTurns = 2;
    private const float TurnSeconds = 1;
    private const float RunUp = 5;
    private const float ReversingSpeed = 15;
    private const float ReversingAcceleration = 30;
    private const float ForwardAcceleration = 300;
    private const float ForwardTurnRate = 480;

    private float _reverseTimer;
    private float _positiveTimer;

    public bool IsReversing { get; private set; }

    protected override void Face(Vector3 heading, float seconds)
    {
        // It runs down in reverse too, or a reversal that began soon after a turn would never end.
        _positiveTimer -= seconds;
        var leg = getNextGraphNode() - getPreGraphNode();
        if (IsReversing)
        {
            BackUp(leg, seconds);
        }
        else if (DegreesBetween(Node.Forward, leg) > AsternDegrees)
        {
            (IsReversing, Acceleration, TopSpeed) = (true, ReversingAcceleration, ReversingSpeed);
        }
        else
        {
            base.Face(heading, seconds);
        }
    }

    private static float DegreesBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a.Direction(), b.Direction()), -1, 1)));

    private void BackUp(Vector3 leg, float seconds)
    {
        if (_positiveTimer > 0)
        {
            return;
        }

        _reverseTimer += seconds;
        var isAtBend = DegreesBetween(-Node.Forward, leg) is > BendDegrees and <= AsternDegrees;
        if (isAtBend || _reverseTimer > LongestReversal)
        {
            _positiveTimer = SecondsBetweenTurns;
            var pivot = isAtBend ? getPreGraphNode() : Node.Position;
            Shunt(pivot - RunUp * leg.Direction(), leg, TurnSeconds, Ease.SineInOut, StopReversing);
        }
    }

    private void StopReversing() => (IsReversing, _reverseTimer, Acceleration, TurnRate) = (false, 0, ForwardAcceleration, ForwardTurnRate);
}
