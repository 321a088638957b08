using Ironbell.UI.Cameras;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Shows the mouse wheel, and waits until the player has zoomed far out with it.</summary>
public sealed class GestureGuide : GuideBase
{
    /// <summary>The camera's size beyond which the step is done.</summary>
    public const float GoalZoom = 70;

    public override IEnumerator<Wait> StartUp()
    {
        Guides.Gesture.Active = true;
        return base.StartUp();
    }

    public override void OnGesture(float pinchRatio)
    {
        if (pinchRatio <= 1)
        {
            return;
        }

        var pinch = Camera.Main!.Node.Require<PinchCamera>();
        pinch.Zoom *= pinchRatio;
        if (pinch.Zoom > GoalZoom)
        {
            Guides.nextStep();
        }
    }

    public override void Finish()
    {
        base.Finish();
        Guides.Gesture.Active = false;
    }
}
