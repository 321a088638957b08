namespace Ironbell.Foundation;

/// <summary>What the two kinds of manager component share: one living instance, which a destroyed component gives up.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static T? _instance;

    static SceneSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>Whether an instance is known; it never searches, so a manager that nobody has asked for may count as absent.</summary>
    public static bool HasInstance() => _instance.IsAlive();

    public static void DestroyInstance()
    {
        if (_instance.IsAlive())
        {
            _instance.Node.Destroy();
        }

        _instance = null;
    }

    public static void ClearDestroy() => DestroyInstance();

    public virtual void DestroySelf()
    {
        _instance = null;
        Node.Destroy();
    }

    protected virtual void Init() { }

    protected override void OnDestroy()
    {
        if (_instance?.Node == Node)
        {
            _instance = null;
        }
    }

    private protected static T? KnownOrFound() => HasInstance() ? _instance : _instance = Stage.Current.Scenes.FindActive<T>();

    private protected static T Remember(T instance) => _instance = instance;

    /// <summary>Makes this component the instance; a duplicate destroys its node instead, and answers false.</summary>
    private protected bool Claim()
    {
        if (!_instance.IsAlive())
        {
            _instance = (T)this;
        }

        if (_instance.Node != Node)
        {
            Node.Destroy();
        }

        return _instance.Node == Node;
    }
}
