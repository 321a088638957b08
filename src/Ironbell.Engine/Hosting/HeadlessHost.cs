namespace Ironbell.Engine.Hosting;

/// <summary>The host of a game without a window: it records what it is asked, and answers only what its owner posts.</summary>
public sealed class HeadlessHost : IHost
{
    private readonly Queue<HostMessage> _messages = [];

    public bool IsDebug { get; init; }
    public int? TestGroup { get; init; }
    public int CutOutHeight { get; init; }
    public bool IsRewardVideoReady { get; set; } = true;
    public IAdNetwork? AdNetwork { get; init; }

    /// <summary>Videos, purchases and ratings that were asked for, such as "ShowRewardVideo" and "Purchase 3".</summary>
    public List<string> Requests { get; } = [];

    public List<(string Name, string Json)> Events { get; } = [];
    public List<string> Notices { get; } = [];
    public StartupException? FatalError { get; private set; }

    public void Post(HostMessage message) => _messages.Enqueue(message);

    public void ShowRewardVideo() => Requests.Add(nameof(ShowRewardVideo));

    public void Purchase(int productIndex) => Requests.Add($"{nameof(Purchase)} {productIndex}");

    public void RestorePurchases() => Requests.Add(nameof(RestorePurchases));

    public void OpenRating() => Requests.Add(nameof(OpenRating));

    public void LogEvent(string name, string json) => Events.Add((name, json));

    public void ShowNotice(string text) => Notices.Add(text);

    public void ShowFatalError(StartupException refusal) => FatalError = refusal;

    public bool TryTakeMessage(out HostMessage message) => _messages.TryDequeue(out message);
}
