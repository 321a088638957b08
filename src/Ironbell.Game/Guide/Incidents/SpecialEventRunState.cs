namespace Ironbell.Guide.Incidents;

/// <summary>What the special events are doing.</summary>
public enum SpecialEventRunState
{
    Idle = 0,

    /// <summary>One is due, but none could start yet.</summary>
    PrePare = 1,
    Running = 2,

    /// <summary>The outcome waits for the player's answer.</summary>
    Wait = 3,
}
