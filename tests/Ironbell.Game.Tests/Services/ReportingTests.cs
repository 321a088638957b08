/*
 * Checks what the game reports to its server and how it takes the answers, against a real HTTP
 * server on this machine. Each test has its own server and a game without scenes, and the
 * constructor writes the server's address into the preferences before a request is made. Tests
 * that need an answer set it first, start the request, and then step the game until the callback
 * has come or the routine has ended.
 */
using System.Text.Json.Nodes;
using Ironbell.Services;
using Ironbell.Services.Reporting;

namespace Ironbell.Game.Tests.Services;

public sealed class ReportingTests : IDisposable
{
    private const string Sender = "pkg chn ver uid dev os";
    /// <summary>
    /// Holds the same seven keys as the last part of a cool-down or reward request, in another
    /// order than Sender; the order matters because the test compares sequences.
    /// </summary>
    private const string Asker = "sceneId pkg chn ver dev os uid";

    /// <summary>
    /// Maps each path to the call that must post there, so that a test row can name a call by its
    /// path. The lambdas look up Client only when they run, which lets this static table be built
    /// before a game exists.
    /// </summary>
    private static readonly Dictionary<string, Action> Posts = new()
    {
        ["/report/count/start"] = () => Client.Run(Client.PostGameStart()),
        ["/report/count/data"] = () => Client.Run(Client.PostGameRecord(isFirstSend: true, isSendSave: true)),
        ["/report/online/kv"] = () => Client.Run(Client.RequestOnlineSwitches()),
        ["/report/count/cost"] = () => Client.Run(Client.PostCost(1, 2)),
        ["/report/count/adv"] = () => Client.PostAD(1, 2, 3, 4, 5, "code", new()),
        ["/report/count/adv/load"] = () => Client.ReportAdLoadTime(1, 2, 3, 4, 5),
        ["/report/event/report"] = () => Client.PostCustomEvent(new(1, 2, 3, 4, 5)),
        ["/report/count/event/tracking"] = () => Client.PostEventPoint("id", "name", "value"),
        ["/report/user/behavior/report"] = () => Client.PostUserBehavior([new(1, 2, 3, "text")], _ => { }),
        [PostDataAdCD.Path] = () => PostDataAdCD.Post(1, 2, null),
        [PostDataAdReward.Path] = () => PostDataAdReward.Post(1, [3, 5], new AdReward(), null),
    };

    private readonly LoopbackServer _server = new();
    private readonly TestGame _game = new TestGame().StartWithoutScenes();

    /// <summary>
    /// Field initialisers run first, so the server already has its address and the game its
    /// preferences when this line joins them.
    /// </summary>
    public ReportingTests() => Preferences.Current.Set(ReportingServer.AddressPreference, _server.Address);

