using Ironbell.Engine.Hosting;

namespace Ironbell.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. An exception in a hook is logged and the frame goes on; one that says that the
/// game cannot go on also ends the game after the frame.
/// </summary>
public abstract class Component
{
    /// <summary>The node that carries this component; set when it is added.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Created, enabled, and on a node that is active in the live tree.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Its destruction was asked for, and happens at the end of the frame.</summary>
    public bool IsDoomed { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Lower runs earlier within each frame hook and the quit hook; equals run in the order of their creation.</summary>
    public virtual int Order => RunOrder.Default;

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; set; }

    internal long Serial { get; set; }

    /// <summary>One bit per <see cref="Hook"/> whose list holds this component.</summary>
    internal int ListedIn { get; set; }

    internal int RoutineCount { get; set; }

    /// <summary>Runs the routine at once up to its first wait. It ends with this component, or when the node is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Current.Routines.Begin(this, steps);

    public void StopRoutines()
    {
        if (RoutineCount > 0)
        {
            Node.Stage?.Routines.StopAll(this);
        }
    }

    /// <summary>Takes this component off its node at once and destroys it at the end of the frame.</summary>
    public void Remove() => Node.Remove(this);

    /// <summary>Once, when the component joins the live tree, active or not; the components of its descendants come first.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever <see cref="IsShown"/> turns true.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, before the first frame hook, and only while shown.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines and tweens of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Whenever <see cref="IsShown"/> turns false, which it also does before destruction.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised.</summary>
    protected virtual void OnBackground() { }

    /// <summary>The window was restored.</summary>
    protected virtual void OnForeground() { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (!IsCreated && !IsDoomed)
        {
            IsCreated = true;
            Call(Hook.Create);
        }
    }

    internal void RefreshShown()
    {
        var isShown = IsCreated && !IsDestroyed && Enabled && Node.ActiveInTree;
        if (isShown == IsShown)
        {
            return;
        }

        IsShown = isShown;
        if (isShown)
        {
            Node.Stage!.Components.Schedule(this);
        }

        Call(isShown ? Hook.Shown : Hook.Hidden);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Shown: OnShown(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Hidden: OnHidden(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Background: OnBackground(); break;
                case Hook.Foreground: OnForeground(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            HostLink.ReportFailure($"{GetType().Name}.On{hook} failed on {Node.Path}", exception);
        }
    }
}
