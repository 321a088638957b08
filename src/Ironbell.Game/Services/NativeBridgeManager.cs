namespace Ironbell.Services;

/// <summary>The game's one door to its host: videos, purchases, the rating dialog and analytics.</summary>
public static partial class NativeBridgeManager
{
    /// <summary>By placement: base cool-down, videos per step, seconds per step, reward coefficient, reward exponent.</summary>
    private static readonly Dictionary<AdType, string> adParam = new()
    {
        [AdType.Right_AD_Money_2] = "60,10,5,0.1,0.5",
        [AdType.LackMoney] = "60,10,3,0.08,0.45",
        [AdType.Right_AD_Money_1] = "60,10,5,0.1,0.5",
    };

    public static bool getAdAvailable() => GetNativeBridge().IsRewardVideoReady;

    public static void showVideoAd() => GetNativeBridge().ShowRewardVideo();

    public static bool IsDebug() => GetNativeBridge().IsDebug;

    public static void OpenRating() => GetNativeBridge().OpenRating();

    public static void PurchaseWithIndex(int index) => GetNativeBridge().Purchase(index);

    public static void PurchaseRestore() => GetNativeBridge().RestorePurchases();

    public static void LogEvent(LogEvent.EventName eventName, string value) => GetNativeBridge().LogEvent(eventName.ToString(), value);

    /// <summary>The parameters of one of the three money offers.</summary>
    public static string GetAdParam(int type) => adParam[(AdType)type];

    /// <summary>No host has a splash image to hide; this only settles the debug flag before anything depends on it.</summary>
    public static void HideSplashImage() => _ = Global.IsDebug;

    private static IHost GetNativeBridge() => HostLink.Current.Host;
}
