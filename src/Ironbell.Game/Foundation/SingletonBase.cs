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
                // Stored first, because managers reach each other, and so themselves, from Init. One whose Init failed is not kept
                // half made: the next ask tries again.
                _instance = new T();
                try
                {
                    _instance.Init();
                }
                catch
                {
                    _instance = null;
                    throw;
                }
            }

            return _instance;
        }
    }

    protected abstract void Init();
}
