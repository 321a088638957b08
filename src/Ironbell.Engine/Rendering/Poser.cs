namespace Ironbell.Engine.Rendering;

/// <summary>A component that moves the nodes below it only when somebody looks: the renderer asks those in view before it draws.</summary>
public abstract class Poser : Component
{
    public abstract void ApplyPose();

    protected override void OnShown() => Drawables.Current.Posers.Add(this);

    protected override void OnHidden() => Drawables.Current.Posers.Remove(this);
}
