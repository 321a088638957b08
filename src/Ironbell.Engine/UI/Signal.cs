namespace Ironbell.Engine.UI;

/// <summary>An event of a widget, with actions that its layout binds for good and listeners that come and go at run time.</summary>
public sealed class Signal
{
    private Action? _bound;
    private Action? _listeners;

    public void Bind(Action action) => _bound += action;

    public void Add(Action listener) => _listeners += listener;

    /// <summary>Makes this the only listener; bound actions stay.</summary>
    public void Replace(Action listener) => _listeners = listener;

    /// <summary>Removes the listeners; bound actions stay.</summary>
    public void Clear() => _listeners = null;

    /// <summary>Runs the bound actions, then the listeners as they were before: an action may well replace them.</summary>
    internal void Raise()
    {
        var listeners = _listeners;
        try
        {
            _bound?.Invoke();
            listeners?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("An action of the interface failed", exception);
        }
    }
}
