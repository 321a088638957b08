namespace Ironbell.Services.AdKit;

/// <summary>Hears what becomes of an interstitial of the maker's advertisement service.</summary>
public interface IInterListener
{
    void onInterstitialAdLoaded();
    void onInterstitialAdLoadFail(string code, string message);
    void onInterstitialAdClicked();
    void onInterstitialAdShow();
    void onInterstitialAdClose();
    void onInterstitialAdVideoStart();
    void onInterstitialAdVideoEnd();
    void onInterstitialAdVideoError();
}
