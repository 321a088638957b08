namespace Ironbell.Simulation.Steps;

/// <summary>Where a <see cref="MetaEvent"/> is in its life.</summary>
public enum MetaEventState
{
    NoInit = 0,
    Running = 1,
    Ended = 2,
}
