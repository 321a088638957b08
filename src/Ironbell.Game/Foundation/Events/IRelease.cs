namespace Ironbell.Foundation.Events;

/// <summary>The handle of a subscription.</summary>
public interface IRelease
{
    /// <summary>Ends the subscription; doing so again changes nothing.</summary>
    void Release();
}
