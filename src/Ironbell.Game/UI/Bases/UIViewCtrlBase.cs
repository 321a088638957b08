namespace Ironbell.UI.Bases;

/// <summary>The controller of a full-screen <see cref="View"/>, which is its node.</summary>
public class UIViewCtrlBase : UIFEventAutoRelease
{
    public View ctrlView => (View)Node;

    public virtual void Show(UIOpenScreenParameterBase? param) => ctrlView.Show();

    public virtual void Hide() => ctrlView.Hide();

    protected override void OnCreate()
    {
        foreach (var (index, view) in Node.AllBelow<View>().Index())
        {
            view.Title = view == ctrlView ? Node.Name : $"{Node.Name}_{index}";
        }
    }
}
