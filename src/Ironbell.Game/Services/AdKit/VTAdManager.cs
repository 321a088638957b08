/*
 * Passes requests for rewarded videos and interstitials to the host's advertisement network and
 * carries its reports back. An instance takes the network from the host once, when it is built,
 * while SetDebug looks it up anew at each call. Loading wraps the listener in one of the two
 * nested callbacks, which turn the text name of a report into a call of the listener's method of
 * that name. Showing takes no listener, so what happens then is heard by way of the callback given
 * at loading.
 */
namespace Ironbell.Services.AdKit;

/// <summary>The binding of the maker's own advertisement service. No flow of the game uses it; without the service it does nothing.</summary>
public sealed class VTAdManager
{
    private static VTAdManager? _adManager;

    /// <summary>
    /// Read once, so an instance built while the host has no network stays without one.
    /// </summary>
    private readonly IAdNetwork? _network = GetActivity().AdNetwork;

    /// <summary>
    /// Built at the first call, which therefore has to come after HostLink.Current has its host.
    /// </summary>
    public static VTAdManager GetInstance() => _adManager ??= new VTAdManager();

    /// <summary>The host that the advertisements are shown in.</summary>
    public static IHost GetActivity() => HostLink.Current.Host;

    public static void SetDebug(bool debug) => GetActivity().AdNetwork?.SetDebug(debug);

    public void LoadRewardAd(IRewardListener listener) => _network?.LoadReward(new RewardedVideoAdCallback(listener));

    public void ShowRewardAd(string position) => _network?.ShowReward(position);

    /// <summary>
    /// Without a network the answer is false, not unknown.
    /// </summary>
    public bool IsRewardReady() => _network?.IsRewardReady ?? false;

    public void LoadInterAd(IInterListener listener) => _network?.LoadInterstitial(new InterAdCallback(listener));

    public bool IsInterReady() => _network?.IsInterstitialReady ?? false;

    public void ShowInterAd() => _network?.ShowInterstitial();

    /// <summary>Hands the service's reports on to an <see cref="IRewardListener"/>.</summary>
    public sealed class RewardedVideoAdCallback(IRewardListener listener) : IHostCallback
    {
        /// <summary>
        /// Names are matched exactly, case included, and an unknown one is ignored. Because nameof
        /// supplies the labels, renaming a listener method also changes the report name it answers
        /// to. A failure report must bring two arguments, code then message; with fewer, the
        /// indexing throws.
        /// </summary>
        public void Call(string name, params string[] arguments)
        {
            switch (name)
            {
                case nameof(listener.onRewardedVideoAdLoaded): listener.onRewardedVideoAdLoaded(); break;
                case nameof(listener.onRewardedVideoAdFailed): listener.onRewardedVideoAdFailed(arguments[0], arguments[1]); break;
                case nameof(listener.onRewardedVideoAdPlayStart): listener.onRewardedVideoAdPlayStart(); break;
                case nameof(listener.onRewardedVideoAdPlayEnd): listener.onRewardedVideoAdPlayEnd(); break;
                case nameof(listener.onRewardedVideoAdPlayFailed): listener.onRewardedVideoAdPlayFailed(); break;
                case nameof(listener.onRewardedVideoAdClosed): listener.onRewardedVideoAdClosed(); break;
                case nameof(listener.onRewardedVideoAdPlayClicked): listener.onRewardedVideoAdPlayClicked(); break;
                case nameof(listener.onReward): listener.onReward(); break;
            }
        }
    }

    /// <summary>Hands the service's reports on to an <see cref="IInterListener"/>.</summary>
    public sealed class InterAdCallback(IInterListener listener) : IHostCallback
    {
        /// <summary>
        /// Works as the rewarded callback does: the load failure alone reads arguments, and needs
        /// both.
        /// </summary>
        public void Call(string name, params string[] arguments)
        {
            switch (name)
            {
                case nameof(listener.onInterstitialAdLoaded): listener.onInterstitialAdLoaded(); break;
                case nameof(listener.onInterstitialAdLoadFail): listener.onInterstitialAdLoadFail(arguments[0], arguments[1]); break;
                case nameof(listener.onInterstitialAdClicked): listener.onInterstitialAdClicked(); break;
                case nameof(listener.onInterstitialAdShow): listener.onInterstitialAdShow(); break;
                case nameof(listener.onInterstitialAdClose): listener.onInterstitialAdClose(); break;
                case nameof(listener.onInterstitialAdVideoStart): listener.onInterstitialAdVideoStart(); break;
                case nameof(listener.onInterstitialAdVideoEnd): listener.onInterstitialAdVideoEnd(); break;
                case nameof(listener.onInterstitialAdVideoError): listener.onInterstitialAdVideoError(); break;
            }
        }
    }
}
