/*
 * Switches a worker between walking and a run of random speed, by the distance left to go. Chef
 * and Worker hold one each and call Adjust from UpdateLogic; the flag stops a run under way from
 * drawing a new speed at each call.
 */
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Staff;

/// <summary>Makes a worker run to work while much of the way is left.</summary>
internal struct Haste
{
    private const float FastestWalk = 11;
    private const float SlowestRun = 16;
    private const float FastestRun = 25;
    private const float RunningBriskness = 10;

    /// <summary>
    /// Adjust changes this inside a struct, so it must be called on a writable field, not on a
    /// copy.
    /// </summary>
    private bool _isComputeSpeed;

    public void Adjust(CustomAI ai, bool mayHurry, float farDistance)
    {
        var isRunning = ai.TopSpeed > Role.RunningPace;
        if (!mayHurry || (_isComputeSpeed && isRunning && ai.DistanceLeft < farDistance))
        {
            _isComputeSpeed = false;
            if (isRunning)
            {
                ai.SetPace(Role.WalkingSpeed);
            }
        }
        else if (!_isComputeSpeed && ai.TopSpeed < FastestWalk && ai.DistanceLeft > farDistance)
        {
            _isComputeSpeed = true;
            ai.SetPace(Dice.Range(SlowestRun, FastestRun), RunningBriskness);
        }
    }
}
