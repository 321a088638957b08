namespace Ironbell.Simulation.Roles;

/// <summary>A hired member of staff, who lives for one period of duty.</summary>
public class Worker : Role
{
    /// <summary>It serves students or customers in person.</summary>
    public bool IsToStudentWork { get; protected set; }

    /// <summary>On duty.</summary>
    public bool IsWorking { get; protected set; }

    /// <summary>One of its single work motions has been played to the end.</summary>
    public virtual void OnWorkMotionEnded() { }
}
