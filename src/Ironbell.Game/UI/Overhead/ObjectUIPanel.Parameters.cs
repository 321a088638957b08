namespace Ironbell.UI.Overhead;

// The pool of requests.
public sealed partial class ObjectUIPanel
{
    private static readonly Dictionary<Type, Queue<ObjUIParameter>> _paraPool = [];

    /// <summary>A used request keeps its old values, so the caller must set all that it needs.</summary>
    public static T GetObjUIParameter<T>()
        where T : ObjUIParameter, new() => _paraPool.GetValueOrDefault(typeof(T)) is { Count: > 0 } idle ? (T)idle.Dequeue() : new T();

    public static void RemovePara(ObjUIParameter para) =>
        (_paraPool.GetValueOrDefault(para.GetType()) ?? (_paraPool[para.GetType()] = [])).Enqueue(para);
}
