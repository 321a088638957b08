namespace Ironbell.Services.Reporting;

/// <summary>Asks the server for a placement's cool-down. No flow of the game does.</summary>
public sealed record PostDataAdCD(int loc, int type, int stayTime) : PostDataBase
{
    public const string Path = "/report/adv/behavior/report";

    public static void Post(int loc, int type, Action<float>? callback) =>
        new PostDataAdCD(loc, type, Config.StayAdTime).Ask<AdParam>(Path, "广告CD数据 发送成功:", reply =>
        {
            Config.AdCD = Refused;
            if (reply is { busCode: 0, data: { } data })
            {
                Config.AdCD = data.time;
                Log.Info("AdCD:" + Config.AdCD);
            }

            callback?.Invoke(Config.AdCD);
        });

    /// <summary>The server's answer.</summary>
    public sealed record AdParam(int busCode, string? busMsg, AdData? data);

    /// <summary>The cool-down, in seconds.</summary>
    public sealed record AdData(float time);
}
