using Ironbell.UI.Cameras;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>A step that takes the camera somewhere, and ends when it is there.</summary>
public abstract class FollowGuide : GuideBase
{
    protected Node? target { get; private set; }

    public override IEnumerator<Wait> StartUp()
    {
        while (!target.IsAlive())
        {
            target = FindTarget();
            yield return Poll;
        }

        Aim(target);
        yield return After(base.StartUp());
    }

    /// <summary>None while it is not there yet.</summary>
    protected abstract Node? FindTarget();

    protected virtual void Aim(Node at) => EventManager.OnCameraFocus.BroadCastEvent(at.Position, CameraCtrl.FocusPos.Center, false);

    protected override IEnumerator<Wait> Wait()
    {
        yield return Until(() => !CameraCtrl.GetInstance().IsFocus);
        Guides.nextStep();
    }
}
