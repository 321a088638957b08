using System.Globalization;
using System.Text.Json.Serialization;
using static Ironbell.Services.NativeBridgeManager;

namespace Ironbell.Services;

// What travels to and from the reporting server. A member's name is its key, and the order of the members that of the keys.
public sealed partial class NetworkManager
{
    private const int Leading = -3;

    /// <summary>Who sends a record; these keys come before a derived record's own.</summary>
    public record UserBehaviorAppInfo
    {
        [JsonPropertyOrder(-2)] public string pkg { get; } = Config.Pkg;
        [JsonPropertyOrder(-2)] public string chn { get; } = Config.Channel;
        [JsonPropertyOrder(-2)] public string ver { get; } = HostLink.Current.Version;
        [JsonPropertyOrder(-2)] public string uid { get; } = Config.UID;
    }

    /// <summary>The sender and its machine.</summary>
    public abstract record DeviceInfo : UserBehaviorAppInfo
    {
        [JsonPropertyOrder(-1)] public string dev { get; } = HostLink.DeviceModel;
        [JsonPropertyOrder(-1)] public string os { get; } = HostLink.SystemDescription;
    }

    /// <summary>The app and the device.</summary>
    public sealed record AppInfo : DeviceInfo
    {
        public string deviceId { get; } = GetDeviceID();
        public string imei { get; } = GetImei();
        public string androidId { get; } = GetAndroidID();
        public int sceneId { get; } = (int)Global.curMapID;
        public string oaid { get; } = GetOaid();
        public string sig { get; } = GetSign();
        public string ua { get; } = getUA();
    }

    /// <summary>The player's standing, which this game leaves at zero.</summary>
    public sealed record UserInfo(int activeDate = 0, int shareNum = 0, int shareCount = 0, int pass = 0, int level = 0, int guide = 0);

    /// <summary>The game record, with the whole save on request.</summary>
    public sealed record GameInfo(AppInfo appInfo, UserInfo userInfo, SaveData? dataInfo, bool isFirstSend, bool isSendSave);

    /// <summary>Where an advertisement came from and what it earned.</summary>
    public sealed record AdInfoParam(string? sourceId = null, string? sourceIndex = null, string? sourcePrice = null, string? publisherRevenue = null);

    /// <summary>The result of one advertisement.</summary>
    public sealed record AdInfo(
        [property: JsonPropertyOrder(Leading)] int loc,
        [property: JsonPropertyOrder(Leading)] int type,
        [property: JsonPropertyOrder(Leading)] int opt,
        [property: JsonPropertyOrder(Leading)] int errorCode,
        int plf,
        string? codeId,
        [property: JsonPropertyOrder(1)] AdInfoParam? adInfo) : DeviceInfo
    {
        public int sceneId { get; } = (int)Global.curMapID;
        public string sig { get; } = GetSign();
        public string url { get; } = GetUrl();
        public string ua { get; } = getUA();
    }

    /// <summary>How long an advertisement took to load; it names its sender as the bridge does.</summary>
    public sealed record ReportAdLoadTimeInfo(int loc, int type, int status, int loadTime, int popupTime)
    {
        public int sceneId { get; } = (int)Global.curMapID;
        public string pkg { get; } = GetPkg();
        public string chn { get; } = getChannel();
        public string key { get; } = GetAppKey();
        public string ver { get; } = HostLink.Current.Version;
        public string uid { get; } = GetUserId();
        public string dev { get; } = HostLink.DeviceModel;
        public string os { get; } = HostLink.SystemDescription;
        public string deviceId { get; } = GetDeviceID();
        public string imei { get; } = GetImei();
        public string androidId { get; } = GetAndroidID();
        public string sig { get; } = GetSign();
        public string ua { get; } = getUA();
        public string oaid { get; } = GetOaid();
        public string sdkVer { get; } = getSDKVer();
    }

    /// <summary>Diamonds were spent.</summary>
    public sealed record CostInfo(int type, int opt) : DeviceInfo
    {
        public int sceneId { get; } = (int)Global.curMapID;
    }

    /// <summary>A purchase on the campus; the value is a <see cref="LevelData"/> as JSON text.</summary>
    public sealed record CustomEvent([property: JsonPropertyOrder(1)] string value) : DeviceInfo
    {
        public string reportTime { get; } = Clock.Now.ToString(CultureInfo.InvariantCulture);
        public string key { get; } = "school_level";
    }

    /// <summary>What was built or levelled up, by its positions in the save; -1 is none.</summary>
    public sealed record LevelData(int buildingId, int roomId, int itemId, int levelType, int level)
    {
        [JsonPropertyOrder(Leading)] public int mapId { get; } = (int)Global.curMapID;
    }

    /// <summary>One entry of the player-behaviour log.</summary>
    public sealed record UserBehaviorData(long timestamp, int onlineTime, int behaviorType, string dataStr);

    /// <summary>A batch of the player-behaviour log.</summary>
    public sealed record UserBehavior(UserBehaviorAppInfo appInfo, UserBehaviorData[] behaviorInfo);

    /// <summary>A named moment of play.</summary>
    public sealed record EventPointData(string eventId, string eventName, string eventValue);

    /// <summary>An <see cref="EventPointData"/> with its sender.</summary>
    public sealed record EventPoint(UserBehaviorAppInfo appInfo, EventPointData data);

    /// <summary>The answer to an advertisement report.</summary>
    public sealed record AdParam(int busCode, string? busMsg, AdData? data);

    /// <summary>The advertisement slot that the server assigns.</summary>
    public sealed record AdData(string? appId, string? codeId);

    /// <summary>The answer with the online advertisement parameters.</summary>
    public sealed record AdConfig(int busCode, string? busMsg, Param? param);

    /// <summary>The online advertisement parameters.</summary>
    public sealed record Param(string? banner, int check, string? nativeAds, int time1, int time2, string? video, string? scene);

    /// <summary>A value put before the server; no request carries it at present.</summary>
    public sealed record GameValue(string deviceId, string imei, string androidId, int sceneId, string oaid, string sig, int loc, float value)
        : DeviceInfo;

    /// <summary>The answer to a <see cref="GameValue"/>.</summary>
    public sealed record GameParam(int busCode, string? busMsg, GameData? data);

    /// <summary>The server's value.</summary>
    public sealed record GameData(float value);
}
