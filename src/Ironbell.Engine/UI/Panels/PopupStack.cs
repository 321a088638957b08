namespace Ironbell.Engine.UI;

/// <summary>The pop-ups that are on the screen, and those that wait their turn.</summary>
public sealed class PopupStack
{
    private readonly List<Popup> _visible = [];
    private readonly List<Popup> _waiting = [];

    public static PopupStack Current => Stage.Current.Service<PopupStack>();

    /// <summary>From the show call until the hide animation has ended; the latest is last.</summary>
    public IReadOnlyList<Popup> Visible => _visible;

    public bool IsQueuedPopupVisible => _visible.Exists(static popup => popup.IsQueued);

    /// <summary>Puts the pop-up in front, or in the queue; false when it has to wait.</summary>
    internal bool Admit(Popup popup)
    {
        LeaveQueue(popup);
        if (popup.IsQueued && !popup.IsVisible && IsQueuedPopupVisible)
        {
            _waiting.Add(popup);
            return false;
        }

        _visible.Remove(popup);
        _visible.Add(popup);
        popup.SiblingIndex = int.MaxValue;
        _visible.FindAll(static other => other.StaysInFront).ForEach(static other => other.SiblingIndex = int.MaxValue);
        return true;
    }

    internal void LeaveQueue(Popup popup) => _waiting.Remove(popup);

    internal void Remove(Popup popup) => _visible.Remove(popup);

    internal void ShowNextQueued()
    {
        if (_waiting.Count > 0 && !IsQueuedPopupVisible)
        {
            _waiting[0].Show();
        }
    }
}
