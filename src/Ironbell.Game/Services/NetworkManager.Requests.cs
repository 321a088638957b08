/*
 * Builds the records for the reporting server, sends them and acts on the replies. Report goes
 * through Request, and Request through Send: Request logs an error and passes every reply on,
 * while Report hands over the body of an accepted reply alone. Methods that return an enumerator
 * leave running it to the caller; the void ones start it themselves with Run. Replies feed shared
 * state, namely the server time, the online switches and Config.CodeId.
 */
using Ironbell.Engine.Web;
using Ironbell.Guide.Tutorial;
using Ironbell.Services.Reporting;
using static Ironbell.Services.Reporting.ReportingServer;

namespace Ironbell.Services;

// The requests of the reporting server. No flow of the game starts one; a failed one is logged and dropped.
public sealed partial class NetworkManager
{
    public bool IsGettingNetWork { get; private set; }

    /// <summary>
    /// Raised for event points as well as for behaviour batches, since both go through
    /// PostBehavior.
    /// </summary>
    public bool IsPostingUserBehavior { get; private set; }

    /// <summary>Answers whether advertisements are under review, which is assumed whenever the server does not say.</summary>
    public void PostAdConfig(Action<bool> callback) => Run(Request(
        $"/analyze/online/param?pkg={Uri.EscapeDataString(Config.Pkg)}&chn=ANDROID&ver=all",
        record: null,
        reply => callback(!reply.IsOk || Read<AdConfig>(reply.Body)?.param is null or { check: 1 })));

    /// <summary>
    /// An iterator: nothing happens, not even the raising of the flag, until the caller runs it.
    /// </summary>
    public IEnumerator<Wait> RequestServerTime(Action? cb, Action? error)
    {
        IsGettingNetWork = true;
        yield return Wait.For(Request("/game/time/latest", record: null, reply =>
        {
            // Lowered before either callback, so a callback already sees the request as finished.
            IsGettingNetWork = false;
            // The time is expected as whole milliseconds under data.time. An accepted reply with
            // an unreadable time counts as an error, but an accepted reply with an empty body
            // calls neither callback.
            if (reply.IsOk && ulong.TryParse(TextAt(reply.Body, "data", "time"), out var milliseconds))
            {
                TimeUtil.ServerTime = TimeUtil.LongTimeStampToDateTime(milliseconds);
                cb?.Invoke();
            }
            else if (!reply.IsOk || reply.Body != "")
            {
                error?.Invoke();
            }
        }));
    }

    public IEnumerator<Wait> PostGameStart()
    {
        Log.Info("uid=" + Config.UID);
        Log.Info("channel=" + Config.Channel);
        yield return Wait.For(Report("/report/count/start", new AppInfo(), body => Log.Info("Start 发送成功:" + body)));
    }

    /// <summary>
    /// Not an iterator, unlike PostGameStart: the record is put together at the call, not when the
    /// routine is first stepped.
    /// </summary>
    public IEnumerator<Wait> PostGameRecord(bool isFirstSend, bool isSendSave) => Report(
        "/report/count/data",
        new GameInfo(new AppInfo(), new UserInfo(), isSendSave ? GameDataManager.instance.GetData() : null, isFirstSend, isSendSave),
        _ => { });

    public IEnumerator<Wait> RequestOnlineSwitches() => Report("/report/online/kv", new { appInfo = new AppInfo() }, OnlineSwitches.Apply);

    public IEnumerator<Wait> PostCost(int type, int opt) =>
        Report("/report/count/cost", new CostInfo(type, opt), body => Log.Info("砖石 发送成功:" + body));

    public void PostAD(int loc, int type, int opt, int errorCode, int plf, string codeId, AdInfoParam? param)
    {
        if (!Config.DEBUG)
        {
            Log.Info("上报广告" + codeId);
            Run(Report("/report/count/adv", new AdInfo(loc, type, opt, errorCode, plf, codeId, param), TakeCodeId));
        }
    }

