using System.Runtime.CompilerServices;
using Ironbell.Content;
using Ironbell.Content.Guides;
using Ironbell.Desktop.Hosting;
using SkiaSharp;

namespace Ironbell.Tools.Pictures;

/// <summary>A real game in a folder of its own, which a <see cref="Shoot"/> starts, plays and photographs.</summary>
public sealed class Studio(string shootName, PictureOrder order, Lazy<Darkroom> darkroom) : IDisposable
{
    private const float FrameSeconds = 1 / 30f;
    private const float LongestWaitSeconds = 600;
    private const float CameraDistance = 250;

    private readonly TemporaryFolder _folder = new();
    private GameSession? _session;
    private bool _isShown;

    /// <summary>The wall clock; it runs with the frames.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Local);

    /// <summary>What the next frames are given.</summary>
    public FrameInput Input { get; set; } = new(new Vector2(order.Window.Width, order.Window.Height));

    /// <summary>Lets the tutorial run; otherwise every start finds its guides complete.</summary>
    public bool IsNewPlayer { get; set; }

    public HeadlessHost Host { get; } = new();

    public MemoryLog Log { get; } = new();

    public Stage Stage => Session.Stage;

    private GameSession Session => _session ?? throw new InvalidOperationException("The shoot has not started a game.");

    /// <summary>Starts the game and runs it until the loading screen has gone.</summary>
    /// <param name="prepare">Changes the save beforehand.</param>
    public Studio Start(Action<SaveData>? prepare = null)
    {
        if (prepare is not null)
        {
            StartWithoutScenes();
            prepare(GameDataManager.instance.GetData());
            GameDataManager.instance.SaveGame();
        }

        return StartLoading().RunUntil(() => !Stage.Scenes.IsLoaded(0));
    }

    /// <summary>Starts the game, or starts it again on the same save, and stops before its first frame.</summary>
    public Studio StartLoading()
    {
        Begin(GameSession.Start);
        if (!IsNewPlayer)
        {
            GuideScripts.Skip(GameDataManager.instance.GetData());
        }

        return this;
    }

    /// <summary>Loads the tables and the save only; the shoot adds what it wants to see to the stage.</summary>
    public Studio StartWithoutScenes() => Begin(GameSession.StartWithoutScenes);

    public Studio Step()
    {
        Show();
        Now = Now.AddSeconds(FrameSeconds);
        Session.Step(FrameSeconds, Input);
        return this;
    }

    public Studio Run(float seconds)
    {
        for (; seconds > 0; seconds -= FrameSeconds)
        {
            Step();
        }

        return this;
    }

    public Studio RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var deadline = Now.AddSeconds(LongestWaitSeconds); !condition(); Step())
        {
            if (Now > deadline)
            {
                throw new TimeoutException($"Never came true: {awaited}");
            }
        }

        return this;
    }

    /// <summary>Draws from now on through a camera of the studio's own, turned like the campus's, with half a view this high.</summary>
    public Studio Look(Vector3 at, float size)
    {
        Stage.Scenes.Add(Eye(at, size));
        return this;
    }

    /// <summary>A camera turned like the campus's.</summary>
    public static Node Eye(Vector3 at, float size)
    {
        var eye = new Node("Studio") { LocalRotation = Turn.Degrees(yaw: -45, pitch: 47.5f) };
        eye.LocalPosition = at - eye.Forward * CameraDistance;
        return eye.With(new Camera { Size = size });
    }

    /// <summary>Runs one more frame and saves it as "shoot-name.png". A text in it that cannot be read is logged as an error.</summary>
    public Studio Snap(string name = "")
    {
        Step();
        LayoutAudit.Inspect().ForEach(fault => Engine.Log.Error(fault));
        var picture = darkroom.Value.Renderer.Photograph((int)Input.WindowSize.X, (int)Input.WindowSize.Y);
        using var image = SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), picture.Bytes);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(FileFor(name), png.ToArray());
        return this;
    }

    /// <summary>The path of one of this shoot's pictures, which is also announced on the console.</summary>
    public string FileFor(string name)
    {
        var file = Path.Combine(order.Folder, (name == "" ? shootName : $"{shootName}-{name}") + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Console.WriteLine(file);
        return file;
    }

    public void Dispose()
    {
        _session?.Dispose();
        _folder.Dispose();
    }

    private Studio Begin(Func<GameSetup, GameSession> start)
    {
        _session?.Dispose();
        (_session, _isShown) = (null, false);
        _session = start(new GameSetup
        {
            DataFolder = _folder.Path,
            Host = Host,
            Log = Log,
            Now = () => Now,
            Seed = 1,
            WindowSize = Input.WindowSize,
            Language = Languages.ByCode[order.Language],
            ReadText = Repository.ReadResource,
        });
        return this;
    }

    /// <summary>Put off until the first frame, because a sheet of models needs no display.</summary>
    private void Show()
    {
        if (!_isShown)
        {
            darkroom.Value.Renderer.Show(Stage, order.Language);
        }

        _isShown = true;
    }
}
