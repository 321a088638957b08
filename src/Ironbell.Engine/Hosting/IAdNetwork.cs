namespace Ironbell.Engine.Hosting;

/// <summary>An advertisement service that a host may offer besides its own rewarded video.</summary>
public interface IAdNetwork
{
    bool IsRewardReady { get; }

    bool IsInterstitialReady { get; }

    void SetDebug(bool isDebug);

    void LoadReward(IHostCallback callback);

    void ShowReward(string position);

    void LoadInterstitial(IHostCallback callback);

    void ShowInterstitial();
}
