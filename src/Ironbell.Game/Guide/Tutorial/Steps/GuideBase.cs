namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>One step of a guide. It calls the manager's <see cref="GuideManager.nextStep"/> when it is done.</summary>
public abstract class GuideBase
{
    protected const float PollSeconds = 0.1f;

    /// <summary>It is running and takes input.</summary>
    public bool IsActive { get; private set; }

    protected static GuideManager Guides => GuideManager.GetInstance();

    protected static Wait Poll => Pause(PollSeconds);

    /// <summary>Reads a row's word: a member by its exact name or by any number, and otherwise the one numbered 0.</summary>
    public static T Member<T>(string text)
        where T : struct, Enum => Enum.TryParse(text, out T member) ? member : default;

    /// <summary>A click anywhere on the screen.</summary>
    public virtual void Input(Vector2 touchPosition) { }

    /// <param name="pinchRatio">Above 1 zooms out.</param>
    public virtual void OnGesture(float pinchRatio) { }

    public virtual IEnumerator<Wait> StartUp()
    {
        IsActive = true;
        return Wait();
    }

    public virtual void Finish() => IsActive = false;

    protected static Wait Pause(float seconds) => Engine.Routines.Wait.Seconds(seconds);

    protected static Wait Until(Func<bool> condition) => Engine.Routines.Wait.Until(condition);

    protected static Wait After(IEnumerator<Wait> steps) => Engine.Routines.Wait.For(steps);

    /// <summary>What the step does while it is active.</summary>
    protected virtual IEnumerator<Wait> Wait()
    {
        yield break;
    }
}
