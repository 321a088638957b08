/*
 * Supplies the identity values that the report records and NetworkManager.Init read. The device id
 * comes from HostLink and the package from Config; the rest are constants, mostly empty texts. The
 * event methods at the end have empty bodies, so callers may report without checking for a
 * service.
 */
namespace Ironbell.Services;

// Answered without the host. The game collects no hardware or advertising identifiers, and has no attribution service.
public static partial class NativeBridgeManager
{
    public static string getChannel() => "ANDROID";
    public static string GetDeviceID() => HostLink.Current.DeviceId;
    /// <summary>
    /// The user id is the device id, and NetworkManager.Init stores it as Config.UID.
    /// </summary>
    public static string GetUserId() => GetDeviceID();
    public static string GetPkg() => Config.Pkg;
    public static int getUserCategory() => 1;
    public static double GetSys() => 0;

    public static string GetImei() => "";
    public static string GetOaid() => "";
    public static string GetAndroidID() => "";
    public static string GetPositionID() => "";
    public static string GetSign() => "";
    public static string GetUrl() => "";
    public static string GetAppKey() => "";
    public static string GetVer() => "";
    public static string getDev() => "";
    public static string getOS() => "";
    public static string getUA() => "";
    public static string getSDKVer() => "";

    /// <summary>The store's prices; empty, so the shop shows its own list.</summary>
    public static string GetPrice() => "";

    public static string GetProductId(int index) => "";
    public static int GetProductIndex(string pId) => 0;

    public static void SendCounterEvent(string eventName) { }
    public static void GetPointData(string eventID, string eventName, string vaule) { }
    /// <summary>
    /// Analytics.Attribute and AdManager.SendEvent end here, so the line each logs beforehand is
    /// their visible effect.
    /// </summary>
    public static void SendAttributionEvent(string eventName, Dictionary<string, string> data) { }
    public static void startRealName() { }
}
