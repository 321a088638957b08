namespace Ironbell.Engine.Rendering;

/// <summary>What a stage shows at present, kept up to date by the components so that a renderer need not walk the tree.</summary>
public sealed class Drawables
{
    /// <summary>A static view was shown, hidden or changed in a way that spoils whatever it was merged into.</summary>
    public event Action<MeshView>? StaticChanged;

    public static Drawables Current => Stage.Current.Service<Drawables>();

    public HashSet<MeshView> StaticViews { get; } = [];

    public HashSet<MeshView> MovingViews { get; } = [];

    public HashSet<Poser> Posers { get; } = [];

    public HashSet<WorldLabel> Labels { get; } = [];

    public HashSet<LampLight> Lamps { get; } = [];

    /// <summary>The shown cameras; the last one draws.</summary>
    public List<Camera> Cameras { get; } = [];

    internal void Show(MeshView view)
    {
        (view.IsStatic ? StaticViews : MovingViews).Add(view);
        Touch(view);
    }

    internal void Hide(MeshView view)
    {
        (view.IsStatic ? StaticViews : MovingViews).Remove(view);
        Touch(view);
    }

    internal void Touch(MeshView view)
    {
        if (view.IsStatic)
        {
            StaticChanged?.Invoke(view);
        }
    }
}
