/*
 * Sends a placement's local values to the server and passes the worth it answers to the callback.
 * The first Post turns enum numbers into named values through LocalValue, then hands them to the
 * second, which sends them. The result also stays in Config.AdReward, which each reply overwrites.
 */
namespace Ironbell.Services.Reporting;

/// <summary>Asks the server what a placement's reward is worth. No flow of the game does.</summary>
public sealed record PostDataAdReward(int loc, PostDataAdReward.AdPostParam[] paramList) : PostDataBase
{
    public const string Path = "/game/value/get";

    public static void Post(int loc, List<int> keys, IAdReward adReward, Action<double>? callback) =>
        Post(loc, callback, [.. keys.Select(key => LocalValue((AdRewardEnum)key, adReward))]);

    public static void Post(int loc, Action<double>? callback, AdPostParam[] paramList) =>
        new PostDataAdReward(loc, paramList).Ask<AdParam>(Path, "广告Reward数据 发送成功:", reply =>
        {
            // Set first, so a null reply, a busCode other than 0 or missing data leaves Refused,
            // and the callback receives that.
            Config.AdReward = Refused;
            if (reply is { busCode: 0, data: { } data })
            {
                Config.AdReward = data.value;
                Log.Info("AdReward:" + Config.AdReward);
            }

            callback?.Invoke(Config.AdReward);
        });

    private static AdPostParam LocalValue(AdRewardEnum key, IAdReward source)
    {
        // Keys are read before the request is made, so an unsupported one, such as 4 (aiCount),
        // throws and nothing is sent. Key 3 with AdReward as the source gives "diamond" and 1.
        var value = key switch
        {
            AdRewardEnum.stayAdTime => source.stayAdTime(),
            AdRewardEnum.diamond => source.diamond(),
            AdRewardEnum.money => source.money(),
            _ => throw new ArgumentOutOfRangeException(nameof(key), key, "The reward source has no such value."),
        };
        Log.Error($"{key} 本地返回值：{value}");
        return new AdPostParam(key.ToString(), value);
    }

    /// <summary>One local value under its name.</summary>
    public sealed record AdPostParam(string key, double value);

    /// <summary>The server's answer.</summary>
    public sealed record AdParam(int busCode, string? busMsg, AdData? data);

    /// <summary>The reward's worth.</summary>
    public sealed record AdData(double value);
}
