using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.Cards.Windows;

/// <summary>Receives and reports the result of a video that was watched for a card box.</summary>
public sealed class CardBoxMessage : Component, IRewardAdCallBack
{
    public Action? action { get; set; }

    public Action? error { get; set; }

    public int adType { get; set; }

    private AdPosition Position => AdPosition.Goods($"卡牌{adType}");

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        action?.Invoke();
        Position.VideoEnded(isWatched: true);
        UserBehavior.instance.AppendWatchAdBehavior(adType);

        // The boxes are known to analytics by their placement's number, not by its name.
        AdPosition.ReportCompleted($"{adType}");
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        error?.Invoke();
        Position.VideoEnded(isWatched: false);
    }

    public void OnAdShow() => Position.VideoShown();
}
