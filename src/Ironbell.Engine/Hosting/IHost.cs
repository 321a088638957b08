namespace Ironbell.Engine.Hosting;

/// <summary>
/// What the game asks of the program that runs it. A request returns at once; its outcome comes back later as a
/// <see cref="HostMessage"/>.
/// </summary>
public interface IHost
{
    bool IsDebug { get; }

    /// <summary>The test group that a game in debug mode was told to play in, if any.</summary>
    int? TestGroup => null;

    /// <summary>The pixels of the screen's height that a cut-out takes; a window has none.</summary>
    int CutOutHeight => 0;

    /// <summary>Whether a rewarded video can be shown now; asking has no side effect.</summary>
    bool IsRewardVideoReady { get; }

    /// <summary>None, unless the host has one.</summary>
    IAdNetwork? AdNetwork => null;

    void ShowRewardVideo();

    void Purchase(int productIndex);

    void RestorePurchases();

    void OpenRating();

    /// <summary>Records an analytics event; never throws.</summary>
    void LogEvent(string name, string json);

    /// <summary>Tells the player of something that the game survives, such as a save that could not be written.</summary>
    void ShowNotice(string text);

    /// <summary>Tells the player why the running game cannot go on; the host then ends it.</summary>
    void ShowFatalError(StartupException refusal);

    /// <summary>Hands over the oldest waiting message. Called between frames only.</summary>
    bool TryTakeMessage(out HostMessage message);
}
