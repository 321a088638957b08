namespace Ironbell.UI.Bases;

/// <summary>The controller of a <see cref="Drawer"/>, which is its node.</summary>
public class UIDrawerCtrlBase : UIFEventAutoRelease
{
    public Drawer ctrlView => (Drawer)Node;

    /// <summary>Whether a press beside the drawer closes it.</summary>
    public bool IsOverlayClose { get; init; }

    public virtual void Show(bool instantAction) => ctrlView.Show(instantAction);

    public virtual void Hide(bool instantAction) => ctrlView.Hide(instantAction);

    protected override void OnCreate() => ctrlView.Title = Node.Name;

    protected override void OnUpdate()
    {
        if (IsOverlayClose && ctrlView.IsVisible && Gestures.Current.Touched == ctrlView.Overlay)
        {
            Hide(false);
        }
    }
}