    private static NetworkManager Client => NetworkManager.GetInstance();

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Theory]
    [InlineData("/report/count/start", Sender + " deviceId imei androidId sceneId oaid sig ua")]
    [InlineData("/report/count/data", "appInfo userInfo dataInfo isFirstSend isSendSave")]
    [InlineData("/report/online/kv", "appInfo")]
    [InlineData("/report/count/cost", Sender + " type opt sceneId")]
    [InlineData("/report/count/adv", "loc type opt errorCode " + Sender + " plf codeId sceneId sig url ua adInfo")]
    [InlineData("/report/count/adv/load", "loc type status loadTime popupTime sceneId pkg chn key ver uid dev os deviceId imei androidId sig ua oaid sdkVer", "上报")]
    [InlineData("/report/event/report", Sender + " reportTime key value")]
    [InlineData("/report/count/event/tracking", "appInfo data")]
    [InlineData("/report/user/behavior/report", "appInfo behaviorInfo")]
    [InlineData(PostDataAdCD.Path, "loc type stayTime " + Asker)]
    [InlineData(PostDataAdReward.Path, "loc paramList " + Asker, "本地返回值")]
    public void EachPostSendsItsKeysInOrderToItsPath(string path, string keys, string? errorLine = null)
    {
        Config.mAdLoadTimeReportSwitch = 1;
        Posts[path]();
        // The game is not stepped while waiting, so a post has to leave without the help of
        // further frames.
        Assert.True(SpinWait.SpinUntil(() => !_server.Requests.IsEmpty, TimeSpan.FromSeconds(30)));

        var (line, contentType, body) = Assert.Single(_server.Requests);
        Assert.Equal(($"POST {path}", "application/json"), (line, contentType));
        // Only the outermost keys are compared, but as a sequence: one that is missing, added or
        // out of place fails the row.
        Assert.Equal(keys.Split(' '), JsonNode.Parse(body)!.AsObject().Select(member => member.Key));
        // Just the rows with a third value expect an error line as well; for the others it stays
        // null.
        if (errorLine is not null)
        {
            _game.ExpectError(errorLine);
        }
    }

    /// <summary>
    /// Only a successful answer with check 0 gives false. Text that is not JSON, an empty body and
    /// status 500 all give true, the last even though its body says 0.
    /// </summary>
    [Theory]
    [InlineData(200, """{"param":{"check":0}}""", false)]
    [InlineData(200, """{"param":{"check":1}}""", true)]
    [InlineData(200, "<html>", true)]
    [InlineData(200, "", true)]
    [InlineData(500, """{"param":{"check":0}}""", true)]
    public void TheReviewFlagIsAssumedUnlessTheServerClearsIt(int status, string body, bool expected)
    {
        _server.Answer = (status, body);

        Assert.Equal(expected, AnswerTo<bool>(Client.PostAdConfig));
        Assert.Equal($"GET /analyze/online/param?pkg={Config.Pkg}&chn=ANDROID&ver=all", Assert.Single(_server.Requests).Line);
    }

    [Theory]
    [InlineData("""{"data":{"time":86400000}}""", true)]
    [InlineData("""{"data":7}""", false)]
    public void TheServerTimeIsTakenOnlyFromASoundAnswer(string body, bool isTaken)
    {
        _server.Answer = (200, body);

        // The success and failure callbacks are folded into one boolean, so AnswerTo also proves
        // that just one of them was called.
        Assert.Equal(isTaken, AnswerTo<bool>(answer => Client.Run(Client.RequestServerTime(() => answer(true), () => answer(false)))));
        // 86400000 milliseconds is one day. The server time must equal that moment when the answer
        // is sound and must differ from it when data is a plain number.
        Assert.Equal(isTaken, TimeUtil.ServerTime == TimeUtil.LongTimeStampToDateTime(86400000));
        // The busy flag has to be cleared after a failure as well as after a success.
        Assert.False(Client.IsGettingNetWork);
    }

    [Theory]
    [InlineData("""{"busCode":0,"data":{"time":30}}""", 30)]
    [InlineData("""{"busCode":1,"data":{"time":30}}""", -1)]
    [InlineData("{\"busCode\":0,", -1)]
    [InlineData(null, -1)]
    public void ARefusedBrokenOrMissingCoolDownAnswersMinusOne(string? body, float expected)
    {
        // The first request of a process pays for the client's start, which must not count against the one-second limit.
        AnswerTo<bool>(Client.PostAdConfig);
        // Set after the warm-up request, which therefore still got the default answer. A null body
        // makes the server stay silent, so the client runs into its time limit.
        _server.Answer = body is null ? null : (200, body);

        // The tuple is evaluated from left to right, so Config.AdCD is read after the answer has
        // come and must hold the same value. With busCode 1 the time of 30 is ignored and both are
        // -1.
        Assert.Equal((expected, expected), (AnswerTo<float>(answer => PostDataAdCD.Post(1, 2, answer)), Config.AdCD));
        if (body is null)
        {
            _game.ExpectError("timed out");
        }
    }

    [Fact]
    public void TheOnlineSwitchesClassifyAPlayerOnce()
    {
        _server.Answer = (200, """{"keyValue":{"userBehaviorSwitch":"1","adLoadSwitch":1}}""");
        // The stored mark says New before the first request, and the first answer must turn it
        // into the state checked below.
        Preferences.Current.Set("IsNewUser", (int)UserBehavior.UserState.New);
        StepWhile(Client.Run(Client.RequestOnlineSwitches()));
        Assert.Equal((UserBehavior.UserState.New, 1), (UserBehavior.State, Config.mAdLoadTimeReportSwitch));
        _game.ExpectError("广告加载上报开关=1");

        // This answer lacks both switches. The second round must neither reset the ad load switch,
        // which stays 1, nor leave the stored mark open to being classified again.
        _server.Answer = (200, "{}");
        StepWhile(Client.Run(Client.RequestOnlineSwitches()));
        Assert.Equal((2, 1), (Preferences.Current.Integer("IsNewUser"), Config.mAdLoadTimeReportSwitch));
    }

    [Fact]
    public void AWholeGameSendsNothingEvenWithAnAddress()
    {
        // Ends the game without scenes and starts a full one, which is then played, left for ten
        // minutes and played again.
        _game.Quit();
        _game.Start().Run(35);
        _game.Restart(TimeSpan.FromMinutes(10));

        // Shows that the address was still stored, so the empty queue cannot be put down to a
        // missing address.
        Assert.Equal(_server.Address, Preferences.Current.Text(ReportingServer.AddressPreference));
        Assert.Empty(_server.Requests);
    }

    /// <summary>
    /// Starts a request with a callback that collects answers, steps the game until one is there
    /// and returns it. A second answer collected by then fails the test.
    /// </summary>
    private T AnswerTo<T>(Action<Action<T>> ask)
    {
        var answers = new List<T>();
        ask(answers.Add);
        StepUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    private void StepWhile(Routine routine) => StepUntil(() => !routine.IsRunning);

    /// <summary>
    /// Every poll steps one frame, so routines that advance by frames make progress while the test
    /// waits; after thirty seconds it fails instead of hanging.
    /// </summary>
    private void StepUntil(Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            _game.Step();
            return isDone();
        },
        TimeSpan.FromSeconds(30)));
}