    public void ReportAdLoadTime(int loc, int type, int status, int loadTime, int popupTime)
    {
        if (Config.DEBUG)
        {
            return;
        }

        // Loading times are held back while the guide runs, and the checks come before the record
        // is built.
        if (GuideManager.IsRunning)
        {
            LogUtils.e("引导任务,不上报");
            return;
        }

        if (Config.mAdLoadTimeReportSwitch != 1)
        {
            LogUtils.e("上报开关未开启,不上报");
            return;
        }

        var record = new ReportAdLoadTimeInfo(loc, type, status, loadTime, popupTime);
        LogUtils.e("广告加载时长上报data=" + GameJson.Write(record));
        // Goes to Send directly, because LogLoadTimeReply has to see errors and refusals, which
        // Report would keep from it.
        Run(Send("/report/count/adv/load", record, LogLoadTimeReply));
    }

    public void PostCustomEvent(LevelData levelData) =>
        Run(Report("/report/event/report", new CustomEvent(GameJson.Write(levelData)), body => Log.Info("自定义事件 发送成功:" + body)));

    public void PostEventPoint(string eventID, string eventName, string value) => PostBehavior(
        "/report/count/event/tracking",
        new EventPoint(new UserBehaviorAppInfo(), new EventPointData(eventID, eventName, value)),
        body =>
        {
            if (body != "")
            {
                // An accepted reply can still carry a failure: busCode "0" alone is logged as
                // success.
                Log.Info((TextAt(body, "busCode") == "0" ? "事件埋点 发送成功:" : "事件埋点 发送失败:") + body);
            }
        });

    /// <summary>
    /// The request gets a copy of the entries, but the callback gets the caller's own list, and
    /// only after an accepted reply. A failed batch therefore stays with the caller.
    /// </summary>
    public void PostUserBehavior(List<UserBehaviorData> list, Action<List<UserBehaviorData>> successCallback) =>
        PostBehavior("/report/user/behavior/report", new UserBehavior(new UserBehaviorAppInfo(), [.. list]), body =>
        {
            Log.Info("玩家行为 发送成功:" + body);
            successCallback(list);
        });

    private static IEnumerator<Wait> Request(string path, object? record, Action<WebReply> answered) => Send(path, record, reply =>
    {
        if (reply.Error is { } error)
        {
            Log.Info(error);
        }

        answered(reply);
    });

    private static IEnumerator<Wait> Report(string path, object record, Action<string> accepted, Action? arrived = null) =>
        Request(path, record, reply =>
        {
            // Runs before the reply is judged, so a refused or failed request also counts as
            // arrived.
            arrived?.Invoke();
            if (reply.IsOk)
            {
                accepted(reply.Body);
            }
        });

    private static void TakeCodeId(string body)
    {
        if (body == "")
        {
            return;
        }

        Log.Info("广告数据 发送成功:" + body);
        // An absent or empty id leaves the present Config.CodeId in place.
        if (CodeIdIn(body) is { } codeId)
        {
            Config.CodeId = codeId;
            Log.Info("codeId:" + codeId);
        }
    }

    private static void LogLoadTimeReply(WebReply reply)
    {
        LogUtils.e(reply.Error is { } error ? "接口异常= " + error : reply.IsOk ? "上报成功" : "errorCode=" + reply.Status);
        // The server answered but refused. An id in such a reply is only logged, not stored as
        // TakeCodeId does.
        if (reply is { Error: null, IsOk: false } && CodeIdIn(reply.Body) is { } codeId)
        {
            LogUtils.e("codeId=" + codeId);
        }
    }

    private static string? CodeIdIn(string body) => Read<AdParam>(body)?.data?.codeId is { Length: > 0 } codeId ? codeId : null;

    private void PostBehavior(string path, object record, Action<string> accepted)
    {
        IsPostingUserBehavior = true;
        // Lowering the flag through arrived, not accepted, keeps it from staying up after a
        // failure.
        Run(Report(path, record, accepted, arrived: () => IsPostingUserBehavior = false));
    }
}
