using Ironbell.Campus.Time;
using Ironbell.Content;
using Ironbell.Content.Guides;

namespace Ironbell.Tools.Playing;

/// <summary>A real game without a window, on a wall clock of its own so that one seed always plays alike.</summary>
public sealed class Playthrough : IDisposable
{
    public const int HoursPerDay = 24;

    private const float LongestLoadSeconds = 120;

    private static readonly DateTime FirstStart = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Local);

    private readonly GameSession _session;
    private DateTime _now = FirstStart;
    private int _lastHour;

    /// <summary>Starts on the save in a folder, or as a new game if there is none, and runs until the loading screen has gone.</summary>
    public Playthrough(string folder, int seed, int framesPerSecond, bool hasPlayer = false)
    {
        FrameSeconds = 1f / framesPerSecond;
        _session = GameSession.Start(new GameSetup
        {
            DataFolder = folder,
            Host = Host,
            Log = Log,
            Now = () => _now,
            Seed = seed,
            ReadText = Repository.ReadResource,
        });

        if (!hasPlayer)
        {
            // Nobody is there to click where a guide points.
            GuideScripts.Skip(GameDataManager.instance.GetData());
        }

        while (_session.IsLoading)
        {
            RunFrame(FrameInput.Idle);
            if ((_now - FirstStart).TotalSeconds > LongestLoadSeconds)
            {
                throw new TimeoutException($"The game did not load. {Log.Errors.FirstOrDefault()}");
            }
        }

        _lastHour = TimeManager.GetInstance().Hour;
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public float FrameSeconds { get; }

    public HeadlessHost Host { get; } = new();

    public ErrorLog Log { get; } = new();

    public Stage Stage => _session.Stage;

    /// <summary>The game hours that have struck since loading ended.</summary>
    public int Hours { get; private set; }

    /// <summary>The real time that has been played since loading ended.</summary>
    public double Seconds { get; private set; }

    /// <summary>Puts a save into a data folder, in place of any that is there.</summary>
    public static void Plant(Func<SaveData> school, string folder)
    {
        // A save record can only be made while a game has its tables loaded.
        using var scratch = new TemporaryFolder();
        using var tables = GameSession.StartWithoutScenes(
            new GameSetup { DataFolder = scratch.Path, Host = new HeadlessHost(), Log = new ErrorLog(), Seed = 0, ReadText = Repository.ReadResource });
        using var data = new DataFolder(folder);
        data.Saves.Save(GameDataManager.SaveKey, GameJson.Write(school()));
    }

    public void Step() => Step(FrameInput.Idle);

    public void Step(FrameInput input)
    {
        RunFrame(input);
        Seconds += FrameSeconds;
        var hour = TimeManager.GetInstance().Hour;
        Hours += (hour - _lastHour + HoursPerDay) % HoursPerDay;
        _lastHour = hour;
        Stepped?.Invoke();
    }

    /// <summary>Quits, which writes the save.</summary>
    public void Dispose() => _session.Dispose();

    private void RunFrame(FrameInput input)
    {
        _now = _now.AddSeconds(FrameSeconds);
        _session.Step(FrameSeconds, input);
    }
}
