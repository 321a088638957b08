namespace Ironbell.Simulation.Motion;

/// <summary>What a role's body is doing.</summary>
public enum StateName
{
    None = 0,
    Idle = 1,
    Walk = 2,
    Work = 3,
}
