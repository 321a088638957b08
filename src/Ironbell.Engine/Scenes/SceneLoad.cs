namespace Ironbell.Engine.Scenes;

/// <summary>A scene on its way in: built in the next frame, activated in the first frame after its release.</summary>
public sealed class SceneLoad
{
    private const float ProgressWhenBuilt = 0.9f;

    private Node? _scene;
    private bool _isReleased;

    internal SceneLoad(int index) => Index = index;

    public int Index { get; }

    /// <summary>0 at first, 0.9 while built and held, 1 once active.</summary>
    public float Progress { get; private set; }

    /// <summary>The scene is missing or its builder threw; the cause is in the log, and the load goes no further.</summary>
    public bool HasFailed { get; private set; }

    public void Release() => _isReleased = true;

    /// <summary>Returns the scene when it is due to be activated.</summary>
    internal Node? Advance()
    {
        _scene ??= HasFailed ? null : Build();
        if (_scene is null)
        {
            return null;
        }

        Progress = _isReleased ? 1 : ProgressWhenBuilt;
        return _isReleased ? _scene : null;
    }

    private Node? Build()
    {
        try
        {
            return Assets.Build(SceneSet.PathOf(Index));
        }
        catch (Exception exception)
        {
            HasFailed = true;
            Log.Error($"Scene {Index} could not be built", exception);
            return null;
        }
    }
}
