namespace Ironbell.Services.AdKit;

/// <summary>Hears what becomes of a rewarded video of the maker's advertisement service.</summary>
public interface IRewardListener
{
    void onRewardedVideoAdLoaded();
    void onRewardedVideoAdFailed(string code, string message);
    void onRewardedVideoAdPlayStart();
    void onRewardedVideoAdPlayEnd();
    void onRewardedVideoAdPlayFailed();
    void onRewardedVideoAdClosed();
    void onRewardedVideoAdPlayClicked();
    void onReward();
}
