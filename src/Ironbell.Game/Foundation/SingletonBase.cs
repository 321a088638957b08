namespace Ironbell.Foundation;

/// <summary>A manager that is a plain object, created on first use and kept for the run.</summary>
public abstract class SingletonBase<T> where T : SingletonBase<T>, new()
{
    private static T? _instance;

    static SingletonBase() => Statics.OnReset(() => _instance = null);

    public static T instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored first, because managers reach each other, and so themselves, from Init.
                _instance = new T();
                _instance.Init();
            }

            return _instance;
        }
    }

    protected abstract void Init();
}
