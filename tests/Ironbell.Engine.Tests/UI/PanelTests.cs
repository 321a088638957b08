/*
 * Follows popups through showing, hiding, stacking and queueing. Buttons that note their names
 * stand inside and behind the popups, so a click in the middle of the screen tells which layer
 * receives input at that moment. Stepping a set number of frames lets a transition finish between
 * clicks.
 */
namespace Ironbell.Engine.Tests.UI;

public sealed class PanelTests : UiTest
{
    [Fact]
    public void APopupAnnouncesEachStepAndADoubleClickActsOnce()
    {
        Master.Add(NotingButton("behind"));
        var popup = Master.Add(new Popup("Offer", new Widget().With(NotingButton("pay").As(out var pay))));
        pay.Clicked.Bind(() => popup.Hide());
        popup.ShowStarted.Add(Note("showing"));
        popup.ShowEnded.Add(Note("shown"));
        popup.HideStarted.Add(Note("hiding"));
        popup.HideEnded.Add(Note("hidden"));

        // Hiding a popup that is not shown must announce nothing, so the diary starts with
        // "showing".
        popup.Hide();
        popup.Show();
        Assert.Equal([popup], PopupStack.Current.Visible);
        Step(PanelFrames);
        Mouse.Click(Middle);
        // The first click has started the hiding, and until that ends this one reaches neither
        // "pay" nor "behind".
        Mouse.Click(Middle);
        Step(PanelFrames);
        Mouse.Click(Middle);

        Assert.Equal(["showing", "shown", "pay", "hiding", "hidden", "behind"], Heard);
        Assert.Empty(PopupStack.Current.Visible);
    }

    [Fact]
    public void TheLatestPopupIsInFrontAndQueuedOnesWaitTheirTurn()
    {
        Popup Add(string name, bool isQueued) => Master.Add(new Popup(name, new Widget().With(NotingButton(name))) { IsQueued = isQueued });
        var (plain, first, second) = (Add("plain", false), Add("first", true), Add("second", true));

        first.Show(instantly: true);
        second.Show(instantly: true);
        // The plain popup was added first but is shown last, and it does not queue, so it covers
        // "first" while "second" still waits.
        plain.Show(instantly: true);
        Mouse.Click(Middle);
        plain.Hide(instantly: true);
        Mouse.Click(Middle);
        first.Hide();
        // Twice the frames, because "first" has to finish hiding before "second" can come in.
        Step(2 * PanelFrames);
        Mouse.Click(Middle);

        Assert.Equal(["plain", "first", "second"], Heard);
    }

    [Fact]
    public void APopupThatItsOwnShowHookHidesEndsHidden()
    {
        var popup = Master.Add(new Popup("Empty", new Widget()));
        popup.ShowStarted.Add(() => popup.Hide());

        // The hook calls Hide from inside Show, so the rest of Show must not bring the popup back,
        // even when it is told to be instant.
        popup.Show(instantly: true);
        Step(PanelFrames);

        Assert.Equal(PanelState.Hidden, popup.State);
        Assert.Null(UiRoot.Current.HitTest(Middle));
    }
}
