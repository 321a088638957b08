/*
 * Turns age into the fill of a ring; Init must set the duration before SetAni derives the fill
 * time from it.
 */
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

/// <summary>A ring that fills while somebody works.</summary>
public sealed class CircleProgressParameter() : ObjUIParameter(ObjectUIType.CircleProgress)
{
    private ProgressBar _ring = null!;
    private float _fillSeconds;

    public CircleProgressParameter Init(float duration)
    {
        Duration = duration;
        return this;
    }

    public override Template GetPrefab(ObjectUIPanel panel) => panel.circleProgressorPrefab;

    /// <summary>
    /// The scale is read once: a Duration of 6 at scale 2 gives a fill time of 3.
    /// </summary>
    public override void SetAni(Widget uiTrans) => (_ring, _fillSeconds) = ((ProgressBar)uiTrans, Duration / Clock.Scale);

    public override void Pose(float age) => _ring.Jump(Share(age, _fillSeconds));
}
