using Ironbell.Campus;
using Ironbell.UI.Overhead;

namespace Ironbell.Simulation.Roles;

/// <summary>A student or a soldier: somebody who grows by using equipment, and may ride on it or vanish into it.</summary>
public abstract class Trainee : Role
{
    private Item? _followItem;

    public void HideModel() => targetModel.Active = false;

    public void ShowModel() => targetModel.Active = true;

    /// <summary>From now on moves with the seat of the target item.</summary>
    public void StartIn() => _followItem = GameManager.GetInstance().GetItem(TargetUid);

    public void EndIn() => _followItem = null;

    protected void ShowBars(List<PropertyProgressParameter.PropertyProgressDomain> bars, float checkTime)
    {
        if (bars.Count == 0)
        {
            ShowMyCircleUI(checkTime);
        }
        else
        {
            ObjectUIPanel.GetObjUIParameter<PropertyProgressParameter>().Init(bars, OrWorkTime(checkTime)).ShowOver(Node);
        }
    }

    protected override void OnLateUpdate()
    {
        if (_followItem?.followTrans is not { } seat)
        {
            return;
        }

        // Items are posed only for drawing, which comes too late for a rider who must not lag a frame behind.
        if (IsInView)
        {
            _followItem.Animators.ForEach(static animator => animator.ApplyPose());
        }

        (Node.Position, Node.Rotation) = (seat.Position, seat.Rotation);
    }
}
