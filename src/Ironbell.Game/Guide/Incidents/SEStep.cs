namespace Ironbell.Guide.Incidents;

/// <summary>The steps of a special event (SE), each with a dialog and an award of its own.</summary>
public enum SEStep
{
    Normal = 0,
    Success = 1,
    Fail = 2,
}
