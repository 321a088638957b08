/*
 * Collects the handles passed to AutoRelease and releases them in the order added when the
 * component is destroyed, so an override of OnDestroy must call this one.
 */
namespace Ironbell.UI.Bases;

/// <summary>A component whose event subscriptions end with it.</summary>
public class UIFEventAutoRelease : Component
{
    private readonly List<IRelease> releaseIDList = [];

    public void AutoRelease(IRelease handle) => releaseIDList.Add(handle);

    public void RemoveAllListener() => releaseIDList.ForEach(handle => handle.Release());

    protected static string TextOf(string key) => TextManager.instance.GetString(key);

    protected override void OnDestroy() => RemoveAllListener();
}
