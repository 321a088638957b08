namespace Ironbell.Foundation;

/// <summary>A manager component that lives for the whole run: found in a scene, or else created under "BootObj".</summary>
public abstract class MonoSingleton<T> : SceneSingleton<T> where T : MonoSingleton<T>
{
    private const string BootName = "BootObj";

    public static T GetInstance() => KnownOrFound() ?? CreateUnderBoot();

    protected override void OnCreate()
    {
        if (!Claim())
        {
            return;
        }

        Stage.Current.Scenes.Keep(Node);
        Init();
    }

    private static T CreateUnderBoot()
    {
        var scenes = Stage.Current.Scenes;
        var boot = scenes.FindActive(BootName);
        if (boot is null)
        {
            scenes.Keep(boot = scenes.Add(new Node(BootName)));
        }

        // Not a new() constraint, which would rule out the required members of the managers that a scene holds.
        var manager = Remember(Activator.CreateInstance<T>());
        return boot.Add(new Node(typeof(T).Name)).Attach(manager);
    }
}
