namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>What a touch step points at.</summary>
public enum TouchTargetType
{
    Default = 0,
    Room = 1,
    UI = 2,
    Building = 3,
    TapObject = 4,
    Gesture = 5,
}
