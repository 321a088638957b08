using Ironbell.Campus.Time;
using Ironbell.Content;
using Ironbell.Foundation.Loading;

namespace Ironbell.Tools.Stress;

/// <summary>A player's computer: a data folder, a wall clock and a window, in which the game is started, minimised and closed.</summary>
public sealed class Desk(string folder, Random dice, ILogSink log) : IDisposable
{
    public const float FrameSeconds = 1 / 20f;

    private const float LongestLoadSeconds = 30;

    private GameSession? _session;

    public string Folder => folder;

    public DateTime Now { get; set; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Local);

    public Vector2 WindowSize { get; set; } = FrameInput.Idle.WindowSize;

    /// <summary>The host of the latest start.</summary>
    public PanelHost Host { get; private set; } = new();

    public ScriptedMouse Mouse => new(Step);

    /// <summary>The game minutes that have passed on the school's clock, over all starts.</summary>
    public int GameMinutes { get; private set; }

    public bool IsLoading => Session.Stage.Scenes.IsLoaded(LoadCtrl.SceneIndex);

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    private GameSession Session => _session ?? throw new InvalidOperationException("The game is not running.");

    private static int? Minute => TimeManager.IsInit ? TimeManager.GetInstance().minute : null;

    /// <summary>Starts the game in any language, and stops before its first frame.</summary>
    public void Start()
    {
        Host = new PanelHost();
        _session = GameSession.Start(new GameSetup
        {
            DataFolder = folder,
            Host = Host,
            Log = log,
            Now = () => Now,
            Seed = dice.Next(),
            Language = dice.Pick(Enum.GetValues<DeviceLanguage>()),
            WindowSize = WindowSize,
            ReadText = Repository.ReadResource,
        });
    }

    /// <summary>False when the loading screen hangs.</summary>
    public bool FinishLoading() => WaitUntil(() => !IsLoading, LongestLoadSeconds);

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    public bool WaitUntil(Func<bool> isOver, float atMost)
    {
        for (var frames = atMost / FrameSeconds; frames > 0 && !isOver(); frames--)
        {
            Step(FrameInput.Idle);
        }

        return isOver();
    }

    public void Minimise(TimeSpan away)
    {
        Session.SetBackground(true);
        Now += away;
    }

    public void Restore() => Session.SetBackground(false);

    /// <summary>Closes the window, which saves.</summary>
    public void Close()
    {
        _session?.Dispose();
        _session = null;
    }

    public void Dispose() => Close();

    private void Step(FrameInput input)
    {
        var before = Minute;
        Now = Now.AddSeconds(FrameSeconds);
        Session.Step(FrameSeconds, input with { WindowSize = WindowSize });
        GameMinutes += before is not null && before != Minute ? 1 : 0;
        Stepped?.Invoke();
    }
}
