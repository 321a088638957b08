namespace Ironbell.UI.Popups;

/// <summary>One line of text that closes itself a second after it has appeared.</summary>
public sealed class Toast : Component
{
    private const float StaySeconds = 1;

    private Routine? _closing;

    public required Label mText { get; init; }

    private Popup _popup => (Popup)Node;

    public void OnShow(string text)
    {
        Log.Info("Show");
        mText.Text = text;

        // A toast that is already up does not animate in again, yet its new text deserves its full time.
        if (_popup.State == PanelState.Shown)
        {
            CloseLater();
        }
    }

    protected override void OnCreate()
    {
        _popup.ShowEnded.Add(CloseLater);
        _popup.HideEnded.Add(() => _closing?.Stop());
    }

    private void CloseLater()
    {
        _closing?.Stop();
        _closing = Run(Close());
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(StaySeconds);
        _popup.Hide();
    }
}
