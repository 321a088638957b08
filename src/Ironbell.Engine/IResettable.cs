namespace Ironbell.Engine;

/// <summary>An object in a static field that knows its own first state; see <see cref="Statics"/>.</summary>
public interface IResettable
{
    void Reset();
}
