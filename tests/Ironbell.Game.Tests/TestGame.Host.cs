namespace Ironbell.Game.Tests;

// The player's answers to the host. Each fails unless the game has asked the host for that, and answers a request only once.
public sealed partial class TestGame
{
    private const string PurchaseRequest = "Purchase ";

    public void WatchVideo() => Answer(nameof(IHost.ShowRewardVideo), HostMessageKind.VideoWatched);

    public void CancelVideo() => Answer(nameof(IHost.ShowRewardVideo), HostMessageKind.VideoClosed);

    public void CompletePurchase() => Answer(PurchaseRequest, HostMessageKind.PurchaseCompleted);

    public void CancelPurchase() => Answer(PurchaseRequest, HostMessageKind.PurchaseCancelled);

    private void Answer(string request, HostMessageKind outcome)
    {
        var latest = Host.Requests.FindLastIndex(asked => asked.StartsWith(request, StringComparison.Ordinal));
        Assert.True(latest >= 0, $"The host has no open request \"{request}\".");
        Host.Post(new HostMessage(outcome, Host.Requests[latest][request.Length..]));
        Host.Requests.RemoveAt(latest);
        Run(PanelSeconds);
    }
}
