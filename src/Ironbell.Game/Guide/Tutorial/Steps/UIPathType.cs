namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>How a control is found: as a numbered child of a list, or by its path alone.</summary>
public enum UIPathType
{
    Default = 0,
    Dynamic = 1,
    Static = 2,
}
