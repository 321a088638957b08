using System.Collections.Immutable;

namespace Ironbell.Foundation.Events;

/// <summary>
/// The handler list of an event. Every change replaces the list, so a running broadcast keeps the handlers that it started with.
/// </summary>
public abstract class FEventRegisterBase<THandler> : IResettable where THandler : Delegate
{
    private ImmutableArray<THandler> _delegate = [];

    protected ImmutableArray<THandler> Handlers => _delegate;

    public void AddEventHandler(THandler handler) => _delegate = _delegate.Add(handler);

    /// <summary>Removes every handler that calls the same method on the same object.</summary>
    public void RemoveEventHandler(THandler handler) => _delegate = _delegate.RemoveAll(handler.Equals);

    public IRelease Subscribe(THandler handler)
    {
        AddEventHandler(handler);
        return new HandlerRemover(this, handler);
    }

    void IResettable.Reset() => _delegate = [];

    private sealed class HandlerRemover(FEventRegisterBase<THandler> source, THandler value) : IRelease
    {
        public void Release() => source.RemoveEventHandler(value);
    }
}
