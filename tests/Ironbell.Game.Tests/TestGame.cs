using System.Runtime.CompilerServices;
using Ironbell.Content;
using Ironbell.Content.Guides;
using Ironbell.Engine.Input;
using Ironbell.Guide.Tutorial;
using Ironbell.Services.Offers;

namespace Ironbell.Game.Tests;

/// <summary>
/// A real game without a window, in a data folder of its own. Any logged error or exception fails the test, unless the test takes it
/// with <see cref="ExpectError"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private readonly TemporaryFolder _folder = new();
    private GameSession? _session;
    private Func<TestGame>? _startAgain;

    public DeviceLanguage Language { get; set; }

    public string ProductName { get; init; } = GameSession.ProductName;

    public int Seed { get; init; } = 1;

    /// <summary>Lets the tutorial run. Otherwise every start finds all guides complete but the <see cref="UnseenGuides"/>.</summary>
    public bool IsNewPlayer { get; init; }

    public List<GuideManager.GuideId> UnseenGuides { get; } = [];

    public HeadlessHost Host { get; init; } = new();

    /// <summary>The wall clock. It runs with the frames, and may be moved at any time.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Local);

    /// <summary>Stand-ins for shipped tables by name, such as "cardConfig": rows, JSON text, or null for a missing file.</summary>
    public Dictionary<string, object?> Tables { get; } = [];

    /// <summary>What the next frames are given.</summary>
    public FrameInput Input { get; set; } = FrameInput.Idle;

    public TestLog Log { get; } = new();

    public string Folder => _folder.Path;

    public GameSession Session => _session ?? throw new InvalidOperationException("The game is not running.");

    public Stage Stage => Session.Stage;

    public GameDataManager Data => GameDataManager.instance;

    public SaveData Save => Data.GetData();

    /// <summary>Starts the game and runs it until the loading screen has gone.</summary>
    public TestGame Start()
    {
        StartLoading().RunUntil(() => !Stage.Scenes.IsLoaded(0));
        _startAgain = Start;
        return this;
    }

    /// <summary>Starts the game and stops before its first frame.</summary>
    public TestGame StartLoading()
    {
        Begin(GameSession.Start, StartLoading);
        if (!IsNewPlayer)
        {
            GuideScripts.Skip(Save).completeGuideIds.RemoveAll(id => UnseenGuides.Contains((GuideManager.GuideId)id));
        }

        return this;
    }

    /// <summary>Loads the tables and the save only: quick, and free to use small stand-in tables.</summary>
    public TestGame StartWithoutScenes() => Begin(GameSession.StartWithoutScenes, StartWithoutScenes);

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        _session?.Dispose();
        _session = null;
    }

    /// <summary>Quits, stays away for a while, and starts again on the same data folder in the way it was started before.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Now += away;
        _startAgain!();
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Now = Now.AddSeconds(seconds);
            Session.Step(seconds, Input);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and fails when that takes longer than the given seconds of play.</summary>
    public void RunUntil(Func<bool> condition, float within = 60, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frames = within / FrameSeconds; !condition(); frames--)
        {
            FailOnErrors();
            if (frames <= 0)
            {
                Assert.Fail($"Not within {within} s: {awaited}");
            }

            Step();
        }
    }

    /// <summary>Asserts that an error with this text has been logged, and forgives all that have it.</summary>
    public void ExpectError(string text) => Assert.True(Log.Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error says: {text}");

    public void Dispose()
    {
        Quit();
        _folder.Dispose();
        FailOnErrors();
    }

    private TestGame Begin(Func<GameSetup, GameSession> start, Func<TestGame> startAgain)
    {
        _startAgain = startAgain;
        _session = start(new GameSetup
        {
            DataFolder = Folder,
            Host = Host,
            Log = Log,
            Now = () => Now,
            Seed = Seed,
            Language = Language,
            WindowSize = Input.WindowSize,
            ProductName = ProductName,
            ReadText = ReadTable,
        });
        return this;
    }

    private string? ReadTable(string path) => Tables.TryGetValue(Path.GetFileName(path), out var standIn)
        ? standIn is null or string ? (string?)standIn : GameJson.Write(standIn)
        : Catalogue.ReadShipped(path);

    private void FailOnErrors()
    {
        if (Log.Errors.Count > 0)
        {
            Assert.Fail($"The game logged {Log.Errors.Count} error(s):\n{string.Join('\n', Log.Errors.Distinct().Take(5))}");
        }
    }
}
