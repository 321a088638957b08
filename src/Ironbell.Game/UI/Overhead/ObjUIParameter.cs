using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Overhead;

/// <summary>
/// The request for one widget that floats above a person or a thing. A widget's look is a function of its age, so the hundreds that
/// are out of view need no animating.
/// </summary>
public abstract class ObjUIParameter(ObjectUIType type)
{
    private const float Linger = 0.1f;

    public ObjectUIType UIType => type;

    /// <summary>How long the widget lives, in scaled seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>The age at which the animation is over, and its last look has been seen.</summary>
    protected float End => Duration + Linger;

    public void ShowOver(Node target) => EventManager.OnShowObjUI.BroadCastEvent(target, this);

    public abstract Template GetPrefab(ObjectUIPanel panel);

    /// <summary>Fills a widget, which may still look as its last user left it.</summary>
    public abstract void SetAni(Widget uiTrans);

    /// <summary>Gives the widget its look of so many scaled seconds after <see cref="SetAni"/>.</summary>
    public abstract void Pose(float age);

    /// <summary>Puts the widget to rest as it is taken away.</summary>
    public virtual void StopAni() { }

    public virtual bool IsOver(float age) => age >= End;

    /// <summary>How far a movement of that many seconds has come, from 0 to 1.</summary>
    protected static float Share(float age, float seconds) => age >= seconds ? 1 : MathF.Max(0, age / seconds);
}
