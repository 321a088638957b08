namespace Ironbell.Services.Offers;

/// <summary>Whoever offers a reward for a video.</summary>
public interface IRewardAdCallBack
{
    /// <summary>The video was watched to its end, or the player need not watch it: the reward is due.</summary>
    void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param);

    /// <summary>The video could not be played. No host reports this so far; one that the player closes early just leaves the offer open.</summary>
    void WatchFailed(int opt, int errorCode, int plf, string codeId) { }
}
