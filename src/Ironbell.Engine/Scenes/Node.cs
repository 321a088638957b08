namespace Ironbell.Engine.Scenes;

/// <summary>
/// A named object of the scene tree, with a pose, children and components. A tree is plain data until it is attached to the live
/// tree; then its components are created.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This node and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; } = true;

    /// <summary>Its destruction was asked for, and happens at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The stage whose live tree holds this node; none while it is only a built tree.</summary>
    public Stage? Stage { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent._children.Remove(this))
            {
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>Makes the node this one's last child, keeping its local pose.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        child.InvalidatePose();
        OnChildrenChanged();
        child.OnParentChanged();
        child.RefreshActivity();
        if (Stage is not null && child.Stage is null)
        {
            child.Join(Stage);
        }

        return child;
    }

    /// <summary>Makes the node this one's last child, keeping its place in the world.</summary>
    public void Adopt(Node child)
    {
        var (position, rotation) = (child.Position, child.Rotation);
        Add(child);
        (child.Position, child.Rotation) = (position, rotation);
    }

    /// <summary>Adds a component; on a live node its creation hook has run when this returns.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (Stage is not null)
        {
            Stage.Components.Register(component);
            component.Create();
            component.RefreshShown();
        }

        return component;
    }

    /// <summary>Leaves the parent's children at once; the subtree is destroyed at the end of the frame.</summary>
    public void Destroy()
    {
        Detach();
        Doom();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, moved, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary>The node has joined the live tree; no creation hook of its subtree has run yet.</summary>
    protected virtual void OnJoined() { }

    /// <summary><see cref="ActiveInTree"/> has changed.</summary>
    protected virtual void OnActivityChanged() { }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        Stage?.Components.Doom(component);
    }

    /// <summary>Brings the subtree to life: all of it can be found before the first hook runs.</summary>
    internal void Join(Stage stage)
    {
        var joined = new List<Component>();
        Enlist(stage, joined);
        joined.ForEach(component => component.Create());
        joined.ForEach(component => component.RefreshShown());
    }

    private void Enlist(Stage stage, List<Component> joined)
    {
        Stage = stage;
        OnJoined();
        foreach (var child in _children)
        {
            child.Enlist(stage, joined);
        }

        foreach (var component in _components)
        {
            stage.Components.Register(component);
            joined.Add(component);
        }
    }

    private void Detach()
    {
        if (Parent is { } parent && parent._children.Remove(this))
        {
            parent.OnChildrenChanged();
        }
    }

    private void Doom()
    {
        if (IsDoomed)
        {
            return;
        }

        IsDoomed = true;
        IsDestroyed = Stage is null;
        Stage?.Components.Doom(this);
        foreach (var component in _components)
        {
            Stage?.Components.Doom(component);
        }

        _children.ForEach(child => child.Doom());
    }

    private void RefreshActivity()
    {
        if (ActiveInTree == (Active && (Parent?.ActiveInTree ?? true)))
        {
            return;
        }

        // The whole subtree is switched first, so that every hook sees the final state.
        SpreadActivity();
        Parent?.OnChildrenChanged();
        AnnounceActivity();
    }

    private void SpreadActivity()
    {
        ActiveInTree = Active && (Parent?.ActiveInTree ?? true);
        OnActivityChanged();
        foreach (var child in _children)
        {
            if (child.Active)
            {
                child.SpreadActivity();
            }
        }
    }

    private void AnnounceActivity()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (!ActiveInTree)
            {
                _components[i].StopRoutines();
            }

            _components[i].RefreshShown();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Active)
            {
                _children[i].AnnounceActivity();
            }
        }
    }
}
