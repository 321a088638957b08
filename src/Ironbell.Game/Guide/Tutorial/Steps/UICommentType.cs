namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>What kind of control a step works.</summary>
public enum UICommentType
{
    Default = 0,
    UIToggle = 1,
    UIButton = 2,
    UILvUpPanelCtrl = 3,
}
