using Ironbell.Content.Screens.Hosting;
using Ironbell.Engine.Hosting;

namespace Ironbell.Desktop.Hosting;

/// <summary>The game's host on a desktop. It uses no network and no real money; analytics go to a local log.</summary>
internal sealed class DesktopHost(LaunchOptions options, NoticeBoard notices) : IHost, IDisposable
{
    private readonly Queue<HostMessage> _messages = [];

    public HeldLog Events { get; } = new("events.log");

    public bool IsDebug => options.IsDebug;

    public int? TestGroup => options.TestGroup;

    public bool IsRewardVideoReady => options.HasVideos;

    /// <summary>Why the game has to end, once it has said so.</summary>
    public StartupException? FatalError { get; private set; }

    private HostPanels Panels => field ??= new HostPanels(_messages.Enqueue);

    public void ShowRewardVideo() => Panels.ShowVideo();

    public void Purchase(int productIndex) => Panels.ShowPurchase(productIndex);

    public void RestorePurchases() => Panels.ShowRestoreNotice();

    public void OpenRating() => Panels.ShowRating();

    public void LogEvent(string name, string json) => Events.Write(LogLevel.Info, $"{name} {json}", null);

    public void ShowNotice(string text) => notices.Post(text);

    public void ShowFatalError(StartupException refusal) => FatalError ??= refusal;

    public bool TryTakeMessage(out HostMessage message) => _messages.TryDequeue(out message);

    public void Dispose() => Events.Dispose();
}
