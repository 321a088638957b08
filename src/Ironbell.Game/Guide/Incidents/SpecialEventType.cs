namespace Ironbell.Guide.Incidents;

/// <summary>Whether a special event is a piece of luck or of trouble.</summary>
public enum SpecialEventType
{
    Nothing = 0,
    Good = 1,
    Bad = 2,
}
