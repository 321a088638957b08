namespace Ironbell.UI.Overhead;

/// <summary>The request for one widget that floats above a person or a thing.</summary>
public abstract class ObjUIParameter
{
    /// <summary>How long the widget lives, in scaled seconds.</summary>
    public float Duration { get; protected set; }

    public void ShowOver(Node target) => EventManager.OnShowObjUI.BroadCastEvent(target, this);
}
