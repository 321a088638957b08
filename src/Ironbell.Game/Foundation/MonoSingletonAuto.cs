namespace Ironbell.Foundation;

/// <summary>A manager component that belongs to its scene: it is only ever found, and dies with the scene.</summary>
public abstract class MonoSingletonAuto<T> : SceneSingleton<T> where T : MonoSingletonAuto<T>
{
    /// <summary>The scene's instance. Without the scene it is null, so code that can run then asks <c>HasInstance</c> first.</summary>
    public static T GetInstance() => KnownOrFound()!;

    protected override void OnCreate()
    {
        Claim();
        Init();
    }
}
