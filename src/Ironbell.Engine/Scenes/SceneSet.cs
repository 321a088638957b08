namespace Ironbell.Engine.Scenes;

/// <summary>The live tree: the loaded scenes side by side, and the nodes that outlast them.</summary>
public sealed class SceneSet
{
    private readonly Stage _stage;
    private readonly Node _lasting = new();
    private readonly Dictionary<int, Node> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private Node? _newest;

    internal SceneSet(Stage stage)
    {
        _stage = stage;
        Root.With(_lasting).Join(stage);
    }

    public Node Root { get; } = new();

    /// <summary>The resource path of a scene's template, whose children are the scene's top-level nodes.</summary>
    public static string PathOf(int index) => $"Scenes/{index}";

    public bool IsLoaded(int index) => _loaded.ContainsKey(index);

    /// <summary>Builds and activates a scene before returning.</summary>
    public void Open(int index) => Activate(index, Assets.Build(PathOf(index)));

    /// <summary>Begins to load a scene beside the loaded ones; no hook of it runs before <see cref="SceneLoad.Release"/>.</summary>
    public SceneLoad LoadHeld(int index)
    {
        var load = new SceneLoad(index);
        _loads.Add(load);
        return load;
    }

    public void Unload(int index)
    {
        if (_loaded.Remove(index, out var scene))
        {
            scene.Destroy();
        }
    }

    /// <summary>Brings a built tree to life at the top level of the scene that was activated last.</summary>
    public T Add<T>(T node)
        where T : Node => (_newest is { IsDoomed: false } ? _newest : _lasting).Add(node);

    /// <summary>Lets a node, with the top-level node that holds it, survive the unloading of its scene.</summary>
    public void Keep(Node node)
    {
        while (node.Parent is { } parent && parent.Parent != Root)
        {
            node = parent;
        }

        if (node.Parent != _lasting)
        {
            _lasting.Add(node);
        }
    }

    /// <summary>A component on an active node, even if its creation hook has yet to run.</summary>
    public T? FindActive<T>()
        where T : Component => _stage.Components.FindActive<T>();

    /// <summary>An active node by its name, or by a path that may begin at any depth.</summary>
    public Node? FindActive(string path) => FindActive(Root, path);

    internal void AdvanceLoads()
    {
        for (var i = _loads.Count - 1; i >= 0; i--)
        {
            var load = _loads[i];
            if (load.Advance() is { } scene)
            {
                _loads.RemoveAt(i);
                Activate(load.Index, scene);
            }
        }
    }

    private static Node? FindActive(Node under, string path)
    {
        var found = under.Find(path) is { ActiveInTree: true } match ? match : null;
        for (var i = 0; found is null && i < under.Children.Count; i++)
        {
            found = under.Children[i].Active ? FindActive(under.Children[i], path) : null;
        }

        return found;
    }

    private void Activate(int index, Node scene)
    {
        _loaded[index] = _newest = scene;
        Root.Add(scene);
    }
}
