namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>The families of steps; "Flow" steps move the camera.</summary>
public enum GuideType
{
    Defalut = 0,
    Dialog = 1,
    Flow = 2,
    Touch = 3,
}
