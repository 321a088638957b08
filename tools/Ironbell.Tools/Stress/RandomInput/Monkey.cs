/*
 * Plays the game through a Desk by drawing one weighted move after another. Play makes each move,
 * keeps its description for the trail, paints the screen and lets the game run for a random pause.
 * Most moves get their point from Aim, which weighs controls by the click counts in _clicks. These
 * counts last as long as the monkey, across restarts and new games.
 */
using Ironbell.Content.Screens.Hosting;
using Ironbell.Guide.Tutorial.Steps;

namespace Ironbell.Tools.Stress.RandomInput;

/// <summary>Works the mouse and the window at random. It prefers the live controls that it has clicked least, and so gets everywhere.</summary>
public sealed class Monkey
{
    private const int RememberedInputs = 12;
    private const int WorldTries = 8;
    private const float SmallestWindow = 320;
    private const float WindowRange = 2400;

    /// <summary>
    /// Repeated values are likelier: three picks in ten are 0, which runs no frame at all, while
    /// 0.25 runs five.
    /// </summary>
    private static readonly float[] Pauses = [0, 0, 0, 0.05f, 0.1f, 0.25f, 0.25f, 0.3f, 0.5f, 0.7f];

    /// <summary>
    /// The negative absence sets the player's clock back.
    /// </summary>
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(6), TimeSpan.FromMinutes(47), TimeSpan.FromHours(9),
        TimeSpan.FromDays(1), TimeSpan.FromDays(40), TimeSpan.FromHours(-30),
    ];

    private readonly Desk _desk;
    private readonly Random _dice;
    private readonly Move[] _staying;
    private readonly Move[] _all;
    private readonly Dictionary<string, int> _clicks = [];
    private readonly Queue<string> _latest = [];

    public Monkey(Desk desk, Random dice)
    {
        (_desk, _dice) = (desk, dice);
        // The weights are relative and need not add up to 100. These sum to 98, and to 99.6 with
        // the two below, so a restart comes about once in 250 inputs.
        _staying = [new(58, Click), new(12, DoubleClick), new(2, Hold), new(10, ClickAnywhere), new(9, Drag), new(6, Wheel), new(1, Resize)];
        _all = [.. _staying, new(1.2, Minimise), new(0.4, Restart)];
    }

    /// <summary>Whether it also minimises and restarts the game.</summary>
    public bool MayLeave { get; set; }

    public int Inputs { get; private set; }

    public int Restarts { get; private set; }

    public int ControlsClicked => _clicks.Count;

    /// <summary>The windows that have been open.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>The last few inputs, which say how a fault came about.</summary>
    public string Trail => string.Join("; ", _latest);

    private Vector2 AnyPoint => _dice.PointIn(UiRoot.ScreenSize);

    public void Play(int inputs)
    {
        for (var i = 0; i < inputs; i++)
        {
            Inputs++;
            _latest.Enqueue(_dice.Pick(MayLeave ? _all : _staying, move => move.Weight).Make());
            if (_latest.Count > RememberedInputs)
            {
                _latest.Dequeue();
            }

            Screen.Paint();
            _desk.Wait(Pause());
            Seen.UnionWith(Screen.Windows.Select(window => window.Name));
        }
    }

    /// <summary>Mostly too short for a window to settle; now and then long enough for a video or a fight to end.</summary>
    private float Pause() =>
        Screen.Windows.Any(window => window.Parent?.Name == HostPanels.LayerName) && _dice.OneIn(2) ? HostPanels.VideoSeconds
        : _dice.OneIn(100) ? _dice.Next(3, 20)
        : _dice.Pick(Pauses);

    /// <summary>
    /// Follows the tutorial's finger two times in three, and with no window open tries the campus
    /// one time in three. Otherwise it picks a live control, and only this last case counts as a
    /// click on a control.
    /// </summary>
    private (Vector2 Point, string Name) Aim()
    {
        if (Screen.GuideStep is TouchGuide finger && !_dice.OneIn(3))
        {
            return (finger.targetScreenPos, "the finger");
        }

        if (!Screen.Windows.Any() && _dice.OneIn(3))
        {
            return (PointOnCampus(), "the campus");
        }

        if (Screen.LiveControls().ConvertAll(control => (control.ScreenArea.Centre, control.Path)) is not [_, ..] controls)
        {
            return (AnyPoint, "nothing");
        }

        // A control never clicked weighs 1, one clicked three times 0.5 and one clicked 99 times
        // 0.1, so none is ever ruled out.
        var chosen = _dice.Pick(controls, control => 1 / Math.Sqrt(1 + _clicks.GetValueOrDefault(control.Path)));
        _clicks[chosen.Path] = _clicks.GetValueOrDefault(chosen.Path) + 1;
        return chosen;
    }

    /// <summary>
    /// Points are drawn lazily until one has a target under it. When all eight miss, a further
    /// random point is used.
    /// </summary>
    private Vector2 PointOnCampus() =>
        Enumerable.Range(0, WorldTries).Select(_ => AnyPoint).FirstOrDefault(point => Gestures.Current.TargetAt(point) is not null, AnyPoint);

    private string Click()
    {
        var (point, name) = Aim();
        _desk.Mouse.Click(point);
        return $"click {name}";
    }

    private string DoubleClick()
    {
        var (point, name) = Aim();
        _desk.Mouse.Click(point);
        // Zero to three frames pass between the clicks, so the second may land on whatever the
        // first has opened.
        _desk.Wait(_dice.Next(4) * Desk.FrameSeconds);
        _desk.Mouse.Click(point);
        return $"double click {name}";
    }

    private string Hold()
    {
        var (point, name) = Aim();
        // Holds for 5 to 49 frames, about 0.25 to 2.45 seconds; the frame after the loop lets go.
        for (var frames = _dice.Next(5, 50); frames > 0; frames--)
        {
            _desk.Mouse.Frame(point, isDown: true);
        }

        _desk.Mouse.Frame(point);
        return $"hold {name}";
    }

    private string ClickAnywhere()
    {
        var point = AnyPoint;
        _desk.Mouse.Click(point);
        return $"click {point:0}";
    }

    private string Drag()
    {
        var (from, name) = _dice.OneIn(2) ? Aim() : (AnyPoint, "anywhere");
        _desk.Mouse.Drag(from, AnyPoint);
        return $"drag from {name}";
    }

    private string Wheel()
    {
        _desk.Mouse.Wheel(_dice.OneIn(2) ? UiRoot.ScreenSize / 2 : AnyPoint, _dice.Next(1, 6) * (_dice.OneIn(2) ? 1 : -1));
        return "wheel";
    }

    private string Resize()
    {
        // Width and height are drawn separately, each from 320 up to 2720.
        _desk.WindowSize = Vector2.Round(new Vector2(SmallestWindow) + _dice.PointIn(new Vector2(WindowRange)));
        // The game gets the new size with its next frame, so one has to run.
        _desk.Wait(Desk.FrameSeconds);
        return $"resize to {_desk.WindowSize}";
    }

    private string Minimise()
    {
        var away = _dice.Pick(Absences);
        // No frame runs while the game is in the background; only the clock moves.
        _desk.Minimise(away);
        _desk.Restore();
        return $"minimise for {away}";
    }

    private string Restart()
    {
        var away = _dice.Pick(Absences);
        if (_dice.OneIn(4))
        {
            // One time in four the game is closed from the background, without being restored
            // first.
            _desk.Minimise(away);
        }

        _desk.Close();
        // The clock moves between closing and starting, so the new session finds the time already
        // passed.
        _desk.Now += away;
        _desk.Start();
        // Has to follow the start, which replaces the host. One time in ten no video is ready.
        _desk.Host.IsRewardVideoReady = !_dice.OneIn(10);
        Restarts++;
        return $"restart after {away}";
    }

    /// <param name="Make">Makes the input, and says what it was.</param>
    private sealed record Move(double Weight, Func<string> Make);
}
