namespace Ironbell.Engine.Scenes;

public partial class Node
{
    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null or { Name: "" } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The descendant at a path of names joined by "/", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The descendant that the content must provide at this path.</summary>
    public Node Child(string path) => Child<Node>(path);

    /// <inheritdoc cref="Child(string)"/>
    public T Child<T>(string path)
        where T : Node => Find(path) as T ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name} at {path}.");

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the content must provide on this node.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component or node of a type, from this node upwards.</summary>
    public T? FindAbove<T>()
        where T : class => this as T ?? Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component or node of a type in this subtree, depth first. Only descendants can count as inactive.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = this as T ?? Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
            {
                found = _children[i].FindBelow<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component or node of a type in this subtree, depth first; <c>AllBelow&lt;Node&gt;</c> lists the subtree.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (this is T self)
        {
            found.Add(self);
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
