/*
 * Tracks components from Register to DestroyDoomed and decides which hooks reach them. A shown
 * component waits in a queue until StartPending starts it and enters it in the list of each frame
 * hook it overrides; Run then walks one such list. Doom only queues, so components stay registered
 * until DestroyDoomed empties the queues.
 */
using System.Reflection;

namespace Ironbell.Engine.Scenes;

/// <summary>Knows a stage's live components and calls their hooks; a component costs nothing for a hook it does not override.</summary>
internal sealed class ComponentRegistry
{
    private static readonly Hook[] FrameHooks = [Hook.FixedStep, Hook.Update, Hook.LateUpdate];
    /// <summary>
    /// Reflection runs once per component type; the result is shared by all registries.
    /// </summary>
    private static readonly Dictionary<Type, int> OverriddenHooks = [];

    private readonly Dictionary<Hook, HookList> _frameLists = FrameHooks.ToDictionary(hook => hook, hook => new HookList(hook));
    private readonly Dictionary<Type, HashSet<Component>> _byType = [];
    private readonly Queue<Component> _unstarted = [];
    private readonly Queue<Component> _doomedComponents = [];
    private readonly Queue<Node> _doomedNodes = [];
    private long _serial;

    public void Register(Component component)
    {
        component.Serial = ++_serial;
        if (!_byType.TryGetValue(component.GetType(), out var sameType))
        {
            _byType[component.GetType()] = sameType = [];
        }

        sameType.Add(component);
    }

    public T? FindActive<T>()
        where T : Component
    {
        foreach (var (type, components) in _byType)
        {
            if (type.IsAssignableTo(typeof(T)))
            {
                foreach (var component in components)
                {
                    if (component is { IsDoomed: false, Node.ActiveInTree: true })
                    {
                        return (T)component;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Lines a component that has just been shown up for its start or, once started, for its frame hooks.</summary>
    public void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            _unstarted.Enqueue(component);
            return;
        }

        foreach (var hook in FrameHooks)
        {
            if (Overrides(component, hook))
            {
                _frameLists[hook].Add(component);
            }
        }
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // The entry may be stale: a component hidden since is dropped here and queued again
            // when next shown, and one queued twice starts once.
            if (component is { IsShown: true, IsStarted: false, IsDoomed: false })
            {
                // Must be set before Schedule, which would otherwise put the component back in
                // this queue.
                component.IsStarted = true;
                Schedule(component);
                component.Call(Hook.Start);
            }
        }
    }

    public void Run(Hook hook)
    {
        StartPending();
        foreach (var component in _frameLists[hook].Settle())
        {
            // Checked at each turn, because an earlier component's hook may have hidden or doomed
            // this one.
            if (component is { IsShown: true, IsDoomed: false })
            {
                component.Call(hook);

                // What this component has made must be started before a later one can tick it.
                StartPending();
            }
        }
    }

    public void Broadcast(Hook hook)
    {
        // Hidden components are called too. The copy lets a hook register components without
        // breaking the enumeration.
        var listeners = _byType.Values.SelectMany(components => components).Where(component => Overrides(component, hook)).ToList();
        listeners.Sort(HookList.ByOrder);
        listeners.ForEach(component => component.Call(hook));
    }

    public void Doom(Component component)
    {
        if (!component.IsDoomed)
        {
            component.IsDoomed = true;
            _doomedComponents.Enqueue(component);
        }
    }

    public void Doom(Node node) => _doomedNodes.Enqueue(node);

    public void DestroyDoomed()
    {
        // Draining the queue also takes in components that are doomed by the hooks called here.
        while (_doomedComponents.TryDequeue(out var component))
        {
            // Disabling first makes a shown component get its Hidden hook before Destroy.
            component.Enabled = false;
            if (component.IsCreated)
            {
                component.Call(Hook.Destroy);
            }

            component.StopRoutines();
            component.IsDestroyed = true;
            _byType[component.GetType()].Remove(component);
        }

        // Nodes come after the components, whose last hooks thus run before these nodes are marked
        // destroyed.
        while (_doomedNodes.TryDequeue(out var node))
        {
            node.IsDestroyed = true;
        }
    }

    private static bool Overrides(Component component, Hook hook)
    {
        var type = component.GetType();
        if (!OverriddenHooks.TryGetValue(type, out var hooks))
        {
            OverriddenHooks[type] = hooks = FindOverriddenHooks(type);
        }

        return (hooks & (1 << (int)hook)) != 0;
    }

    /// <summary>
    /// An override in any class between Component and the type counts, since the lookup finds the
    /// most derived declaration. Each Hook needs a method on Component named "On" plus its name: a
    /// failed lookup gives null, which counts as overridden. Bits are distinct, so the sum acts as
    /// a bitwise or: values 1 and 3 give 2 + 8 = 10.
    /// </summary>
    private static int FindOverriddenHooks(Type type) => Enum.GetValues<Hook>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
        .Sum(hook => 1 << (int)hook);
}
