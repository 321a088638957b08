/*
 * Stands in for the player's platform when a Desk starts a game. Requests for videos, purchases
 * and ratings open panels, whose answers queue up until TryTakeMessage hands them out, oldest
 * first.
 */
using Ironbell.Content.Screens.Hosting;

namespace Ironbell.Tools.Stress;

/// <summary>A host without a window that still shows the desktop's panels, so that videos and purchases are answered by clicks.</summary>
public sealed class PanelHost : IHost
{
    private readonly Queue<HostMessage> _messages = [];

    public bool IsDebug => false;

    /// <summary>
    /// Each start by a Desk makes a new host, so this is true again until set anew.
    /// </summary>
    public bool IsRewardVideoReady { get; set; } = true;

    public List<string> Notices { get; } = [];

    /// <summary>
    /// Created at the first request, not with the host, which Desk makes before the session starts.
    /// </summary>
    private HostPanels Panels => field ??= new HostPanels(_messages.Enqueue);

    public void ShowRewardVideo() => Panels.ShowVideo();

    public void Purchase(int productIndex) => Panels.ShowPurchase(productIndex);

    public void RestorePurchases() => Panels.ShowRestoreNotice();

    public void OpenRating() => Panels.ShowRating();

    public void LogEvent(string name, string json) { }

    public void ShowNotice(string text) => Notices.Add(text);

    public void ShowFatalError(StartupException refusal) => Log.Error($"The game gave up: {refusal.Message}");

    public bool TryTakeMessage(out HostMessage message) => _messages.TryDequeue(out message);
}
