/*
 * Turns clicks, drags and waits into scripted mouse input and steps the game while they last, so
 * play goes on meanwhile. A running tutorial, a covering widget or a timeout raises an
 * InterruptedException, which breaks off the habit's turn and lets ScriptedPlayer look afresh.
 * Clicking a bare point makes no such check itself.
 */
using Ironbell.Guide.Tutorial;
using Ironbell.UI.Cameras;

namespace Ironbell.Tools.Playing.Player;

/// <summary>The player's mouse, worked at a person's speed while the game runs on.</summary>
public sealed class Hands(Playthrough game)
{
    private const float SecondsPerClick = 0.7f;
    private const float LongestGlideSeconds = 5;
    private const float LongestDrag = 400;
    private const int MostDrags = 30;

    private readonly ScriptedMouse _mouse = new(game.Step);

    public double Seconds => game.Seconds;

    public static Vector2 Middle => UiRoot.ScreenSize / 2;

    public static Widget Find(string path) => UiRoot.Current.Master!.Child<Widget>(path);

    public static Popup Window(string name) => (Popup)Find(name);

    public static Button ButtonIn(Node holder, string name) => holder.AllBelow<Button>(includeInactive: true).First(button => button.Name == name);

    public void Wait(float seconds)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end;)
        {
            game.Step();
        }
    }

    public void WaitUntil(Func<bool> isOver, float atMost)
    {
        // The condition is tested before the first step, so one that already holds costs no time.
        for (var end = game.Seconds + atMost; !isOver(); game.Step())
        {
            if (game.Seconds > end)
            {
                throw new InterruptedException($"Nothing happened for {atMost} s.");
            }
        }
    }

    public void Click(string path) => Click(Find(path));

    public void Click(Widget widget)
    {
        YieldToTutorial();
        try
        {
            _mouse.Click(widget);
        }
        catch (InvalidOperationException covered)
        {
            // ScriptedPlayer catches only InterruptedException; any other kind would escape its
            // TakeTurn.
            throw new InterruptedException(covered.Message);
        }

        Wait(SecondsPerClick);
    }

    /// <summary>
    /// Leaves out the tutorial check, because Pupil clicks through here while the tutorial runs.
    /// </summary>
    public void Click(Vector2 point)
    {
        _mouse.Click(point);
        Wait(SecondsPerClick);
    }

    public void ZoomOut() => _mouse.Wheel(Middle, notches: -1);

    /// <summary>Drags the campus until a place is well in view, and clicks it.</summary>
    public void Tap(Node place)
    {
        // Worked out anew at each call, since a drag changes what the camera shows.
        Vector2 Offset() => Camera.Main!.ToViewport(place.Position) * UiRoot.ScreenSize - Middle;

        WaitUntil(() => !CameraCtrl.GetInstance().IsFocus || GuideManager.IsRunning, LongestGlideSeconds);
        for (var drags = 0; drags < MostDrags && Offset().Length() > LongestDrag; drags++)
        {
            // A drag runs 200 to either side of the middle, 400 in all. If the ground follows the
            // mouse, a place 1000 away comes to 600 and then to 200, where the loop ends.
            var half = Vector2.Normalize(Offset()) * LongestDrag / 2;
            RequireOpenGround(Middle + half);
            _mouse.Drag(Middle + half, Middle - half);
        }

        RequireOpenGround(Middle + Offset());
        Click(Middle + Offset());
    }

    private static void RequireOpenGround(Vector2 point)
    {
        YieldToTutorial();
        if (UiRoot.Current.HitTest(point) is { } widget)
        {
            throw new InterruptedException($"{widget.Path} covers the campus.");
        }
    }

    private static void YieldToTutorial()
    {
        if (GuideManager.IsRunning)
        {
            throw new InterruptedException("The instructor has the word.");
        }
    }
}
